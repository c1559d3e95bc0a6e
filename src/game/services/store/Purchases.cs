namespace Velmora.Game.Services;

/// <summary>The one way in which a shop sells something for real money.</summary>
public static class Purchases
{
    private static bool isPending;

    /// <summary>
    /// Buys a product behind the loading overlay. A completed purchase is recorded and granted once, whether or not the shop
    /// that asked for it is still there.
    /// </summary>
    public static void Buy(StoreProductType type, Action grant)
    {
        if (isPending)
            return;
        isPending = true;
        UIManager.Instance.ShowLoading();
        var isAnswered = false;
        Outside.Services.Store.Buy(type, result =>
        {
            // A store may deliver one purchase twice.
            if (isAnswered)
                return;
            (isAnswered, isPending) = (true, false);
            UIManager.Instance.HideLoading();
            if (result == PurchaseResult.Completed)
            {
                PlayerDataManager.Instance.RecordPayment(Prices.InDollars(type));
                grant();
            }
            else if (result == PurchaseResult.Failed)
            {
                PopupManager.Instance.Create(PopupType.PopupInAppPurchaseFailed)?.BaseOpen();
            }
        });
    }
}
