/*
 * Carries what single-product offers share: the window, the price labels, the buy button and a
 * one-time action on closing. A subclass names its product, popup type and discount, and calls
 * BuildWindow from its Build. That call creates the labels which OnFirstFrame then fills, so it
 * cannot be left out. A press on the button goes through Purchases.Buy to the subclass's
 * OnPurchaseSuccess, which grants the goods.
 */
using static Velmora.Game.Services.AppEventManager;
using static Velmora.Game.Screens.ShopKit;

namespace Velmora.Game.Screens;

/// <summary>Base of the popups that sell one product at a discount.</summary>
public abstract class OfferPopup : Popup
{
    /// <summary>Runs once, when the popup is closed.</summary>
    public Action? ActionCloseEvent;

    /// <summary>
    /// The old price exists from construction; the other two labels are null until BuildWindow
    /// assigns them.
    /// </summary>
    protected Label textRatedPrice = null!, textOrgPrice = OldPrice(), textSaleRate = null!;

    protected static PlayerDataManager Player => PlayerDataManager.Instance;

    protected abstract StoreProductType storeProductType { get; }

    protected abstract PurchaseTypeOfPopup purchaseTypeOfPopup { get; }

    protected abstract int SaleRate { get; }

    public float GetPriceDollar() => Prices.InDollars(storeProductType);

    public void OnPressButtonBuy()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        Purchases.Buy(storeProductType, OnPurchaseSuccess);
    }

    public override void OnEventClose()
    {
        base.OnEventClose();
        // Cleared before it is invoked, so the action cannot run twice, even if it closes this
        // popup again itself.
        var action = ActionCloseEvent;
        ActionCloseEvent = null;
        action?.Invoke();
    }

    protected abstract void OnPurchaseSuccess();

    protected override void OnFirstFrame()
    {
        textRatedPrice.ShowPrice(storeProductType);
        textOrgPrice.ShowPriceBeforeSale(storeProductType, SaleRate);
        textSaleRate.Text = PercentOff(SaleRate);
        AppEventManager.Instance.SendAppEventPurchaseFunnelPopupShown(purchaseTypeOfPopup);
    }

    /// <summary>Makes the window: the goods over the price, with the discount and the time left on its frame.</summary>
    protected void BuildWindow(Label? title, Image? timer, params IEnumerable<Entity> goods)
    {
        var buy = BuyButton(out textRatedPrice, OnPressButtonBuy).With(textOrgPrice.At(-198, 2));
        var seal = Seal(out textSaleRate).At(Anchors.TopLeft, 34, -62);
        Node.Add(MainView = Dialog(title, OnEventClose, [.. goods, buy])
            .With(seal, timer?.At(Anchors.Bottom, 0, 14)).At(0, -42));
        DefaultTweeningButtons.Add(buy.Node);
        tweeningObjects.Add(new(seal.Node));
    }
}
