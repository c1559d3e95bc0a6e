using System.Collections.Concurrent;

namespace Velmora.Playtest;

/// <summary>
/// One seed's time with the game: run after run on one data folder. Each run gets a copy of this object, so whatever must outlast
/// a run is kept in its collections.
/// </summary>
public sealed class Outing(int seed, bool inEditor, int minutes)
{
    private const int StepsPerMinute = 60 * Clock.StepsPerSecond;

    private readonly Random chance = new(seed);
    private readonly Dictionary<string, long> holdings = [];

    /// <summary>How long each run lasted, and the time of day at which it ended.</summary>
    private readonly List<(long Steps, DateTime End)> runs = [];

    /// <summary>Every gesture so far.</summary>
    public ConcurrentQueue<string> Trail { get; } = [];

    public string Name => inEditor ? $"editor-{seed}" : $"seed-{seed}";

    private SavedState State => inEditor ? SavedState.Designer : SavedState.All[(int)((uint)seed % SavedState.All.Length)];

    private long StepsPlayed => runs.Sum(run => run.Steps);

    private long StepsLeft => (long)minutes * StepsPerMinute - StepsPlayed;

    public override string ToString() =>
        $"Seed {seed} ({State.Name}), {StepsPlayed / StepsPerMinute} minutes, {runs.Count} starts, {Trail.Count} gestures";

    /// <param name="record">A folder for the picture of a failure.</param>
    public void Play(string? record)
    {
        using var sandbox = new Sandbox();
        while (StepsLeft > 0)
            sandbox.Run(game => PlayRun(game, record));
    }

    private void PlayRun(Session game, string? record)
    {
        var watch = new Watch(holdings);
        try
        {
            game.Start(NextStart());
            new Monkey(game, watch, chance, Trail).Play(StepsLeft);
        }
        catch when (record is not null)
        {
            game.TakeFaults();
            game.SaveScreenshot(Path.Combine(record, $"{Name}.png"));
            throw;
        }
        finally
        {
            runs.Add((Clock.Step, Clock.Now));
        }
    }

    private SessionOptions NextStart()
    {
        var texts = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content/text/velmora")).Order().ToArray();
        return new()
        {
            Now = runs is [.., var last] ? last.End + Monkey.TimeAway(chance) : State.Now,
            Seed = chance.Next(),
            Language = chance.Next(2) == 0 ? "en" : Path.GetFileNameWithoutExtension(texts[chance.Next(texts.Length)]),
            Offline = chance.Next(6) == 0,
            Settings = State.Settings,
            FirstScene = inEditor ? SceneType.MapTool : SceneType.Title,
            Prepare = runs.Count == 0 ? () => State.Write(chance) : null,
        };
    }
}
