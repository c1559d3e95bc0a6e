/*
 * Shows one coin product and sells it, as a wide row or, when isTile is set, as a small tile.
 * Build creates the labels and SetData fills them, so SetData may only be called once the card has
 * been built. A press starts the purchase; the coins are paid from its success callback through
 * the base class, flying from the card's icon.
 */
using static Velmora.Game.Services.AppEventManager;
using static Velmora.Game.Screens.ShopKit;

namespace Velmora.Game.Screens;

/// <summary>Coins for real money: a wide row, or a tile of the expanded page.</summary>
public sealed class ItemsShopCoin(bool isTile) : CoinShopItem
{
    private Label TextCoinValue = null!, TextPrice = null!, TextDiscount = null!;
    private ShopCoinData shopCoinData = null!;

    public void SetData(ShopCoinData data, Picture icon, PurchaseTypeOfPopup popupType)
    {
        (shopCoinData, purchaseTypeOfPopup) = (data, popupType);
        TextCoinValue.Text = $"{data.coin}";
        ImageIcon.ShowAtNativeSize(icon);
        TextDiscount.ShowSaving(data.rate);
        TextPrice.ShowPrice(data.storeProductType);
    }

    public void OnPressPurchaseButton() => Purchases.Buy(shopCoinData.storeProductType, OnPurchaseSuccess);

    protected override void Build()
    {
        // Made before the branch because both layouts place it; the price label comes out of
        // BuyButton in either case.
        TextCoinValue = Outlined(null, isTile ? 30 : 44, 136);
        if (isTile)
        {
            Node.Sized(173, 192).With(Showcase("gold", 173, 192,
                ImageIcon.At(0, 36).Scaled(0.72f), TextCoinValue.At(0, -18),
                BuyButton(out TextPrice, OnPressPurchaseButton, 150, 50).At(0, -60)));
        }
        else
        {
            BuildRow("gold", TextCoinValue, BuyButton(out TextPrice, OnPressPurchaseButton, 160, 66));
        }
        Node.With(Flag(out TextDiscount).At(Anchors.TopLeft, 46, -6));
    }

    private void OnPurchaseSuccess() => PayCoins(shopCoinData.coin, ItemEarnedBy.Purchased_with_Real_Money, ImageIcon.Node);
}
