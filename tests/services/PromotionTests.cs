/*
 * Checks the cross promotion, from the service's reply to the pictures kept on disk and the link
 * opened in the browser. Tests that ask the service go through Load, which swaps in a recording
 * browser, waits for the answer and returns the browser's own list, so links opened later show up
 * in it. The other tests use the picture record and two further back-end clients directly.
 */
namespace Velmora.Tests;

public sealed class PromotionTests
{
    private const string SwitchedOn = """{ "backend": { "promotion": true } }""";

    private static KpCrossPromotion Promotion => KpCrossPromotion.Instance;

    [Fact]
    public void TheShippedBackEndPromotesNothing() => Sandbox.Play(game =>
    {
        Load(game, "{}");
        Assert.False(Promotion.IsEnable);
    });

    [Fact]
    public void PicturesAreDownloadedOnceAndTheLinkCarriesItsTracking()
    {
        using var sandbox = new Sandbox();
        // The first run fetches the pictures; the second shares its folder and must find them
        // there.
        sandbox.Run(game => Load(game, SwitchedOn));
        sandbox.Run(game =>
        {
            var opened = Load(game, SwitchedOn);
            PlayerDataManager.Instance.CurrentEpisodeNo = ServerDataTable.KpCrossPromotionStartEpisode;
            PopupManager.Instance.Create(PopupType.PopupCrossPromotion)!.BaseOpen();
            game.Click("CROSS_PROMOTION_GET");
            // Changes the tracking between the two clicks: the popup's link was built with the
            // value in force before, the icon's link is built with type 1 and carries only adgroup
            // and creative.
            ServerDataTable.KpCrossPromotionTrackingType = 1;
            Promotion.OnPressBanner(KpXPMSource.Icon);

            Assert.Single(Sent.To("/lighthouse-poster.png"));
            Assert.NotNull(PopupManager.Instance.CurrentPopup!.Node.GetInChildren<KpCrossPromotionImage>()!.TargetImage!.Picture);
            // Compares from the first ampersand on. A link without one would make the range throw.
            Assert.Equal(
            [
                "&adgroup=VM&creative=front_popup&psid=VM&psn=VM&pssid=front_popup&pssn=front_popup&kw=front_popup",
                "&adgroup=VM&creative=icon",
            ], opened.Select(link => link[link.IndexOf('&')..]));
        });
    }

    /// <summary>
    /// Each case pairs a picture name that is not an ordinary download, such as a path out of the
    /// folder or a file the game already has, with a link that must not be opened.
    /// </summary>
    [Theory]
    [InlineData("../outside.png", "file:///etc/passwd?a")]
    [InlineData("device-id.txt", "javascript:alert(1)")]
    [InlineData("images/ep_001_title.png", "")]
    public void AHostileReplyTouchesNoFileAndOpensNothing(string pictureName, string link)
    {
        // Three dollar signs make {{{link}}} the placeholder, so that the two braces closing the
        // JSON remain plain text.
        var reply = $$$"""
            {"show_on":1,"xpm_url":"{{{link}}}",
             "xpm_image_info":{"url":"https://promo.velmora.invalid/lighthouse-icon.png?","icon_name":"{{{pictureName}}}"}}
            """;
        using var server = new LoopbackServer(_ => LoopbackServer.Response(reply));
        PlayAgainst(server.Url);

        static void PlayAgainst(string url) => Sandbox.Play(game =>
        {
            var opened = Load(game, $$"""{ "promotion": { "url": "{{url}}" } }""");
            Promotion.OnPressBanner(KpXPMSource.Icon);

            // Being enabled shows that the reply was read and accepted, so the missing picture,
            // download and link come from the checks on their values and not from a failed
            // request.
            Assert.True(Promotion.IsEnable);
            Assert.Null(Promotion.GetTexture(KpXPMSource.Icon));
            Assert.Empty(Sent.To("/lighthouse-icon.png"));
            Assert.Empty(opened);
        });
    }

    [Fact]
    public void TheEleventhPicturePushesOutTheOldestUnlessThatIsAFileOfTheGame() => Sandbox.Play(game =>
    {
        game.StartEngine();
        var record = new KpCrossPromotion.LocalImageFiles();
        // Twelve names go into a list that holds ten. Adding 9.png pushes out prefs.json, whose
        // file stays because it belongs to the game; adding 10.png pushes out 0.png, whose file is
        // deleted. The list then runs from 1.png to 10.png.
        foreach (var name in Enumerable.Range(0, 11).Select(i => $"{i}.png").Prepend("prefs.json"))
        {
            DataFolder.WriteText(name, "{}");
            record.AddList(KpXPMSource.Popup, name);
        }
        Assert.Equal((10, "1.png"), (record.listPopup.Count, record.listPopup[0]));
        Assert.Equal([true, false, true], ((string[])["prefs.json", "0.png", "1.png"]).Select(DataFolder.Exists));
    });

    [Fact]
    public void TheDormantClientsCanTalkToTheBackEnd() => Sandbox.Play(game =>
    {
        game.ReachTitle(new() { Settings = SwitchedOn });
        var tracking = Stage.Add(new Node()).Add<ManagerIDFA>();
        tracking.ReqCheckGameServer();
        tracking.ImportLocalizedJson();
        QM_main.instance.callAppInfo("VM", null, "desktop");
        AnalyticsLocalDataManager.Instance.Data.successiveWinCount = 3;
        AnalyticsLocalDataManager.Instance.Save();
        // Gives the requests made above time to be answered before their results are read.
        game.Pass(1);

        Assert.Equal(("VM", "Not now"), (tracking.resIdfa.app_name, tracking.GetIdfaLocalText("IDFA_POPUP_BUTTON_NO")));
        // The whole text is compared, so field order counts too; the null argument leaves no field
        // behind.
        Assert.Equal("""{"from":"VM","platform":"desktop","data":"json"}""", Json.Write(Sent.To("/mobile_xpromo/list.php")[0]));
        Assert.Equal(("LH", true), (QM_main.instance.TargetProjectCode, QM_main.instance.isCrossPromotionSuceess));
        Assert.Equal("""{"successiveWinCount":3}""", Prefs.GetString("Analytics"));
    });

    /// <summary>Asks the promotion service, and returns the list of the links that will be opened.</summary>
    private static List<string> Load(Session game, string settings)
    {
        var browser = new RecordingBrowser();
        game.ReachTitle(new() { Settings = settings, Services = services => services with { Browser = browser } });
        Promotion.LoadData();
        // Completion must also come when nothing is promoted, since the first test waits here as
        // well.
        game.PassUntil(() => Promotion.IsCompleted);
        return browser.Opened;
    }

    private sealed class RecordingBrowser : IBrowser
    {
        public List<string> Opened { get; } = [];

        public void Open(string address) => Opened.Add(address);
    }
}
