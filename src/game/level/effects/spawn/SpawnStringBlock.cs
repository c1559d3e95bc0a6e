/*
 * Turns a kind of piece, or a colour family and a chip id, into a template name and spawns that
 * template. The helpers for single families add the id to the family's red member and pass the
 * result to GetSpawnBlockObject, which looks up the name and throws if the pool returns nothing.
 */
using static Velmora.Game.Level.SpawnStringBlockType;

namespace Velmora.Game.Level;

/// <summary>Spawns chips, effect pieces and creation effects from the "Blocks" pool, by kind.</summary>
public static class SpawnStringBlock
{
    /// <summary>
    /// Each kind first gets its enum name, then these rows overwrite some. Letters joins the prefix
    /// and the first letter of the colour's word.
    /// </summary>
    private static readonly Dictionary<int, string> dicSpawnStringType = SpawnNames.Table<SpawnStringBlockType>(
    [
        .. SpawnNames.Letters(SimpleBlockRed, "EffSimple"),
        .. SpawnNames.Letters(BombRed, "EffBomb"),
        .. SpawnNames.Letters(HBombRed, "EffHBomb"),
        .. SpawnNames.Letters(VBombRed, "EffVBomb"),
        .. SpawnNames.Letters(BombMakeRed, "EffBombMake"),
        .. SpawnNames.Letters(HBombMakeRed, "EffHBombMake"),
        .. SpawnNames.Letters(VBombMakeRed, "EffVBombMake"),
        (SpawnStringBlockType.RainbowBomb, "EffRainbow"),
        (RainbowBombUse, "EffRainbowUse"),
        (RainbowBombMake, "EffRainbowMake"),
        (RainbowRainbowMixMake, "EffRainbowRainbowMixMake"),
    ]);

    /// <summary>
    /// A number that is no member of the enum gives an empty name.
    /// </summary>
    public static string Get(SpawnStringBlockType spawnStringType) =>
        dicSpawnStringType.GetValueOrDefault((int)spawnStringType, "");

    /// <summary>Unlike an effect, a piece is not only for show: a kind without a template is an error.</summary>
    public static Node GetSpawnBlockObject(SpawnStringBlockType spawnStringType) =>
        GamePools.PoolGameBlocks.Spawn(Get(spawnStringType))
        ?? throw new ArgumentException($"{spawnStringType} has no template.");

    /// <summary>
    /// Relies on the enum listing each family in the order of the colour ids, starting at red with
    /// 0. An id past the end of the family would reach whatever kind comes next.
    /// </summary>
    public static Node GetSpawnBlockObjectSimpleChip(int chipID) => GetSpawnBlockObject(SimpleBlockRed + chipID);

    public static Node GetSpawnBlockObjectSimpleBomb(int chipID) => GetSpawnBlockObject(BombRed + chipID);

    public static Node GetSpawnBlockObjectHBomb(int chipID) => GetSpawnBlockObject(HBombRed + chipID);

    public static Node GetSpawnBlockObjectVBomb(int chipID) => GetSpawnBlockObject(VBombRed + chipID);

    /// <summary>
    /// This family has no rows in the table, so its templates carry the names of the enum members.
    /// </summary>
    public static Node GetSpawnBlockObjectPlusMoveChip(int chipID) => GetSpawnBlockObject(PlusMoveChipRed + chipID);

    public static Node GetSpawnBlockObjectBombMake(int chipID) => GetSpawnBlockObject(BombMakeRed + chipID);

    public static Node GetSpawnBlockObjectHBombMake(int chipID) => GetSpawnBlockObject(HBombMakeRed + chipID);

    public static Node GetSpawnBlockObjectVBombMake(int chipID) => GetSpawnBlockObject(VBombMakeRed + chipID);

    public static Node GetSpawnBlockObjectBringDown() => GetSpawnBlockObject(BringDownObjectBag);
}
