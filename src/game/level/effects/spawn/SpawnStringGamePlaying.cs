/*
 * Looks up the template name of a level effect and spawns it from a pool that may be absent.
 * GetSpawnObject only spawns, while Play also places the node and schedules its return. Both give
 * null when there is no pool, so callers must allow for that.
 */
using static Velmora.Game.Level.SpawnStringGamePlayingType;

namespace Velmora.Game.Level;

/// <summary>Spawns the effects of crows, earth and pockets from the level's own "GamePlaying" pool, by kind.</summary>
public static class SpawnStringGamePlaying
{
    /// <summary>
    /// Only MovableBoardEffect has no row and so keeps its enum name as its template name.
    /// </summary>
    private static readonly Dictionary<int, string> dicSpawnStringType = SpawnNames.Table(
        (BossCursorAppear, "Eff_Boss_stick_appear"),
        (BossCursor, "Eff_Boss_stick"),
        (BossAttack, "Eff_witch_hit"),
        (CrowMove, "Eff_Crow_move"),
        (CrowBeAttacked, "Eff_Crow_attack"),
        (CrowRemove, "Eff_Crow_remove"),
        (MagicalCrowMove, "Eff_MC_move"),
        (MagicalCrowBeAttacked, "Eff_MC_attack"),
        (MagicalCrowRemove, "Eff_MC_remove"),
        (MagicalCrowAttack, "Eff_MC_hit"),
        (MagicalCrowAttackedBlock, "Eff_MC_magic"),
        (EffectDiggingCollect, "Effect_Digging_Collect"),
        (EffectDiggingCollectTreasureG1, "Effect_Digging_Collect_Treasure_G1"),
        (EffectDiggingCollectTreasureG2, "Effect_Digging_Collect_Treasure_G2"),
        (EffectDiggingCollectTreasureG3, "Effect_Digging_Collect_Treasure_G3"),
        (PocketCollect, "Obstacle_Pocket_collect_02"));

    public static string Get(SpawnStringGamePlayingType type) => dicSpawnStringType.GetValueOrDefault((int)type, "");

    /// <summary>
    /// The pool is read on each call and not kept, as it changes with the level.
    /// </summary>
    public static Node? GetSpawnObject(SpawnStringGamePlayingType type) => GamePools.PoolGamePlaying?.Spawn(Get(type));

    /// <summary>Shows an effect at a place, and takes it back after some seconds.</summary>
    public static Node? Play(SpawnStringGamePlayingType type, Vector3 position, float seconds)
    {
        var effect = GetSpawnObject(type);
        effect?.Position = position;
        // Both steps tolerate a missing pool or effect on the way here, and the node is returned
        // while its despawn is still pending.
        GamePools.PoolGamePlaying?.Despawn(effect, seconds);
        return effect;
    }
}
