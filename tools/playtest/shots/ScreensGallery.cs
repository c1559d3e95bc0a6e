/*
 * Walks through the screens round a level by clicking the game's own buttons, and shoots each
 * after a wait. The tours start from the lobby at a chosen level, with date and saved settings
 * given through the options. Tours that need a result enter a prepared level, and MakeTheMatch
 * makes its one swipe and waits for the popup. Goals and moves decide whether that swipe wins or
 * loses. Show passes time before it shoots, so its waits add up over a tour.
 */
namespace Velmora.Playtest;

/// <summary>The lobby, the HUD and every popup round a level.</summary>
public sealed class ScreensGallery : Gallery
{
    private const string Match = "34=r 54=r 45=r";
    /// <summary>
    /// More than a single match can meet, so a level with these goals stays unfinished after
    /// MakeTheMatch.
    /// </summary>
    private const string FourGoals = "N1:25,N5:120,O2:12,O4:3";

    /// <summary>
    /// The date on which the season's screens are shown. Every tour that needs a streak starts with
    /// it too.
    /// </summary>
    private static readonly DateTime Halloween = new(2025, 10, 25, 10, 0, 0);

    private static readonly string[] GoalCodes =
    [
        "N1", "N2", "N3", "N4", "N5", "N6", "RB", "N0D", "B", "B2", "O4", "O5", "O2", "O2.3", "O1", "J", "N0R", "O6", "O7",
        "N0B", "N0H", "N0V", "N0L", "N0W", "O8", "O8.1", "O8.2", "O8.3", "N0O", "O11", "O11.5", "N0P", "O13",
    ];

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    public void FirstLevel()
    {
        Game.ReachLobby();
        Show("lobby");
        LobbyManager.Instance.SetTutorial(LobbyManager.PlayTutorial, true);
        Show("lobby-play-tutorial");
        Game.Click("Play");
        Show("level-start");
        Game.StartLevel();
        Show("level-start-message", 2.5f);
        Game.Settle();
        Show("hud");
        // Pages count from 0 but the pictures from 1. Each popup is dismissed before the next
        // opens, so they don't pile up.
        foreach (var page in Enumerable.Range(0, TutorialPage.All.Count))
        {
            PopupManager.Instance.Create<PopupLiteTutorial>(PopupType.PopupLiteTutorial)!.Open(page);
            Show($"tutorial-{page + 1}", 0.8f);
            Game.DismissPopups();
        }
    }

    public void Options()
    {
        Game.ReachLobby();
        Game.Click("Options");
        Game.Click("music");
        Show("options");
    }

    public void BusyLobby()
    {
        Game.ReachLobby(30, Game.Options with
        {
            Now = Halloween,
            Settings = """{ "backend": { "promotion": true } }""",
            Prepare = () => Prefs.SetInt("CurrentEpisode", 2),
        });
        Game.DismissPopups();
        Show("lobby-offers-and-events");
    }

    public void Anniversary()
    {
        Game.ReachLobby(options: Game.Options with { Now = new(2021, 9, 1, 10, 0, 0) });
        LobbyManager.Instance.SetTutorial(LobbyManager.AnniversaryTutorial, true);
        Show("lobby-anniversary-tutorial");
    }

    public void Win()
    {
        Game.ReachLobby(4);
        // One match of three meets the goal of N1:3, so the swipe wins the level at once.
        Game.EnterLevel(new(StillBoard.With(Match)) { Gid = 4, Goals = "N1:3", Moves = 12 });
        MakeTheMatch(PopupType.PopupGameClear);
        Show("clear-coins", 0.9f);
        // Three seconds after the picture before, so about 3.9 after the popup came up.
        Show("clear", 3);
        Game.Click("POPUP_GAME_CLEAR_NEXT");
        Show("clear-next-level");
    }

    public void WinInSeason()
    {
        ReachLevelWithStreak(30, "N1:3");
        MakeTheMatch(PopupType.PopupGameClear);
        Show("clear-piggy-bank", 1.4f);
        Show("clear-in-season", 7);
        Game.Click("POPUP_GAME_CLEAR_NEXT");
        Show("clear-next-level-in-season");
    }

    public void Loss()
    {
        // The single move goes on a match that can't meet the four goals, so the swipe loses the
        // level.
        ReachLevelWithStreak(30, FourGoals, moves: 1);
        Show("hud-in-season");
        // Runs the hearts down to the last one before the loss. The loop ends only because each
        // call lowers HeartCount.
        while (Player.HeartCount > 1)
            Player.DecreaseHeart(AppEventManager.PlayerAction.Player_Did_Quit, 30);
        MakeTheMatch(PopupType.PopupGameOver);
        // Back closes one screen and brings up the next, so the names must stay in the order in
        // which the game shows them.
        foreach (var name in (string[])["game-over", "game-over-season-note", "game-over-streak", "game-over-video"])
        {
            Show(name);
            Game.Back();
        }
    }

    public void StoreAndQuit()
    {
        ReachLevelWithStreak(30, "N1:40,N4:40");
        // With none in stock, a click on the booster opens its store instead of aiming it.
        Game.Stock(Booster.BoosterType.Hammer, 0);
        Game.Click("Hammer");
        Show("booster-store");
        Game.Click("POPUP_BOOSTER_STORE_BUY");
        Show("booster-flight", 1.2f);
        Game.Settle();
        GameMain.main.MoveCount--;
        Game.Click("Options");
        Game.Click("SETTING_QUIT_LEVEL");
        Show("quit");
    }

    public void Streak()
    {
        ReachLobbyWithStreak(30);
        Game.Click("SEASONAL_EVENT_OPEN_BUTTON");
        Show("streak-info");
        // The sketch is installed under the lobby's own level number before the click that leads
        // on to the level, so the level opens with these goals.
        new LevelSketch(StillBoard.With(Match)) { Gid = 30, Goals = FourGoals }.Install();
        Game.Click("TUTORIAL_GOT_IT");
        Show("level-start-with-streak", 2.5f);
    }

    public void StuckOnALateLevel()
    {
        Game.ReachLobby(300, Game.Options with { Prepare = () => Prefs.SetInt("lastLevelStreakFailCount", 1) });
        Game.DismissPopups();
        new LevelSketch(StillBoard.With(Match)) { Gid = 300, Goals = FourGoals }.Install();
        Game.StartLevel();
        Show("level-start-message-offer", 3.2f);
    }

    public void DigMask()
    {
        Game.Play(SampleLevels.All["digging"]);
        CPanelGameUI.Instance.EnableGameCameraMasking(GameCameraMaskingType.Digging);
        // Shifts the cells upwards without a real dig, so that some of them reach the edge where
        // the mask cuts them off.
        BoardManager.main.slotGroup.Position += new Vector3(0, 34, 0);
        Show("hud-dig-mask", 0.1f);
    }

    public void GoalIcons()
    {
        Game.ReachLobby();
        var sheet = Grid(11, 12);
        // Builds the icons with the code that fills the game's own goal display, so the sheet
        // shows what a player would see for each code.
        InGameUICollectBlock.Fill(sheet, () => new(),
            GoalCodes.Select(code => new MapDataCollectBlock { blockType = code, count = 12 }), false);
        Stage.Add(Canvas.Create("Icons", Depths.Popups).With(Dialog(null, null, sheet)).Node);
        Show("goal-icons");
    }

    private void Show(string name, float seconds = 1.5f)
    {
        Game.Pass(seconds);
        Shoot(name);
    }

    /// <summary>
    /// The streak is written in Prepare, as a saved setting, and the date puts the lobby in the
    /// season.
    /// </summary>
    private void ReachLobbyWithStreak(int level) =>
        Game.ReachLobby(level, Game.Options with { Now = Halloween, Prepare = () => Prefs.SetInt("WinningStreakCount", 2) });

    private void ReachLevelWithStreak(int level, string goals, int moves = 20)
    {
        ReachLobbyWithStreak(level);
        // Popups that greet the player in the lobby would otherwise stand in the way of entering
        // the level.
        Game.DismissPopups();
        Game.EnterLevel(new(StillBoard.With(Match)) { Gid = level, Goals = goals, Moves = moves });
    }

    private void MakeTheMatch(PopupType result)
    {
        // Needs a board made with Match: the r from 45 drops between those at 34 and 54.
        Game.Swipe(new(4, 5), new(4, 4));
        Game.AwaitPopup(result);
    }
}
