namespace Velmora.Playtest;

/// <summary>What must hold whatever the player does. A breach is thrown as a <see cref="PlaytestException"/>.</summary>
public sealed partial class Watch
{
    private const int LockLimit = 60 * Clock.StepsPerSecond;

    /// <summary>The monkey finds its way out of any popups within this time, if there is one.</summary>
    private const int AstrayLimit = 5 * LockLimit;

    private string? loggedError;
    private long lastCheck, lastInPlay, stepsLocked;
    private bool hasChoice;

    /// <param name="holdings">The player's progress and balances as last seen, in this run or the one before.</param>
    public Watch(Dictionary<string, long> holdings)
    {
        this.holdings = holdings;
        Log.Written += (level, message, _) => loggedError ??= level == LogLevel.Error ? message : null;
    }

    /// <summary>The game has offered nothing for longer than its longest show lasts.</summary>
    public bool SeemsLocked => !hasChoice && stepsLocked > LockLimit / 4;

    public bool SeemsAstray => Clock.Step - lastInPlay > LockLimit;

    public static SceneType Scene => SceneControlManager.Existing?.CurrentSceneType ?? SceneType.None;

    public static PopupType Popup => PopupManager.Existing?.CurrentPopupType ?? PopupType.PopupNone;

    public static bool IsBoardOpen => Scene == SceneType.Game && GameMain.main && ControlAssistant.AcceptsMove;

    private static bool IsLoading => UIManager.Existing is { IsModalLoading: true };

    /// <param name="targets">All that takes the pointer now, whether it can be reached or not.</param>
    public void Check(List<PointerTarget> targets)
    {
        Require(loggedError is null, $"An error was logged: {loggedError}");
        if (Scene is not (SceneType.None or SceneType.FirstLoad))
            CheckHoldings();

        var steps = Clock.Step - lastCheck;
        lastCheck = Clock.Step;
        if (CanPlay(targets))
        {
            (lastInPlay, stepsLocked) = (Clock.Step, 0);
            CheckOrder(steps);
            return;
        }

        hasChoice = targets.Exists(target => IsChoice(target) && Session.CanReach(target));
        // Only a lock without a break counts: a shop's fly-ins lock it for a few seconds at a time.
        stepsLocked = hasChoice ? 0 : stepsLocked + steps;
        if (stepsLocked < LockLimit && Clock.Step - lastInPlay < AstrayLimit)
            return;
        throw new PlaytestException(
            $"{(hasChoice ? "No way led back to the game" : "Input stayed locked")} in {Scene}, under {Popup}. "
            + $"Lock: {Input.IsLocked}, time scale: {Clock.Scale}, "
            + $"in reach: {string.Join(", ", targets.Where(Session.CanReach).Select(Monkey.NameOf))}");
    }

    /// <summary>Whether the player is at one of the places from which the game goes on.</summary>
    private static bool CanPlay(List<PointerTarget> targets) => Popup == PopupType.PopupNone && Scene switch
    {
        SceneType.Title or SceneType.Lobby =>
            targets.Exists(target => target.Node.Name is Session.StartButton or "Play" && Session.CanReach(target)),
        SceneType.Game => IsBoardOpen && Clock.Scale > 0 && !Input.IsLocked && !IsLoading,
        SceneType.MapTool => !Input.IsLocked && !IsLoading,
        _ => false,
    };

    /// <summary>Popups, building and the screens of outside services hold the player up, but leave something to do.</summary>
    private static bool IsChoice(PointerTarget target) =>
        target.Node.GetInParents<Canvas>() is { IsExclusive: true } || target.Node.GetInParents<Popup>()
        || target.Node.GetInParents<BuildButtonEvent>() || target.Node.GetInParents<UIEpisodeSelectObjectMenu>()
        || RunUITotorial.IsActiveTutorial || IsWayOutOfTestPlay(target);

    /// <summary>A level that the monkey has designed need not be playable, as long as it can be left.</summary>
    public static bool IsWayOutOfTestPlay(PointerTarget target) =>
        Scene == SceneType.Game && GameMain.IsTestPlay && target.Node.Name is "Options" or "SETTING_QUIT_LEVEL";

    private static void Require(bool holds, string breach)
    {
        if (!holds)
            throw new PlaytestException(breach);
    }
}
