/*
 * Maps kinds of effect to template names and spawns them from a shared pool. Callers either take a
 * bare node from GetSpawnEffectObject or one of its helpers, and then place it and return it
 * themselves, or use Play, which also sets the position and schedules the return. Results can be
 * null, so callers have to check before using them.
 */
using static Velmora.Game.Level.SpawnStringEffectType;

namespace Velmora.Game.Level;

/// <summary>Spawns effects from the "GameEffect" pool, by kind. One without a template is logged and gives none.</summary>
public static class SpawnStringEffect
{
    /// <summary>
    /// Rows are needed only where a template's name differs from its enum member. Letters ends a
    /// name in the first letter of the colour's word, Words in the whole word. The table is built
    /// once, on first use of the class, and two enum members with the same number would make that
    /// fail on a duplicate key.
    /// </summary>
    private static readonly Dictionary<int, string> dicSpawnStringType = SpawnNames.Table<SpawnStringEffectType>(
    [
        .. SpawnNames.Letters(SimpleChipCrushRed, "EffSimpleRemove"),
        .. SpawnNames.Letters(BombCrushRed, "EffBombRemove"),
        .. SpawnNames.Letters(HBombCrushRed, "EffHBombRemove"),
        .. SpawnNames.Letters(VBombCrushRed, "EffVBombRemove"),
        .. SpawnNames.Words(CandyCollectTailRed, "Eff_Collect_"),
        .. SpawnNames.Words(CandyCollectTailBlockRed, "Eff_Collect_block_"),
        (RainbowThrow, "EffRainbowThrow"),
        (BombBombMixCrush, "EffBombBombMix"),
        (HBombBombMixCrush, "EffHBombBombMix"),
        (VBombBombMixCrush, "EffVBombBombMix"),
        (HVBombMixCrush, "EffHVBombMix"),
        (RainbowRainbowMixRemove, "EffRainbowRainbowMixRemove"),
        (JamShootPurple, "Eff_jam_yellow_attack"),
        (JamSpreadPurple, "Eff_jam_yellow_damage"),
        (BringDownEffectLight, "Eff_bd_light"),
        (BringDownEffectSwallowBag, "Obstacle_bd_bag"),
        (BringDownEffectTrail, "Eff_bd_taillight"),
        (BringDownUIEffectDecrease, "Eff_Collect_Obastacle"),
        (CollectMakeRainbowBlock, "CollectMakeSpecialRainbowBlock"),
        (TextEffect5Move, "Eff_txt_5move"),
        (TextEffectShuffle, "Eff_txt_shuffle"),
        (JellyLayerMake, "Eff_Jam_make"),
        (CollectBonusReward, "Eff_gauge_item"),
        (SuccessBuyMove, "Eff_Success_Buy_Move"),
        (SuccessBuyMagicHammer, "Eff_Success_Buy_magic_hammer"),
        (SuccessBuyCandyPack, "Eff_Success_Buy_candy_pack"),
        (SuccessBuyBoosterHBomb, "Eff_Success_Buy_H_Bomb"),
        (SuccessBuyBoosterVBomb, "Eff_Success_Buy_V_Bomb"),
        (TextEffectAddStuffs, "Eff_text_add_stuffs"),
        (UIEffectAddMove, "Eff_move_booster"),
        (RainbowIdleAnimation, "Eff_Rainbow_idle"),
        (PiggyBankJewelTing, "PiggyBankJewelTing_Fx"),
    ]);

    /// <summary>
    /// A number outside the enum gives an empty name and no exception.
    /// </summary>
    public static string Get(SpawnStringEffectType type) => dicSpawnStringType.GetValueOrDefault((int)type, "");

    /// <summary>
    /// The node comes without a position or a time to live; Play adds both.
    /// </summary>
    public static Node? GetSpawnEffectObject(SpawnStringEffectType type) => GamePools.PoolGameEffect.Spawn(Get(type));

    /// <summary>Shows an effect at a place, and takes it back after some seconds.</summary>
    public static Node? Play(SpawnStringEffectType type, Vector3 position, float seconds) =>
        Play(GetSpawnEffectObject(type), position, seconds);

    /// <summary>The same for an effect that is already spawned.</summary>
    public static Node? Play(Node? effect, Vector3 position, float seconds)
    {
        // The assignment is skipped when there is no effect, so a missing template does not stop
        // the game.
        effect?.Position = position;
        // The return to the pool is only scheduled here, so the caller gets a live node that it
        // can still scale or start, as ScoreEffect does. It should not hold on to the node after
        // the given seconds, since the pool may then hand it out for something else.
        GamePools.PoolGameEffect.Despawn(effect, seconds);
        return effect;
    }

    /// <summary>
    /// As with the other helpers that take an id, the enum must list the family's colours in the
    /// order of their ids, from red as 0: id 2 means the member two places after
    /// SimpleChipCrushRed.
    /// </summary>
    public static Node? GetSpawnEffectObjectSimpleChipCrush(int id) => GetSpawnEffectObject(SimpleChipCrushRed + id);

    public static Node? GetSpawnEffectObjectSimpleBombCrush(int id) => GetSpawnEffectObject(BombCrushRed + id);

    public static Node? GetSpawnEffectObjectHBombCrush(int id) => GetSpawnEffectObject(HBombCrushRed + id);

    public static Node? GetSpawnEffectObjectVBombCrush(int id) => GetSpawnEffectObject(VBombCrushRed + id);

    /// <summary>
    /// Jam templates are named after their enum members, except for purple, whose rows point to the
    /// yellow names. JamSpread works the same way.
    /// </summary>
    public static Node? GetSpawnEffectObjectJamShoot(int id) => GetSpawnEffectObject(JamShootRed + id);

    public static Node? GetSpawnEffectObjectJamSpread(int id) => GetSpawnEffectObject(JamSpreadRed + id);

    /// <summary>
    /// The small-candy mix families have no rows in the table, so renaming one of their enum
    /// members also changes the template that is looked up.
    /// </summary>
    public static Node? GetSpawnEffectObjectSmallCandyHVMixMake(int id) => GetSpawnEffectObject(SmallCandyHVMixMakeRed + id);

    public static Node? GetSpawnEffectObjectSmallCandyHVMixRemove(int id) => GetSpawnEffectObject(SmallCandyHVMixRemoveRed + id);

    public static Node? GetSpawnEffectObjectSmallCandyHVMixLine(int id) => GetSpawnEffectObject(SmallCandyHVMixLineRed + id);

    public static Node? GetSpawnEffectObjectSmallCandyBombMixMake(int id) => GetSpawnEffectObject(SmallCandyBombMixMakeRed + id);

    public static Node? GetSpawnEffectObjectSmallCandyBombMixRemove(int id) =>
        GetSpawnEffectObject(SmallCandyBombMixRemoveRed + id);

    public static Node? GetSpawnEffectObjectSmallCandyBombMixLine(int id) => GetSpawnEffectObject(SmallCandyBombMixLineRed + id);

    public static Node? GetSpawnEffectObjectRainbowThrow() => GetSpawnEffectObject(RainbowThrow);

    public static Node? GetSpawnEffectObjectHBombBombMixCrush() => GetSpawnEffectObject(HBombBombMixCrush);

    public static Node? GetSpawnEffectObjectVBombBombMixCrush() => GetSpawnEffectObject(VBombBombMixCrush);

    public static Node? GetSpawnEffectObjectHVBombMixCrush() => GetSpawnEffectObject(HVBombMixCrush);

    /// <summary>
    /// The row for this kind names an obstacle template, though it is spawned from the effect pool
    /// like the rest.
    /// </summary>
    public static Node? GetSpawnEffectObjectBringDownSwallow() => GetSpawnEffectObject(BringDownEffectSwallowBag);
}
