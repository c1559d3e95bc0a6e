namespace Velmora.Game.Services;

/// <summary>A product's price in the player's currency, and what that is worth in US cents.</summary>
/// <param name="Amount">None when the store gives no number.</param>
public sealed record StoreProduct(string PriceText, decimal? Amount, string CurrencyCode, int DollarCents);
