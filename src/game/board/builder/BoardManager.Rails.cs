namespace Velmora.Game.Board;

// Rails: conveyor loops, with a pair of portals wherever one jumps.
public sealed partial class BoardManager
{
    /// <summary>One cell of each closed loop. A rail that does not close is drawn, but never moves.</summary>
    public readonly List<Slot> listRailStartSlot = [];

    private void SetRailSlot()
    {
        listRailStartSlot.Clear();
        var rails = Cells.Where(cell => cell.isRailRoad).ToList();
        foreach (var cell in rails)
            if (boardData.dicRailNextPosition.TryGetValue(cell.Place, out var next))
                cell.railNextSlot = GetSlot(next.x, next.y);

        var pictures = rails.ToDictionary(cell => cell, cell => PictureOf(cell, rails.Find(other => other.railNextSlot == cell)));
        foreach (var (cell, picture) in pictures)
            cell.SlotSpriteRenderer.Picture = picture.Name;

        var visited = new HashSet<Slot>();
        var colour = Rng.Looks.Next(MapData.MaxBlockColor);
        foreach (var start in rails)
        {
            if (visited.Contains(start) || LoopFrom(start) is not [_, _, ..] loop)
                continue;
            listRailStartSlot.Add(start);
            visited.UnionWith(loop);
            foreach (var (cell, next) in loop.Select(cell => (cell, cell.railNextSlot!)))
            {
                var exit = pictures[cell].Exit;
                if (Math.Abs(next.x - cell.x) <= 1 && Math.Abs(next.y - cell.y) <= 1)
                {
                    Place(BoardTemplates.RailArrow, cell, degrees: TurnTowards(exit));
                    continue;
                }
                var portal = BoardTemplates.Portal(colour++ % MapData.MaxBlockColor);
                Place(portal, cell, degrees: TurnTowards(exit));
                Place(portal, next, degrees: TurnTowards(pictures[next].Entry));
            }
        }
    }

    /// <summary>The cells of the loop that leads back to the start; none when the rail ends, or runs into another loop.</summary>
    public static List<Slot> LoopFrom(Slot start)
    {
        var path = new List<Slot>();
        var cell = start;
        for (; cell is not null && !path.Contains(cell); cell = cell.railNextSlot)
            path.Add(cell);
        return cell == start ? path : [];
    }

    private RailPicture PictureOf(Slot cell, Slot? previous) =>
        RailPicture.Numbered(boardData.railImage[cell.x, cell.y])
        ?? RailPicture.Between(SideOf(previous, cell), SideOf(cell.railNextSlot, cell));

    private Side SideOf(Slot? neighbour, Slot cell) =>
        neighbour is null ? Side.Null : Array.Find(Utils.straightSides, side => GetNearSlot(cell.x, cell.y, side) == neighbour);
}
