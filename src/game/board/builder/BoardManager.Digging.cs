/*
 * Scrolls a digging level by whole lines. ProcessDigMoveNextLine advances
 * Level.currentLineDataIndex, then runs ProcessDigBoard, which handles the cells from the exit
 * edge back to the entry edge. A cell pushed off the grid is unregistered at once and destroyed
 * after its glide, the others move one place on, and the entry line is refilled from the level's
 * Dig arrays at the new index. isProcessDigBoard is set while the cells are moving.
 */
namespace Velmora.Game.Board;

// The digging scroll: a line of cells leaves at one edge, the rest follow, and a new line enters at the other.
public sealed partial class BoardManager
{
    public bool isProcessDigBoard;

    public bool IsMovingNextLine => isProcessDigBoard;

    /// <summary>Scrolls line after line for as long as the level controller agrees. The caller holds play meanwhile.</summary>
    public IEnumerator<Wait> ProcessDigMoveNextLine()
    {
        if (isProcessDigBoard)
            yield break;
        // The index goes up before the check and before any data is read, because the Dig lookups
        // depend on it. With heightDig 12 and a vertical scroll, index 12 still brings in a line
        // and 13 ends the routine.
        do
        {
            yield return Wait.NextStep;
            DigAddUpLineDataIndex();
            if (DigCheckLineDataIndexEnd())
                yield break;
            // Switched on for each line, since ProcessDigBoard switches it off when that line has
            // come to rest.
            CPanelGameUI.Instance.EnableGameCameraMasking(GameCameraMaskingType.Digging);
            yield return Run(ProcessDigBoard());
        }
        while (GameMain.main.CheckDiggingCondition());
    }

    public bool IsDigBlock(int x, int y) => boardData.GetSlot(x, y) && Dig.Describe(boardData.blocks[x, y]) is not null;

    /// <summary>How many lines from the entry edge the farthest earth lies.</summary>
    public int SearchHighestDigBlock() =>
        BoardPosition.ByColumn.Where(at => IsDigBlock(at.x, at.y)).Select(LinesFromEntry).DefaultIfEmpty().Max();

    /// <summary>Whether no line is left to enter. A level without a valid direction has none.</summary>
    public bool DigCheckLineDataIndexEnd() =>
        (Level.GetDiggingDirectionXYDelta().x == 0 ? Level.heightDig : Level.widthDig) < Level.currentLineDataIndex;

    public void DigAddUpLineDataIndex() => Level.currentLineDataIndex++;

    /// <summary>
    /// Zero on the edge where new lines enter, highest on the edge where they leave. For direction
    /// (0, -1) and height 9, row 8 gives 0 and row 0 gives 8.
    /// </summary>
    private int LinesFromEntry(BoardPosition at) => Level.GetDiggingDirectionXYDelta() switch
    {
        (0, 1) => at.y,
        (0, -1) => height - 1 - at.y,
        (1, 0) => at.x,
        (-1, 0) => width - 1 - at.x,
        _ => 0,
    };

    private IEnumerator<Wait> ProcessDigBoard()
    {
        isProcessDigBoard = true;
        SoundSFX.Play(SFXIndex.DigLine);

        // The far line first, so that each place is empty before the next cell moves into it.
        foreach (var (x, y) in BoardPosition.ByColumn.OrderByDescending(LinesFromEntry))
            DigExecuteForLoopContents(x, y);
        // Waits until the whole grid has been reassigned, as neighbours change with each cell that
        // moves.
        RefreshNearSlots();

        yield return Wait.Seconds(GameMain.main.movingSlotTime);

        // A step's tweens run after its routines: only now do the cells stand still, and the leaving ones are gone.
        yield return Wait.NextStep;
        CPanelGameUI.Instance.DisableGameCameraMasking();
        isProcessDigBoard = false;
    }

    private void DigExecuteForLoopContents(int x, int y)
    {
        var (dx, dy) = Level.GetDiggingDirectionXYDelta();
        if (DigCheckRangeOut(x + dx, y + dy))
        {
            Run(ProcessDigDestroySlot(x, y));
            return;
        }

        MoveSlot(x, y, x + dx, y + dy, GameMain.main.movingSlotTime, GameMain.main.movingSlotEase);
        // A new cell is made only on the line that DigCheckLastLine picks, and only where the map
        // no longer has a slot; otherwise DigCreateSlot gives null.
        if (!Level.DigCheckLastLine(x, y) || DigCreateSlot(x, y) is not { } cell)
            return;
        // The order matters: the power-up step checks the block for room and takes its colour from
        // the chip it replaces.
        DigCreateBlock(x, y);
        DigCreateChip(x, y);
        DigCreatePowerups(x, y);
        // The contents are made for the final place; only then is the cell set one line outside
        // the grid, from where it glides in.
        cell.Node.Position = GetSlotPosition(x - dx, y - dy);
        Glide(cell, x, y);
    }

    private bool DigCheckRangeOut(int x, int y) => !IsInvalidCoordi(x, y);

    private void Glide(Slot cell, int x, int y) =>
        cell.Node.MoveTo(GetSlotPosition(x, y), GameMain.main.movingSlotTime).Eased(GameMain.main.movingSlotEase);

    private IEnumerator<Wait> ProcessDigDestroySlot(int x, int y)
    {
        if (GetSlot(x, y) is not { } leaving)
            yield break;
        var (dx, dy) = Level.GetDiggingDirectionXYDelta();
        // Looked up before the wait, while the cell that will take over this place is still one
        // step behind.
        var successor = GetSlot(x - dx, y - dy);
        // A rail loop that loses one of its cells is dropped whole, by removing its start.
        listRailStartSlot.RemoveAll(start => LoopFrom(start).Contains(leaving));
        // Clears the place ahead of the wait so that the next cell can take it; the leaving node
        // itself lives on until its glide ends.
        DigDestroySlotData(x, y);
        Glide(leaving, x + dx, y + dy);
        yield return Wait.Seconds(GameMain.main.movingSlotTime);
        DigDestroySlot(leaving, successor);
    }

    private void DigDestroySlotData(int x, int y)
    {
        slots.Remove(KeyOf(x, y));
        boardData.slots[x, y] = false;
        boardData.chips[x, y] = boardData.tunnel[x, y] = 0;
        boardData.blocks[x, y] = IBlockType.None;
    }

    private void DigDestroySlot(Slot fromSlot, Slot? toSlot)
    {
        if (!fromSlot)
            return;
        // Generator lists belong to a place on the grid, not to a cell. The cell that moves into
        // the place therefore gets a generator of its own, unless it already has one.
        if (toSlot && !toSlot.generator && fromSlot.generator && HasGeneratorList(fromSlot))
            toSlot.Node.Add<SlotGenerator>();

        fromSlot.GetChip()?.ParentRemove();
        // Pooled nodes under the cell must go back to their pools first, or they would be
        // destroyed along with it.
        Pool?[] pools = [GamePools.PoolGameBlocks, GamePools.PoolGameEffect, GamePools.PoolGamePlaying];
        foreach (var part in fromSlot.Node.GetAllInChildren<Component>())
            foreach (var pool in pools)
                pool?.Despawn(part.Node);
        fromSlot.Node.DestroyNow();
    }

    private Slot? DigCreateSlot(int x, int y)
    {
        if (boardData.GetSlot(x, y))
            return null;
        var (dataX, dataY) = Level.TransformXYConsiderCurrentLineDataIndex(x, y);
        // MakeSlot reads drop direction, drop lock and rock candy from boardData, so the level's
        // data is copied there first.
        boardData.slots[x, y] = true;
        boardData.rockCandyTile[x, y] = Level.rockCandyTileDig[dataX, dataY];
        boardData.dropDirection[x, y] = Level.dropDirectionDig[dataX, dataY];
        boardData.dropLock[x, y] = Level.dropLockDig[dataX, dataY];
        boardData.param1[x, y] = Level.param1Dig[dataX, dataY];
        boardData.param2[x, y] = Level.param2Dig[dataX, dataY];
        boardData.inOrder[x, y] = Level.inOrderDig[dataX, dataY];

        // Counting the lines scrolled carries the chequer pattern on without a seam.
        var cell = MakeSlot(x, y, isRail: false, background: (x + y + Level.currentLineDataIndex) % 2);
        cell.Initialize();
        return cell;
    }

    private void DigCreateBlock(int x, int y)
    {
        var (dataX, dataY) = Level.TransformXYConsiderCurrentLineDataIndex(x, y);
        CompatibleCreateBlock(x, y, Level.blocksDig[dataX, dataY]);
    }

    private void DigCreateChip(int x, int y)
    {
        var (dataX, dataY) = Level.TransformXYConsiderCurrentLineDataIndex(x, y);
        var block = Level.blocksDig[dataX, dataY];
        // The level's chip data only decides whether there is a chip; its colour is drawn at
        // random. A block type that includes a chip gets one in any case, an empty place only if
        // the data is not chipless, and other blocks none.
        var isLeftEmpty = MapBoardData.IsChipless(boardData.GetChipDig(dataX, dataY));
        if (MapData.IsBlockTypeIncludingChip(block) || (block == IBlockType.None && !isLeftEmpty))
            GetNewSimpleChip(x, y, GetSlotPosition(x, y));
    }

    private void DigCreatePowerups(int x, int y)
    {
        var (dataX, dataY) = Level.TransformXYConsiderCurrentLineDataIndex(x, y);
        // Tests the block now on the board. AddPowerup then replaces the plain chip in that chip's
        // colour, or leaves it if the kind makes nothing.
        if (Level.powerUpsDig[dataX, dataY] is not Powerup.None and var power
            && MapData.LeavesRoomForChip(boardData.blocks[x, y]))
            AddPowerup(x, y, power, OwnColour);
    }
}
