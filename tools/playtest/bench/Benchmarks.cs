/*
 * Computes the figures that the bench verb prints: 99th-percentile frame times, bytes allocated
 * per frame, game speed and heap growth. The verb picks entries of All by name and calls each with
 * a Session. The frame and allocation figures drive the game through a FrameTimer, while speed and
 * heap growth let a Bot play whole levels through PlayLevels. Each measurement starts after a
 * lead-in that is not counted.
 */
using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>The figures of the benchmark, each measured in a game of its own.</summary>
public static class Benchmarks
{
    private const int Rounds = 3;

    public static readonly Dictionary<string, Func<Session, double>> All = new()
    {
        ["level_frame_p99_ms"] = LevelFrames,
        ["lobby_frame_p99_ms"] = LobbyFrames,
        ["idle_bytes_per_frame"] = IdleBytes,
        ["speed_vs_real_time"] = Speed,
        ["heap_growth_mb"] = HeapGrowth,
    };

    /// <summary>
    /// A pair of rainbows and its cascade, three times over; the first, which meets every effect anew, counts too.
    /// </summary>
    private static double LevelFrames(Session game)
    {
        var timer = new FrameTimer(game);
        List<double> times = [];
        for (var seed = 1; seed <= Rounds; seed++)
        {
            var level = game.Play(new(StillBoard.With("44=N0W 45=N0W")), seed);
            timer.For(1);
            game.Swipe(new(4, 5), new(4, 4));
            times.AddRange(timer.Until(() => level.usedMoveCount > 0 && ControlAssistant.AcceptsMove));
        }
        return Percentile99(times);
    }

    private static double LobbyFrames(Session game)
    {
        var timer = new FrameTimer(game);
        game.ReachRoom(() => Session.SaveRoom(1, variant: 1));
        game.DismissPopups();
        game.Click("CoinShop");
        timer.For(2);
        return Percentile99(timer.For(10));
    }

    private static double IdleBytes(Session game)
    {
        const int frames = 600;
        var timer = new FrameTimer(game);
        game.Play(new(StillBoard.With("34=r 54=r 45=r")));
        timer.For(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Frame is called directly, since For would allocate a list of times and that would be
        // counted as the game's.
        for (var i = 0; i < frames; i++)
            timer.Frame();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }

    private static double Speed(Session game)
    {
        PlayLevels(game, 10);
        var (start, firstStep) = (Stopwatch.GetTimestamp(), Clock.Step);
        PlayLevels(game, 40);
        // Game seconds over real seconds: steps worth 600 seconds of play, done in 20, give 30.
        return (Clock.Step - firstStep) / (double)Clock.StepsPerSecond / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static double HeapGrowth(Session game)
    {
        PlayLevels(game, 10);
        var before = GC.GetTotalMemory(forceFullCollection: true);
        // Goes on at index 10, where the lead-in ended. Both readings force a collection, so
        // garbage does not count as growth.
        PlayLevels(game, 90, first: 10);
        return (GC.GetTotalMemory(forceFullCollection: true) - before) / (1024.0 * 1024);
    }

    private static void PlayLevels(Session game, int count, int first = 0)
    {
        var bot = new Bot(game);
        var levels = bot.Levels().Order().ToList();
        foreach (var index in Enumerable.Range(first, count))
        {
            // A stall or an error ends the benchmark, as it would spoil the figure; a lost level
            // counts like a won one.
            if (bot.Play(levels[index % levels.Count], seed: index) is (Outcome.Stall or Outcome.Error, var cause))
                throw new PlaytestException(cause);
        }
    }

    /// <summary>
    /// Nearest rank: 600 times give 594 - 1, index 593. An empty list gives index -1, and ElementAt
    /// throws.
    /// </summary>
    private static double Percentile99(List<double> times) => times.Order().ElementAt((int)Math.Ceiling(times.Count * 0.99) - 1);
}
