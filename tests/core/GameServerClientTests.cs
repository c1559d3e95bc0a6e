/*
 * Checks the web commands against a loopback server: what a request carries, how a response
 * becomes a record and when a handler may run. Start creates the server and points a new session
 * at it; a test then pushes a command and lets the game run until the command is over. Answers
 * does this for a plain request and collects what the handler received. Listener and
 * WebCommandProbe record whether callbacks arrived when an owner is destroyed or the device goes
 * offline.
 */
using System.IO.Compression;

namespace Velmora.Tests;

public sealed class GameServerClientTests
{
    /// <summary>
    /// Serves both as the body sent and as the text that originalJson must repeat unchanged.
    /// </summary>
    private const string Record = """{"order": 7}""";

    /// <summary>
    /// An empty value and a null differ: access_token arrives as an empty field, while user_version
    /// isn't sent at all. The data contains "&amp;", "=" and a comma to show that such characters
    /// survive the form encoding.
    /// </summary>
    [Fact]
    public void ARecordGoesOutAsFormFieldsWithoutItsNulls() => Sandbox.Play(game =>
    {
        using var server = Start(game, _ => LoopbackServer.Response(Record));
        var command = WebCommand<ResPacketBase>
            .MakeFormForMapTool("load_game", new ReqPacketLoadGameTable { data = "a&b=é,c", user_version = null! }).Push();
        game.PassUntil(() => command.IsOver);

        var request = server.Received.Single(request => request.Path == "/velmora/load_game?is_mobile=m");
        Assert.Equal(["a&b=é,c", "android", Device.UniqueId, "", "0", null],
            new[] { "data", "platform", "device_id", "access_token", "zip", "user_version" }.Select(request.Field));
        Assert.Equal((7, Record), (command.res!.order, command.res.originalJson));
    });

    /// <summary>
    /// What counts is the body, not the status: a record sent with 500 still gives 7. An empty
    /// body, HTML, or plain text where zip = 1 promises a packed one gives the handler null, yet
    /// the handler still runs once.
    /// </summary>
    [Theory]
    [InlineData(0, 500, Record, 7)]
    [InlineData(0, 200, "", null)]
    [InlineData(0, 200, "<html>", null)]
    [InlineData(1, 200, "", null)]
    [InlineData(1, 200, Record, null)]
    public void TheHandlerGetsWhateverRecordCanBeDecoded(
        int zip, int status, string body, int? order) => Sandbox.Play(game =>
    {
        using var server = Start(game, _ => LoopbackServer.Response(body, status));
        Assert.Equal([order], Answers(game, new() { zip = zip }));
    });

    [Fact]
    public void ACompressedResponseIsUnzipped() => Sandbox.Play(game =>
    {
        var packed = new MemoryStream();
        // The writer has to be disposed before the bytes are taken, because only then does the
        // gzip stream write its last block and trailer. ToArray still works on the closed memory
        // stream.
        using (var writer = new StreamWriter(new GZipStream(packed, CompressionMode.Compress)))
            writer.Write(Record);
        byte[] body = packed.ToArray();
        // The packed bytes can't pass through the text body, so the header announces their length
        // and they are appended behind it.
        using var server = Start(game, _ => [.. LoopbackServer.Response("", missingBytes: body.Length), .. body]);
        Assert.Equal([7], Answers(game, new() { zip = 1 }));
    });

    [Fact]
    public void NoHandlerRunsForADestroyedOwnerOrAfterAnOfflinePush() => Sandbox.Play(game =>
    {
        game.Start().Pass(1);
        var (gone, waiting) = (Stage.Add(new Node()).Add<Listener>(), Stage.Add(new Node()).Add<Listener>());
        gone.Ask();
        gone.DestroyNow();
        waiting.Ask();
        game.Pass(1);
        Assert.Equal((0, 1), (gone.Answers, waiting.Answers));

        // This server never answers, which keeps the probe in flight while the device goes
        // offline. Disposing of the server ends the request; the probe must then be over without
        // having completed, and the request made offline must not raise the count from 1.
        using var silent = new LoopbackServer(_ => null);
        var inFlight = new WebCommandProbe { URL = silent.Url };
        NetworkManager.Instance.PushWebCommand(inFlight);
        Device.IsOnline = false;
        game.Step(2);
        waiting.Ask();
        silent.Dispose();
        game.PassUntil(() => !Web.IsWaiting);
        game.Step(2);
        Assert.Equal((1, true, false), (waiting.Answers, inFlight.IsOver, inFlight.IsCompleted));
    });

    /// <summary>
    /// The server comes first because the session's settings are taken from it. The caller owns it
    /// and must dispose of it.
    /// </summary>
    private static LoopbackServer Start(Session game, Func<LoopbackServer.Request, byte[]?> answer)
    {
        var server = new LoopbackServer(answer);
        game.Start(new() { Settings = server.AsGameServer }).Step();
        return server;
    }

    /// <summary>
    /// An empty list would mean that the handler never ran; a list holding one null means that it
    /// ran without a usable record.
    /// </summary>
    private static List<int?> Answers(Session game, ReqPacketBase request)
    {
        var answers = new List<int?>();
        var command = WebCommand<ResPacketBase>.MakeForm("game/resume", request, res => answers.Add(res?.order)).Push();
        game.PassUntil(() => command.IsOver);
        return answers;
    }

    private sealed class Listener : Component
    {
        public int Answers { get; private set; }

        /// <summary>
        /// The callback uses nothing but this instance, so the delegate's target is the listener
        /// itself, the only trace of an owner that the call passes on.
        /// </summary>
        public void Ask() => NetRequestUserCSReward.Request(_ => Answers++);
    }

    /// <summary>
    /// Packs and unpacks nothing, so the flag tells only whether Complete was called.
    /// </summary>
    private sealed class WebCommandProbe : WebCommandBase
    {
        public bool IsCompleted { get; private set; }

        public override void Pack()
        {
        }

        public override void UnPack(bool compressed)
        {
        }

        public override void Complete() => IsCompleted = true;
    }
}
