/*
 * Holds a goal as the short code and count that the level record carries, and derives the
 * CollectBlockType from the code at each request, so a changed code takes effect at once.
 */
namespace Velmora.Game.Board;

/// <summary>One goal of a level: what to collect, as a goal code, and how many.</summary>
public sealed class MapDataCollectBlock
{
    /// <summary>The goal's code; empty when the goal is not set.</summary>
    public string blockType = "";
    public int count;

    /// <summary>
    /// Matches are exact and case-sensitive. "N3" gives NormalRed + 2, which needs the six colour
    /// members to follow one another in the enum. Variants such as "O2.1" fold into one type, so
    /// the code cannot be recovered from it; null, empty and unknown codes give Null.
    /// </summary>
    public static CollectBlockType GetCollectBlockTypeFromString(string? code) => code switch
    {
        ['N', >= '1' and <= '6' and var colour] => CollectBlockType.NormalRed + (colour - '1'),
        "RB" => CollectBlockType.RescueGingerMan,
        "N0D" => CollectBlockType.BringDown,
        "B" or "B1" or "B2" => CollectBlockType.RockCandy,
        "O4" => CollectBlockType.Crow,
        "O5" => CollectBlockType.RescueFriend,
        "O2" or "O2.1" or "O2.2" or "O2.3" => CollectBlockType.Crunky,
        "O1" => CollectBlockType.ChocolateJail,
        "J" => CollectBlockType.Jelly,
        "N0R" => CollectBlockType.Chameleon,
        "O6" => CollectBlockType.PastryBag,
        "O7" => CollectBlockType.MagicalCrow,
        "N0B" => CollectBlockType.MakeSimpleBomb,
        "N0H" => CollectBlockType.MakeHBomb,
        "N0V" => CollectBlockType.MakeVBomb,
        "N0L" => CollectBlockType.MakeCandyChip,
        "N0W" => CollectBlockType.MakeRainbowChip,
        "O8" => CollectBlockType.DiggingCandy,
        "O8.3" => CollectBlockType.DiggingTreasure_G3,
        "O8.2" => CollectBlockType.DiggingTreasure_G2,
        "O8.1" => CollectBlockType.DiggingTreasure_G1,
        "N0O" => CollectBlockType.OreoCracker,
        "O11" or ['O', '1', '1', '.', >= '1' and <= '6'] => CollectBlockType.CarbonatedDrink,
        "N0P" => CollectBlockType.PocketCandy,
        "O13" or ['O', '1', '3', '.', >= '0' and <= '6'] => CollectBlockType.NumberChocolate,
        _ => CollectBlockType.Null,
    };

    public CollectBlockType GetCollectBlockType() => GetCollectBlockTypeFromString(blockType);

    /// <summary>
    /// A set goal gives for example "O5:3". MapData filters out unset goals before joining, so
    /// their empty texts leave no stray commas.
    /// </summary>
    public string GetJsonFormat() => blockType == "" || count == 0 ? "" : $"{blockType}:{count}";
}
