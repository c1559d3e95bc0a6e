/*
 * Takes pictures of the parts of the game that are not tied to one level or shop: title,
 * characters, shared popups, overlays and scene transitions. Each public method is a tour that
 * ShotsVerb runs by itself, so it begins by starting a session, with a changed clock or saved
 * values where the picture needs them. Most pictures go through ShootAndClose, which waits, shoots
 * and then closes the popups, so one tour can show several in a row.
 */
namespace Velmora.Playtest;

/// <summary>The title, the transitions, the top bar, the main characters and the popups that the whole game shares.</summary>
public sealed class ShellGallery : Gallery
{
    /// <summary>
    /// Falls in the Halloween season; the title, costume and reward tours start their sessions at
    /// this moment to get the seasonal look.
    /// </summary>
    private static readonly DateTime Halloween = new(2025, 10, 25, 10, 0, 0);

    public void Title()
    {
        Game.Start();
        // Stops as soon as the title scene exists, so the first picture catches its early state;
        // the second comes 3 seconds later.
        Game.PassUntil(() => Stage.Find<SceneTitle>() is not null);
        Shoot("Title-checking");
        Game.Pass(3);
        Shoot("Title");
    }

    public void TitleHalloween() => ShootTitle("TitleHalloween", Halloween);

    public void TitleAnniversary() => ShootTitle("Title_1stHappyAnniversary", Save1stHappyAnniversary.baseEventStartDateTime);

    public void Characters() => ShootCharacters("", Game.Options);

    public void Costumes() => ShootCharacters("-halloween", Game.Options with { Now = Halloween });

    public void CommonPopups()
    {
        // Going back from the title is what raises the yes/no question, so no popup is created by
        // hand for the first picture.
        Game.ReachTitle().Back();
        ShootAndClose("PopupCommonYesNo");
        PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonInfo, "News", "New episodes have been updated.");
        ShootAndClose("PopupCommonInfo");
        PopupManager.Instance.Create(PopupType.PopupConnectionLost)!.BaseOpen();
        ShootAndClose("PopupConnectionLost");
        var waiting = PopupManager.Instance.Create(PopupType.PopupAdLoading)!;
        waiting.BaseOpen();
        waiting.Enabled = false;
        ShootAndClose("PopupAdLoading");
    }

    public void Rewards()
    {
        Game.ReachTitle(Game.Options with { Now = Halloween });
        PlayerDataManager.Instance.RewardServerItem(ServerItemIndex.Coin, 300, default, -1, true);
        RewardPopup().Open(
            [new(ServerItemIndex.Coin, 300), new(ServerItemIndex.BoosterHammer, 2), new(ServerItemIndex.UnlimitHeartHour, 1)]);
        ShootAndClose("PopupRewardItems", 1.7f);
        Game.Pass(3);
        RewardPopup().Open(ServerItemIndex.BoosterCandyPack, 1, enalbeRewardVideoAD: true);
        ShootAndClose("PopupRewardItems-double", 0.9f);
        RewardPopup().OpenUserCSReward(ServerItemIndex.Heart, 5, "Sorry for the trouble last night. These are on us!");
        ShootAndClose("PopupRewardItems-support", 4);
    }

    public void Overlays()
    {
        Game.ReachTitle();
        BannerManager.Instance.Open(BannerType.BannerUpdate);
        Outside.Services.Browser.Open(UIManager.StoreURL);
        ShootAndClose("BannerUpdate-and-toast");
        Game.Pass(3);
        PlayerDataManager.Instance.SetUnlimitHeart(7200, default);
        UIManager.Instance.SetCoinCurrencyMenuLayer(false);
        UIManager.Instance.ObjAdViewByCoinShopTag.SetActive(true);
        ShootAndClose("TopBar");
        UIManager.Instance.ShowLoading();
        ShootAndClose("ModalLoading");
    }

    public void Transitions()
    {
        // Prepare carries the saved value into the session's start, since the session has to begin
        // with it in place.
        Game.ReachTitle(Game.Options with { Prepare = () => Prefs.SetInt("LocalGid", 12) });
        var overlay = SceneControlManager.Instance.sceneChangeLoading;
        SecondRunner.Run(overlay.StartSceneChangeEffect(SceneChangeEffect.PaintRoller, default));
        ShootAndClose("Transition-roller", 0.8f);
        Game.Pass(1);
        // One curtain run gives two pictures: the first 1.7 seconds in, the second after 1.2 more,
        // at 2.9 seconds. Changing the first wait therefore moves the second picture too.
        SecondRunner.Run(overlay.StartSceneChangeEffect(SceneChangeEffect.Curtain, default));
        ShootAndClose("Transition-curtain-closing", 1.7f);
        ShootAndClose("Transition-curtain", 1.2f);
    }

    private static PopupRewardItems RewardPopup() => PopupManager.Instance.Create<PopupRewardItems>(PopupType.PopupRewardItems)!;

    private void ShootTitle(string name, DateTime now)
    {
        Game.ReachTitle(Game.Options with { Now = now });
        ShootAndClose(name, 2.6f);
    }

    /// <summary>
    /// Waits before shooting, so a caller opens its popup and calls this at once. Closing comes
    /// last and leaves the screen free for the next popup; a longer wait suits content that takes
    /// more time to appear.
    /// </summary>
    private void ShootAndClose(string name, float afterSeconds = 1.2f)
    {
        Game.Pass(afterSeconds);
        Shoot(name);
        PopupManager.Instance.CloseAllPopup(false);
    }

    private void ShootCharacters(string suffix, SessionOptions options)
    {
        const int perRow = 6;
        Game.ReachTitle(options);
        var sheet = Stage.Add(Canvas.Create("Sheet", Depths.Toasts).With(new Fill(Palette.Plum).Stretched()).Node);
        // Fills three rows of six. Neighbours alternate between characters 1 and 2, and each pair
        // shares a clip index, so i = 7 gives character 2 with clip 3 at x = -315, y = -115. Clip
        // indexes run from 0 to 8, so each character needs at least nine clips or the lookup
        // throws.
        for (var i = 0; i < 3 * perRow; i++)
        {
            var place = sheet.Add(Group().At(i % perRow * 210 - 525, 125 - i / perRow * 240).Scaled(0.41f));
            var figure = UIManager.Instance.SetMainChar(1 + i % 2, place)!.Require<Animator>();
            figure.Play(figure.Clips[i / 2].Name);
        }
        ShootAndClose($"MainCharacters{suffix}", 1);
    }
}
