using System.Collections.Concurrent;

namespace Velmora.Playtest;

/// <summary>A player without a plan, for one run of the game. It is by turns calm enough to get on, and frantic.</summary>
public sealed partial class Monkey(Session game, Watch watch, Random chance, ConcurrentQueue<string> trail)
{
    private const int Second = Clock.StepsPerSecond;
    private const int ShortestRun = 20 * Second, LongestRun = 12 * 60 * Second;

    private static readonly Habit[] Habits =
    [
        new(Calm: 400, Frantic: 150, monkey => monkey.GetOn()),
        new(Calm: 30, Frantic: 300, monkey => monkey.ClickSomething()),
        new(Calm: 8, Frantic: 120, monkey => monkey.DoubleClick()),
        new(Calm: 8, Frantic: 80, monkey => monkey.ClickAnywhere()),
        new(Calm: 8, Frantic: 60, monkey => monkey.DragSomething()),
        new(Calm: 5, Frantic: 100, monkey => monkey.Back()),
        new(Calm: 2, Frantic: 30, monkey => monkey.HoldThroughBack()),
        new(Calm: 2, Frantic: 20, monkey => monkey.TurnWheel()),
        new(Calm: 2, Frantic: 20, monkey => monkey.PressKey()),
        new(Calm: 1, Frantic: 6, monkey => monkey.Minimise()),
        new(Calm: 1, Frantic: 6, monkey => monkey.ChangeFocus()),
        new(Calm: 1, Frantic: 4, monkey => monkey.JumpClock()),
        new(Calm: 2, Frantic: 8, monkey => monkey.ChangeNetwork()),
        new(Calm: 3, Frantic: 3, monkey => monkey.Draw()),
    ];

    private List<PointerTarget> targets = [];
    private bool isFrantic;
    private long moodEnd;
    private (SceneType, PopupType) lastPlace;

    /// <summary>Plays until it quits or kills the game, or the steps are used up.</summary>
    public void Play(long steps)
    {
        var end = chance.Next(ShortestRun, LongestRun);

        // What seems to be a trap is seen through to the end: a restart, or a way round it, would hide the fault.
        while (!App.IsQuitRequested && (Clock.Step < Math.Min(steps, end) || watch.SeemsLocked || watch.SeemsAstray))
        {
            ChangeMood();
            if (watch.SeemsLocked)
                Nudge();
            else
                Pick(Habits, habit => isFrantic ? habit.Frantic : habit.Calm).Act(this);
            Rest(isFrantic ? 1 + chance.Next(2) * chance.Next(Second / 2) : chance.Next(Second / 6, Second));
        }

        var isKilled = !App.IsQuitRequested && chance.Next(2) == 0;
        Note(isKilled ? "kill" : "quit");
        if (isKilled)
            game.Kill();
        else
            game.Dispose();
        if (game.TakeFaults() is [var fault, ..])
            throw new PlaytestException($"On quitting: {fault}", fault);
    }

    /// <summary>Mostly minutes or hours, sometimes days, and now and then a clock that was set back.</summary>
    public static TimeSpan TimeAway(Random chance) => chance.NextDouble() * chance.Next(10) switch
    {
        0 => TimeSpan.FromDays(-2),
        1 => TimeSpan.FromDays(6),
        < 5 => TimeSpan.FromHours(30),
        _ => TimeSpan.FromHours(1),
    };

    public static string NameOf(PointerTarget target) => $"{target.Node.Parent?.Name}/{target.Node.Name}";

    /// <summary>Races lie where one screen gives way to another, so that is where the monkey is most easily startled.</summary>
    private void ChangeMood()
    {
        var place = (Watch.Scene, Watch.Popup);
        if (place != lastPlace && !isFrantic && chance.Next(4) == 0)
            (isFrantic, moodEnd) = (true, Clock.Step + chance.Next(2 * Second));
        else if (Clock.Step >= moodEnd)
            (isFrantic, moodEnd) = (chance.Next(4) == 0, Clock.Step + chance.Next(5 * Second, 30 * Second));
        lastPlace = place;
    }

    private void Rest(int steps)
    {
        do
            game.Step();
        while (--steps > 0 && !App.IsQuitRequested && lastPlace == (Watch.Scene, Watch.Popup));
        targets = Stage.FindAll<PointerTarget>().FindAll(target => target.IsRunning);
        watch.Check(targets);
    }

    private void Note(string gesture) => trail.Enqueue($"{Clock.Step} {Clock.Now:s} {Watch.Scene} {Watch.Popup}: {gesture}");

    private T Pick<T>(IReadOnlyList<T> things) => things[chance.Next(things.Count)];

    private T Pick<T>(IReadOnlyList<T> things, Func<T, int> weight)
    {
        var roll = chance.Next(things.Sum(weight));
        return things.First(thing => (roll -= weight(thing)) < 0);
    }

    /// <summary>Something that the monkey does, and how often in either mood.</summary>
    private sealed record Habit(int Calm, int Frantic, Action<Monkey> Act);
}
