/*
 * Builds the board's cells from the map data in boardData. GenerateSlots places a root node, then
 * walks the grid: MakeSlot creates and registers a cell, and Equip adds what the map gives it,
 * such as a generator, teleport, tunnel or bring-down marker. A second pass initializes the cells
 * once all of them are registered. The digging scroll also calls MakeSlot for the lines that enter
 * later, but not Equip.
 */
namespace Velmora.Game.Board;

// Making the cells, with their generators and markers.
public sealed partial class BoardManager
{
    private const float RootX = 35;

    /// <summary>The room that the screen has above a full board.</summary>
    private const float SpareRows = 0.5f;
    private const float MarkerDistance = 48;
    private const float CowBellHeight = 23;

    public readonly List<Node> listCowBell = [];

    private void GenerateSlots()
    {
        slotGroup = Node.Add(new Node("Slots"));
        // Worked out before the loop below turns a digging level's holes into cells, so the
        // centring still sees them as holes.
        slotGroup.Position = RootPosition();
        // Equip reads these two lists and the bring-down array through its helpers, so they must
        // be filled before the loop.
        dicGeneratorDrop = new(boardData.dicGeneratorDropBlock);
        dicGeneratorSpecialDrop = new(boardData.dicGeneratorSpecialDropBlock);
        bringDownGenerator = (bool[,])boardData.bringDownGenerator.Clone();

        foreach (var (x, y) in BoardPosition.ByColumn)
        {
            if (Level.target == GoalTarget.Digging && !boardData.slots[x, y])
                (boardData.slots[x, y], boardData.blocks[x, y]) = (true, IBlockType.DiggingBlank);
            if (boardData.slots[x, y])
                Equip(MakeSlot(x, y, boardData.rail[x, y], background: (x + y) % 2));
        }
        foreach (var cell in Cells)
            cell.Initialize();
    }

    /// <summary>
    /// Centres the board's tallest column, and shifts a board whose side margins differ by an odd count half a cell.
    /// </summary>
    private Vector3 RootPosition()
    {
        var places = Array.FindAll(BoardPosition.ByColumn, at => boardData.slots[at.x, at.y]);
        // Min, Max and the first and last elements below would throw on an empty list.
        if (places.Length == 0)
            return new(RootX, 0, 0);

        var lowest = places.Min(at => at.y);
        // Counts cells, not the span: a column with cells in rows 0, 1 and 4 is 3 tall.
        var tallest = places.CountBy(at => at.x).Max(column => column.Value);
        // Relies on ByColumn running from left to right. With width 9 and cells in columns 0 to 7
        // the margins are 0 and 1, so the shift is half a cell.
        var (leftMargin, rightMargin) = (places[0].x, width - 1 - places[^1].x);
        var shift = int.IsOddInteger(rightMargin - leftMargin) ? slotoffset / 2 : 0;

        // Holes in every column make a board look shorter than it is; its top row must still stay on the screen.
        var highestLift = height - 1 - places.Max(at => at.y) + SpareRows;
        // With height 9, rows 0 to 8 in use and 5 cells in the tallest column, centring asks for
        // 4.5 - 0 - 2.5 = 2 cells, but the cap of 8 - 8 + 0.5 allows only half a cell.
        return new(RootX + shift, slotoffset * Math.Min(height / 2f - lowest - tallest / 2f, highestLift), 0);
    }

    private Slot MakeSlot(int x, int y, bool isRail, int background)
    {
        var node = slotGroup.Add(ContentAssistant.main.GetItem(isRail ? BoardTemplates.RailSlot : BoardTemplates.Slot));
        var cell = node.Require<Slot>();
        (cell.x, cell.y, cell.isRailRoad) = (x, y, isRail);
        node.Name = $"Slot_{cell.Place}";
        node.LocalPosition = LocalPositionOf(x, y);
        cell.SetDropDirection(boardData.dropDirection[x, y]);
        cell.SetDropLock(boardData.dropLock[x, y]);
        if (!isRail)
        {
            cell.SetSlotBackground(background);
            cell.GenerateRockCandy(boardData.rockCandyTile[x, y]);
        }
        // Reads the direction set above, so SetDropDirection has to come first.
        if (!isRail && cell.DropDir != DropDirection.Down)
            Place(BoardTemplates.Flow, cell, degrees: TurnTowards(cell.GetSideSlotHead()));
        return slots[KeyOf(x, y)] = cell;
    }

    private void Equip(Slot cell)
    {
        var (x, y) = cell.Place;
        cell.isSafeObs = boardData.safeObsSlot[x, y];
        if (HasGeneratorList(cell))
            cell.Node.Add<SlotGenerator>();
        if (boardData.teleport[x, y] > 0)
            cell.Node.Add(new SlotTeleport { targetID = boardData.teleport[x, y] });
        if (TunnelWalls(boardData.tunnel[x, y]).Length > 0)
            cell.Node.Add(BoardTemplates.Tunnel(boardData.tunnel[x, y]));
        if (MapData.HasBringDowns(Level.target))
            AddBringDownMarkers(cell);
    }

    private bool HasGeneratorList(Slot cell) =>
        dicGeneratorDrop.ContainsKey(cell.Place) || dicGeneratorSpecialDrop.ContainsKey(cell.Place);

    private void AddBringDownMarkers(Slot cell)
    {
        // Upstream spans one cell, so this keeps its direction and gives it the length
        // MarkerDistance; the exit marker uses the opposite.
        var upstream = cell.Upstream / slotoffset * MarkerDistance;
        var turn = TurnTowards(cell.GetSideSlotHead());
        if (bringDownGenerator[cell.x, cell.y])
            Place(BoardTemplates.DropStart, cell, upstream, turn);
        if (!boardData.bringDownGoal[cell.x, cell.y])
            return;

        cell.bringDownEndSlot = true;
        if (Level.target == GoalTarget.BringDown)
        {
            Place(BoardTemplates.DropExit, cell, -upstream, turn);
            return;
        }
        // With several goal cells the highest row wins, whatever order they are equipped in.
        GameMain.main.targetOreoMilkHeight = Math.Max(GameMain.main.targetOreoMilkHeight, cell.y);
        listCowBell.Add(Place(BoardTemplates.CowBell, cell, new(0, CowBellHeight, 0)));
    }
}
