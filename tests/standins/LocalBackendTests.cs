/*
 * Exercises LocalBackend from the game's side of the Web layer. Each test runs inside
 * Sandbox.Play, calls Start to bring up the engine and plug in a new back end, and then sends
 * requests or asks ServedTables directly. Where a reply matters, Answer lets the game run until
 * the request is done. Several tests plant files under "backend" in the data folder, or read the
 * request log there, because that folder is the state they share with the back end.
 */
using System.IO.Compression;

namespace Velmora.Tests;

public sealed class LocalBackendTests
{
    private const string GameServer = "https://game.velmora.invalid/velmora/";

    [Fact]
    public void ItSendsTheTablesThatAreNamedAndGzipsThemWhenAsked() => Sandbox.Play(game =>
    {
        Start(game);
        var reply = Answer(game,
            Web.PostForm(GameServer + "spec/get_spec_data", [new("data", "option,nonsense"), new("zip", "1")]));

        // The body is unpacked by hand, so a plain reply fails here. "nonsense" is passed over
        // without spoiling the reply, and a table that was not asked for stays null.
        var text = new StreamReader(new GZipStream(new MemoryStream(reply.Bytes), CompressionMode.Decompress)).ReadToEnd();
        var tables = Json.Read<ResPacketLoadGameTable>(text)!.data!;
        Assert.Contains(tables.option!, row => row.option_id == "MAX_LEVEL");
        Assert.Null(tables.game);
    });

    [Fact]
    public void AVersionRisesWhenItsTableChangesAndAfterTheFolderIsDeleted() => Sandbox.Play(game =>
    {
        Start(game);
        var first = Versions();
        Assert.Equal(first, Versions());

        // Level 1 is edited and put in the backend folder, while level 2 gets text that is not
        // JSON. Only the two level tables may rise, and level 2 must still be served with boards.
        var level = ServedTables.Levels()[1];
        level.game.move_count++;
        BackendFiles.Write("levels/0001.json", level);
        DataFolder.WriteText("backend/levels/0002.json", "{ damaged");
        var edited = Versions();
        Assert.Equal(["game", "game_map"], edited.Keys.Where(table => edited[table] > first[table]));
        Assert.Equal(level.game.move_count, ServedTables.Levels()[1].game.move_count);
        Assert.NotEmpty(ServedTables.Levels()[2].game_map);

        // An hour passes before the folder goes. The next version must still exceed the edited
        // one, although the edit itself is gone.
        game.SkipTime(TimeSpan.FromHours(1));
        Directory.Delete(DataFolder.PathOf("backend"), recursive: true);
        Assert.True(Versions()["game"] > edited["game"]);

        static Dictionary<string, int> Versions() =>
            ServedTables.Versions().ToDictionary(row => row.table_name, row => row.table_version);
    });

    [Fact]
    public void ANoticeIsHandedOutUntilItIsRead() => Sandbox.Play(game =>
    {
        Start(game);
        DataFolder.WriteText("backend/notices.json", """[{"nid": 11}, {"nid": 12}]""");
        Answer(game, Web.PostForm(GameServer + "user/read_user_notice", [new("nid", "12")]));

        var reply = Answer(game, Web.PostForm(GameServer + "user/get_user_notice", []));
        Assert.Equal([11], Json.Read<ResPacketUserCSReward>(reply.Text)!.data!.user_notice!.Select(notice => notice.nid));
    });

    [Fact]
    public void TheRequestLogHoldsNoSecret() => Sandbox.Play(game =>
    {
        Start(game);
        // "hush" is planted in the query, in a form field and deep inside a JSON body. The
        // ordinary values beside it must survive, even "LEVEL" under the name "key".
        Web.PostForm(GameServer + "game/game_start?api_key=hush&key=hush", [new("gid", "7"), new("access_token", "hush")]);
        Web.PostJson("https://other.velmora.invalid/", """{"inner": [{"sessionToken": "hush", "key": "LEVEL"}]}""");

        // Neither request is awaited, so the log must be written by the time the calls return.
        var log = DataFolder.ReadText("backend/requests.jsonl");
        Assert.DoesNotContain("hush", log);
        Assert.All(["/velmora/game/game_start", "\"gid\":\"7\"", "LEVEL"], part => Assert.Contains(part, log));
    });

    [Fact]
    public void NoPathLeadsOutOfTheServedFiles() => Sandbox.Play(game =>
    {
        // "%2F" decodes to a slash. The paths climb with "..", start at a slash, hold a NUL
        // character or name nothing.
        Start(game);
        foreach (var path in new[] { "..%2F..%2Fsettings.json", "%2F" + Content.PathOf("settings.json"), "a%00b", "" })
            Assert.False(Answer(game, Web.Get("https://files.velmora.invalid/" + path)).Succeeded);
    });

    [Fact]
    public void AnyOtherHostIsReachedOverTheNetwork() => Sandbox.Play(game =>
    {
        Start(game);
        using var server = new LoopbackServer(_ => LoopbackServer.Response("real"));
        Assert.Equal("real", Answer(game, Web.Get(server.Url)).Text);
    });

    private static void Start(Session game)
    {
        game.StartEngine();
        Web.Use(new LocalBackend());
    }

    private static WebRequest Answer(Session game, WebRequest request)
    {
        game.PassUntil(() => request.IsDone);
        return request;
    }
}
