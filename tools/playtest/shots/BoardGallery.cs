/*
 * Draws boards as text and takes a picture of each. In a sketch, blanks part the cells of a row
 * and colons part the things laid on one cell. Most tours hand a sketch to Show, which plays it
 * and shoots after a second. Digging and Intro drive the game themselves, because they want a
 * picture in the middle of a movement. Gallery.Tour binds a tour by its name to an Action, so each
 * must stay public, void and without parameters.
 */
namespace Velmora.Playtest;

/// <summary>Boards of many shapes, with every layer and fitting that a cell can have.</summary>
public sealed class BoardGallery : Gallery
{
    /// <summary>
    /// The goal of 25 is the number of cells with B1 or B2, 6 + 9 + 7 + 3 from the sixth row down,
    /// so it has to change with the sketch.
    /// </summary>
    public void HolesAndWalls() => Show("board-holes-and-walls", new("""
        .    .    #       .    .       .    #    .    .
        .    .    .       .    .       .    .    .    .
        .:WV .    .:WH    .:WH .       .:WH .:WH .:WV .
        .:WV .    .       .    #       .    .    .:WV .
        #    .    .       #    .       #    .    .    #
        .:B1 .:B1 .:B2    .    #       .    .:B2 .:B1 .:B1
        .:B1 .:B2 .:B2    .:B1 .:B1:WH .:B1 .:B2 .:B2 .:B1
        .:B1 .:B1 #       .:B2 .:B2    .:B2 #    .:B1 .:B1
        #    .:B1 #       #    .:B2    #    #    .:B1 #
        """) { Goals = "B:25" });

    /// <summary>
    /// G stands where each run begins: at the left end of the DR rows, at the foot of the DU
    /// columns and at the right of the DL rows.
    /// </summary>
    public void DirectionsAndTunnels() => Show("board-directions-and-tunnels", new("""
        .:G:DR .:DR .:DR .:DR   .:DR:TN1 .:TN3    #        .:G  .:G
        .:G:DR .:DR .:DR .:DR   #        .:TN2    #        .    .
        .:G:DR .:DR .:DR .:DR   #        .:DR:TN5 .:DR:TN1 .    .
        #      #    #    #      #        #        #        .    .
        .:DU   .:DU .:DU #      .:TN4    .:DL:TN1 .:DL:TN1 .:DL .:DL:TN6
        .:DU   .:DU .:DU #      .:TN2    #        #        #    .:G
        .:DU   .:DU .:DU #      .:DL     .:DL     .:DL     .:DL .:G:DL
        .:DU   .:DU .:DU #      .:DL     .:DL     .:DL     .:DL .:G:DL
        .:G:DU .:G:DU .:G:DU #  .:DL     .:DL     .:DL     .:DL .:G:DL
        """));

    /// <summary>
    /// The first two digits after RAIL are the x and y of the next cell, with y counted from the
    /// bottom row. RAIL2705 at 17 leads to 27, then RAIL3701 leads to 37 and RAIL3606 down to 36,
    /// until RAIL1704 at 16 closes the ring. The long rows wrap round instead: RAIL0301 leads from
    /// 83 back to 03. Moving a rail cell means rewriting the digits of the one before it.
    /// </summary>
    public void Rails() => Show("board-rails", new("""
        .          .          .          .          .          .          .          .          .
        .          .:RAIL2705 .:RAIL3701 .:RAIL3606 .          .:RAIL5609 .:RAIL5702 .:RAIL6712 .
        .          .:RAIL1704 .          .:RAIL3503 .          .:RAIL5503 .          .:RAIL7704 .
        .          .:RAIL1608 .:RAIL1502 .:RAIL2507 .          .:RAIL6510 .:RAIL7501 .:RAIL7611 .
        .          .          .          .          .          .          .          .          .
        .:RAIL1301 .:RAIL2301 .:RAIL3301 .:RAIL4301 .:RAIL5301 .:RAIL6301 .:RAIL7301 .:RAIL8301 .:RAIL0301
        .          .          .          .          .          .          .          .          .
        #          .:RAIL7114 .:RAIL1114 .:RAIL2114 .:RAIL3114 .:RAIL4114 .:RAIL5114 .:RAIL6114 #
        #          #          .          .          .          .          .          #          #
        """));

    /// <summary>
    /// The digits after RB are the width and height of a figure that reaches right and down from
    /// its cell: RB36 takes three columns and six rows, RB42 four columns and two rows. The goal
    /// counts the five figures.
    /// </summary>
    public void Figures() => Show("board-figures", new("""
        .:RB36:B1 .:B1 .:B1 . .:RB24:B2 .:B2 . .:RB12:B1 .
        .         .    .    . .:B1      .:B1 . .:B1      .
        .         .    .    . .:B1      .:B1 . .         .
        .:B1      .    .    . .:B2      .:B2 . .         .
        .:B1      .    .    . .         .    . .:RB21:B1 .
        .:B2      .:B2 .:B2 . .         .    . .         .
        .         .    .    . .:RB42:B1 .:B1 . .         .
        .         .    .    . .:B1      .:B1 . .         .
        """) { Goals = "RB:5" });

    /// <summary>
    /// The goal is what the jelly has yet to cover: 42 cells less 4 holes less the 7 that start
    /// with J gives 31.
    /// </summary>
    public void Jelly() => Show("board-jelly", new("""
        #   .   .   . . . #
        .   .   .   . . . .
        .   .   .   . . . .
        .:J .:J .   . . . .
        .:J .:J .:J . . . .
        #   .:J .:J . . . #
        """) { Mode = GoalTarget.Jelly, Goals = "J:31", Centred = true });

    /// <summary>
    /// A column of holes splits the board in two. On the left the BDE cells lie in the bottom row,
    /// on the right in the last column, at the end of the DR rows.
    /// </summary>
    public void BringDowns() => Show("board-bring-downs", new("""
        .:G N0D:G:BDS .:G .:G:BDS .:G #              #    #    #
        .   .         .   .       .   #              #    #    #
        .   .         .   .       .   #              .:DR .:DR .:DR
        .   .         .   .       .   #              .:G:DR:BDS .:DR .:DR:BDE
        .   .         .   .       .   #              .:G:DR .:DR .:DR:BDE
        .   .         .   .       .   #              #    #    #
        #   .:BDE     .:BDE .:BDE #   #              #    #    #
        """) { Mode = GoalTarget.BringDown, Goals = "N0D:4", Centred = true });

    /// <summary>
    /// Each of the three BDS cells has a BDE cell two rows below it in the same column, and the
    /// goal asks for three.
    /// </summary>
    public void Milk() => Show("board-milk", new("""
        .:G  .:G:BDS .:G  .:G:BDS .:G  .:G:BDS .:G
        .    .       .    .       .    .       .
        .    .:BDE   .    .:BDE   .    .:BDE   .
        O10  .       .    .       .    .       O10
        .    .       .    .       .    .       .
        .:MK .:MK    .:MK .:MK    .:MK .:MK    .:MK
        #    .:MK    .:MK .:MK    .:MK .:MK    #
        """) { Mode = GoalTarget.CollectCracker, Goals = "N0O:3", Centred = true });

    /// <summary>
    /// Only the middle row is open at both edges, where Road has its two ends, 04 and 84.
    /// </summary>
    public void MilkRoad() => Show("board-milk-road", new("""
        # . . . . . . . #
        # . . . . . . . #
        . . . . . . . . .
        # . . . . . . . #
        # . . . . . . . #
        """, ".") { Mode = GoalTarget.Pravel, Road = "04:84", Centred = true });

    public void Digging()
    {
        // Repeats each cell nine times to make a full row, so that the nine arguments below give a
        // board of nine by nine.
        string Rows(params string[] cells) => string.Join('\n', cells.Select(cell => string.Join(' ', Enumerable.Repeat(cell, 9))));
        var surface = Rows(".", ".", ".", ".", ".", ".", ".", "O8.H1", "O8.H2");
        var below = Rows("O8.H1.C1", "O8.H3", "#", "#", "#", "#", "#", "#", "#");
        var level = Game.Play(new(surface, below) { Mode = GoalTarget.Digging, Goals = "O8:9" });
        // Starts the move to the next rows directly, without play having to earn it. The half
        // second after it leaves the board caught on its way.
        level.Run(BoardManager.main.ProcessDigMoveNextLine());
        Game.Pass(0.5f);
        Shoot("board-digging");
    }

    public void Intro()
    {
        Game.ClearStage().OpenLevel(4);
        // Waits on the size of the middle cell and not on a fixed time, so the picture falls while
        // the cells are still growing.
        Game.PassUntil(() => BoardManager.main.GetSlot(4, 4)!.Node.Scale.X > 0.5f);
        Shoot("board-intro");
    }

    private void Show(string name, LevelSketch level)
    {
        Game.Play(level);
        Game.Pass(1);
        Shoot(name);
    }
}
