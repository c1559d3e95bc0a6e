namespace Velmora.Playtest;

/// <summary>What must hold whatever the player does. A breach is thrown as a <see cref="PlaytestException"/>.</summary>
public sealed class Watch
{
    private const int LockLimit = 60 * Clock.StepsPerSecond;

    /// <summary>The monkey finds its way out of any popups within this time, if there is one.</summary>
    private const int AstrayLimit = 5 * LockLimit;

    private readonly Dictionary<string, long> holdings;
    private string? loggedError;
    private bool hasSeenSave;
    private long lastCheck, lastInPlay;

    /// <param name="holdings">The player's progress and balances as last seen, in this run or the one before.</param>
    public Watch(Dictionary<string, long> holdings)
    {
        this.holdings = holdings;
        Log.Written += (level, message, _) => loggedError ??= level == LogLevel.Error ? message : null;
    }

    /// <summary>The steps, since the game could last be played, for which it offered the player nothing else either.</summary>
    public long StepsLocked { get; private set; }

    /// <summary>The steps since the game could last be played.</summary>
    public long StepsAstray => Clock.Step - lastInPlay;

    public static SceneType Scene => SceneControlManager.Existing?.CurrentSceneType ?? SceneType.None;

    public static PopupType Popup => PopupManager.Existing?.CurrentPopupType ?? PopupType.PopupNone;

    public static bool IsBoardOpen => Scene == SceneType.Game && GameMain.main && ControlAssistant.AcceptsMove;

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    public void Check(List<PointerTarget> reachable)
    {
        Require(loggedError is null, $"An error was logged: {loggedError}");
        if (Scene is not (SceneType.None or SceneType.FirstLoad))
            CheckHoldings();

        var isInPlay = CanPlay(reachable);
        var hasChoice = Popup != PopupType.PopupNone ? reachable.Count > 0 : reachable.Exists(IsPartOfDetour);
        StepsLocked = isInPlay ? 0 : StepsLocked + (hasChoice && !UIManager.Instance.IsModalLoading ? 0 : Clock.Step - lastCheck);
        (lastCheck, lastInPlay) = (Clock.Step, isInPlay ? Clock.Step : lastInPlay);
        if (StepsLocked >= LockLimit || StepsAstray >= AstrayLimit)
        {
            throw new PlaytestException(
                $"{(StepsLocked >= LockLimit ? "Input stayed locked" : "No way led back to the game")} in {Scene}, under {Popup}. "
                + $"Lock: {Input.IsLocked}, time scale: {Clock.Scale}, in reach: {string.Join(", ", reachable.Select(Monkey.NameOf))}");
        }
    }

    /// <summary>Whether the player is at one of the places from which the game goes on.</summary>
    private static bool CanPlay(List<PointerTarget> reachable) => Popup == PopupType.PopupNone && Scene switch
    {
        SceneType.Title => reachable.Exists(target => target.Node.Name == Session.StartButton),
        SceneType.Lobby => reachable.Exists(target => target.Node.Name == "Play"),
        SceneType.Game => IsBoardOpen && Clock.Scale > 0 && !Input.IsLocked,
        SceneType.MapTool => !Input.IsLocked && !UIManager.Instance.IsModalLoading,
        _ => false,
    };

    /// <summary>Building, and the screens of outside services, hold the player up without being popups.</summary>
    public static bool IsPartOfDetour(PointerTarget target) =>
        target.Node.GetInParents<Canvas>() is { IsExclusive: true } || target.Node.GetInParents<BuildButtonEvent>()
        || target.Node.GetInParents<UIEpisodeSelectObjectMenu>();

    private void CheckHoldings()
    {
        foreach (var (name, amount) in Balances())
        {
            Require(amount >= 0, $"{name} is {amount}.");
            if (!hasSeenSave)
                RequireKept(name, amount);
            holdings[name] = amount;
        }
        foreach (var (name, amount) in Progress())
        {
            RequireKept(name, amount);
            holdings[name] = amount;
        }
        hasSeenSave = true;
        Require(Player.HeartCount <= PlayerDataManager.MaxHeartCount, $"There are {Player.HeartCount} hearts.");
        Require(Player.SeasonEventCoin >= 0, $"There are {Player.SeasonEventCoin} season coins.");
    }

    /// <summary>What can be spent, but must not shrink from one run to the next.</summary>
    private static IEnumerable<(string, long)> Balances() =>
    [
        ("Coins", Player.Coin),
        ("Soft coins", Player.SoftCoin),
        ("Hearts", Player.HeartCount),
        ("Piggy bank jewels", Player.PiggyBankJewel),
        .. Player.BoosterCount.Select((count, type) => ($"{(Booster.BoosterType)type}", (long)count)),
    ];

    /// <summary>What never shrinks.</summary>
    private static IEnumerable<(string, long)> Progress() =>
    [
        ("The level", Player.CurrentLevelNo),
        ("The room", Player.CurrentEpisodeNo),
        ("The event room", Player.CurrentEventEpisodeNo),
        ("Purchases", Player.PayCount),
        .. ServerDataTable.Instance.m_dicTableEpisode.Keys.Select(room => ($"Objects in room {room}",
            Enumerable.Range(0, Session.MostRoomObjects).LongCount(index => BuildUpManager.GetSavedBuildIndex(room, index) != 0))),
    ];

    private void RequireKept(string name, long amount) =>
        Require(amount >= holdings.GetValueOrDefault(name), $"{name} fell from {holdings.GetValueOrDefault(name)} to {amount}.");

    private static void Require(bool holds, string breach)
    {
        if (!holds)
            throw new PlaytestException(breach);
    }
}
