/*
 * Pays 10 coins for a video and keeps the number of views left. The press hands ShowVideo a
 * callback, which pays the coins, lowers and saves the count and refreshes the badge. Closing the
 * shop after the last view is passed on to PayCoins, so it waits until the coins have landed.
 */
using static Velmora.Game.Services.AppEventManager;
using static Velmora.Game.Screens.ShopKit;

namespace Velmora.Game.Screens;

/// <summary>A few coins for a video, a few times a day.</summary>
public sealed class ItemsShopCoinByAD : CoinShopItem
{
    public const int RewardCoinCount = 10;

    private Label TextRemainADCount = null!;

    public void OnPressViewAD() => LevelPopupKit.ShowVideo(AdAccessedBy.Coin_Store_Popup, () =>
    {
        PayCoins(RewardCoinCount, ItemEarnedBy.AD_Watching_Reward, ImageIcon.Node, CloseShopAfterLastView);
        // Max keeps the count from going below zero: 1 becomes 0, and 0 stays 0.
        Player.RemainAdViewByCoinShop = Math.Max(0, Player.RemainAdViewByCoinShop - 1);
        Player.SaveADViewByCoinShop();
        UpdateRemainADCount();
    });

    public void UpdateRemainADCount() => TextRemainADCount.Text = $"{Player.RemainAdViewByCoinShop}";

    protected override void Build()
    {
        var TextCoinValue = Outlined(null, 44, 136).Saying($"{RewardCoinCount}");
        var watch = PillButton(Tone.Blue, OnPressViewAD, 160, 66,
            Pic("icons/video", 44), ButtonLabel(Tone.Blue, "SHOP_FREE", 80, 66));
        ImageIcon.ShowAtNativeSize("shop/coins:row1");
        BuildRow("mint", TextCoinValue, watch.Named("Video").With(
            Badge(TextRemainADCount = Outlined(null, 20, 30, tone: Tone.Coral)).At(Anchors.TopRight, -10, -2)));
    }

    protected override void OnCreate()
    {
        purchaseTypeOfPopup = PurchaseTypeOfPopup.VideoADFromCoinShop;
        // This writes to the label made in Build, which must have run by now.
        UpdateRemainADCount();
    }

    private static void CloseShopAfterLastView()
    {
        // The player may have closed the shop or opened another popup while the coins were flying,
        // so only a shop that is the current popup is closed.
        if (Player.RemainAdViewByCoinShop == 0 && PopupManager.Instance.CurrentPopup is PopupShopCoin shop)
            shop.CloseIfOpen();
    }
}
