/*
 * Checks when display ads may appear and when the player is asked for consent. The first test
 * counts how many of nine requests for each ad type succeed as level and purchases change. The
 * second runs the game three times in one sandbox, so the consent answer saved by one run decides
 * what the next one shows.
 */
namespace Velmora.Tests;

public sealed class DisplayAdTests
{
    private const string ConsentRequired = """{ "standIns": { "consentRequired": true } }""";

    [Fact]
    public void AdsKeepTheirRatioAndSpareBeginnersAndPayers() => Sandbox.Play(game =>
    {
        game.ReachTitle();
        var (ads, player, holder) = (ImmersiveAdManager.Instance, PlayerDataManager.Instance, Stage.Add(new Node()));
        // A new player gets no square ads but three banners; the other requests of the nine are
        // refused.
        Assert.Equal((0, 3), (ShowAll(ImmersiveAdType.SQUARE), ShowAll(ImmersiveAdType.BANNER)));
        player.CurrentLevelNo = 10;
        Assert.Equal(2, ShowAll(ImmersiveAdType.SQUARE));
        // Children keep the order of showing: three banners of ratio 6.4, then two squares.
        Assert.Equal([6.4f, 6.4f, 6.4f, 1, 1], holder.Children.Select(ad => ad.Size.X / ad.Size.Y));

        ads.HideAd(ImmersiveAdType.SQUARE);
        game.Step(2);
        Assert.Empty(holder.Children);
        player.PayCount = 1;
        Assert.Equal(0, ShowAll(ImmersiveAdType.SQUARE));
        player.PayCount = 0;
        Assert.Equal((2, 0), (ShowAll(ImmersiveAdType.SQUARE), ShowAll(ImmersiveAdType.BANNER)));

        int ShowAll(ImmersiveAdType type) => Enumerable.Range(0, 9).Count(_ => ads.ShowAD(type, holder, 1));
    });

    [Fact]
    public void RequiredConsentIsAskedOnceBeforeTheTitleButNotOffline()
    {
        using var sandbox = new Sandbox();
        // Offline the title is reached without a form, and the question must stay open, since the
        // next run still expects it.
        sandbox.Run(game => game.ReachTitle(new() { Settings = ConsentRequired, Offline = true }));
        sandbox.Run(game =>
        {
            // Start is used because the form holds the game in FirstLoad until it is answered.
            game.Start(new() { Settings = ConsentRequired }).Pass(3);
            Assert.Equal(SceneType.FirstLoad, SceneControlManager.Instance.CurrentSceneType);
            game.Click("CONSENT_FORM_DECLINE");
            game.PassUntil(() => SceneControlManager.Instance.CurrentSceneType == SceneType.Title);
        });
        sandbox.Run(game =>
        {
            // Reaching the title without a click proves that the refusal was remembered; the form
            // returns only through the privacy panel.
            game.ReachTitle(new() { Settings = ConsentRequired });
            PopupManager.Instance.PopupPP.SetActive(true);
            game.Click("Btn_GDPR");
            game.Click("CONSENT_FORM_AGREE");
            game.Click("Close");
            game.PassUntil(() => !PopupManager.Instance.PopupPP.IsActive);
            Assert.Contains("true", DataFolder.ReadText("services/consent.json"));
        });
    }
}
