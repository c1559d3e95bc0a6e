/*
 * Turns the editor's short key codes into words: NameOf gives a key's name and AdviceOn a short
 * tip for using it. NameOf hands codes that start with N or O to helpers, which read the colour,
 * kind and hits from the remaining characters. Nothing here keeps state.
 */
namespace Velmora.Game.Editor;

/// <summary>What the editor says about its keys.</summary>
public static class MapToolHints
{
    /// <summary>
    /// The patterns capture single characters or the rest of the key. DD leaves an empty rest and
    /// reads "Drop down", while any further character adds ", locked". KNOT.2 keeps only its last
    /// character, and RB12 becomes "Figure 1 x 2". A key that no arm matches, such as Rail, comes
    /// back unchanged.
    /// </summary>
    public static string NameOf(string key) => key switch
    {
        "" => "No tool",
        "X" => "No goal",
        "SLOT" => "Cell on or off",
        "B" => "Rock candy",
        "B1" or "B2" => $"Rock candy {key[1]}",
        "J" => "Jelly",
        "MK" => "Milk",
        "Rotation" => "Rotating region",
        "Moving" => "Sliding region",
        ['D', var way, .. var isLocked] => $"Drop {way switch { 'D' => "down", 'R' => "right", 'L' => "left", _ => "up" }}"
            + (isLocked == "" ? "" : ", locked"),
        "G" => "Generator",
        "GS" => "Special generator",
        "GateEnter" => "Milk road entry",
        "GateExit" => "Milk road exit",
        "BDS" => "Bring-down start",
        "BDE" => "Bring-down exit",
        "Tutorial" => "Tutorial cell",
        "Safe" => "Safe cell",
        "ImgRail" or ['R', 'I', ..] => "Rail picture",
        "ImgTunnel" or ['T', 'N', ..] => "Tunnel",
        "ImgRibbon" or ['R', 'B', 'N', ..] => "Ribbon",
        "ImgYarn" or "YARN" => "Yarn",
        ['K', .., var hits] => $"Knot {hits}",
        ['C', .., var hits] => $"Cloth button {hits}",
        "RA" => "Random chip",
        "RB" => "Rescue figure",
        ['R', 'B', var width, var height] => $"Figure {width} x {height}",
        "WH" => "Wall above",
        "WV" => "Wall to the right",
        "E" => "Starts empty",
        ['N', ..] => ChipName(key),
        ['O', ..] => BlockerName(key),
        _ => key,
    };

    /// <summary>
    /// The menu matters only for the eraser. Arms are tried from the top, so RBN keys must stay
    /// above the general RB arm, or ribbons would get the figure advice, and O8, O11 and O13 above
    /// the general O arm.
    /// </summary>
    public static string AdviceOn(MapToolMainMenu.MenuType menu, string key) => key switch
    {
        "" => "Pick one in a tab. The right button clears a cell.",
        MapToolPictures.Eraser => menu switch
        {
            MapToolMainMenu.MenuType.Direction => "Removes ribbon and yarn.",
            MapToolMainMenu.MenuType.Block => "Makes the chip random again.",
            MapToolMainMenu.MenuType.Collect => "Click a figure's top-left cell.",
            _ => "Removes the blocker.",
        },
        "Rotation" or "Moving" => "Click a dot to place a region, or to remove it.",
        "G" or "GS" => "Only these cells refill the board.",
        "Rail" => "Click a cell, then the cell that it moves to.",
        "Tutorial" => "Mark the two cells of the swap to teach.",
        "Safe" => "Factories, bags and slime spare it.",
        "BDS" or "BDE" => "Saved only in the bring-down and cracker modes.",
        "ImgRail" or "ImgTunnel" or "ImgRibbon" or "ImgYarn" or "O8" or "O11" or "O13" => "Pick one from the list.",
        ['R', 'B', 'N', ..] or ['K', ..] => "Saved, but the game builds no ribbons.",
        ['R', 'B', ..] => "Click the figure's top-left cell.",
        ['C', ..] => "Goes on yarn, at both its ends.",
        ['D', ..] => "No chip slides diagonally out of a locked cell.",
        ['O', ..] => "Over another blocker, paint twice.",
        ['N', ..] or "E" or "GateEnter" or "GateExit" => "Click or drag over the board.",
        _ => "Paint a cell again to take it back.",
    };

    /// <summary>
    /// Digits count from 1, so '1' takes the first colour. '0' gives index -1, for which
    /// ElementAtOrDefault returns null, and the word becomes "Any".
    /// </summary>
    private static string ColourOf(char digit) => ChipColour.All.ElementAtOrDefault(digit - '1')?.Word ?? "Any";

    /// <summary>
    /// The text after the second character picks the kind: N1H is a row bomb in the first colour,
    /// and N1 has an empty rest and falls to the last arm. A code shorter than two characters would
    /// make the slice throw.
    /// </summary>
    private static string ChipName(string code) => code[2..] switch
    {
        "H" => $"{ColourOf(code[1])} row bomb",
        "V" => $"{ColourOf(code[1])} column bomb",
        "B" => $"{ColourOf(code[1])} bomb",
        "W" => "Rainbow",
        "D" => "Bring-down",
        "L" => "Candy",
        "R" => "Chameleon",
        "O" => "Cracker",
        "P" => "Pocket candy",
        _ => $"{ColourOf(code[1])} chip",
    };

    /// <summary>
    /// The parts between the dots are matched as a list. O8.1 has a one-character second part, so
    /// it is a treasure; O8.H2.C1 has two characters there, the grade H and the hits 2, and reads
    /// "Earth 2, candy". A grade of G, S or B wins over the filling. O11.1 lacks a third part and
    /// is just "Drink".
    /// </summary>
    private static string BlockerName(string code) => code.Split('.') switch
    {
        ["O1"] => "Chocolate jail",
        ["O2", .. var hits] => $"Crunky {string.Concat(hits)}",
        ["O3", [var colour]] => $"{ColourOf(colour)} factory",
        ["O4"] => "Crow",
        ["O5"] => "Caged friend",
        ["O6"] => "Pastry bag",
        ["O7"] => "Magical crow",
        ["O8"] => "Buried candy",
        ["O8", [var grade]] => $"{grade switch { '1' => "Gold", '2' => "Silver", _ => "Bronze" }} treasure",
        ["O8", [var grade, var hits], .. var filling] => $"Earth {hits}" + (grade, string.Concat(filling)) switch
        {
            ('G', _) => ", gold",
            ('S', _) => ", silver",
            ('B', _) => ", bronze",
            (_, "C1") => ", candy",
            (_, "B1") => ", blast",
            (_, "B2") => ", moves",
            (_, "B3") => ", sweep",
            _ => "",
        },
        ["O9"] => "Slime",
        ["O10"] => "Milk carton",
        ["O11", [var colour], [_, var hits]] => $"{ColourOf(colour)} drink {hits}",
        ["O11", ..] => "Drink",
        ["O12"] => "Pocket",
        ["O13", [not '0' and var colour]] => $"{ColourOf(colour)} number",
        _ => "Number chocolate",
    };
}
