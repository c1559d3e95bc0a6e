/*
 * Checks what reaches the data folder and what comes back from it, including after a kill, a
 * damaged file, a blocked save or a second copy of the game. Where a test needs several sessions,
 * it keeps one sandbox and calls Run repeatedly, so each run finds the folder as the previous one
 * left it. The last tests cover access outside that folder and requests made offline.
 */
namespace Velmora.Tests;

public sealed class StorageTests
{
    [Fact]
    public void AKillKeepsWholeStepsAndAQuitKeepsEverything()
    {
        using var sandbox = new Sandbox();
        sandbox.Run(game =>
        {
            game.StartEngine();
            // The largest long does not fit a double exactly, so it would come back changed if it
            // were stored as one.
            Prefs.SetLong("ticks", long.MaxValue);
            Prefs.SetFloat("share", 0.25f);
            // The end of a step is what makes settings durable. The string set after it is lost
            // with the kill.
            game.Step();
            Prefs.SetString("half a step", "lost");
            game.Kill();
        });
        sandbox.Run(game =>
        {
            game.StartEngine();
            Assert.Equal((long.MaxValue, 0.25f, false),
                (Prefs.GetLong("ticks"), Prefs.GetFloat("share"), Prefs.Has("half a step")));
            // This run ends by quitting normally, and the component writes its setting only then.
            // The third run proves that it was still saved.
            Stage.Add(new Node()).Add<LastWord>();
        });
        sandbox.Run(game =>
        {
            game.StartEngine();
            Assert.True(Prefs.GetBool("said goodbye"));
        });
    }

    [Fact]
    public void ADamagedFileIsSetAsideAndThePreviousOneServes()
    {
        using var sandbox = new Sandbox();
        // Two sessions are needed: the second save, with 2, leaves the first, with 1, as the
        // previous version.
        foreach (var coins in new[] { 1, 2 })
            sandbox.Run(game => game.StartEngine(new() { Prepare = () => Prefs.SetInt("coins", coins) }));
        // JSON cut off in the middle of a key, as after an interrupted write.
        File.WriteAllText(Path.Combine(sandbox.Folder, "prefs.json"), "{\"coins\": 2, \"torn");

        sandbox.Run(game =>
        {
            game.StartEngine();
            Assert.Equal(1, Prefs.GetInt("coins"));
            // The damaged text is kept under another name, not thrown away.
            Assert.EndsWith("torn", DataFolder.ReadText("prefs.json.damaged-1"));
        });
    }

    [Fact]
    public void AFailedSaveIsLoggedAndTriedAgain() => Sandbox.Play(game =>
    {
        game.StartEngine();
        // A folder that bears the temporary file's name keeps the save from creating that file.
        var obstacle = Directory.CreateDirectory(DataFolder.PathOf("prefs.json.tmp"));
        Prefs.SetInt("coins", 7);
        // The number of steps until the failure is logged is not fixed, so the test keeps
        // stepping, for at most 30 seconds.
        Assert.True(SpinWait.SpinUntil(
            () => { game.Step(); return DataFolder.ReadText("log.txt")!.Contains("Not saved"); }, 30_000));

        obstacle.Delete();
        // No step and no new setting happens here, so the retry has to come by itself.
        Assert.True(SpinWait.SpinUntil(() => DataFolder.ReadText("prefs.json")?.Contains('7') == true, 30_000));
    });

    [Fact]
    public void ASecondCopyOnTheSameFolderIsRefused()
    {
        using var sandbox = new Sandbox();
        // Holds the lock file open without sharing, as a running game would.
        using var firstCopy = new FileStream(
            Path.Combine(sandbox.Folder, "lock"), FileMode.Create, FileAccess.ReadWrite, FileShare.None);

        sandbox.Run(game => Assert.Contains(
            "already running", Assert.Throws<StartupException>(() => game.StartEngine()).Message));

        // Only the lock file is there: the refused start has written nothing, not even a log.
        Assert.Single(Directory.GetFileSystemEntries(sandbox.Folder));
    }

    [Fact]
    public void NothingReachesOutsideItsPlace() => Sandbox.Play(game =>
    {
        game.StartEngine();
        // The first ".." cancels "images" and the second climbs out of the data folder.
        Assert.Throws<ArgumentException>(() => DataFolder.WriteText("images/../../stray", ""));
        Assert.False(Device.OpenUrl("file:///etc/passwd"));

        // A pixel of a known colour stands in the folder, and the SVG below links to it. If that
        // colour showed up in the decoded picture, the link would have been followed.
        DataFolder.WriteBytes("secret.png", Picture.FromPixels("", 1, 1, (_, _) => Color.Hex(0x12ab34)).ToPng(1, 1));
        var prying = $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="4" height="4">
              <image width="4" height="4" href="{new Uri(DataFolder.PathOf("secret.png"))}"/>
            </svg>
            """;
        Assert.NotEqual([0x12, 0xab, 0x34, 0xff],
            Picture.Decode("prying", System.Text.Encoding.UTF8.GetBytes(prying))!.ToPixels(1, 1));
    });

    [Fact]
    public void AnOfflineRequestFailsOnALaterStep() => Sandbox.Play(game =>
    {
        game.StartEngine(new() { Offline = true });
        WebState? state = null;
        Web.Get("https://nowhere.invalid/").Then(request => state = request.State);

        // The callback must not run inside the call that registers it, even though the failure is
        // certain.
        Assert.Null(state);
        game.Step();
        Assert.Equal(WebState.Error, state);
    });

    private sealed class LastWord : Component
    {
        protected override void OnAppQuit() => Prefs.SetBool("said goodbye", true);
    }
}
