/*
 * Names the products sold for real money, as the shared key by which Purchases buys, Prices shows
 * and IStore finds one.
 */
namespace Velmora.Game.Services;

/// <summary>Everything that is sold for real money.</summary>
public enum StoreProductType
{
    Coin1, Coin2, Coin3, Coin4, Coin5, Coin6,
    CoinPackage_1, CoinPackage_2, CoinPackage_3, CoinPackage_4, CoinPackage_5,
    PiggyBankStep1, PiggyBankStep2, PiggyBankStep3,
    SpecialOffer1, SpecialOffer2, SpecialOffer3, SpecialOffer4,
    SeasonEventPack1, SeasonEventPack2, SeasonEventPack3,
    StarterPack, HeartCharge2Hour, EventEpisodeCoinPack,
}
