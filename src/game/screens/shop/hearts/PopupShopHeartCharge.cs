/*
 * Defines one discounted product, two hours of unlimited hearts, on top of OfferPopup, which
 * supplies the price labels, buy button and closing. A successful purchase grants the reward,
 * records it with the player and closes the popup; closing without one opens PopupShopHeart
 * instead.
 */
using static Velmora.Game.Services.AppEventManager;
using static Velmora.Game.Screens.ShopKit;

namespace Velmora.Game.Screens;

/// <summary>Two hours of unlimited hearts for a player who has none left. Declining it leads to the heart shop.</summary>
public sealed class PopupShopHeartCharge : OfferPopup
{
    private static readonly RewardItemData Reward = new(ServerItemIndex.UnlimitHeartHour, 2);

    private bool isBuyed;

    protected override StoreProductType storeProductType => StoreProductType.HeartCharge2Hour;

    protected override PurchaseTypeOfPopup purchaseTypeOfPopup => PurchaseTypeOfPopup.HeartCharge2Hour;

    protected override int SaleRate => 50;

    public override void OnEventClose()
    {
        // The base method has no such check of its own. Without this one, a repeated call while
        // closing could open the heart shop a second time.
        if (IsClosing)
            return;
        base.OnEventClose();
        if (!isBuyed)
            PopupManager.Instance.Create(PopupType.PopupShopHeart)?.BaseOpen();
    }

    protected override void Build() => BuildWindow(Title("HEART_CHARGE_TITLE"), null,
        Spotlit("night", 540, 250, Vector2.Zero,
            Pic("icons/heart", 64).At(-180, -50).Rotated(18), Pic("icons/heart", 48).At(190, 60).Rotated(-16),
            Pic("icons/heart-unlimited", 220).Floating(),
            Outlined(null, 72, 150).Saying(AmountOf(Reward)).Tinted(Palette.Gold).At(128, -62)),
        Body("HEART_CHARGE_DESC", 440, 70));

    protected override void OnPurchaseSuccess()
    {
        Player.RewardServerItem(Reward.item_index, Reward.value, ItemEarnedBy.HeartCharge2Hour);
        Player.SetBuyHeartCharge2HourProduct();
        // Must come before the close, or OnEventClose would treat the buyer as someone who
        // declined.
        isBuyed = true;
        this.CloseIfOpen();
    }
}
