/*
 * Turns pointer presses on the level grid into edits of CurrentBoard and of the matching
 * MapToolSlot view. OnSelectSlot finds the view from the node's name and hands it to Clear or to
 * Paint, which picks a painter by the tab the tool came from. The painters change board and view
 * side by side, so an edit to one usually needs its counterpart in the other. Where a Draw method
 * exists, the board is written first and the view is then redrawn from it.
 */
using MenuType = Velmora.Game.Editor.MapToolMainMenu.MenuType;

namespace Velmora.Game.Editor;

// The painter: it applies the tool in hand to a cell, in the level and on the cell's view.
public sealed partial class MapToolManager
{
    private const int StrongestBackTile = 2;

    /// <summary>The cell painted last during the present press; none between presses.</summary>
    public Node? prevInputDownSlot { get; private set; }

    /// <summary>Paints the cell that is named "ROWxCOLUMN", or clears it for the right button.</summary>
    public void OnSelectSlot(Node pointerEnter, Key button)
    {
        // Several tools toggle, so a second call for the same node within one press would undo the
        // first. Only the last node is kept: moving to another cell and back paints again.
        if (!HasLevel || pointerEnter == prevInputDownSlot)
            return;
        prevInputDownSlot = pointerEnter;
        // The name gives the row first but SlotAt takes x first, so "3x5" becomes SlotAt(5, 3). A
        // part that is not a number falls back to -1, which is off the grid, and the press is
        // ignored.
        if (pointerEnter.Name.Split('x') is not [var row, var column]
            || SlotAt(LevelText.Number(column, -1), LevelText.Number(row, -1)) is not { } view)
            return;

        if (button == Key.MouseRight)
            Clear(view);
        else if (SelectedSpriteKey != "")
            Paint(view, SelectedSpriteKey);
    }

    public void OnPressOptionAllBackTile()
    {
        // This sets the level rather than toggling it, so a second press changes nothing. HasLevel
        // is tested before CurrentBoard, which cannot be read without a level.
        foreach (var (x, y) in BoardPosition.ByRow)
            if (HasLevel && CurrentBoard.slots[x, y])
                SetBackTile(SlotAt(x, y)!, StrongestBackTile);
    }

    private void Paint(MapToolSlot view, string key)
    {
        // Drop and Mode have no case, so a key held under either of them paints nothing.
        switch (SelectedMenuType)
        {
            case MenuType.Slot: PaintSlot(view, key); break;
            case MenuType.Direction: PaintDirection(view, key); break;
            case MenuType.Block: PaintChip(view, key); break;
            case MenuType.Obstacle: PaintObstacle(view, key); break;
            case MenuType.Collect: PaintFigure(view, key); break;
        }
    }

    private static void Clear(MapToolSlot view)
    {
        var (board, (x, y)) = (CurrentBoard, view.boardPosition);
        board.SetChip(x, y, ChipType.None, 0);
        view.RemoveObs();
        board.RemoveRescueBear(x, y);
        board.RemoveGeneratorDropList(view.boardPosition);
        board.RemoveGeneratorSpecialDropList(view.boardPosition);
        board.RemoveRail(x, y);
        EraseThreads(view);
        board.tunnel[x, y] = board.rockCandyTile[x, y] = 0;
        board.bringDownGoal[x, y] = board.bringDownGenerator[x, y] = board.jellyTile[x, y] = false;
        board.wallsH[x, y] = board.wallsV[x, y] = false;
        view.Reset();
        // A missing cell stays missing: only the cell tool makes it.
        view.SetNull(!board.slots[x, y]);
    }

    private void PaintSlot(MapToolSlot view, string key)
    {
        var (board, (x, y)) = (CurrentBoard, view.boardPosition);
        switch (key)
        {
            case "SLOT":
                FlipCell(view);
                break;
            // The "is var level" test is always true and only binds the digit. Picking the level
            // already there removes it: on a cell at 1, "B2" gives 2, and "B2" again gives 0.
            case "B1" or "B2" when LevelText.Digit(key, 1) is var level:
                SetBackTile(view, board.rockCandyTile[x, y] == level ? 0 : level);
                break;
            case "J":
                board.jellyTile[x, y] ^= true;
                DrawTiles(view);
                break;
            case "MK":
                board.milkTile[x, y] ^= true;
                DrawTiles(view);
                break;
        }
    }

    /// <summary>
    /// The view flips first and the board copies its state. Switching off drops the regions and the
    /// rock candy from the board; its other layers stay stored, so switching on can draw them
    /// again.
    /// </summary>
    private void FlipCell(MapToolSlot view)
    {
        var (board, cell) = (CurrentBoard, view.boardPosition);
        view.ChangeNull();
        board.slots[cell.x, cell.y] = !view.IsNull;
        if (view.IsNull)
        {
            RemoveRegionsAt(cell);
            board.rockCandyTile[cell.x, cell.y] = 0;
            return;
        }

        // The level has kept what stood on the cell while it was off.
        view.RemoveGenerator();
        // DrawCell mostly adds to a view and seldom removes, so it has to start from a reset one.
        view.Reset();
        DrawCell(view);
    }

    private static void SetBackTile(MapToolSlot view, int level)
    {
        CurrentBoard.rockCandyTile[view.boardPosition.x, view.boardPosition.y] = level;
        DrawBackTile(view);
    }

    private static void PaintChip(MapToolSlot view, string key)
    {
        var (board, (x, y)) = (CurrentBoard, view.boardPosition);
        var (type, colour) = (MapData.GetChipTypeFromString(key), MapData.GetChipColorFromString(key));
        // An unknown key also yields ChipType.None. Only the eraser may go on with it, which
        // empties the chip; any other such key leaves the cell untouched.
        if (type == ChipType.None && key != MapToolPictures.Eraser)
            return;
        // A blocker stays only if its type is one that includes a chip. The test must read the
        // block before the new chip is written.
        if (!MapData.IsBlockTypeIncludingChip(board.blocks[x, y]))
            view.RemoveObs();
        view.SetChip(type, colour);
        board.SetChip(x, y, type, colour);
    }

    private static void PaintObstacle(MapToolSlot view, string key)
    {
        var (board, (x, y)) = (CurrentBoard, view.boardPosition);
        // Runs before the key is looked at, so each tool of this tab takes ribbon and yarn off,
        // the eraser and the walls included.
        EraseThreads(view);
        switch (key)
        {
            case MapToolPictures.Eraser: view.RemoveObs(); break;
            // SetWall's return value is what the board stores, so the view settles the wall's
            // state here.
            case "WH": board.wallsH[x, y] = view.SetWall(isH: true); break;
            case "WV": board.wallsV[x, y] = view.SetWall(isH: false); break;
            // Any other key is tried as a block name; one that gives IBlockType.None matches no
            // case.
            case var _ when MapData.GetBlockTypeFromString(key) is not IBlockType.None and var kind:
                board.SetBlock(x, y, kind);
                view.SetObs(kind);
                break;
        }
    }

    private static void PaintFigure(MapToolSlot view, string key)
    {
        var (x, y) = view.boardPosition;
        if (key == MapToolPictures.Eraser)
        {
            view.RemoveRescueGingerMan();
            CurrentBoard.RemoveRescueBear(x, y);
        }
        else if (key is ['R', 'B', ..])
        {
            view.SetRescueGingerMan(key);
            // The two digits follow the "RB" prefix: "RB12" passes 1 and 2.
            CurrentBoard.SetRescueBear(x, y, LevelText.Digit(key, 2), LevelText.Digit(key, 3));
        }
    }

    /// <summary>Takes ribbon and yarn off the cell, with their knot and button.</summary>
    private static void EraseThreads(MapToolSlot view)
    {
        var (board, (x, y)) = (CurrentBoard, view.boardPosition);
        view.RemoveYarn();
        view.RemoveClothButton();
        view.RemoveKnot();
        view.RemoveRibbon();
        (board.ribbon[x, y], board.knot[x, y], board.yarn[x, y], board.clothButton[x, y]) = (0, 0, false, 0);
    }
}
