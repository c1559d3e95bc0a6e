/*
 * Applies the direction tab's tool to a clicked cell. PaintDirection picks the case from the
 * tool's key; the view changes first and reports what it now shows, and that result goes into
 * CurrentBoard, which keeps the two in step. A rail takes two clicks, so its first cell is
 * remembered between calls.
 */
namespace Velmora.Game.Editor;

// The tools of the direction tab.
public sealed partial class MapToolManager
{
    private const int NotSet = MapBoardData.NotSet;

    /// <summary>
    /// Means something only while isReadyNextRail is true.
    /// </summary>
    private BoardPosition selectedRailPosition;

    /// <summary>A rail waits for the click that names its next cell.</summary>
    public bool isReadyNextRail { get; private set; }

    private void PaintDirection(MapToolSlot view, string key)
    {
        var (board, (x, y)) = (CurrentBoard, view.boardPosition);
        switch (key)
        {
            case MapToolPictures.Eraser: EraseThreads(view); break;
            case "G" or "GS": PaintGenerator(view, isSpecial: key == "GS"); break;
            case "GateEnter": MoveGate(view, isEnter: true, ref board.gateEnterX, ref board.gateEnterY); break;
            case "GateExit": MoveGate(view, isEnter: false, ref board.gateExitX, ref board.gateExitY); break;
            case ['D', _] or ['D', _, 'L']: PaintDropDirection(view, key); break;
            // The guard itself changes the view. Only when it reports success are both flags
            // copied from the view to the board.
            case "BDS" or "BDE" when view.SetBringDown(isStart: key == "BDS"):
                (board.bringDownGenerator[x, y], board.bringDownGoal[x, y]) = (view.isBringDownStart, view.isBringDownEnd);
                break;
            case ['R', 'B', 'N', ..]: board.ribbon[x, y] = NumberIf(LayThread(view, view.SetRibbon(key)), "RBN"); break;
            case ['K', 'N', 'O', 'T', ..]: board.knot[x, y] = NumberIf(view.SetKnot(key), "KNOT."); break;
            case "YARN": board.yarn[x, y] = LayThread(view, view.SetYarn(key)); break;
            case ['C', 'B', 'T', 'N', ..]: board.clothButton[x, y] = NumberIf(view.SetClothButton(key), "CBTN."); break;
            case ['R', 'I', _, ..]: board.railImage[x, y] = NumberIf(view.SetRailImage(key), "RI"); break;
            case "Rail": PaintRail(view); break;
            case ['T', 'N', _, ..]: board.tunnel[x, y] = NumberIf(view.SetTunnel(key), "TN"); break;
            case "Tutorial": PaintTutorial(view); break;
            case "Safe": board.safeObsSlot[x, y] = view.SetSafeObs(); break;
        }

        // Takes the number behind the key's head, so RBN12 gives 12, and gives 0 when the view no
        // longer shows the item. Only the length of the head is used.
        int NumberIf(bool isShown, string head) => isShown ? LevelText.Number(LevelText.After(key, head.Length)) : 0;
    }

    /// <summary>A ribbon or yarn that has been laid takes the obstacle's place.</summary>
    private static bool LayThread(MapToolSlot view, bool isShown)
    {
        if (isShown)
            view.RemoveObs();
        return isShown;
    }

    private static void PaintGenerator(MapToolSlot view, bool isSpecial)
    {
        var (board, cell) = (CurrentBoard, view.boardPosition);
        if (!(isSpecial ? view.SetGeneratorSpecial() : view.SetGenerator()))
            return;
        // The cell leaves both lists before it joins the one for what it now shows, so it is never
        // in two when it changes kind, and is in neither once the generator is gone.
        board.RemoveGeneratorDropList(cell);
        board.RemoveGeneratorSpecialDropList(cell);
        if (view.isGenerator)
            board.AddGeneratorDropList(cell);
        if (view.isGeneratorSpecial)
            board.AddGeneratorSpecialDropList(cell);
    }

    private void MoveGate(MapToolSlot view, bool isEnter, ref int gateX, ref int gateY)
    {
        // A gate already on this cell stays. Otherwise the old cell is cleared before its
        // coordinates are overwritten through the references, and an old position with no slot is
        // skipped.
        if (view.boardPosition == new BoardPosition(gateX, gateY))
            return;
        SlotAt(gateX, gateY)?.RemoveRoadGate();
        view.SetRoadGate(isEnter);
        (gateX, gateY) = view.boardPosition;
    }

    private static void PaintDropDirection(MapToolSlot view, string key)
    {
        var (board, (x, y)) = (CurrentBoard, view.boardPosition);
        // The place in DirectionKeys is the enum's value, so the two orders must match and the key
        // must be listed. DRL is looked up as DR, and its L sets the lock.
        board.dropDirection[x, y] = (DropDirection)Array.IndexOf(MapToolPictures.DirectionKeys, key[..2]);
        board.dropLock[x, y] = key is [_, _, 'L'];
        view.SetDirection(board.dropDirection[x, y], board.dropLock[x, y]);
    }

    private void PaintRail(MapToolSlot view)
    {
        var cell = view.boardPosition;
        // A waiting rail is joined to a different cell by the second click. A click on the same
        // cell, or with nothing waiting, goes to SetRailInfo, whose result says whether to wait
        // for a next cell or remove the rail.
        if (isReadyNextRail && cell != selectedRailPosition)
        {
            var (x, y) = selectedRailPosition;
            CurrentBoard.SetRailNextPosition(x, y, cell.x, cell.y);
            SlotAt(x, y)!.SetNextRail(cell.x, cell.y);
            isReadyNextRail = false;
        }
        else
        {
            (isReadyNextRail, selectedRailPosition) = (view.SetRailInfo(), cell);
            if (!isReadyNextRail)
                CurrentBoard.RemoveRail(cell.x, cell.y);
        }
        ImageSelectedItemInfo.Color = isReadyNextRail ? MapToolKit.Red : Color.White;
    }

    private static void PaintTutorial(MapToolSlot view)
    {
        var (board, cell, free) = (CurrentBoard, view.boardPosition, new BoardPosition(NotSet, NotSet));
        BoardPosition first = new(board.tutorial1X, board.tutorial1Y), second = new(board.tutorial2X, board.tutorial2Y);
        // There is room for two tutorial cells. A third is turned away before SetTutorial runs, so
        // its view stays unchanged.
        if (first != free && second != free && cell != first && cell != second)
            return;
        // Finds the place that holds "before" and puts "after" there. With the first at (2, 3) and
        // the second free, switching on (5, 1) fills the second; switching off (2, 3) frees the
        // first.
        var (before, after) = view.SetTutorial() ? (free, cell) : (cell, free);
        if (first == before)
            (board.tutorial1X, board.tutorial1Y) = after;
        else
            (board.tutorial2X, board.tutorial2Y) = after;
    }
}
