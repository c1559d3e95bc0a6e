/*
 * Checks when video ads load, show, pay and get reported, from the manager the game calls down to
 * a single HouseVideoFormat. The tests first bring the game to the title, with an ad loaded,
 * offline or with broken services, then advance the game's clock and count callbacks, sheets on
 * the stage and sent events. Impressions supplies the reported ad events as JSON text. The test of
 * the bands also overwrites ServerDataTable and player values, which must be done before its first
 * exit.
 */
using static Velmora.Game.Services.AppEventManager;

namespace Velmora.Tests;

public sealed class VideoAdTests
{
    private static AdNetworkManager Ads => AdNetworkManager.Instance;

    [Fact]
    public void AVideoPaysOnceWhenWatchedAndNeverWhenLeft() => Sandbox.Play(game =>
    {
        game.ReachTitleWithAdsLoaded();
        var paid = 0;
        // The ending that watches to the end comes last, so the zero check at the top of the loop
        // covers the three that leave early.
        Action[] endings = [() => game.Click("HOUSE_AD_SKIP"), () => game.Click("Close"), game.Back, () => game.Pass(5)];
        foreach (var end in endings)
        {
            Assert.Equal(0, paid);
            game.PassUntil(Ads.IsRewardedVideoReady);
            Ads.ShowRewardAVIAd(_ => paid++);
            // After four and a half seconds the video is still running: the early endings need its
            // buttons, and only the five further seconds of the last ending complete it.
            game.Pass(4.5f);
            Assert.False(Ads.IsRewardedVideoReady());
            end();
            game.Pass(6);
            Assert.False(UIManager.Instance.IsModalLoading);
            Assert.Equal((1f, PopupType.PopupNone), (Clock.Scale, PopupManager.Instance.CurrentPopupType));
        }

        Assert.Equal(1, paid);
        Assert.Equal(["""{"type":"rewarded"}"""], Impressions);
    });

    [Fact]
    public void AVideoThatIsNotLoadedIsWaitedFor() => Sandbox.Play(game =>
    {
        game.ReachTitle(new() { Offline = true });
        var paid = 0;
        Ads.ShowRewardAVIAd(_ => paid++);
        game.Pass(30);
        Assert.Equal((PopupType.PopupAdLoading, 0), (PopupManager.Instance.CurrentPopupType, paid));

        // No second request is made: the one from above is still pending after thirty seconds and
        // pays once the video has loaded and played.
        Device.IsOnline = true;
        game.PassUntil(() => paid == 1);
    });

    [Fact]
    public void AVideoThatCannotBeShownLiftsTheOverlayAndPaysNothing() => Sandbox.Play(game =>
    {
        game.ReachTitleWithBrokenServices();
        Ads.ShowRewardAVIAd(_ => Assert.Fail("Nothing was watched."));
        Assert.True(UIManager.Instance.IsModalLoading);
        game.Step(2);
        Assert.False(UIManager.Instance.IsModalLoading);
    });

    [Fact]
    public void AHouseAdLoadsOnceAtATimeFailsOnlyLateAndIsGoneOnceShown() => Sandbox.Play(game =>
    {
        game.ReachTitle(new() { Offline = true });
        var ad = new HouseVideoFormat(isRewarded: false);
        var heard = new List<string>();
        ad.Loaded += () => heard.Add("loaded");
        ad.LoadFailed += () => heard.Add("failed");
        ad.Hidden += () => heard.Add("hidden");

        ad.Load("unit");
        ad.Load("unit");
        // Two calls make one load, and offline it fails only after TimeoutSeconds: one second
        // before that nothing is heard, one second after it a single failure.
        game.Pass(HouseVideoFormat.TimeoutSeconds - 1);
        Assert.Empty(heard);
        game.Pass(2);
        Assert.Equal(["failed"], heard);

        Device.IsOnline = true;
        // The second round finds the ad already loaded, so it adds no second "loaded".
        foreach (var _ in (int[])[1, 2])
        {
            ad.Load("unit");
            game.Pass(HouseVideoFormat.LoadSeconds + 1);
        }
        Assert.Equal(["failed", "loaded"], heard);
        Assert.True(ad.IsReady("unit"));

        ad.Show("unit");
        // A load asked for while the ad is on screen is dropped: even LoadSeconds + 1 after the
        // click no ad is ready.
        ad.Load("unit");
        Assert.False(ad.IsReady("unit"));
        game.Click("HOUSE_AD_CONTINUE");
        game.Pass(HouseVideoFormat.LoadSeconds + 1);
        Assert.Equal(["failed", "loaded", "hidden"], heard);
        Assert.False(ad.IsReady("unit"));
    });

    [Fact]
    public void FailedLoadsAreRetriedAfterDoublingDelaysUntilOneSucceeds() => Sandbox.Play(game =>
    {
        var video = game.ReachTitleWithBrokenServices().Rewarded;
        Assert.Equal([2, 4, 8], [SecondsToRetry(), SecondsToRetry(), SecondsToRetry()]);
        video.EndLoad(succeeded: true);
        // A success starts the delays over, so the next failure waits 2 seconds and not 16.
        Assert.Equal(2, SecondsToRetry());

        double SecondsToRetry()
        {
            var (start, loads) = (Clock.Time, video.LoadCount);
            video.EndLoad(succeeded: false);
            game.PassUntil(() => video.LoadCount > loads);
            // PassUntil moves in steps and can overshoot the delay slightly, which the rounding
            // takes out.
            return Math.Round(Clock.Time - start);
        }
    });

    // Bands start above levels 10, 20 and 30 with an ad every 4, 3 and 2 exits; the low tier above 15, with one every 2.
    [Theory]
    [InlineData(10, false, false, 0, "......")]
    [InlineData(11, false, false, 0, "...A..")]
    [InlineData(20, false, false, 9, "...A..")]
    [InlineData(21, false, false, 9, "..A..A")]
    [InlineData(31, false, false, 0, ".A.A.A")]
    [InlineData(31, false, false, 9, "AAAAAA")]
    [InlineData(31, false, true, 9, "......")]
    [InlineData(15, true, false, 9, "...A..")]
    [InlineData(16, true, true, 0, ".A.A.A")]
    [InlineData(16, true, true, 9, "AAAAAA")]
    public void InterstitialsFollowTheBands(int level, bool isLowTier, bool hasPaid, int secondsPerLevel, string expected) =>
        Sandbox.Play(game =>
        {
            game.ReachTitleWithAdsLoaded();
            (ServerDataTable.InterstitialAdGameLevelStep1, ServerDataTable.InterstitialAdGameClearCountStep1) = (10, 4);
            (ServerDataTable.InterstitialAdGameLevelStep2, ServerDataTable.InterstitialAdGameClearCountStep2) = (20, 3);
            (ServerDataTable.InterstitialAdGameLevelStep3, ServerDataTable.InterstitialAdGameClearCountStep3) = (30, 2);
            ServerDataTable.LowTierCountryInterstitialAdGameLevel = 15;
            ServerDataTable.LowTierCountryInterstitialAdGameClearCount = 2;
            // Nine seconds per level exceed this interval and zero do not. Only above level 30, or
            // above 15 in the low tier, does elapsed time make an ad due: there 9 seconds turn
            // ".A.A.A" into "AAAAAA", while level 21 keeps "..A..A".
            ServerDataTable.InterstitialAdTimeIntervalSec = ServerDataTable.LowTierCountryInterstitialAdTimeIntervalSec = 8;
            (PlayerDataManager.Instance.CurrentLevelNo, PlayerDataManager.Instance.PayCount) = (level, hasPaid ? 1 : 0);
            // The low tier ignores payment: level 16 with a payment still gets ads, whereas level
            // 31 outside the tier gets none.
            Ads.LowTierInterstitialCountryAD = isLowTier;

            var exits = string.Concat(expected.Select(_ =>
            {
                for (var step = 0; step < secondsPerLevel * Clock.StepsPerSecond; step++)
                    Ads.UpdateAdTime();
                return Ads.ShowInterstitialAdAtGameOut(AdAccessedBy.Game_Clear) ? 'A' : '.';
            }));

            // Only the first found an ad loaded, yet all are reported.
            var due = expected.Count('A');
            Assert.Equal(expected, exits);
            Assert.Equal(Math.Min(due, 1), Stage.FindAll<StandInSheet>().Count);
            Assert.Equal(Enumerable.Repeat("Game Clear", due), Sent.Values("INTERSTITIAL_AD_WATCHING_M", "ACCESSED_BY"));
            Assert.Equal(Enumerable.Repeat("""{"type":"interstitial"}""", due), Impressions);
        });

    [Fact]
    public void AnInterstitialOutlivesASceneChangeAndKeepsTheBackKeyFromTheGame() => Sandbox.Play(game =>
    {
        game.ReachTitleWithAdsLoaded();
        Ads.ShowInterstitialAdAtGameOut(AdAccessedBy.Game_Exit, force: true);
        SceneControlManager.Instance.LoadScene(SceneType.Lobby, SceneChangeEffect.Color, Color.Clear);
        game.Pass(0.2f);
        Assert.True(Input.IsLocked);
        Assert.NotNull(game.Reachable("HOUSE_AD_CONTINUE"));

        game.Pass(5);
        // The popup under the ad is noted before the back key, which must end the ad and leave
        // that popup in place.
        var popup = PopupManager.Instance.CurrentPopup;
        game.Back();
        game.Pass(1);
        Assert.Empty(Stage.FindAll<StandInSheet>());
        Assert.Same(popup, PopupManager.Instance.CurrentPopup);
    });

    private static IEnumerable<string> Impressions => Sent.To("/index.php")
        .Where(sent => $"{sent["event_name"]}" == "ad_impression").Select(sent => Json.Write(sent["event_params"]!));
}
