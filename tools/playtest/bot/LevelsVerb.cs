/*
 * Runs the levels command: plays each level in range the asked number of times and prints one CSV
 * row per level. Run first opens a game just to learn the level numbers, then queues every pair of
 * level and seed. PlayAll starts workers that draw from this queue, each with a sandbox of its
 * own, and gathers their results in a shared bag. Run then counts the outcomes for the table and
 * lists the causes of failures apart.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Velmora.Playtest;

/// <summary>Lets the bot play levels on all cores, and prints how it fared as CSV.</summary>
public static class LevelsVerb
{
    public static Command Create()
    {
        var from = new Option<int>("--from") { Description = "The first level.", DefaultValueFactory = _ => 1 };
        var to = new Option<int?>("--to") { Description = "The last level; without it, the last there is." };
        var plays = new Option<int>("--plays") { Description = "Plays of each level.", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed")
        {
            Description = "The first play's seed; each next adds 1.",
            DefaultValueFactory = _ => 1
        };
        var dir = new Option<DirectoryInfo>("--dir") { Description = "Another folder of level files." }.AcceptExistingOnly();
        var policy = new Option<Policy>("--policy") { Description = "How the bot chooses its moves." };
        var patience = new Option<int>("--patience")
        {
            Description = "The seconds of game time without a move after which a play counts as a stall.",
            DefaultValueFactory = _ => Bot.Patience
        };
        patience.Validators.Add(given =>
        {
            // With 0 the stall limit would already be passed after one step without a move.
            if (given.GetValueOrDefault<int>() < 1)
                given.AddError("--patience takes a number of seconds above 0.");
        });
        var command = new Command("levels", "Plays levels as a new player without boosters or continues.")
        {
            from, to, plays, seed, dir, policy, patience,
        };
        command.SetAction(given => Run(
            given.GetValue(from), given.GetValue(to) ?? int.MaxValue, given.GetValue(plays), given.GetValue(seed),
            given.GetValue(dir)?.FullName, given.GetValue(policy), Console.Out, Console.Error, given.GetValue(patience)));
        return command;
    }

    /// <summary>Gives the exit code: 1 after any stall or error, and when there is nothing to play.</summary>
    public static int Run(int from, int to, int plays, int seed, string? dir, Policy policy,
        TextWriter table, TextWriter problems, int patience = Bot.Patience)
    {
        List<int> levels = [];
        Sandbox.Play(game => levels.AddRange(new Bot(game, dir, policy).Levels().Where(gid => gid >= from && gid <= to).Order()));
        // The range or the folder may leave no level; this counts as a failure, so that a mistyped
        // range does not pass as a success.
        if (levels.Count == 0 || plays < 1)
        {
            problems.WriteLine("There is nothing to play.");
            return 1;
        }

        // A first seed of 5 and 3 plays give each level the seeds 5, 6 and 7.
        var results = PlayAll(new(levels.SelectMany(gid => Enumerable.Range(seed, plays).Select(each => (gid, each)))),
            dir, policy, patience);
        table.WriteLine("gid,plays,wins,stalls,errors");
        // Losses have no column of their own: they are the plays less wins, stalls and errors.
        foreach (var level in results.GroupBy(play => play.Gid, play => play.Outcome))
        {
            int Count(Outcome outcome) => level.Count(each => each == outcome);
            table.WriteLine(string.Join(',', level.Key, level.Count(), Count(Outcome.Won),
                Count(Outcome.Stall), Count(Outcome.Error)));
        }

        // Causes go to the other writer, so that the table stays plain CSV. A lost level is no
        // failure.
        var failures = results.FindAll(play => play.Outcome is Outcome.Stall or Outcome.Error);
        foreach (var play in failures)
            problems.WriteLine($"{play.Outcome} in level {play.Gid}, seed {play.Seed}: {play.Cause}");
        return failures.Count > 0 ? 1 : 0;
    }

    private static List<(int Gid, int Seed, Outcome Outcome, string Cause)> PlayAll(
        ConcurrentQueue<(int Gid, int Seed)> due, string? dir, Policy policy, int patience)
    {
        // Each worker runs its own copy of the game's types, so only plain values can pass between them.
        var done = new ConcurrentBag<(int Gid, int Seed, int Outcome, string Cause)>();
        // Never more workers than plays, as each opens a game of its own.
        Parallel.For(0, Math.Min(Environment.ProcessorCount, due.Count), _ =>
        {
            // Comes round again after a stall or an error, while plays are left. If another worker
            // takes the last play in between, the inner loop ends at once and so does this one.
            while (!due.IsEmpty)
                Sandbox.Play(game =>
                {
                    var bot = new Bot(game, dir, policy, patience);

                    // What a stall or an error leaves behind is not trusted: the next play gets a new copy.
                    for (var isSound = true; isSound && due.TryDequeue(out var play);)
                    {
                        var (outcome, cause) = bot.Play(play.Gid, play.Seed);
                        // The outcome crosses over as a number, because the enum inside the
                        // sandbox is a type of its own; the last line of the method casts it back.
                        done.Add((play.Gid, play.Seed, (int)outcome, cause));
                        // The loop asks this before TryDequeue, so a game that is no longer sound
                        // does not take a play off the queue and lose it.
                        isSound = outcome is Outcome.Won or Outcome.Lost;
                    }
                });
        });
        // Workers finish in no fixed order; sorting by level and then seed makes the table and the
        // list of problems come out in the same order each time.
        return [.. done.Order().Select(play => (play.Gid, play.Seed, (Outcome)play.Outcome, play.Cause))];
    }
}
