/*
 * Rebuilds the views from the level and compares its goals with what the board holds.
 * ResetCurrentBoardData is the full path: it clears the menus, generator lists and views, draws
 * each cell through DrawCell, then the regions, and ends with CheckCollectCount. DrawCell hands
 * each group of layers to a smaller Draw method; the painter calls some of these directly after an
 * edit. SlotsInfo must be filled before any of this runs, because SlotAt indexes into it.
 */
namespace Velmora.Game.Editor;

// Draws the current board from the level, and shows or hides its layers.
public sealed partial class MapToolManager
{
    /// <summary>The 81 cell views, row by row from the bottom.</summary>
    public MapToolSlot[] SlotsInfo { get; private set; } = [];

    /// <summary>
    /// How many cells of the current board a goal of that kind has to clear; 0 for a kind that the board cannot tell.
    /// </summary>
    public static int CountOnBoard(CollectBlockType kind)
    {
        var board = CurrentBoard;
        // Cells that are switched off are left out, even though the level may still store a
        // blocker or tile for them.
        return BoardPosition.ByColumn.Count(cell => board.slots[cell.x, cell.y] && Counts(cell.x, cell.y));

        // The crunky and digging cases are ranges over enum values, so they depend on the order in
        // which IBlockType declares its members. Jelly is counted the other way round: the goal is
        // to spread it, so cells still without it count.
        bool Counts(int x, int y) => kind switch
        {
            CollectBlockType.RescueGingerMan => board.rescueGinerManSize[x, y] != RescueGingerManSize.Null,
            CollectBlockType.RockCandy => board.rockCandyTile[x, y] > 0,
            CollectBlockType.Crunky => board.blocks[x, y] is >= IBlockType.Crunky_HP1 and <= IBlockType.Crunky_HP3,
            CollectBlockType.ChocolateJail => board.blocks[x, y] == IBlockType.ChocolateJail,
            CollectBlockType.Jelly => !board.jellyTile[x, y],
            CollectBlockType.DiggingCandy =>
                board.blocks[x, y] is >= IBlockType.Digging_HP1_Collect and <= IBlockType.Digging_HP3_Collect,
            _ => false,
        };
    }

    /// <summary>Points out the first goal whose count differs from what the current board holds.</summary>
    public static void CheckCollectCount(bool successPopup)
    {
        foreach (var (index, goal) in MapData.main.collectBlocks.Index())
        {
            var kind = goal.GetCollectBlockType();
            // A count of 0 is passed over, because it can also mean that the kind cannot be
            // counted. With a goal of 5 jails listed first and 4 on the board, the message reads
            // "ChocolateJail/0 mismatch - 4 in board."
            if (CountOnBoard(kind) is > 0 and var count && count != goal.count)
            {
                ShowInfo("FixME", $"{kind}/{index} mismatch - {count} in board.");
                return;
            }
        }
        if (successPopup)
            ShowInfo("OK", "OK");
    }

    /// <summary>
    /// The index follows the row-by-row layout of SlotsInfo: with rows of nine, (2, 3) is 3 * 9 + 2
    /// = 29. Off the grid the answer is null, so callers with unchecked coordinates must test for
    /// it.
    /// </summary>
    public MapToolSlot? SlotAt(int x, int y) => new BoardPosition(x, y).IsOnGrid ? SlotsInfo[y * BOARD_MAX_COL + x] : null;

    public void ResetCurrentBoardData()
    {
        modeParamMenu.SetBringDownKeepShowObject(MapData.main.keepShowBringDownObjectCount);
        modeParamMenu.Reset();
        mainMenuDrop.Refresh();
        // The generator lists must be empty before the cells are drawn, since DrawGenerator takes
        // a generator's number from the length of its list.
        ForgetGenerators();
        // A rail that still waited would be laid, unseen, on the new board.
        isReadyNextRail = false;
        foreach (var view in SlotsInfo)
            view.Reset();
        // The order of this walk also decides how generators are numbered, as each one takes the
        // next place in its list.
        foreach (var (x, y) in BoardPosition.ByColumn)
            DrawCell(SlotAt(x, y)!);
        DrawRegions();
        foreach (var toggle in ObjGroupLayerMenu.GetAllInChildren<Toggle>())
            toggle.IsOn = true;
        CheckCollectCount(successPopup: false);
    }

    public void ToggleShowDirectionLayer(bool changed)
    {
        foreach (var view in SlotsInfo)
            view.SetActiveDirectionLayer(changed);
    }

    public void ToggleShowMovingLayer(bool changed) => ShowLayer(GroupMovingPoint, movingLayerToggle, changed);

    public void ToggleShowRotationLayer(bool changed) => ShowLayer(GroupRotationPoint, rotationLayerToggle, changed);

    public void ToggleShowRescueBearLayer(bool changed) => ShowLayer(ObjParentRescueGingerMan, figureLayerToggle, changed);

    /// <summary>
    /// Code such as ShowEnableMovingButton can show a layer without a click, so the toggle is
    /// brought into step here.
    /// </summary>
    private static void ShowLayer(Node layer, Toggle toggle, bool isShown)
    {
        layer.SetActive(isShown);
        toggle.SetSilently(isShown);
    }

    private void ForgetGenerators()
    {
        selectedDropListGeneratorNo = selectedDropListGeneratorSpecialNo = 0;
        listGeneratorSlot.Clear();
        listGeneratorSpecialSlot.Clear();
        generatorMenu.Reset();
        generatorSpecialMenu.Reset();
    }

    /// <summary>Shows what the level holds at a cell, on a view that has been reset.</summary>
    private void DrawCell(MapToolSlot view)
    {
        var (board, (x, y)) = (CurrentBoard, view.boardPosition);
        // A missing cell gets none of the layers below, though the level may hold them; only the
        // figure at the end is drawn regardless.
        view.SetNull(!board.slots[x, y]);
        if (!view.IsNull)
        {
            view.SetChip(MapData.GetChipTypeFromPower(board.powerUps[x, y]), board.chips[x, y]);
            view.SetDirection(board.dropDirection[x, y], board.dropLock[x, y]);
            if (board.blocks[x, y] != IBlockType.None)
            {
                // The index is set first so that it is in place when SetObs puts the blocker on
                // the view.
                view.NumberChocolateIndex = board.inOrder[x, y];
                view.SetObs(board.blocks[x, y]);
            }
            DrawGenerator(view);
            DrawBackTile(view);
            DrawTiles(view);
            DrawWays(view);
            DrawMarkers(view);
        }
        if (board.rescueGinerManSize[x, y] != RescueGingerManSize.Null)
            view.SetRescueGingerMan(MapToolPictures.FigureKey(board.rescueGinerManSize[x, y]));
    }

    private void DrawGenerator(MapToolSlot view)
    {
        var cell = view.boardPosition;
        // Count - 1 is the last place in the list, so this relies on SetGenerator having added the
        // cell at the end. The special generator is tried only if the ordinary one is absent or
        // was refused.
        if (CurrentBoard.dicGeneratorDropBlock.ContainsKey(cell) && view.SetGenerator())
            generatorMenu.RefreshFromMapData(cell.x, cell.y, listGeneratorSlot.Count - 1);
        else if (CurrentBoard.dicGeneratorSpecialDropBlock.ContainsKey(cell) && view.SetGeneratorSpecial())
            generatorSpecialMenu.RefreshFromMapData(cell.x, cell.y, listGeneratorSpecialSlot.Count - 1);
    }

    /// <summary>
    /// Handles both presence and absence, so it also works on a view that still shows an older
    /// tile, as after SetBackTile.
    /// </summary>
    private static void DrawBackTile(MapToolSlot view)
    {
        if (CurrentBoard.rockCandyTile[view.boardPosition.x, view.boardPosition.y] is > 0 and var level)
            view.SetRockCandyTile(level);
        else
            view.RemoveRockCandyTile();
    }

    private static void DrawTiles(MapToolSlot view)
    {
        var (x, y) = view.boardPosition;
        if (CurrentBoard.jellyTile[x, y])
            view.SetJellyTile();
        else
            view.RemoveJellyTile();
        if (CurrentBoard.milkTile[x, y])
            view.SetMilkTile();
        else
            view.RemoveMilkTile();
    }

    /// <summary>
    /// Only adds pictures: zero or false draws nothing and removes nothing, so the view must be
    /// reset beforehand.
    /// </summary>
    private static void DrawWays(MapToolSlot view)
    {
        var (board, (x, y)) = (CurrentBoard, view.boardPosition);
        if (board.dicRailNextPosition.TryGetValue(view.boardPosition, out var next) && view.SetRailInfo())
            view.SetNextRail(next.x, next.y);
        if (board.railImage[x, y] > 0)
            view.SetRailImage($"RI{board.railImage[x, y]}");
        if (board.tunnel[x, y] > 0)
            view.SetTunnel($"TN{board.tunnel[x, y]}");
        // The ribbon number is padded to two digits, so 3 gives "RBN03", while tunnel 3 gives
        // "TN3".
        if (board.ribbon[x, y] > 0)
            view.SetRibbon($"RBN{board.ribbon[x, y]:00}");
        if (board.knot[x, y] > 0)
            view.SetKnot($"KNOT.{board.knot[x, y]}");
        if (board.yarn[x, y])
            view.SetYarn("YARN");
        if (board.clothButton[x, y] > 0)
            view.SetClothButton($"CBTN.{board.clothButton[x, y]}");
        if (board.wallsH[x, y])
            view.SetWall(isH: true);
        if (board.wallsV[x, y])
            view.SetWall(isH: false);
    }

    private static void DrawMarkers(MapToolSlot view)
    {
        var (board, (x, y)) = (CurrentBoard, view.boardPosition);
        // Gate and tutorial positions are single points kept on the board, so each cell compares
        // itself with them. A position off the grid matches no cell and draws no marker.
        if ((x, y) == (board.gateEnterX, board.gateEnterY))
            view.SetRoadGate(isGateEnter: true);
        if ((x, y) == (board.gateExitX, board.gateExitY))
            view.SetRoadGate(isGateEnter: false);
        if ((x, y) == (board.tutorial1X, board.tutorial1Y) || (x, y) == (board.tutorial2X, board.tutorial2Y))
            view.SetTutorial();
        // One call serves both flags; a cell that has both is drawn as the generator.
        if (board.bringDownGenerator[x, y] || board.bringDownGoal[x, y])
            view.SetBringDown(isStart: board.bringDownGenerator[x, y]);
        if (board.safeObsSlot[x, y])
            view.SetSafeObs();
    }
}
