namespace Velmora.Tests;

public sealed class PlaythroughTests
{
    [Fact]
    public void AFirstSessionReachesAllThreeSinksInOrder() => Sandbox.Play(game =>
    {
        WinLoseAndBuild(game);

        var events = Sent.ToAnalytics.ConvertAll(sent => sent.Name);
        Assert.Equal(
        [
            "PLAYER_SESSION_START_M", "SEGMENT_UA_SOURCE_M", "USER_STORY_FLOW", "USER_STORY_FLOW",
            "BUILD_PROB", "USER_STORY_FLOW",
            "LEVEL_STARTED_M", "TIME_SPENT_M_2",
            "LEVEL_CLEARED_M", "LEVEL_CLEAR_SCORE_M", "MISC_PERFORM_UNMATCHED_MOVE_M", "MISC_SHUFFLE_OCCURRED_M",
            "TIME_SPENT_M_2",
            "LEVEL_STARTED_M", "TIME_SPENT_M_2",
            "LEVEL_FAILED_M", "MISC_SHUFFLE_OCCURRED_M", "HEART_CONSUMED",
            "BUILD_PROB", "USER_STORY_FLOW",
        ], events);
        Assert.Equal(events, Sent.ToSocialNetwork.Select(sent => sent.Name));
        Assert.Equal(["registered", "session_start", .. events], Sent.ToPublisher);
        Assert.Equal(["0", "1", "2"], Sent.To("/index.php").Skip(1).Select(sent => $"{sent["event_params"]!["step"]}"));
    });

    [Fact]
    public void WithEveryServiceDeadTheGameGoesOn() => Sandbox.Play(game =>
    {
        game.Options = new()
        {
            Services = new BrokenServices().InPlaceOf,
            Settings = """
                {
                  "appEvents": { "url": "https://dead.invalid/" }, "promotion": { "url": "no address" },
                  "exceptionReports": { "url": "" }, "DarvoAnalyticsConfig": { "liveURL": "https://dead.invalid/" }
                }
                """,
        };
        WinLoseAndBuild(game, prepare: () =>
        {
            ServerDataTable.InterstitialAdGameLevelStep1 = ServerDataTable.InterstitialAdGameClearCountStep1 = 0;
            ServerDataTable.RewardedAdGameLevel = 1;
        });

        Assert.Equal((2, 4), (PlayerDataManager.Instance.CurrentLevelNo, PlayerDataManager.Instance.HeartCount));
        Assert.NotEqual(0, Prefs.GetInt("001-1"));
        Assert.Equal((false, false), (UIManager.Instance.IsModalLoading, Input.IsLocked));
    });

    private static void WinLoseAndBuild(Session game, Action? prepare = null)
    {
        game.ReachFirstScene();
        game.SkipScene();
        game.SkipScene();
        prepare?.Invoke();
        game.Build(0);
        game.SkipScene();

        game.EnterLevel(Sketches.OneMove(1, isWinnable: true));
        game.Move(new(3, 0), new(4, 0));
        game.Move(new(2, 0), new(2, 1));
        game.Click("POPUP_GAME_CLEAR_DECORATE");
        game.AwaitScene(SceneType.Lobby);

        game.EnterLevel(Sketches.OneMove(2, isWinnable: false));
        game.Move(new(2, 0), new(2, 1));
        game.AwaitPopup(PopupType.PopupGameOver);
        if (game.Reachable("Video") is not null)
            game.Click("Video");
        game.Pass(1);
        game.DismissPopups();
        game.AwaitScene(SceneType.Lobby);

        game.AwaitPopup(PopupType.PopupGameStart);
        game.DismissPopups();
        game.Build(1);
        game.SkipScene();
        game.Pass(2);
    }
}
