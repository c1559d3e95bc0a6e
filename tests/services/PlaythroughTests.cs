/*
 * Plays one fixed opening of the game, a won level, a lost level and two builds, and checks what
 * it leaves behind. WinLoseAndBuild is the shared script. The first test runs it with working
 * services and compares the events recorded by analytics, the social network and the publisher, in
 * order, keys and values. The second runs it with failing services and checks that progress is
 * kept and the screen is not left blocked. Any change to the script's steps changes the expected
 * event list.
 */
namespace Velmora.Tests;

public sealed class PlaythroughTests
{
    /// <summary>
    /// These three constants are runs of keys that several events share. Their order matters,
    /// because the test compares whole lines of keys.
    /// </summary>
    private const string Decorator = "DID_PLAYER_EVER_PAY PLATFORM PLAYER_DAYS_SINCE_INSTALL PLAYER_TOTAL_SPENT_IN_DOLLAR " +
        "SESSION_COUNT_PLAY PLAYER_LEVEL_HIGHEST_PLAYABLE VERSION_MOBILE_CLIENT PLAYER_LIFE_REMAINS CONTINUOUS_BUILD_COUNT";
    private const string UsedItems =
        "NUMBER_OF_ITEMS_USED ITEM_TYPE_USED_1 ITEM_TYPE_USED_2 ITEM_TYPE_USED_3 ITEM_TYPE_USED_4 ITEM_TYPE_USED_5";
    private const string TimeStamp = "TIME_STAMP_DAY TIME_STAMP_TIME_IN_A_DAY";

    // The keys of each event of the play, in their order on the wire, as the reports read them.
    private static readonly Dictionary<string, string> WireKeys = new()
    {
        ["PLAYER_SESSION_START_M"] = "PLATFORM OS_VERSION DEVICE_MODEL SCREEN_RESOLUTION PLAYER_TOTAL_SPENT_IN_DOLLAR " +
            "PLAYER_TOTAL_PURCHASE_COUNT PLAYER_DAYS_SINCE_INSTALL PLAYER_DAYS_SINCE_LAST_PURCHASE " +
            "PLAYER_DAYS_SINCE_LAST_LOGIN PLAYER_LEVEL_HIGHEST_PLAYABLE IS_FIRST_SESSION DID_PLAYER_EVER_PAY " +
            $"{TimeStamp} PLAYER_HOURS_SINCE_LAST_SESSION_END SESSION_STARTED_AS PLAYER_TOTAL_ADS_COUNT",
        ["SEGMENT_UA_SOURCE_M"] = "IS_ORGANIC_PRESUMABLY AD_NETWORK AD_CAMPAIGN_NAME PLATFORM DID_PLAYER_EVER_PAY",
        ["USER_STORY_FLOW"] = $"{Decorator} EP_INDEX STORY_INDEX STORY_SEQUENCE USED_SKIP_BTN KEEPED_STORY_TIME",
        ["BUILD_PROB"] = $"{Decorator} PLAYER_SOFT_COIN_BALANCE_BEFORE_EVENT PLAYER_SOFT_COIN_BALANCE_AFTER_EVENT IS_CHANGED " +
            "EP_INDEX PROB_INDEX VARIATION_INDEX PROB_PRICE IS_EP_LAST_PROB",
        ["LEVEL_STARTED_M"] = "LEVEL_NUMBER LEVEL_GAME_MODE LEVEL_PLAY_TYPE PLATFORM PREVIOUSLY_PLAYED_COUNT " +
            "PREVIOUSLY_CLEARED_COUNT PREVIOUSLY_FAIL_COUNT PREVIOUS_RECORD_NUMBER_OF_STARS PREVIOUS_RECORD_HIGH_SCORE " +
            $"PLAYER_HEART_REMAINS PLAYER_DAYS_SINCE_INSTALL {TimeStamp} PLAYER_COIN_BALANCE_BEFORE_EVENT",
        ["TIME_SPENT_M_2"] = "TIME_SPENT_IN_SECOND WHERE ORIENTATION LEVEL_NUMBER LEVEL_PLAY_TYPE DID_PLAYER_EVER_PAY " +
            "PLAYER_DAYS_SINCE_INSTALL PLAYER_DAYS_SINCE_LAST_PURCHASE PLAYER_DAYS_SINCE_LAST_LOGIN PLATFORM",
        ["LEVEL_CLEARED_M"] = "LEVEL_NUMBER LEVEL_GAME_MODE IS_FIRST_CLEAR LEVEL_PLAY_TYPE GAME_RESULT_NUMBER_OF_STARS " +
            "GAME_RESULT_SCORE PREVIOUSLY_PLAYED_COUNT PREVIOUSLY_FAIL_COUNT PREVIOUS_RECORD_NUMBER_OF_STARS " +
            $"PLAYTIME_IN_SECONDS NUMBER_OF_MOVES_LEFT {UsedItems} PLAYER_HEART_REMAINS {TimeStamp} AREA_TUTORIAL",
        ["LEVEL_CLEAR_SCORE_M"] = "LEVEL_NUMBER LEVEL_PLAY_TYPE LEVEL_GAME_MODE IS_FIRST_CLEAR GAME_RESULT_NUMBER_OF_STARS " +
            "GAME_RESULT_SCORE PREVIOUSLY_PLAYED_COUNT PREVIOUSLY_FAIL_COUNT PREVIOUS_RECORD_NUMBER_OF_STARS IS_HIGH_SCORE " +
            $"NUMBER_OF_MOVES_LEFT {UsedItems} PLAYER_HEART_REMAINS {TimeStamp}",
        ["MISC_PERFORM_UNMATCHED_MOVE_M"] = "HOW_MANY_TIMES FINISHED_LEVEL_AS LEVEL_NUMBER PLAYER_DAYS_SINCE_INSTALL " +
            "PLAYER_LEVEL_HIGHEST_PLAYABLE USED_HOW_MANY_MOVES PLAYER_DAYS_SINCE_LAST_LOGIN PLAYER_TOTAL_SPENT_IN_DOLLAR " +
            "PLAYER_TOTAL_PURCHASE_COUNT",
        ["MISC_SHUFFLE_OCCURRED_M"] = $"{TimeStamp} LEVEL_NUMBER LEVEL_PLAY_TYPE LEVEL_GAME_MODE IS_THIS_LEVEL_EVER_CLEARED " +
            "HOW_MANY_TIMES DID_CLEAR NUMBER_OF_ITEMS_USED",
        ["LEVEL_FAILED_M"] = "LEVEL_NUMBER LEVEL_GAME_MODE LEVEL_PLAY_TYPE LEVEL_OBJECTIVE_LEFT NUMBER_OF_ITEMS_USED " +
            "GAME_RESULT_SCORE PLAYTIME_IN_SECONDS NUMBER_OF_MOVES_LEFT DID_PLAYER_QUIT AREA_TUTORIAL PLAYER_HEART_REMAINS " +
            TimeStamp,
        ["HEART_CONSUMED"] = $"PLAYER_ACTION LEVEL_NUMBER {TimeStamp} PLAYER_TOTAL_PURCHASE_COUNT",
    };

    [Fact]
    public void AFirstSessionReachesAllThreeSinksInOrder() => Sandbox.Play(game =>
    {
        WinLoseAndBuild(game);

        // The list follows the script: two skipped scenes, a build with its scene, the won level,
        // the lost level, and a second build with its scene. It is also the reference for the
        // other two sinks.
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
        // The publisher gets two events of its own before the shared ones, which is why the key
        // comparison below skips two records.
        Assert.Equal(["registered", "session_start", .. events], Sent.ToPublisher);
        // The first request to this path is passed over; the three after it must carry the steps
        // 0, 1 and 2.
        Assert.Equal(["0", "1", "2"], Sent.To("/index.php").Skip(1).Select(sent => $"{sent["event_params"]!["step"]}"));

        // Every sink gets each event's keys in the builder's order; the social network adds the content version.
        var keys = Sent.ToAnalytics.ConvertAll(sent => Line(sent.Parameters.Select(entry => entry.Key)));
        // Looks up one line of keys for each event sent, so an event that occurs twice is checked
        // twice. An event name without an entry in WireKeys throws.
        Assert.Equal(events.Select(name => WireKeys[name]), keys);
        // Here the parameters are an array of objects with a key field, not an object with named
        // fields as in the other two records.
        Assert.Equal(keys,
            Sent.To("/events").Skip(2).Select(record => Line(record["params"]!.AsArray().Select(entry => $"{entry!["key"]}"))));
        // Union appends VERSION_MOBILE_CLIENT only where it is missing. HEART_CONSUMED gets it as
        // its last key, while BUILD_PROB already has it through Decorator and keeps its line
        // unchanged.
        Assert.Equal(keys.Select(line => Line(line.Split(' ').Union(["VERSION_MOBILE_CLIENT"]))),
            Sent.ToSocialNetwork.Select(sent => Line(sent.Details["parameters"]!.AsObject().Select(entry => entry.Key))));

        // What the callers put in, as the reports read it.
        (string Event, string Key, string[] Values)[] facts =
        [
            ("PLAYER_SESSION_START_M", "SESSION_STARTED_AS", ["First Launch"]),
            ("USER_STORY_FLOW", "USED_SKIP_BTN", ["YES", "YES", "YES", "YES"]),
            ("BUILD_PROB", "IS_CHANGED", ["0", "0"]),
            ("BUILD_PROB", "CONTINUOUS_BUILD_COUNT", ["1", "1"]),
            ("LEVEL_STARTED_M", "LEVEL_NUMBER", ["1", "2"]),
            ("TIME_SPENT_M_2", "WHERE", ["Lobby", "In-game", "Lobby"]),
            ("MISC_PERFORM_UNMATCHED_MOVE_M", "FINISHED_LEVEL_AS", ["Cleared"]),
            ("MISC_SHUFFLE_OCCURRED_M", "DID_CLEAR", ["YES", "NO"]),
            ("LEVEL_FAILED_M", "DID_PLAYER_QUIT", ["NO"]),
            ("HEART_CONSUMED", "PLAYER_ACTION", ["Game Over"]),
        ];
        // Each row lists one value for every event of that name, so it checks their number as
        // well: three TIME_SPENT_M_2 events need three values.
        foreach (var (name, key, values) in facts)
            Assert.Equal(values, Sent.Values(name, key));

        static string Line(IEnumerable<string> keys) => string.Join(' ', keys);
    });

    [Fact]
    public void WithEveryServiceDeadTheGameGoesOn() => Sandbox.Play(game =>
    {
        // Set on the session beforehand, because the shared script reaches the first scene without
        // passing options. The services are replaced by failing ones, and the addresses of the web
        // clients lead nowhere: the top-level name "invalid" is reserved and never resolves.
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
        // Lowers the limits for interstitial and rewarded ads, so that the script's early levels
        // already meet the broken ad formats. Without this the ad failures might not be reached at
        // all.
        WinLoseAndBuild(game, prepare: () =>
        {
            ServerDataTable.InterstitialAdGameLevelStep1 = ServerDataTable.InterstitialAdGameClearCountStep1 = 0;
            ServerDataTable.RewardedAdGameLevel = 1;
        });

        // The win has moved the player to level 2, the loss has left him there and cost a heart.
        Assert.Equal((2, 4), (PlayerDataManager.Instance.CurrentLevelNo, PlayerDataManager.Instance.HeartCount));
        Assert.NotEqual(0, Prefs.GetInt("001-1"));
        // A service that fails or never answers must not leave the loading screen up or the input
        // locked.
        Assert.Equal((false, false), (UIManager.Instance.IsModalLoading, Input.IsLocked));
    });

    /// <summary>
    /// Runs the same steps for both tests. The prepare action comes after the first two scenes and
    /// before the first build, when the game is running but no level has been played.
    /// </summary>
    private static void WinLoseAndBuild(Session game, Action? prepare = null)
    {
        game.ReachFirstScene();
        game.SkipScene();
        game.SkipScene();
        prepare?.Invoke();
        game.Build(0);
        game.SkipScene();

        game.EnterLevel(Sketches.OneMove(1, isWinnable: true));
        // This swap makes no match and accounts for the MISC_PERFORM_UNMATCHED_MOVE_M event, which
        // level 2, played without it, does not send. The next swap wins the level.
        game.Move(new(3, 0), new(4, 0));
        game.Move(new(2, 0), new(2, 1));
        game.Click("POPUP_GAME_CLEAR_DECORATE");
        game.AwaitScene(SceneType.Lobby);

        game.EnterLevel(Sketches.OneMove(2, isWinnable: false));
        game.Move(new(2, 0), new(2, 1));
        game.AwaitPopup(PopupType.PopupGameOver);
        // The video button need not be there at level 2. With the limit lowered by prepare it can
        // be, and the click then asks for an ad that fails to show; the second that follows leaves
        // time for that posted failure.
        if (game.Reachable("Video") is not null)
            game.Click("Video");
        game.Pass(1);
        game.DismissPopups();
        game.AwaitScene(SceneType.Lobby);

        // After a loss the lobby opens the start popup by itself, and it has to be dismissed
        // before building.
        game.AwaitPopup(PopupType.PopupGameStart);
        game.DismissPopups();
        game.Build(1);
        game.SkipScene();
        game.Pass(2);
    }
}
