/*
 * Brings up the game's service screens, such as ads, consent and log-in, and takes pictures of
 * them. Each public method is a separate tour that ShotsVerb finds by reflection, so it starts its
 * own session and relies on no other tour. A tour opens a screen through the game's managers, lets
 * game time pass so the screen can settle, then calls Shoot with the picture's name.
 */
namespace Velmora.Playtest;

/// <summary>The house ads, the stand-ins' dialogs, the privacy panel and the cross-promotion.</summary>
public sealed class ServicesGallery : Gallery
{
    public void VideoAds()
    {
        ReachTitle();
        AdNetworkManager.Instance.ShowRewardAVIAd(_ => { });
        Game.Pass(2.5f);
        Shoot("ad-rewarded");
        Game.Pass(4);
        AdNetworkManager.Instance.ShowInterstitialAdAtGameOut(AppEventManager.AdAccessedBy.Game_Exit, force: true);
        Game.Pass(2);
        Shoot("ad-interstitial");
    }

    public void DisplayAds()
    {
        ReachTitle();
        var sheet = StandInSheet.Open(onBack: () => { }).With(Veil(0.8f));
        // The index picks the column: 0, 1 and 2 give x = -400, 0 and 400, so both shapes of one
        // ad share a column.
        foreach (var (index, ad) in HouseAd.All.Index())
        {
            new HouseDisplayAd(ad, aspectRatio: 1).Show(sheet.Node.Add(Group().At(400 * (index - 1), 60)), scale: 1);
            new HouseDisplayAd(ad, aspectRatio: 6.4f).Show(sheet.Node.Add(Group().At(400 * (index - 1), -140)), scale: 2.2f);
        }
        Game.Pass(1);
        Shoot("ad-displays");
    }

    public void ConsentAndPrivacy()
    {
        Game.Start(Game.Options with { Settings = """{ "standIns": { "consentRequired": true } }""" }).Pass(1);
        Shoot("consent-form");
        Game.Click("CONSENT_FORM_AGREE");
        Game.Pass(3);
        PopupManager.Instance.PopupPP.SetActive(true);
        Game.Step();
        Shoot("privacy-panel");
    }

    public void SocialLogIn()
    {
        ReachTitle();
        FacebookManager.Instance.CallFBLogin(AppEventManager.FacebookLoginFromWhere.Option_Popup);
        Game.Pass(1);
        Shoot("social-log-in");
    }

    public void CrossPromotion()
    {
        // The private ReachTitle passes no options, so the promotion setting must be in
        // Game.Options before it runs.
        Game.Options = Game.Options with { Settings = """{ "backend": { "promotion": true } }""" };
        ReachTitle();
        PlayerDataManager.Instance.CurrentEpisodeNo = ServerDataTable.KpCrossPromotionStartEpisode;
        KpCrossPromotion.Instance.LoadData();
        PopupManager.Instance.Create(PopupType.PopupCrossPromotion)?.BaseOpen();
        Game.Pass(1);
        Shoot("cross-promotion");
    }

    private void ReachTitle() => Game.ReachTitle().Pass(2);
}
