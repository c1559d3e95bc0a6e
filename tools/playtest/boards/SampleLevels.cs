/*
 * Holds hand-drawn boards, one level per entry, which the boards verb writes out as files. A board
 * is text, one line per row from the top down with spaces between cells, put together from the row
 * constants, Row and, for digging, Dug. Level adds the settings that its entries share; digging
 * and regions fill in their own sketch because they need more than it takes.
 */
namespace Velmora.Playtest;

/// <summary>A small level for each kind of piece, which shows it at work and can be won.</summary>
public static class SampleLevels
{
    private const string FourColours = "25,0,25,25,25,0";
    /// <summary>
    /// Ends in a line break, so that rows can simply be strung together. Rows written out beside it
    /// have seven cells as well.
    /// </summary>
    private const string Open = ". . . . . . .\n";
    private const string Three = Open + Open + Open;

    /// <summary>
    /// Builds the dictionary anew on each read. The boards verb names its files by Gid and not by
    /// key, so two levels with one Gid would end up in the same file.
    /// </summary>
    public static Dictionary<string, LevelSketch> All => new()
    {
        ["jails"] = Level(1, "O1:5", Three + ".:O1 . .:O1 .:O1 .:O1 . .:O1\n" + Three),
        ["crunkies"] = Level(2, "O2:5", Three + Open + Open + Open + ". O2.1 O2.2 O2.3 O2.2 O2.1 ."),
        ["drinks"] = Level(3, "O11:3", Three + Open + ". O11.1.H1 . O11.5.H2 . O11.4.H3 .\n" + Open + Open),
        ["numbers"] = Level(4, "O13:3", Open + Open + ". . O13.1:1 . O13.5:2 . .\n" + ". . . O13.0:3 . . .\n" + Three),
        ["crows"] = Level(5, "O4:1,O7:1", Three + "bH . O4 . O7 rB gV\n" + Three),
        ["pastry-bag"] = Level(6, "N1:40", Three + Three + ". O6 . . . O6:O6.2.1 ."),
        ["slime"] = Level(7, "N1:40", Three + Three + "O9 . . . . . O9"),
        ["jam-jars"] = Level(8, "N1:50", Three + Open + ". . O3.1 . O3.5 . .\n" + Open + Open),
        ["yarn"] = Level(9, "O2:3", Three + Open + "_:YARN.1 _:YARN _:YARN _:YARN.3 _:YARN _:YARN _:YARN.2\n"
            + ". . . _:YARN . . .\n" + "O2.1 . O2.1 _:YARN.1 O2.1 . ."),
        ["bring-down"] =
            Level(10, "N0D:3", ".:G .:G .:G:BDS .:G .:G:BDS .:G .:G\n" + ". . . N0D . . .\n" + Open + Open + Row(".:BDE", 7),
            GoalTarget.BringDown),
        ["crackers"] = Level(11, "N0O:2", ".:G .:G .:G:BDS .:G .:G:BDS .:G .:G\n" + Three + Row(".:BDE", 7)
            + "bH O10 . rB . O10 gH\n" + Row(".:MK", 7), GoalTarget.CollectCracker),
        ["digging"] = new(Dug(5, "O8.H1 O8.H1.C1 O8.H1.B1 O8.H1 O8.H2 O8.H1.B3 O8.H1 O8.H1.B2 O8.H1\n" + Row("O8.H1", 9)
                + "O8.H2 O8.H1 O8.B1.T1 O8.H1 O8.H1.C1 O8.H1 O8.S2.T1 O8.H1 O8.H3\n" + Row("O8.H1", 9)),
            Dug(0, Row("O8.H1", 9) + "O8.H1 O8.H1 O8.H1 O8.H1 O8.G1.T1 O8.H1 O8.H1 O8.H1 O8.H1\n" + Row("O8.H2", 9)))
        {
            // Two boards with rows of nine cells, so this level neither goes through Level nor
            // sets Centred, and it gets 60 moves in place of 40.
            Gid = 12, Mode = GoalTarget.Digging, ModeParameters = "Direction:1", Goals = "O8:2,O8.1:1", Moves = 60,
            Weights = FourColours,
        },
        ["rails"] = Level(13, "O1:1,O2:1", Open + Open + ". . .:RAIL4505 .:O1:RAIL5501 .:RAIL5406 . .\n"
            + ". . .:RAIL3504 . .:RAIL5303 . .\n" + ". . .:RAIL3408 O2.2:RAIL3302 .:RAIL4307 . .\n" + Open + Open),
        ["regions"] = new(Three + ". . O2.3 . . . .\n" + Three + ". . . # # # #")
        {
            Gid = 14, Goals = "N1:40,O2:1", Rotation = "44:3C", Moving = "1040:31", Moves = 40, Weights = FourColours,
            Centred = true,
        },
        ["chameleons"] = Level(15, "N1:30", Three + Three + "N0R N0R . N0R . N0R N0R"),
        ["bystanders"] = Level(16, "N1:20", Three + Three + ". O12 . . . O12 ."),
        ["caged-friends"] = Level(17, "O5:4", Three + ". O5 . . . O5 .\n" + Open + ". . O5 . O5 . .\n" + Open),
    };

    /// <summary>
    /// Fixes 40 moves, the four colours and a centred board, so that an entry states just its
    /// number, goals and board, and its mode where that is not Score.
    /// </summary>
    private static LevelSketch Level(int gid, string goals, string board, GoalTarget mode = GoalTarget.Score) =>
        new(board) { Gid = gid, Goals = goals, Mode = mode, Moves = 40, Weights = FourColours, Centred = true };

    /// <summary>
    /// Dug relies on the closing line break, as it counts breaks to learn how many rows the earth
    /// takes: 5 open rows and 4 of earth leave MaxHeight - 9 rows of bedrock.
    /// </summary>
    private static string Row(string cell, int width) => string.Join(' ', Enumerable.Repeat(cell, width)) + '\n';

    /// <summary>A full board: open rows, the given earth, and bedrock below.</summary>
    private static string Dug(int openRows, string earth) => string.Concat(
    [
        .. Enumerable.Repeat(Row(".", 9), openRows), earth,
        .. Enumerable.Repeat(Row("#", 9), MapData.MaxHeight - openRows - earth.Count('\n')),
    ]);
}
