/*
 * Adds the pieces that depend on the level's mode to cells that already exist. GenerateModePieces
 * picks the builder by Level.target, while rescue figures depend on their own count and can join
 * any target. The public methods serve later moments: the first jelly shots, further rows of milk
 * and the milk effect at a gate. Gates and the figure group are kept in fields that stay null
 * where a level has none, so their users must allow for that.
 */
namespace Velmora.Game.Board;

// What some modes add to the board: gates, jelly, milk and rescue figures.
public sealed partial class BoardManager
{
    /// <summary>The figures still to be freed, by the name of their top-left cell.</summary>
    public readonly Dictionary<string, Node> ObjRescueGingerMan = [];
    /// <summary>
    /// Holds the figures together so that the intro can hide and show them in one step.
    /// </summary>
    public Node? rescueGingerManGroup;
    public Node? objPravelGateEnter, objPravelGateExit, objPravelGateExitArrow;

    /// <summary>
    /// CurrentMapIndex counts from 0: of 3 boards, the one with index 2 is the last.
    /// </summary>
    private bool IsLastBoard => CurrentMapIndex + 1 == Level.SubMapCount;

    /// <summary>Starts the shots that paint the level's preset jelly.</summary>
    public void GenerateJellyFirst()
    {
        foreach (var cell in Cells.Where(cell => boardData.jellyTile[cell.x, cell.y]))
            cell.PaintJellyFirst();

        // Play waits for the first shot to land, and here there is none.
        if (!Cells.Any(cell => cell.IsPaintedJelly))
            Slot.isFirstJellyComplete = true;
    }

    public void GenerateEmptyTile()
    {
        foreach (var cell in Cells)
        {
            // The layer is made for all cells but enabled only under these two blockers, so the
            // blocks must be in place before this runs.
            cell.GenerateEmptyLayer();
            if (cell.block is CandyFactory or PastryBag)
                cell.EnableEmptyLayer();
        }
    }

    /// <summary>
    /// Here height is the index of one row and hides the board's own height. Places without a cell
    /// are skipped.
    /// </summary>
    public void GenerateMilkTileRow(int height)
    {
        for (var x = 0; x < width; x++)
            GetSlot(x, height)?.FillMilkTile();
    }

    public void StartEffectPravelGateFillMilk(bool isEnterGate)
    {
        if (!isEnterGate)
            objPravelGateExitArrow?.Destroy();
        if ((isEnterGate ? objPravelGateEnter : objPravelGateExit).Live() is { } gate)
            gate.Add(ContentAssistant.main.GetItem(BoardTemplates.GateMilk)).Rotation = isEnterGate ? 0 : 180;
    }

    private void GenerateModePieces()
    {
        // The flag is static and would otherwise carry over from the board before. Outside jelly
        // levels there is no first shot to wait for, so it starts as true.
        Slot.isFirstJellyComplete = Level.target != GoalTarget.Jelly;
        switch (Level.target)
        {
            case GoalTarget.Pravel: GeneratePravelGate(); break;
            case GoalTarget.Jelly: GenerateJelly(); break;
            case GoalTarget.CollectCracker: GenerateMilkTileFirst(); break;
            case GoalTarget.Digging: CPanelGameUI.Instance.InitGameCameraMasking(GameCameraMaskingType.Digging); break;
        }
        if (Level.GetRescueGingerManCount() > 0)
            GenerateRescueGingerMan();
    }

    private void GenerateJelly()
    {
        foreach (var cell in Cells)
            cell.GenerateJellyLayer();
    }

    private void GenerateMilkTileFirst()
    {
        // Kept as a list because it is used twice, for filling and for the height. The height is
        // the highest milky row, or 0 if there is none.
        var milky = Cells.Where(cell => boardData.milkTile[cell.x, cell.y]).ToList();
        milky.ForEach(cell => cell.FillMilkTile());
        GameMain.main.curOreoMilkHeight = milky.Select(cell => cell.y).DefaultIfEmpty().Max();
    }

    private void GeneratePravelGate()
    {
        // The last board leads nowhere, so it loses its exit even if the map names one.
        if (IsLastBoard)
            boardData.gateExitX = boardData.gateExitY = MapBoardData.NotSet;
        // Equal coordinates mean no gates at all, which includes the case where neither gate is
        // set.
        if ((boardData.gateEnterX, boardData.gateEnterY) == (boardData.gateExitX, boardData.gateExitY))
            return;

        objPravelGateEnter = MakeGate(boardData.gateEnterX, boardData.gateEnterY);
        objPravelGateExit = MakeGate(boardData.gateExitX, boardData.gateExitY);
        objPravelGateExitArrow = objPravelGateExit?.Add(ContentAssistant.main.GetItem(BoardTemplates.GateArrow).Rotated(180));
        StartEffectPravelGateFillMilk(isEnterGate: true);
    }

    /// <summary>A gate one cell outside the edge on which its cell lies. It rides on the cell, and so grows in with it.</summary>
    private Node? MakeGate(int x, int y) =>
        GetSlot(x, y) is { } cell ? Place(BoardTemplates.Gate, cell, Offset(EdgeOf(x, y)), TurnTowards(EdgeOf(x, y))) : null;

    private void GenerateRescueGingerMan()
    {
        ObjRescueGingerMan.Clear();
        var group = rescueGingerManGroup = slotGroup.Add(new Node("RescueFigures"));
        // The list must be complete before the loop starts: the loop writes the size into all
        // covered cells, and a lazy query would then take those for anchors too.
        var anchors = BoardPosition.ByRow.Select(at => (At: at, Size: boardData.rescueGinerManSize[at.x, at.y]))
            .Where(anchor => anchor.Size != RescueGingerManSize.Null).ToList();
        foreach (var (at, size) in anchors)
        {
            var (w, h) = (Utils.GetRescueGingerManSizeWidth(size), Utils.GetRescueGingerManSizeHeight(size));
            // The anchor is the top-left cell, and rows count upwards. A figure 2 wide and 3 high
            // at (2, 5) covers columns 2 and 3 and rows 5, 4 and 3.
            var covered =
                BoardPosition.ByRow.Where(cell => cell.x >= at.x && cell.x < at.x + w && cell.y <= at.y && cell.y > at.y - h);
            foreach (var (x, y) in covered)
            {
                // Each covered cell learns the size and its own offset from the anchor, right and
                // down: in that example cell (3, 4) stores (1, 1).
                boardData.rescueGinerManSize[x, y] = size;
                (boardData.rescueGingerManSubPosX[x, y], boardData.rescueGingerManSubPosY[x, y]) = (x - at.x, at.y - y);
            }

            // Half the distance from the anchor to the opposite corner cell: for 2 by 3 that is
            // half a cell right and one cell down.
            var centre = GetSlotPosition(at.x, at.y) + new Vector3(w - 1, 1 - h, 0) * slotoffset / 2;
            // Templates are chosen by the shorter side and stand upright, so a figure wider than
            // it is high uses the same one turned by 90 degrees.
            var figure =
                ContentAssistant.main.GetItem(BoardTemplates.Figure(Math.Min(w, h)), centre, h < w ? 90 : 0).Named($"{at}");
            figure.SetParent(group);
            ObjRescueGingerMan[figure.Name] = figure;
        }
    }
}
