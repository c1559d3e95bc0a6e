/*
 * Translates between the short codes of level texts and the enums for chips, powers and blockers.
 * Chip codes rest on the Specials table, which is searched by letter, type or power depending on
 * the direction. Blocker codes are defined once, in GetBlockJsonFormat; the dictionary for reading
 * is built from it, and GetBlockTypeFromString first trims a text to the form used there. Much of
 * the arithmetic relies on the order of the enum's members.
 */
namespace Velmora.Game.Board;

// The codes by which level texts name chips and blockers.
public sealed partial class MapData
{
    private const string EmptyCode = "E";

    /// <summary>
    /// The special pieces that a text can name: the letter after the colour digit, and whether the digit counts.
    /// </summary>
    private static readonly (char Letter, ChipType Type, Powerup Power, bool HasColour)[] Specials =
    [
        ('B', ChipType.SimpleBomb, Powerup.SimpleBomb, true),
        ('H', ChipType.HBomb, Powerup.ColorHBomb, true),
        ('V', ChipType.VBomb, Powerup.ColorVBomb, true),
        ('W', ChipType.RainbowBomb, Powerup.RainbowBomb, false),
        ('D', ChipType.BringDown, Powerup.BringDownObject, false),
        ('L', ChipType.CandyChip, Powerup.CandyChip, false),
        ('R', ChipType.ChamelonChip, Powerup.Chameleon, false),
        ('O', ChipType.OreoCracker, Powerup.OreoCracker, false),
    ];

    /// <summary>
    /// Kinds without a code are left out, so the empty text finds nothing. ToDictionary throws on a
    /// repeated key, so a new kind needs a code of its own.
    /// </summary>
    private static readonly Dictionary<string, IBlockType> BlocksByCode =
        Enum.GetValues<IBlockType>().Where(kind => GetBlockJsonFormat(kind) != "").ToDictionary(GetBlockJsonFormat);

    /// <summary>
    /// The digit must suit the letter: "N3H" and "N0W" are found, but "N3W" is not. Array.Find then
    /// returns an empty row, whose Type is the enum's zero value. A bare "N0" matches no pattern
    /// and gives None.
    /// </summary>
    public static ChipType GetChipTypeFromString(string? code) => code switch
    {
        EmptyCode => ChipType.Empty,
        ['N', >= '1' and <= '6'] => ChipType.SimpleChip,
        ['N', >= '0' and <= '6' and var digit, var letter] =>
            Array.Find(Specials, special => special.Letter == letter && special.HasColour == (digit != '0')).Type,
        _ => ChipType.None,
    };

    /// <summary>The code's colour digit: 1 to 6 for a colour, 0 for a random one.</summary>
    public static int GetChipColorFromString(string? code) => code is ['N', ..] ? LevelText.Digit(code, 1) : 0;

    /// <summary>
    /// A piece without a colour is written with 0 whatever chipID is, because GetChipTypeFromString
    /// accepts its letter only after a 0.
    /// </summary>
    public static string GetChipJsonFormat(ChipType chipType, int chipID) => chipType switch
    {
        ChipType.Empty => EmptyCode,
        ChipType.None => "0",
        _ when Array.FindIndex(Specials, special => special.Type == chipType) is >= 0 and var index =>
            $"N{(Specials[index].HasColour ? chipID : 0)}{Specials[index].Letter}",
        _ => $"N{chipID}",
    };

    /// <summary>
    /// None has no row in the table, so it is answered before the search.
    /// </summary>
    public static ChipType GetChipTypeFromPower(Powerup power) =>
        power == Powerup.None ? ChipType.SimpleChip : Array.Find(Specials, special => special.Power == power).Type;

    /// <summary>
    /// A type without a row, such as SimpleChip, gives the zero value of Powerup. SetChip compares
    /// the result with None to tell special pieces apart.
    /// </summary>
    public static Powerup ChipTypeToPowerup(ChipType chipType) => Array.Find(Specials, special => special.Type == chipType).Power;

    /// <summary>
    /// Goes by the letter alone, without the check of the colour digit that GetChipTypeFromString
    /// makes.
    /// </summary>
    public static Powerup GetPowerupFromLetter(char letter) => Array.Find(Specials, special => special.Letter == letter).Power;

    /// <summary>
    /// Numbers come from subtracting enum members, so each family must stay consecutive and in
    /// order. Rank splits the distance by three: 7 places after Digging_HP1 is filling 2, hits 1,
    /// hence "O8.H2.B1"; 5 places after the first treasure is grade 1, hits 2, hence "O8.S3.T1".
    /// The "when ... is var" parts always match and only name the two results. An empty text means
    /// that the kind has no code.
    /// </summary>
    public static string GetBlockJsonFormat(IBlockType kind) => kind switch
    {
        IBlockType.ChocolateJail => "O1",
        >= IBlockType.Crunky_HP1 and <= IBlockType.Crunky_HP3 => $"O2.{kind - IBlockType.Crunky_HP1 + 1}",
        >= IBlockType.CandyFactory_1 and <= IBlockType.CandyFactory_6 => $"O3.{kind - IBlockType.CandyFactory_1 + 1}",
        IBlockType.Crow => "O4",
        IBlockType.RescueFriend => "O5",
        IBlockType.PastryBag => "O6",
        IBlockType.MagicalCrow => "O7",
        >= IBlockType.Digging_HP1 and <= IBlockType.Digging_HP3_Bomb3
            when Rank(kind, IBlockType.Digging_HP1) is var (filling, hits)
            => $"O8.H{hits + 1}" + filling switch { 0 => "", 1 => ".C1", _ => $".B{filling - 1}" },
        >= IBlockType.Digging_HP1_Treasure_G1 and <= IBlockType.Digging_HP3_Treasure_G3
            when Rank(kind, IBlockType.Digging_HP1_Treasure_G1) is var (grade, hits) => $"O8.{"GSB"[grade]}{hits + 1}.T1",
        IBlockType.GreenSlime => "O9",
        IBlockType.MilkCarton => "O10",
        >= IBlockType.SpriteDrink_1_HP1 and <= IBlockType.SpriteDrink_6_HP3
            when Rank(kind, IBlockType.SpriteDrink_1_HP1) is var (colour, hits) => $"O11.{colour + 1}.H{hits + 1}",
        IBlockType.Pocket => "O12",
        _ when IsNumberChocolate(kind) => $"O13.{kind - IBlockType.NumberChocolate}",
        _ => "",
    };

    /// <summary>
    /// Rebuilds the text as a dictionary key, dropping surplus parts: "O6.3.2" becomes "O6" and
    /// "O2.1.9" becomes "O2.1". Treasure must be tried first, or "O8.G2.T1" would fall to the
    /// general O8 arm and become "O8.H2". A grade other than G or S counts as B. Null or an unknown
    /// code yields the enum's zero value.
    /// </summary>
    public static IBlockType GetBlockTypeFromString(string? code) => BlocksByCode.GetValueOrDefault(code?.Split('.') switch
    {
        ["O8", [var grade, .. var hits], var filling, ..] when LevelText.Starts(filling, "T1") =>
            $"O8.{(grade is 'G' or 'S' ? grade : 'B')}{hits}.T1",
        ["O8", [_, .. var hits], ("C1" or "B1" or "B2" or "B3") and var filling, ..] => $"O8.H{hits}.{filling}",
        ["O8", [_, .. var hits], ..] => $"O8.H{hits}",
        ["O11", var colour, [_, .. var hits], ..] => $"O11.{colour}.H{hits}",
        [("O2" or "O3" or "O13") and var family, var number, ..] => $"{family}.{number}",
        [var family, ..] => family,
        _ => "",
    });

    /// <summary>
    /// A kind's place in a family whose variants each come with one, two and three hit points; both count from 0.
    /// </summary>
    public static (int Variant, int Hits) Rank(IBlockType kind, IBlockType first) => Math.DivRem(kind - first, 3);

    /// <summary>
    /// No blocker at all also counts as layer 1.
    /// </summary>
    public static int GetBlockLayerNo(IBlockType kind) => IsBlockTypeIncludingChip(kind) ? 2 : 1;

    /// <summary>Whether the blocker lies over a chip.</summary>
    public static bool IsBlockTypeIncludingChip(IBlockType kind) =>
        kind is IBlockType.ChocolateJail or IBlockType.GreenSlimeChild;

    /// <summary>Whether a cell with this blocker, or with none, has a chip.</summary>
    public static bool LeavesRoomForChip(IBlockType kind) => kind == IBlockType.None || IsBlockTypeIncludingChip(kind);

    /// <summary>
    /// Needs the members from NumberChocolate to NumberChocolate_6 to be consecutive; the first of
    /// them is written "O13.0".
    /// </summary>
    public static bool IsNumberChocolate(IBlockType kind) =>
        kind is >= IBlockType.NumberChocolate and <= IBlockType.NumberChocolate_6;
}
