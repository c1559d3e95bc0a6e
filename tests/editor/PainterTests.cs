/*
 * Paints single cells with the editor's tools and checks both the level text and the picture on
 * screen. Painting updates the view step by step, while ResetCurrentBoardData rebuilds it from the
 * data, so comparing the two catches a view that has drifted from its level. The tests share the
 * editor's static state, such as MapData.main and the selected tool, and therefore reset it or
 * choose a tool before they paint.
 */
using static Velmora.Tests.EditorScripts;
using MenuType = Velmora.Game.Editor.MapToolMainMenu.MenuType;

namespace Velmora.Tests;

public sealed class PainterTests
{
    /// <summary>
    /// A marker word within Strokes that stands for a right click; it is not a tool key.
    /// </summary>
    private const string RightClick = "clear";

    /// <summary>Tools applied in turn to one cell, each after the digit of its menu, and the cell's text afterwards.</summary>
    private static readonly (string Tools, string Text)[] Strokes =
    [
        ("1B1 1B1", "R"), ("1B1 1B2 1J 1MK 1MK", "R:B2:J"), ("1B1 1SLOT", "0"),
        ("2DRL", "R:DRL"), ("2DRL 2DR", "R:DR"), ("2DDL", "R:DDL"),
        ("2GS 2G", "R"), ("2GS 2G 2G", "R:G"),
        ("2BDS 2BDE", "R:BDE"), ("2BDE 2BDE", "R"),
        ("2TN3 2Safe", "R:SAFE:TN3"), ("2RBN01 2KNOT.2", "R:RBN01.2"), ("2RBN03 2KNOT.2", "R:RBN03"),
        ("4O4 2YARN 2CBTN.3", "R:YARN.3"), ("2YARN 2CBTN.3 4O4", "O4"), ("2YARN 2Eraser", "R"),
        ("3N2H 4O1", "N2H:O1"), ("4O1 3N0W", "N0W:O1"), ("4O2.1 3E", "E"), ("3N1 4O1 3Eraser", "R:O1"), ("4O2.2 3Eraser", "R"),
        ("4O2.1 4O4", "R"), ("4O2.1 4O4 4O4", "O4"), ("4O9 4O8", "O9"), ("4O8.G2.T1 4Eraser", "R"),
        ("4WH 4WV 4WH", "R:WV"), ("6RB24", "R:RB24"), ("6RB24 6Eraser", "R"),
        ("4O2.3 2G 2DU 1J 1SLOT 1SLOT", "O2.3:G:DU:J"), ("1SLOT 2G 2BDS 1SLOT", "R"),
        ($"3N3 4O1 2G 1B1 1J 4WH 2BDE 2TN1 6RB12 {RightClick}", "R"),
        ($"1SLOT {RightClick}", "0"), ($"1SLOT {RightClick} 3N3", "0"), ($"1SLOT {RightClick} 1SLOT", "R"),
    ];

    [Fact]
    public void EachToolChangesTheLevelAndShowsWhatARebuildWouldShow() => Sandbox.Play(game =>
    {
        game.EditBareBoard();
        foreach (var (tools, text) in Strokes)
        {
            // Both the data and the view are reset, or a stroke would start on what the last one
            // left.
            MapData.main.Reset();
            Manager.Reset();
            foreach (var tool in tools.Split(' '))
            {
                if (tool != RightClick)
                    (Manager.SelectedMenuType, Manager.SelectedSpriteKey) = ((MenuType)(tool[0] - '0'), tool[1..]);
                game.Paint("44", tool == RightClick ? Key.MouseRight : Key.MouseLeft);
            }

            var painted = Shown(4, 4);
            Manager.ResetCurrentBoardData();
            // The tools stand on both sides so that a failure names the stroke that caused it.
            Assert.Equal((tools, text, Shown(4, 4)), (tools, CellText(4, 4), painted));
        }
    });

    [Fact]
    public void ADragPaintsEachCellOnceAndOnlyWhenItBeganOnTheBoard() => Sandbox.Play(game =>
    {
        game.EditBareBoard();
        game.Click("J");
        // The first drag puts J on columns 0 to 3, and the right drag clears 1 and 2. The third
        // starts beyond the right edge and the last move has no button held, so neither paints
        // anything.
        game.Drag(PointOf(0, 0), PointOf(3, 0));
        game.Drag(PointOf(1, 0), PointOf(2, 0), Key.MouseRight);
        game.Drag(PointOf(8, 0) + new Vector2(60, 0), PointOf(5, 0));
        Input.QueueMove(PointOf(4, 0));
        game.Step(2);

        Assert.Equal("R:J R R R:J R R R R R", string.Join(' ', Enumerable.Range(0, 9).Select(x => CellText(x, 0))));

        static Vector2 PointOf(int x, int y) => Session.ScreenPointOf(Manager.SlotAt(x, y)!.objParent);
    });

    [Fact]
    public void RailsGatesTutorialCellsAndLocksTakeSeveralClicks() => Sandbox.Play(game =>
    {
        game.EditBareBoard();
        game.Click("Flow");
        // Rail clicks work in pairs: 00 leads to 10, 10 leads back to 00, and the same cell twice
        // leaves no rail.
        game.Paint("Rail", "00 10 10 00 20 20");
        // A second entrance replaces one still waiting for its exit, so 04 is joined to 85 and 03
        // is dropped.
        game.Paint("GateEnter", "03 04");
        game.Paint("GateExit", "85");
        // The second click on 11 takes it out again. Cells 12 to 14 remain, written as the ends
        // 1,4 and 1,2.
        game.Paint("Tutorial", "11 12 13 11 14");
        game.ClickAll("DU", "LockDU");
        game.Paint("66");

        var board = MapToolManager.CurrentBoard;
        Assert.Equal(["R:RAIL10", "R:RAIL00", "R", "R:DUL"], [CellText(0, 0), CellText(1, 0), CellText(2, 0), CellText(6, 6)]);
        Assert.Equal(("04:85", "Tutorial:1,4,1,2"), (board.GetRoadJsonFormat(), board.GetMapParamJsonFormat()));
        // Cell 03 must look like its untouched neighbour, with no trace of the dropped entrance.
        Assert.Equal(Shown(0, 2), Shown(0, 3));
    });

    [Fact]
    public void NumberChocolatesStayNumberedWithoutGaps() => Sandbox.Play(game =>
    {
        game.EditBareBoard();
        game.ClickAll("Blockers", "O13");
        // The cells are numbered 1 to 4 in painting order. Erasing 10 moves 20 and 30 down to 2
        // and 3. Switching 00 off moves them to 1 and 2, and switching it on again brings its
        // chocolate back as the last, number 3. A cell without one has 0.
        game.Paint("O13.0", "00 10 20 30");
        game.Click("Chips");
        game.Paint("Eraser", "10");
        game.Click("Cells");
        game.Paint("SLOT", "00 00");

        Assert.Equal(["O13.0:3", "R", "O13.0:1", "O13.0:2"], Enumerable.Range(0, 4).Select(x => CellText(x, 0)));
        Assert.Equal([3, 0, 1, 2], Enumerable.Range(0, 4).Select(x => Manager.SlotAt(x, 0)!.NumberChocolateIndex));
    });

    /// <summary>The pictures and numbers on a cell, and the figures on the board.</summary>
    private static string Shown(int x, int y) => string.Join(' ',
        Manager.SlotAt(x, y)!.objParent.GetAllInChildren<Graphic>()
            .Concat(Manager.ObjParentRescueGingerMan.GetAllInChildren<Graphic>())
            .Where(graphic => graphic.IsRunning)
            .Select(graphic => graphic is Label label ? label.Text
                : $"{graphic.Node.Name.Replace($"{y}x{x}", "")}{graphic.Color}"));
}
