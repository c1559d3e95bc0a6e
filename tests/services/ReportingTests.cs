/*
 * Checks what the game reports about itself: uncaught exceptions, the size of the local analytics
 * record, and the milestones posted to a web address. The first two tests read the records written
 * in the data folder. The third lets the game post to a server in the test process and compares
 * the request bodies.
 */
namespace Velmora.Tests;

public sealed class ReportingTests
{
    [Fact]
    public void EachUncaughtExceptionIsReportedOnceInASCII() => Sandbox.Play(game =>
    {
        game.ReachTitle();
        GlobalSetting.ConfigData.AppVersion = "9.8.7";
        LogReporterToParse.instance.SetUserInfo("7", "Zoë");
        // A logged error without an exception must not become a report, so two reports are
        // expected and not three.
        Log.Error("Not an exception");
        Log.Guard(() => throw new InvalidOperationException("first"));
        Log.Guard(() => throw new InvalidOperationException("second"));
        game.TakeFaults();
        game.Step();

        var reports = Sent.To("/1/classes/CrashReport");
        // Only the first line is compared, as the rest of the log is not fixed by the test.
        Assert.Equal(["Exception InvalidOperationException: first", "Exception InvalidOperationException: second"],
            reports.Select(report => $"{report["ExceptionLog"]}".Split('\n')[0]));
        // ASCII has no ë, so it arrives as a question mark.
        Assert.Equal(("Zo?", "9.8.7"), ($"{reports[0]["UserName"]}", $"{reports[0]["AppVersion"]}"));
        Assert.Contains("second", DataFolder.ReadText(ServiceRecord.Crashes.Path));
    });

    [Fact]
    public void AStandInsRecordStaysBounded() => Sandbox.Play(game =>
    {
        game.StartEngine();
        var analytics = new LocalAnalytics();
        KeyValuePair<string, string>[] bulky = [new("TEXT", new string('x', 10_000))];
        for (var i = 0; i < 120; i++)
            analytics.LogEvent("BULKY", bulky);

        var (current, old) = (new FileInfo(DataFolder.PathOf(ServiceRecord.Analytics.Path)),
            new FileInfo(DataFolder.PathOf(ServiceRecord.Analytics.Path + ".old")));
        // Each file holds at most one line beyond the bound, and the oldest lines are gone.
        Assert.All([current, old], file => Assert.InRange(file.Length, 1, 512 * 1024 + 11_000));
        // The 120 lines hold over 1,200,000 bytes together, while two files at the limit of
        // 535,288 bytes hold 1,070,576 at most, so older lines must have been dropped.
        Assert.True(current.Length + old.Length < 120 * 10_000);
    });

    [Fact]
    public void MilestonesArePostedFieldForField()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Response(""));
        using var sandbox = new Sandbox();
        PlayAgainst(sandbox, server.Url);

        var id = File.ReadAllText(Path.Combine(sandbox.Folder, "device-id.txt"));
        var common = $$"""{"token":"abc","device_id":"{{id}}","custom_user_id":"{{id}}",""";
        // The bodies are sorted because the two requests may arrive in either order. The space
        // that opens each raw string keeps its first quote apart from the delimiter, and Trim
        // removes it.
        Assert.Equal(
        [
            common + """ "event_name":"progress","event_params":{"step":0}}""".Trim(),
            common + """ "event_name":"user_engagement","event_params":""}""".Trim(),
        ], server.Received.Select(request => request.Body).Order());

        static void PlayAgainst(Sandbox sandbox, string url) => sandbox.Run(game =>
        {
            game.ReachTitle(new() { Settings = $$"""{ "appEvents": { "url": "{{url}}", "token": "abc" } }""" });
            // Waits until no request is pending, so that both posts have arrived before the
            // session ends.
            game.PassUntil(() => !Web.IsWaiting);
        });
    }
}
