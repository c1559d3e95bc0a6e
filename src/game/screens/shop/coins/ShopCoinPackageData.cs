namespace Velmora.Game.Screens;

/// <summary>A bundle of coins and boosters; <paramref name="rate"/> is the saving in percent.</summary>
public sealed record ShopCoinPackageData(
    int coinValue, int rate, StoreProductType storeProductType, IReadOnlyList<RewardItemData> listRewardItemDatas)
{
    /// <summary>Counted from 1.</summary>
    public int Number => storeProductType - StoreProductType.CoinPackage_1 + 1;
}
