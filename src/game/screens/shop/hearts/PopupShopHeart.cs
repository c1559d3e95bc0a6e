/*
 * Sells a full set of hearts for coins and offers a single one for watching a video. Both ways end
 * in Give, which adds the hearts, notes that the player got something and closes the popup.
 * OnEventClose reads that note: a player who leaves with nothing may be shown the cross promotion
 * instead. It also queues the coin shop's PutTopBarBack, since this popup raises the same coin bar
 * on opening.
 */
using static Velmora.Game.Services.AppEventManager;
using static Velmora.Game.Screens.ShopKit;

namespace Velmora.Game.Screens;

/// <summary>Refills the hearts for coins, or gives one for a video.</summary>
public sealed class PopupShopHeart : Popup
{
    private const int itemPrice = 50;

    private Node ObjViewRewardedAd = null!;
    /// <summary>
    /// Set by Give for a video as well as for a purchase, so either one suppresses the cross
    /// promotion.
    /// </summary>
    private bool isBuyed;

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    public void OnPressBuyItem()
    {
        // A false result ends the purchase here, before anything is reported or spent.
        if (!LevelPopupKit.CanAffordOrOpenShop(itemPrice, CoinCategory.Heart))
            return;
        // Has to come before DecreaseCoin, because it works out the balance before and after from
        // the current one. With 120 coins it reports 120 and 70; sent after the deduction, it
        // would report 70 and 20.
        AppEventManager.Instance.SendAppEventCoinConsumed(
            itemPrice, -1, Player.Coin, Player.Coin - itemPrice, CoinCategory.Heart, "Heart", (int)ServerItemIndex.Heart);
        Player.DecreaseCoin(itemPrice);
        Give(PlayerDataManager.MaxHeartCount, ItemEarnedBy.Purchased_with_Coins);
    }

    public void OnPressViewRewardedAd() =>
        LevelPopupKit.ShowVideo(AdAccessedBy.Refill1Heart, () => Give(1, ItemEarnedBy.AD_Watching_Reward));

    public override void OnEventClose()
    {
        if (IsClosing)
            return;
        // Below the popups again once the shop has slid out; in a level, which has no bar, away.
        eventClose = PopupShopCoin.PutTopBarBack + eventClose;
        base.OnEventClose();
        if (!isBuyed && KpCrossPromotion.Instance.IsEnable)
            PopupManager.Instance.Create(PopupType.PopupCrossPromotion)?.BaseOpen();
    }

    protected override void Build()
    {
        var TextOwnHeartCount = Outlined(null, 76, 120, tone: Tone.Coral).And(new LiveText(() => Player.HeartCount, n => $"{n}"));
        // Whole minutes and the remaining seconds, two digits each: 754 seconds left reads "+1 in
        // 12:34".
        var TextRefillTime = TimeLabel(new(Player.GetHeartRemainTimeSec, left => $"+1 in {left / 60:00}:{left % 60:00}"));
        var TextPrice = PriceLabel(50, ButtonHeight, Tone.Amber).Saying($"{itemPrice}");
        var refill = LevelPopupKit.PriceButton("HEART_SHOP_REFILL", TextPrice, OnPressBuyItem);
        ObjViewRewardedAd = PillButton(Tone.Blue, OnPressViewRewardedAd, 220, ButtonHeight,
            Pic("icons/video", 52), PriceLabel(50, ButtonHeight, Tone.Blue).Saying("+1"), Pic("icons/heart", 48))
            .Named("Video").Node;
        Node.Add(MainView = Dialog(Title("HEART_SHOP_TITLE"), OnEventClose,
            Spotlit("rose", 540, 250, new(0, 22),
                Pic("icons/heart", 190).At(0, 24).With(TextOwnHeartCount.At(0, 6)).Beckoning(),
                Timer(TextRefillTime).At(0, -90)),
            Ink("HEART_SHOP_DESC", 23, 540, 56),
            Row(20, ObjViewRewardedAd, refill)).At(0, -66));
        DefaultTweeningButtons.AddRange([ObjViewRewardedAd, refill]);
    }

    protected override void OnFirstFrame()
    {
        UIManager.Instance.SetCoinCurrencyMenuLayer(true);
        // Checked once on opening; the button is not switched again while the popup is up.
        ObjViewRewardedAd.SetActive(AdNetworkManager.Instance.CanViewRewardedAd(true));
    }

    private void Give(int hearts, ItemEarnedBy earnedBy)
    {
        Player.IncreaseHeart(hearts, earnedBy);
        // Must be set before the popup closes, because OnEventClose reads it to decide on the
        // cross promotion.
        isBuyed = true;
        this.CloseIfOpen();
    }
}
