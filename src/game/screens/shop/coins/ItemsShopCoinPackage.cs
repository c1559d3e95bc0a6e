/*
 * Shows one bundle as a card and sells it. Build lays the card out at a fixed design size, scales
 * it by the constructor's zoom and leaves its texts and pictures empty; SetData then fills them
 * from a ShopCoinPackageData, and may run again to show another bundle. The buy button passes the
 * stored product to Purchases.Buy, whose callback grants the coins and boosters. SetData therefore
 * has to run before the button can be pressed.
 */
using static Velmora.Game.Services.AppEventManager;
using static Velmora.Game.Screens.ShopKit;

namespace Velmora.Game.Screens;

/// <summary>A bundle of coins and boosters for real money. The first page shows it enlarged.</summary>
public sealed class ItemsShopCoinPackage(float zoom) : CoinShopItem
{
    /// <summary>
    /// Both arrays and the row of cells have this length, and SetData indexes them by position in
    /// the bundle's list. A fifth booster would run past the arrays; a shorter list would leave the
    /// last cells as they were.
    /// </summary>
    private const int BoosterCount = 4;
    private const float Width = 210, Height = 272;

    private readonly Image[] ImageRewardItems = new Image[BoosterCount];
    private readonly Label[] TextRewardValue = new Label[BoosterCount];
    private Label TextName = null!, TextPrice = null!, TextRewardCoin = null!, TextDiscount = null!;
    /// <summary>
    /// Read at the press and again in the success callback, so it must still be the same bundle
    /// when the purchase completes.
    /// </summary>
    private ShopCoinPackageData coinPackageData = null!;

    public PopupShopCoin.CoinShopType coinShopType { get; private set; }

    public void SetData(
        ShopCoinPackageData data, Picture icon, PopupShopCoin.CoinShopType shopType, PurchaseTypeOfPopup popupType)
    {
        (coinPackageData, coinShopType, purchaseTypeOfPopup) = (data, shopType, popupType);
        ImageIcon.ShowAtNativeSize(icon);
        LocalizingStringManager.Instance.SetLangValue(TextName, $"SHOP_BUNDLE_NAME_{data.Number}");
        TextPrice.ShowPrice(data.storeProductType);
        TextRewardCoin.Text = Utils.GetCurrencyNumberString(data.coinValue);
        // Also switches the flag round the label off when the rate is 0.
        TextDiscount.ShowSaving(data.rate);
        foreach (var (i, booster) in data.listRewardItemDatas.Index())
            (ImageRewardItems[i].Picture, TextRewardValue[i].Text) = (IconOf(booster.item_index), AmountOf(booster));
    }

    public void OnPressPurchaseButton() => Purchases.Buy(coinPackageData.storeProductType, OnPurchaseSuccess);

    /// <summary>
    /// The root node takes the zoomed size so that the surrounding row reserves enough room, while
    /// the children keep design coordinates. At zoom 1.42 the 210 by 272 card takes up about 298 by
    /// 386.
    /// </summary>
    protected override void Build() => Node.Sized(Width * zoom, Height * zoom).With(
        Showcase("sea", Width, Height,
            Pic("levelpopups/sunburst", 190).At(0, 36),
            ImageIcon.At(0, 56).Scaled(0.66f),
            TextName = Outlined(null, 20, Width - 22, tone: Tone.Blue).At(0, 108),
            TextRewardCoin = Outlined(null, 28, 150).At(0, 1),
            Panel("ui/panel:card", Width - 16, 58, Row(3, Enumerable.Range(0, BoosterCount).Select(Booster))).At(0, -46),
            BuyButton(out TextPrice, OnPressPurchaseButton, 170, 50).At(0, -102),
            Flag(out TextDiscount).At(Anchors.TopLeft, 46, 0)).Scaled(zoom));

    private Node Booster(int index) => Group(
        // The count sits under the icon, not on it, so that both read at the small size.
        ImageRewardItems[index] = Pic(null, 34).At(0, 9),
        TextRewardValue[index] = Outlined(null, 17, 42).At(0, -15)).Sized(43, 48);

    private void OnPurchaseSuccess()
    {
        PayCoins(coinPackageData.coinValue, ItemEarnedBy.Purchased_with_Real_Money, TextRewardCoin.Node);
        foreach (var (item, count) in coinPackageData.listRewardItemDatas)
            Player.RewardServerItem(item, count, ItemEarnedBy.Purchased_with_Coins);
    }
}
