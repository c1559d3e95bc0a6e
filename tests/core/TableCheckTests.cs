/*
 * Checks which data tables are downloaded at the start, and that bad answers or bad local copies
 * cost the player nothing. The load first asks for table versions, then requests the tables it
 * needs in one download, and GameDataLoadManager.IsDone marks the end of both. Some tests use the
 * session's own backend, steered by backend/options.json and logged in backend/requests.jsonl, and
 * others a LoopbackServer with fixed answers. Saved copies lie in the sandbox's table folder, so
 * one run can prepare or damage what the next one reads.
 */
using quillon;

namespace Velmora.Tests;

public sealed class TableCheckTests
{
    /// <summary>
    /// Names just two tables, so a check against this answer asks for option and dialog and leaves
    /// the others alone.
    /// </summary>
    private const string Versions = """
        {"data": {"spec_data_version": [
            {"table_name": "option", "table_version": 2000000000}, {"table_name": "dialog", "table_version": 2000000000}]}}
        """;

    /// <summary>
    /// Holds no dialog table although that is requested with it. The level count of 999 differs
    /// from the number of level files, so a cut-off answer that was applied by mistake would be
    /// noticed.
    /// </summary>
    private const string Options = """{"data": {"option": [{"option_id": "MAX_LEVEL", "option_value": "999"}]}}""";

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    [Fact]
    public void OnlyTablesThatChangedOrWhoseCopyIsUnusableAreDownloaded()
    {
        using var sandbox = new Sandbox();
        // A new folder has no copies, so the whole list is requested.
        sandbox.Run(game => Assert.StartsWith("option,game,game_map,episode,event_episode,dialog", Downloaded(game)));
        sandbox.Run(game => Assert.DoesNotMatch("option|game|dialog", Downloaded(game)));
        sandbox.Run(game =>
        {
            game.Options = new()
            {
                Prepare = () =>
                {
                    // Each line makes one table needed for a different reason: the options changed
                    // on the server, the map copy is cut to 64 characters, and the dialog copy is
                    // gone. The pattern below allows event_episode as well, which may be requested
                    // or not.
                    DataFolder.WriteText("backend/options.json", """{"SESSION_TIME_MINUTE": 77}""");
                    DataFolder.WriteText("table/MapData.txt", DataFolder.ReadText("table/MapData.txt")![..64]);
                    DataFolder.Delete("table/DialogData.txt");
                },
            };
            Assert.Matches("^option,game_map,(event_episode,)?dialog$", Downloaded(game));
        });
        sandbox.Run(game =>
        {
            game.Start(new() { Offline = true }).PassUntil(() => GameDataLoadManager.IsDone);
            // Without a connection, 77 can only come from the copy that the run before saved.
            Assert.Equal(77, ServerDataTable.SessionTimeMinute);
        });

        static string Downloaded(Session game)
        {
            game.Start();
            // The log outlives a session, so earlier requests are removed after Start and before
            // the load is awaited.
            DataFolder.Delete("backend/requests.jsonl");
            game.PassUntil(() => GameDataLoadManager.IsDone);
            // The closing quote keeps get_spec_data_version out of the match. SingleOrDefault
            // throws on a second match, so this also checks that there is at most one download per
            // load.
            var download = File.ReadLines(DataFolder.PathOf("backend/requests.jsonl"))
                .SingleOrDefault(line => line.Contains("get_spec_data\""));
            return download is null ? "" : Utils.JsonToDict(download)["fields"].GetProperty("data").ToString();
        }
    }

    [Theory]
    [InlineData("refuses")]
    [InlineData("hangs")]
    [InlineData("hangs on the download")]
    [InlineData("cuts the download short")]
    [InlineData("answers 500")]
    [InlineData("answers garbage")]
    [InlineData("answers nulls")]
    public void TheGameReachesTheLobbyWithNothingLostWhenTheServer(string fault)
    {
        using var sandbox = new Sandbox();
        sandbox.Run(PlayAndSave);
        // Taken before the faulty run and compared after it: a failed download must leave the
        // saved files exactly as they were.
        var copies = Copies(sandbox.Folder);
        sandbox.Run(game =>
        {
            // The flag is true for the version request. The order of the arms matters: faults that
            // spoil the version answer come before the arm that answers it properly, and the arms
            // below that one only see the download, with garbage as the last resort.
            using var server = new LoopbackServer(request => (fault, request.Path.EndsWith("_version")) switch
            {
                ("hangs", _) => null,
                ("answers nulls", true) =>
                    LoopbackServer.Response("""{"data": {"spec_data_version": [null, {"table_name": null}]}}"""),
                (_, true) => LoopbackServer.Response(Versions),
                ("hangs on the download", _) => null,
                ("cuts the download short", _) => LoopbackServer.Response(Options, missingBytes: 100),
                ("answers 500", _) => LoopbackServer.Response("""{"network_result": -1}""", status: 500),
                ("answers nulls", _) => LoopbackServer.Response("""{"data": {"option": [null], "game": null}}"""),
                _ => LoopbackServer.Response("\0<html>{{{"),
            });
            if (fault == "refuses")
                server.Dispose();
            ReachLobbyWithNothingLost(game, new() { Settings = server.AsGameServer });
            Assert.Equal(fault == "refuses", server.Received.IsEmpty);
        });
        Assert.Equal(copies, Copies(sandbox.Folder));

        static string[] Copies(string folder) =>
            [.. Directory.GetFiles(Path.Combine(folder, "table")).Order().Select(File.ReadAllText)];
    }

    [Theory]
    [InlineData("not Base64 !")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    [InlineData("cut")]
    [InlineData("enciphered, but no table")]
    public void DamagedCopiesGiveWayToTheBuiltInOnes(string damage)
    {
        using var sandbox = new Sandbox();
        sandbox.Run(game =>
        {
            PlayAndSave(game);
            // Only the last case is enciphered, so it can be deciphered and then fails as a table;
            // the other texts are written as they are.
            foreach (var copy in Directory.GetFiles(DataFolder.PathOf("table")))
                File.WriteAllText(copy, damage.StartsWith("enciphered") ? DataEncryption.EncryptString(damage) : damage);
        });
        sandbox.Run(game =>
        {
            ReachLobbyWithNothingLost(game, new() { Offline = true });
            // The damaged copy has to be deleted, not just passed over.
            Assert.False(LocalDataManager.ExistLocalTableFile("game"));
        });
    }

    [Fact]
    public void NewLevelsMoveThePlayerOnAndATableThatDidNotComeIsAskedForAgain() => Sandbox.Play(game =>
    {
        // Both checks get the same answers: option arrives each time and dialog never does.
        using var server = new LoopbackServer(request =>
            LoopbackServer.Response(request.Path.EndsWith("_version") ? Versions : Options));
        game.Start(new()
        {
            Settings = server.AsGameServer,
            Prepare = () =>
            {
                // The player had cleared the last level at 500. The new limit of 999 has to move
                // them to 501 and take the flag away.
                Prefs.SetInt("LocalGid", 500);
                Prefs.SetBool("AllClearedLevel", true);
                // An old dialog copy is present, so the second request for it can't be explained
                // by a missing file.
                LocalDataManager.SaveFile(LocalDataManager.FILE_NAME_TABLE_DIALOG_DATA, """[{"en": "an old copy"}]""");
            },
        });
        game.PassUntil(() => GameDataLoadManager.IsDone);
        GameDataLoadManager.Instance.RefreshCheckData();
        game.PassUntil(() => GameDataLoadManager.IsDone);

        Assert.Equal((501, false), (Prefs.GetInt("LocalGid"), Prefs.GetBool("AllClearedLevel")));
        // The option table came, so its version counts as held and the second check leaves it out.
        // The dialog table did not, so it is requested again.
        Assert.Equal(["option,dialog", "dialog"],
            server.Received.Where(request => request.Path.EndsWith("get_spec_data")).Select(request => request.Field("data")));
    });

    [Fact]
    public void TheLobbyAnnouncesANewEpisodeAndOpensIt() => Sandbox.Play(game =>
    {
        game.Options = new() { Prepare = () => DataFolder.WriteText("backend/options.json", """{"MAX_EPISODE": 1}""") };
        game.ReachLobby();
        Player.AllClearedEpisode = true;
        // Changed only after the lobby is reached, so the refresh below is what discovers the new
        // episode.
        DataFolder.WriteText("backend/options.json", """{"MAX_EPISODE": 2}""");

        GameDataLoadManager.Instance.RefreshCheckData();
        game.PassUntil(() => game.Shows("New episodes have been updated."));
        // Progress moves to episode 2 at once, but the room being played stays 1 until the player
        // chooses; confirming the popup opens the picker for that.
        Assert.Equal((2, false, 1),
            (Prefs.GetInt("CurrentEpisode"), Prefs.GetBool("AllClearedEpisode"), Player.PlayingEpisodeNo));

        PopupManager.Instance.CurrentPopup!.OnEventOK();
        game.PassUntil(() => PopupManager.Instance.CurrentPopupType == PopupType.PopupSelectEpisode);
    });

    private static void PlayAndSave(Session game)
    {
        game.Start().PassUntil(() => GameDataLoadManager.IsDone);
        Player.SetCoin(4321);
        // Clearing level 1 makes level 2 the current one, which is the 2 that
        // ReachLobbyWithNothingLost expects beside the coins.
        Player.UpdateLevelScore(1, 0, 0);
    }

    private static void ReachLobbyWithNothingLost(Session game, SessionOptions options)
    {
        game.ReachLobby(options: options);
        Assert.Equal((4321, 2), (Player.Coin, Player.CurrentLevelNo));
        // The level count must be the built-in one, which shows that nothing of a spoiled answer
        // was taken over.
        Assert.Equal(Directory.GetFiles(Content.PathOf("levels")).Length, ServerDataTable.MAX_LEVEL);
        Assert.True(new MapData(2).IsPlayable);
        Assert.NotEmpty(ServerDataTable.Instance.m_listTableEpisodeDialog);
    }
}
