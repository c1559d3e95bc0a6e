/*
 * Plays the way from launch through the title to the lobby and into a level, with good, broken and
 * absent servers. Tests about a restart make two runs on one Sandbox, whose folder carries the
 * saves over; the others use a single Sandbox.Play session. Where a test changes the player's
 * progress, it does so between Start and the moment at which the title acts on it.
 */
using System.Text.RegularExpressions;

namespace Velmora.Tests;

public sealed class StartUpTests
{
    private static PlayerDataManager Player => PlayerDataManager.Instance;

    [Fact]
    public void AFreshStartReachesTheLobbyAndARestartFindsItsCoinsAndRefilledHearts()
    {
        using var sandbox = new Sandbox();
        sandbox.Run(game =>
        {
            game.ReachTitle();
            Assert.Contains("get_spec_data_version", DataFolder.ReadText("backend/requests.jsonl"));
            EnterLobby(game);
            // Adding the difference gives exactly 4321, whatever a new player starts with.
            Player.IncreaseCoin(4321 - Player.Coin);
            for (var i = 0; i < 3; i++)
                Player.DecreaseHeart(default, 1);
        });
        sandbox.Run(game =>
        {
            // The clock is set 65 minutes ahead, so the hearts have to come back from the time
            // between sessions rather than from play.
            EnterLobby(game.ReachTitle(new() { Now = game.Options.Now.AddMinutes(65) }));
            Assert.True(game.Shows("4,321"));
            Assert.Equal(4, Player.HeartCount);
        });
    }

    [Theory]
    [InlineData("refuses")]
    [InlineData("hangs")]
    [InlineData("cuts short")]
    [InlineData("500")]
    [InlineData("garbage")]
    public void ABrokenServerAndDamagedTablesStillLeadToTheLobbyWithNothingLost(string fault)
    {
        using var sandbox = new Sandbox();
        // The coins are planted under the key QCC and must still be there as Player.Coin after the
        // faulty run.
        sandbox.Run(game => game.ReachTitle(new() { Prepare = () => Prefs.SetInt("QCC", 4321) }));
        // CreateDirectory also returns a folder that is already there, so the loop works whether
        // or not the first run saved any tables.
        foreach (var copy in Directory.CreateDirectory(Path.Combine(sandbox.Folder, "table")).GetFiles())
            File.WriteAllText(copy.FullName, "damaged");
        sandbox.Run(game =>
        {
            // A null response leaves the request unanswered, which is the "hangs" case. "refuses"
            // lands in the same arm but is never asked, because its server is closed before the
            // game starts.
            using var server = new LoopbackServer(_ => fault switch
            {
                "cuts short" => LoopbackServer.Response("{", missingBytes: 100),
                "500" => LoopbackServer.Response("", 500),
                "garbage" => LoopbackServer.Response("<html>"),
                _ => null,
            });
            if (fault == "refuses")
                server.Dispose();
            game.ReachTitle(new() { Settings = $$"""{ "gameServer": { "url": "{{server.Url}}" } }""" });
            // Proves that the fault was really met: each server but the closed one must have
            // received a request.
            Assert.Equal(fault != "refuses", !server.Received.IsEmpty);
            server.Dispose();
            EnterLobby(game);
            Assert.Equal(4321, Player.Coin);
            Assert.True(new MapData(1).IsPlayable);
        });
    }

    /// <summary>
    /// In these rows the result is the story episode, capped at 3: story 2 gives 2 and story 5
    /// gives 3, and an event episode such as 10001 is dropped for the story one.
    /// </summary>
    [Theory]
    [InlineData(2, 10001, 2)]
    [InlineData(5, 5, 3)]
    [InlineData(5, 10001, 3)]
    public void AFailedDownloadFallsBackToAReachedEpisode(int story, int playing, int expected) => Sandbox.Play(game =>
    {
        // After one step the player's data can be set, and the title has not yet chosen the
        // episode to load.
        game.Start(new() { Offline = true }).Step();
        (Player.CurrentEpisodeNo, Player.PlayingEpisodeNo) = (story, playing);
        game.Click("BUTTON_OK");
        game.PassUntil(() => SceneControlManager.Instance.IsLoadingScene);
        Assert.Equal(expected, Player.PlayingEpisodeNo);
    });

    /// <summary>
    /// With MAX_EPISODE at 2, a player who finished 1 moves to 2 and loses the flag, while one who
    /// finished 2 stays there and keeps it.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    public void APlayerWhoHasFinishedEverythingMovesOnWhenThereIsMore(int finished, int expected) => Sandbox.Play(game =>
    {
        game.Start(new() { Offline = true }).Step();
        (Player.CurrentEpisodeNo, Player.AllClearedEpisode, ServerDataTable.MAX_EPISODE) = (finished, true, 2);
        game.PassUntil(() => game.Reachable(Session.StartButton) is not null);
        Assert.Equal((expected, expected == finished), (Player.CurrentEpisodeNo, Player.AllClearedEpisode));
    });

    /// <summary>
    /// Without earlier play the report is -1, with a login but no session stamp -100, and with an
    /// end in the future -101. An end 9 minutes ago sends no report, and 200 minutes give 3 whole
    /// hours. With only a start stamp, 10 minutes give 0 and a future one sends nothing.
    /// </summary>
    [Theory]
    [InlineData(null, 0, "-1")]
    [InlineData("NoStamp", 0, "-100")]
    [InlineData("SessionEndDateTime", -5, "-101")]
    [InlineData("SessionEndDateTime", 9, null)]
    [InlineData("SessionEndDateTime", 200, "3")]
    [InlineData("SessionStartDateTime", -5, null)]
    [InlineData("SessionStartDateTime", 10, "0")]
    public void TheStartButtonReportsTheHoursAway(string? stamp, int minutesAgo, string? hours) => Sandbox.Play(game =>
    {
        game.ReachTitle(new() { Prepare = stamp is null ? null : PlayEarlier }).Click(Session.StartButton);
        var events = DataFolder.ReadText(ServiceRecord.Analytics.Path)!;
        var report = Regex.Match(events, """PLAYER_HOURS_SINCE_LAST_SESSION_END":"(-?\d+)""");
        Assert.Equal(hours, report.Success ? report.Groups[1].Value : null);
        // Shows that the events were written at all, so a missing hours report can't pass merely
        // because the file is empty.
        Assert.Contains("SEGMENT_UA_SOURCE_M", events);

        void PlayEarlier()
        {
            Prefs.SetString("LastLoginDateTime", Utils.ToDateText(Clock.Now));
            Prefs.SetString(stamp, Utils.ToDateText(Clock.Now.AddMinutes(-minutesAgo)));
        }
    });

    [Fact]
    public void ScenesChangeBehindALockAndThePoolSceneIsLoadedOnce() => Sandbox.Play(game =>
    {
        EnterLobby(game.ReachTitle());
        var scenes = SceneControlManager.Instance;
        // Asking for the scene that is already open must change nothing, so neither the lock nor
        // the loading flag may be set.
        scenes.LoadScene(SceneType.Lobby, SceneChangeEffect.Color);
        Assert.False(Input.IsLocked || scenes.IsLoadingScene);

        // The level is chosen before the scene change, because the game scene is loaded without a
        // level argument.
        MapData.main = new(1);
        scenes.LoadScene(SceneType.Game, SceneChangeEffect.Curtain);
        Assert.True(Input.IsLocked);
        game.AwaitScene(SceneType.Game);
        // The bundle of the decorated room must be let go once a level is open.
        Assert.Null(BuildUpManager.cachedAssetbundle);
        var firstLevel = scenes.CurrentScene!;
        scenes.ReloadGameScene();
        game.AwaitScene(SceneType.Game);
        Assert.True(firstLevel.IsDestroyed);

        scenes.LoadScene(SceneType.Lobby, SceneChangeEffect.Color);
        game.AwaitScene(SceneType.Lobby);
        var loaded = Stage.Nodes.Select(node => node.Name).Where(name => name is "Title" or "Lobby" or "Game" or "GamePool");
        // The game scene was loaded twice, so a pool scene loaded twice would show up here as a
        // second "GamePool". Sorting makes the result independent of the order of the nodes.
        Assert.Equal(["GamePool", "Lobby"], loaded.Order());
        Assert.False(scenes.sceneChangeLoading.Node.IsActive);
    });

    private static void EnterLobby(Session game)
    {
        game.Click(Session.StartButton);
        game.AwaitScene(SceneType.Lobby);
    }
}
