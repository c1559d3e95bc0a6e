/*
 * Pairs registry names with factories that build a fresh node for a blocker or one of its parts.
 * All joins the single entries with those that OfLevel and OfColour make for each level and
 * colour. Of stamps the block type on a blocker and hands out its node; Still adds the plain
 * picture to that. The public name builders let a caller ask for exactly the name under which an
 * entry is listed.
 */
using static Velmora.Game.Level.PieceLook;

namespace Velmora.Game.Level;

/// <summary>The blockers and their loose parts, by the names under which the level's registry hands them out.</summary>
public static class BlockerTemplates
{
    public const string Jail = "ChocolateJail", SlimeChild = "Obstacle_Slime_idle", YarnSegment = "YarnImg",
        BoxCrush = "BlockCrush";

    /// <summary>
    /// Levels count from 1, as the names and the hp pictures do.
    /// </summary>
    private static readonly int[] Levels = [1, 2, 3];

    /// <summary>By <see cref="DigFind"/>.</summary>
    private static readonly string[] EarthNames =
    [
        "normal", "normal_Candy", "Question_b1", "Question_b2", "Question_b3",
        "normal_Treasure_G1", "normal_Treasure_G2", "normal_Treasure_G3",
    ];

    /// <summary>
    /// The list is made anew at each read, but no node exists until its Make is called.
    /// </summary>
    public static IEnumerable<(string Name, Func<Node> Make)> All =>
    [
        (Jail, () => Of(new ChocolateJail(), IBlockType.ChocolateJail)),
        ("Eff_Crow_idle", () => Of(new Crow(), IBlockType.Crow)),
        ("Eff_MC_idle", () => Of(new MagicalCrow(), IBlockType.MagicalCrow)),
        ("Obstacle_pastrybag_idle", () => Of(new PastryBag(), IBlockType.PastryBag)),
        ("Obstacle_Slime_body_idle", () => Of(new GreenSlimeParent(), IBlockType.GreenSlime)),
        (SlimeChild, () => Of(new GreenSlimeChild(), IBlockType.GreenSlimeChild)),
        ("Obstacle_gingerman_idle", () => Of(new RescueFriend(), IBlockType.RescueFriend)),
        ("Obstacle_MilkCarton", () => Of(new MilkCarton(), IBlockType.MilkCarton)),
        ("Obstacle_Number_Chocolate", () => Of(new NumberChocolateBlock(), IBlockType.NumberChocolate)),
        ("Obstacle_D_Blank", () => Still(new DigBlank(), IBlockType.DiggingBlank)),
        ("Obstacle_Pocket", () => Still(new Pocket(), IBlockType.Pocket)),
        (nameof(Yarn), () => Of(new Yarn(), IBlockType.Yarn)),
        (YarnSegment, () => new Sprite("blockers/yarn") { SortingOrder = SolidOrder }.Node),
        (nameof(Ribbon), () => Of(new Ribbon(), IBlockType.Ribbon)),
        (nameof(ConnectionObj), () => new ConnectionObj().With(Fx.Group(SolidOrder, Centred("blockers/connector"))).Node),
        (BoxCrush, () => Fx.Group(ActorOrder, Debris("effects/shard", Biscuit, 14), Fx.Smoke(Milk, 5, 60))),
        .. Levels.SelectMany(OfLevel),
        .. ChipColour.All.SelectMany(OfColour),
    ];

    /// <summary>
    /// EarthNames is indexed by the enum's value, so it needs an entry for each DigFind, in the
    /// same order. Value 0 at level 2 gives Obstacle_D_normal_lv2.
    /// </summary>
    public static string Earth(DigFind find, int level) => $"Obstacle_D_{EarthNames[(int)find]}_lv{level}";

    /// <summary>
    /// The 0 is fixed text: level 2 gives ribbon_02_before.
    /// </summary>
    public static string ClothButton(int level) => $"ribbon_0{level}_before";

    public static string Knot(int level) => $"Obstacle_Knot_{level}";

    /// <summary>A blocker that is only its picture.</summary>
    public static Node Still(BlockInterface blocker, IBlockType type) =>
        Of(blocker, type).With(Fx.Group(SolidOrder, Centred(BlockerPictures.PictureOf(type))));

    /// <summary>
    /// Level 3 gives Crunky_HP1 + 2, the third type of that run. Each DigFind gets an entry here,
    /// so a value without a name in EarthNames throws as soon as All is read.
    /// </summary>
    private static IEnumerable<(string, Func<Node>)> OfLevel(int level) =>
    [
        ($"Obstacle_Crunky_lv{level}", () => Of(new Crunky(level), IBlockType.Crunky_HP1 + level - 1)),
        (ClothButton(level), () => new Sprite(BlockerPictures.ClothButton(level)) { SortingOrder = CoverOrder }.Node),
        (Knot(level), () => new Sprite(BlockerPictures.Knot(level)) { SortingOrder = CoverOrder }.Node),
        .. Enum.GetValues<DigFind>().Select(find => (Earth(find, level), (Func<Node>)(() => new Dig(find, level).Node))),
    ];

    /// <summary>
    /// The names carry only the first letter of the colour's word, so no two words may begin alike.
    /// </summary>
    private static IEnumerable<(string, Func<Node>)> OfColour(ChipColour colour) =>
    [
        ($"Eff_jam_{colour.Word[0]}", () => Of(new CandyFactory(colour.Id), IBlockType.CandyFactory_1 + colour.Id)),
        ($"Obstacle_Sprite_Drink_{colour.Word[0]}", () => new SpriteDrink().Node),
    ];

    private static Node Of(BlockInterface blocker, IBlockType type)
    {
        blocker.blockType = type;
        return blocker.Node;
    }
}
