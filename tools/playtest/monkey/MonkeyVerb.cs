using System.CommandLine;

namespace Velmora.Playtest;

/// <summary>Lets the monkey loose on one saved state after another, each with a seed of its own, until something breaks.</summary>
public static class MonkeyVerb
{
    private const int MinutesPerSeed = 15;

    /// <summary>Real time without a finished gesture, after which a step is taken to loop for ever.</summary>
    private static readonly TimeSpan Hang = TimeSpan.FromMinutes(2);

    public static Command Create()
    {
        var minutes = new Option<int>("--minutes") { Description = "Game time in all.", DefaultValueFactory = _ => MinutesPerSeed };
        var seed = new Option<int>("--seed")
        {
            Description = $"The first seed, which also picks the saved state. Every {MinutesPerSeed} minutes the next takes over.",
            DefaultValueFactory = _ => 0,
        };
        var editor = new Option<bool>("--editor") { Description = "Starts in the level editor." };
        var record = new Option<string>("--record") { Description = "A folder for each seed's gestures and a failure's picture." };
        var command = new Command("monkey", "Gives the game random input, and watches for faults, losses and locks.")
        {
            minutes, seed, editor, record,
        };
        command.SetAction(given =>
            Run(given.GetValue(minutes), given.GetValue(seed), given.GetValue(editor), given.GetValue(record)));
        return command;
    }

    private static int Run(int minutes, int seed, bool inEditor, string? record)
    {
        for (var left = minutes; left > 0; left -= MinutesPerSeed, seed++)
        {
            var outing = new Outing(seed, inEditor, Math.Min(left, MinutesPerSeed));
            var failure = Supervise(outing, record);
            if (record is not null)
                File.WriteAllLines(Path.Combine(Directory.CreateDirectory(record).FullName, $"{outing.Name}.txt"), outing.Trail);
            Console.WriteLine($"{outing}: {failure ?? "clean"}");
            if (failure is null)
                continue;
            Console.WriteLine($"To repeat it: playtest monkey --seed {seed}{(inEditor ? " --editor" : "")}");
            return 1;
        }
        return 0;
    }

    /// <summary>Gives what went wrong, if anything. The game runs on another thread, so that one that hangs can be left.</summary>
    private static string? Supervise(Outing outing, string? record)
    {
        var play = Task.Run(() => outing.Play(record));
        for (var seen = -1; Task.WaitAny([play], Hang) < 0; seen = outing.Trail.Count)
        {
            if (outing.Trail.Count == seen)
                return $"A step never ended, after: {outing.Trail.LastOrDefault()}";
        }
        return play.Exception?.InnerException switch
        {
            null => null,
            var fault => fault.GetType().Name == nameof(PlaytestException) ? fault.Message : fault.ToString(),
        };
    }
}
