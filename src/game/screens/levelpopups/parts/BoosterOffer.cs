/*
 * Lists the boosters on sale inside a level as fixed records that tie each type to its server
 * item, price, purchase effect and text keys.
 */
using static Velmora.Game.Level.Booster;
using static Velmora.Game.Level.SpawnStringEffectType;

namespace Velmora.Game.Screens;

/// <summary>What the store inside a level sells of one booster.</summary>
public sealed record BoosterOffer(
    BoosterType Type, ServerItemIndex Item, int Price, SpawnStringEffectType Effect, string TitleKey, string DescriptionKey)
{
    /// <summary>
    /// Not the length of All, which has four entries.
    /// </summary>
    public const int Count = 3;

    public static IReadOnlyList<BoosterOffer> All { get; } =
    [
        new(BoosterType.Hammer, ServerItemIndex.BoosterHammer, 100, SuccessBuyMagicHammer,
            "POPUP_BOOSTER_STORE_HAMMER_TITLE", "POPUP_BOOSTER_STORE_HAMMER_DESC"),
        new(BoosterType.CandyPack, ServerItemIndex.BoosterCandyPack, 300, SuccessBuyCandyPack,
            "POPUP_BOOSTER_STORE_CANDYPACK_TITLE", "POPUP_BOOSTER_STORE_CANDYPACK_DESC"),
        new(BoosterType.HBomb, ServerItemIndex.BoosterHBomb, 200, SuccessBuyBoosterHBomb,
            "POPUP_BOOSTER_STORE_HBOMB_TITLE", "POPUP_BOOSTER_STORE_HBOMB_DESC"),
        new(BoosterType.VBomb, ServerItemIndex.BoosterVBomb, 200, SuccessBuyBoosterVBomb,
            "POPUP_BOOSTER_STORE_VBOMB_TITLE", "POPUP_BOOSTER_STORE_VBOMB_DESC"),
    ];

    /// <summary>
    /// Looked up on each read, so that All can be built without touching UIManager. The ! checks
    /// nothing at run time.
    /// </summary>
    public string Icon => UIManager.Instance.GetServerRewardItemTypeSprite(Item)!;
}
