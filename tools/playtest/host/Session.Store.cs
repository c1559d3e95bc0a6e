namespace Velmora.Playtest;

public sealed partial class Session
{
    /// <summary>Presses a product's price, confirms the store's sheet, and waits until whatever flies has landed.</summary>
    public void Buy(StoreProductType product)
    {
        Pay(product);
        PassUntil(() => !Input.IsLocked && !UIManager.holdOnUpdateSeasonEventCoin, description: "the coins to land");
    }

    /// <summary>Buys a product, up to the step in which it is granted.</summary>
    public void Pay(StoreProductType product)
    {
        Click($"{product}");
        Click("STORE_SHEET_BUY");
        PassUntil(() => !UIManager.Instance.IsModalLoading, description: "the store to answer");
    }
}
