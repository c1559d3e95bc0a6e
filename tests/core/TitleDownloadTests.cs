/*
 * Checks that the title downloads the bundle of the room to be shown, keeps it for offline use,
 * and falls back to a reached room when the host fails. SaveEpisodes plants the progress, and
 * StartAgainst points the game's bundle address at a LoopbackServer. Served builds correct answers
 * from the real bundle files, which the fault cases then withhold, cut or swap.
 */
namespace Velmora.Tests;

public sealed class TitleDownloadTests
{
    private static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// Without a running event the story episode names the bundle; with one, the event episode
    /// does.
    /// </summary>
    [Theory]
    [InlineData(4, 0, "ep-004")]
    [InlineData(2, 10001, "ep-10001")]
    public void AnEpisodeIsDownloadedOnceAndThenLoadsOffline(int story, int running, string bundle)
    {
        using var sandbox = new Sandbox();
        foreach (var offline in (bool[])[false, true])
        {
            sandbox.Run(game =>
            {
                game.ReachTitle(new() { Offline = offline, Prepare = () => SaveEpisodes(story, running) });
                Assert.Equal(bundle, BuildUpManager.cachedAssetbundle?.Name);
                // Checked in both runs: the offline one has to find the bundle that the first one
                // stored, without adding a request.
                Assert.Single(Sent.To($"/bundles/{bundle}"));
            });
        }
    }

    /// <summary>
    /// The expected room is the story episode, capped at 3, so a failed event bundle leads to 2 for
    /// story 2 and to 3 for story 4.
    /// </summary>
    [Theory]
    [InlineData("refuses", 4, 0, 3)]
    [InlineData("hangs", 4, 0, 3)]
    [InlineData("cuts short", 4, 0, 3)]
    [InlineData("500", 2, 10001, 2)]
    [InlineData("garbage", 4, 10001, 3)]
    [InlineData("wrong bundle", 4, 10002, 3)]
    public void ABrokenBundleHostLeadsToARoomThatThePlayerHasReached(string fault, int story, int running, int expected) =>
        Sandbox.Play(game =>
    {
        // The manifest is answered correctly for the last two faults, so they hit the bundle
        // itself. Cutting 100 bytes leaves a header that promises more than arrives, and the wrong
        // bundle is a sound file under another name.
        using var host = new LoopbackServer(request => fault switch
        {
            "hangs" => null,
            "500" => LoopbackServer.Response("", 500),
            "garbage" => LoopbackServer.Response("<html>"),
            _ when request.Path == "/manifest.json" => Served(request.Path),
            "cuts short" => Served(request.Path)[..^100],
            _ => Served("/ep-10001"),
        });
        if (fault == "refuses")
            host.Dispose();
        StartAgainst(game, host, story, running);
        game.Click("BUTTON_OK");
        game.AwaitScene(SceneType.Lobby);

        // Only the room falls back; the story progress must keep its value. A failed download may
        // not leave a bundles folder behind either.
        Assert.Equal((expected, story), (BuildUpManager.EpisodeNo, Player.CurrentEpisodeNo));
        Assert.False(UIManager.Instance.IsModalLoading || Directory.Exists(DataFolder.PathOf("bundles")));
    });

    [Fact]
    public void ARetryThatSucceedsStartsTheGameByItself() => Sandbox.Play(game =>
    {
        // The host reads this captured flag at each request, so setting it mends the host while
        // the game is running.
        var isMended = false;
        using var host = new LoopbackServer(request => isMended ? Served(request.Path) : LoopbackServer.Response("", 503));
        // This host never hangs, so a long wait keeps a slow machine from failing the retry.
        StartAgainst(game, host, story: 4, running: 0, timeoutSeconds: 30);
        game.AwaitPopup(PopupType.PopupConnectionLost);
        isMended = true;
        // Closing the popup with the back key starts the retry, and the lobby must follow without
        // a press on the start button.
        game.Back();
        game.AwaitScene(SceneType.Lobby);

        Assert.Equal(4, BuildUpManager.EpisodeNo);
        // One failure was reported, with a count of 0, and the successful retry adds no second
        // report.
        Assert.Equal(["0"], Sent.Values("FAILED_LOAD_ASSET_BUNDLE", "RETRY_COUNT"));
    });

    /// <summary>
    /// The short default wait keeps the case with a hanging host quick.
    /// </summary>
    private static void StartAgainst(Session game, LoopbackServer host, int story, int running, int timeoutSeconds = 2) =>
        game.Start(new()
        {
            Settings = $$"""{ "web": { "timeoutSeconds": {{timeoutSeconds}} } }""",
            Prepare = () =>
            {
                SaveEpisodes(story, running);
                BackendFiles.Write("options.json", new { BUNDLE_PATH = host.Url });
            },
        });

    private static void SaveEpisodes(int story, int running)
    {
        Prefs.SetInt("CurrentEpisode", story);
        Prefs.SetInt("CurrentEventEpisode", running);
        Prefs.SetBool("IsPlayingEventEpisode", running > 0);
        // The event ends a day from now, so it still counts as running when the title looks at it.
        Prefs.SetInt("CurrentEventEpisodeEndDateTime", Utils.ConvertToTimestamp(Clock.Now.AddDays(1)));
    }

    private static byte[] Served(string path)
    {
        var file = Content.ReadBytes($"server/files/bundles{path}")!;
        // The empty response announces file.Length bytes that it doesn't contain, and appending
        // the file supplies exactly those.
        return [.. LoopbackServer.Response("", missingBytes: file.Length), .. file];
    }
}
