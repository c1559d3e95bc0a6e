/*
 * Sells from a fixed catalogue, which Find and Buy both look up. Find turns a listing into a
 * price; Buy puts that price on a receipt in a StandInSheet and reports what came of it. The
 * caller learns only the PurchaseResult, as nothing here hands out goods or coins.
 */
using static Velmora.Game.Services.StoreProductType;

namespace Velmora.StandIns;

/// <summary>A store that charges nothing: a purchase is a sheet to confirm or cancel. Offline it fails.</summary>
public sealed class TestStore : IStore
{
    /// <summary>
    /// The first number is the price in US cents. A type with no entry has no product: Find gives
    /// null and Buy fails. Coins is set for the coin and bundle entries alone; the others leave it
    /// null, and their receipts show no sum.
    /// </summary>
    private static readonly Dictionary<StoreProductType, Listing> Catalogue = new()
    {
        [Coin1] = new(199, "STORE_COINS_1", "shop/coins:row1", Coins: 200),
        [Coin2] = new(399, "STORE_COINS_2", "shop/coins:row2", Coins: 450),
        [Coin3] = new(599, "STORE_COINS_3", "shop/coins:row3", Coins: 700),
        [Coin4] = new(999, "STORE_COINS_4", "shop/coins:row4", Coins: 1300),
        [Coin5] = new(1999, "STORE_COINS_5", "shop/coins:row5", Coins: 3000),
        [Coin6] = new(3999, "STORE_COINS_6", "shop/coins:row6", Coins: 8000),
        [CoinPackage_1] = new(299, "SHOP_BUNDLE_NAME_1", "shop/bundle:size1", Coins: 300),
        [CoinPackage_2] = new(699, "SHOP_BUNDLE_NAME_2", "shop/bundle:size2", Coins: 700),
        [CoinPackage_3] = new(1099, "SHOP_BUNDLE_NAME_3", "shop/bundle:size3", Coins: 1200),
        [CoinPackage_4] = new(1799, "SHOP_BUNDLE_NAME_4", "shop/bundle:size4", Coins: 2500),
        [CoinPackage_5] = new(3499, "SHOP_BUNDLE_NAME_5", "shop/bundle:size5", Coins: 6000),
        [PiggyBankStep1] = new(99, "PIGGY_BANK_TITLE", "lobby/piggy-bank:full"),
        [PiggyBankStep2] = new(299, "PIGGY_BANK_TITLE", "lobby/piggy-bank:full"),
        [PiggyBankStep3] = new(499, "PIGGY_BANK_TITLE", "lobby/piggy-bank:full"),
        [SpecialOffer1] = new(199, "SPECIAL_OFFER_1", "lobby/special-offer"),
        [SpecialOffer2] = new(299, "SPECIAL_OFFER_2", "lobby/special-offer"),
        [SpecialOffer3] = new(399, "SPECIAL_OFFER_3", "lobby/special-offer"),
        [SpecialOffer4] = new(499, "SPECIAL_OFFER_4", "lobby/special-offer"),
        [SeasonEventPack1] = new(199, "SEASONAL_EVENT_SPECIAL_PACK_1_TITLE", "events/treats:pack1"),
        [SeasonEventPack2] = new(399, "SEASONAL_EVENT_SPECIAL_PACK_2_TITLE", "events/treats:pack2"),
        [SeasonEventPack3] = new(699, "SEASONAL_EVENT_SPECIAL_PACK_3_TITLE", "events/treats:pack3"),
        [StarterPack] = new(99, "STARTER_PACK_TITLE", "lobby/starter-pack"),
        [HeartCharge2Hour] = new(99, "HEART_CHARGE_TITLE", "icons/heart-unlimited"),
        [EventEpisodeCoinPack] = new(499, "EVENT_SPECIAL_PACK_TITLE", "shop/soft-coins"),
    };

    /// <summary>
    /// Whole dollars and cents are split by integer division: 199 gives "$1.99", and the two-digit
    /// format would turn 1005 into "$10.05". The decimal divisor keeps the cents in the numeric
    /// price, 1.99.
    /// </summary>
    public StoreProduct? Find(StoreProductType type) => Catalogue.TryGetValue(type, out var listing)
        ? new($"${listing.Cents / 100}.{listing.Cents % 100:00}", listing.Cents / 100m, "USD", listing.Cents)
        : null;

    public void Buy(StoreProductType type, Action<PurchaseResult> completed)
    {
        // Failing here opens no sheet, and the result goes through App.Post.
        if (!Device.IsOnline || !Catalogue.TryGetValue(type, out var listing))
        {
            App.Post(() => completed(PurchaseResult.Failed));
            return;
        }
        // Find cannot give null here, since the lookup above has succeeded. The network is checked
        // again on confirming, because it may have gone while the sheet was open; the purchase
        // then fails. The cancelling choice comes last, and the back key runs it too.
        StandInSheet.Ask("STORE_SHEET_TITLE", Receipt(listing, Prices.TextOf(Find(type))),
            new("STORE_SHEET_BUY", () => completed(Device.IsOnline ? PurchaseResult.Completed : PurchaseResult.Failed)),
            new("STORE_SHEET_CANCEL", () => completed(PurchaseResult.Cancelled)));
    }

    /// <summary>
    /// The name is a text key, while the price arrives as finished text. Without a fixed coin sum,
    /// null stands in the column in place of that row.
    /// </summary>
    private static Node Receipt(Listing listing, string price) => Column(8,
        Row(20, Pic(listing.Picture, 170, 140), Column(0,
            Ink(listing.NameKey, 30, 310).InSeason(),
            listing.Coins is { } coins ? CoinSum(coins) : null,
            Ink(null, 48, 310).Saying(price).Tinted(Palette.Green))),
        Ink("STORE_SHEET_TEST", 24, 500));

    // What the coins come to, as the shop shows a sum: a coin and the number.
    private static Node CoinSum(int coins) =>
        Row(8, Pic("icons/coin", 40), Ink(null, 34, 140).Saying(Utils.GetCurrencyNumberString(coins)).Tinted(Palette.Plum)
            .Aligned(Anchors.Left));

    /// <summary>A product as the store lists it; <paramref name="Coins"/> is what it pays in coins, where that is fixed.</summary>
    private sealed record Listing(int Cents, string NameKey, string Picture, int? Coins = null);
}
