/*
 * Spells the picture names of blockers: a path, a colon, then words for the state, such as
 * "blockers/crunky:hp2". PictureOf chooses among the builders by block type and takes a colour or
 * level from the type's distance to the first of its family, so the order of IBlockType matters:
 * Crunky_HP1 + 2 gives level 3.
 */
namespace Velmora.Game.Level;

/// <summary>The pictures of the blockers that come in families.</summary>
public static class BlockerPictures
{
    private const int HighestNumber = 9;

    public static string Crunky(int level) => $"blockers/crunky:hp{level}";

    public static string Earth(DigFind find, int level) => $"blockers/earth:hp{level} {Word(find)}";

    /// <summary>A find on its own, out of the earth.</summary>
    public static string Loot(DigFind find) => $"blockers/earth:loose {Word(find)}";

    public static string JamJar(int colour, int fill) => $"blockers/jam-jar:{Word(colour)} fill{fill}";

    /// <summary>
    /// The level counts from 1, while the rank that PictureOf reads counts from 0 and is raised by
    /// one.
    /// </summary>
    public static string Drink(int colour, int level) => $"blockers/drink:{Word(colour)} hp{level}";

    /// <summary>
    /// Numbers outside 1 to 9 take the nearest picture: 0 gives n1 and 12 gives n9.
    /// </summary>
    public static string WrappedChocolate(int number) => $"blockers/number-chocolate:n{Math.Clamp(number, 1, HighestNumber)}";

    /// <summary>
    /// Builds on the wrapped name, so the number is clamped here too.
    /// </summary>
    public static string OpenChocolate(int colour, int number) => $"{WrappedChocolate(number)} open {Word(colour)}";

    public static string ClothButton(int level) => $"blockers/cloth-button:hp{level}";

    public static string Knot(int level) => $"blockers/knot:hp{level}";

    public static string Glob(int colour) => $"effects/glob:{Word(colour)}";

    /// <summary>How a kind looks at the start of a level; none for a kind that no level can hold.</summary>
    public static string? PictureOf(IBlockType type) => type switch
    {
        IBlockType.ChocolateJail => "blockers/chocolate-jail",
        IBlockType.FruitsBox => "blockers/fruit-box",
        >= IBlockType.CandyFactory_1 and <= IBlockType.CandyFactory_6 => JamJar(type - IBlockType.CandyFactory_1, 0),
        >= IBlockType.Crunky_HP1 and <= IBlockType.Crunky_HP3 => Crunky(type - IBlockType.Crunky_HP1 + 1),
        IBlockType.RescueFriend => "blockers/rescue-friend",
        IBlockType.Crow => "blockers/crow",
        IBlockType.MagicalCrow => "blockers/crow:magical",
        IBlockType.PastryBag => "blockers/pastry-bag",
        IBlockType.Ribbon => "blockers/ribbon",
        _ when Dig.Describe(type) is var (find, level) => Earth(find, level),
        IBlockType.GreenSlime => "blockers/slime",
        IBlockType.GreenSlimeChild => "blockers/slime-cover",
        IBlockType.DiggingBlank => "blockers/bedrock",
        IBlockType.MilkCarton => "blockers/milk-carton",
        IBlockType.Pocket => "blockers/pocket",
        IBlockType.Yarn => "blockers/yarn",
        >= IBlockType.SpriteDrink_1_HP1 and <= IBlockType.SpriteDrink_6_HP3
            when MapData.Rank(type, IBlockType.SpriteDrink_1_HP1) is var (colour, hits) => Drink(colour, hits + 1),
        IBlockType.NumberChocolate => WrappedChocolate(1),
        >= IBlockType.NumberChocolate_1 and <= IBlockType.NumberChocolate_6 =>
            OpenChocolate(type - IBlockType.NumberChocolate_1, 1),
        _ => null,
    };

    /// <summary>
    /// The colour is an index into ChipColour.All, so -1 for no colour throws here.
    /// </summary>
    private static string Word(int colour) => ChipColour.All[colour].Word.ToLowerInvariant();

    /// <summary>
    /// The member's own name becomes part of the picture name, so renaming a DigFind value changes
    /// which picture is asked for.
    /// </summary>
    private static string Word(DigFind find) => find.ToString().ToLowerInvariant();
}
