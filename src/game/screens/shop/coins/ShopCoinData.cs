namespace Velmora.Game.Screens;

/// <summary>A row of the coin shop, numbered from 1; <paramref name="rate"/> is the saving in percent.</summary>
public sealed record ShopCoinData(int lid, int coin, int rate, StoreProductType storeProductType);
