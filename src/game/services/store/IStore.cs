namespace Velmora.Game.Services;

/// <summary>The store that takes the player's money.</summary>
public interface IStore
{
    /// <summary>None for a product that the store does not sell.</summary>
    StoreProduct? Find(StoreProductType type);

    /// <summary>Lets the player pay, and reports on a later step how that ended.</summary>
    void Buy(StoreProductType type, Action<PurchaseResult> completed);
}
