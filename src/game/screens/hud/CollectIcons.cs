using static Velmora.Game.Board.CollectBlockType;

namespace Velmora.Game.Screens;

/// <summary>The icons of the goals, which are the pictures of the pieces that they ask for.</summary>
public static class CollectIcons
{
    public const string Folder = "UI/CollectIcon/";

    /// <summary>The icon at a path of <see cref="Folder"/> and a goal code; none for a code that names no goal.</summary>
    public static Picture? Load(string path) =>
        path.StartsWith(Folder, StringComparison.Ordinal) ? PictureOf(path[Folder.Length..]) : null;

    public static Picture? Of(MapDataCollectBlock goal) => Load(CPanelGameUI.GetCollectIconNormalBlockName(goal.blockType));

    private static string? PictureOf(string code)
    {
        // The digit after the point picks a colour or a strength.
        var variant = code is [.., '.', var digit] ? digit - '0' : 0;
        return MapDataCollectBlock.GetCollectBlockTypeFromString(code) switch
        {
            >= NormalRed and <= NormalPurple and var chip => ChipColour.All[chip - NormalRed].Picture(),
            RescueGingerMan => "goals/figure",
            CollectBlockType.BringDown => "chips/bag",
            CollectBlockType.RockCandy => code == "B2" ? "board/rock-candy:lv2" : "board/rock-candy:lv1",
            CollectBlockType.Crow => "blockers/crow",
            CollectBlockType.MagicalCrow => "blockers/crow:magical",
            CollectBlockType.RescueFriend => "blockers/rescue-friend",
            CollectBlockType.Crunky => $"blockers/crunky:hp{Math.Max(1, variant)}",
            CollectBlockType.ChocolateJail => "blockers/chocolate-jail",
            Jelly => "board/jelly",
            Chameleon => "goals/chameleon",
            CollectBlockType.PastryBag => "blockers/pastry-bag",
            MakeSimpleBomb => "chips/purple:bomb",
            MakeHBomb => "chips/blue:h",
            MakeVBomb => "chips/green:v",
            MakeCandyChip => "chips/candy",
            MakeRainbowChip => "chips/rainbow",
            DiggingCandy => "blockers/earth:loose candy",
            DiggingTreasure_G1 => "blockers/earth:loose gold",
            DiggingTreasure_G2 => "blockers/earth:loose silver",
            DiggingTreasure_G3 => "blockers/earth:loose bronze",
            CollectBlockType.OreoCracker => "chips/cracker",
            CarbonatedDrink => $"blockers/drink:{ChipColour.All[Math.Max(0, variant - 1)].Word.ToLowerInvariant()} hp3",
            PocketCandy => "blockers/pocket",
            CollectBlockType.NumberChocolate => "blockers/number-chocolate:n1",
            _ => null,
        };
    }
}
