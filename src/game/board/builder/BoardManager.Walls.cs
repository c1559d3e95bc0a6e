/*
 * Sets walls on cells from the tunnel numbers, the DigBlank cells and the wall flags of the board
 * record. CreateBoard runs the tunnel, wall and drop wall steps in that order, once cells and
 * blocks exist. After cells have moved, RefreshNearSlots links them again and then lays the walls
 * over the new links, re-initializing the objects kept in listWall instead of making new ones.
 */
namespace Velmora.Game.Board;

// Everything that cuts the links between cells.
public sealed partial class BoardManager
{
    public readonly List<Wall> listWall = [];

    /// <summary>Links the cells anew after some of them have moved.</summary>
    public void RefreshNearSlots()
    {
        foreach (var cell in Cells)
            cell.LinkNeighbours();
        foreach (var cell in Cells.Where(cell => cell.block is DigBlank))
            WallIn(cell);
        RefreshTunnelWall();
        RefreshWall();
        SlotGravity.Reshading();
    }

    public void RefreshTunnelWall()
    {
        // Tunnel 1 walls off top, bottom and the slanted sides, so only left and right stay open;
        // a number outside 1 to 6 closes just the slanted ones.
        foreach (var cell in Cells)
            if (boardData.tunnel[cell.x, cell.y] is not 0 and var tunnel)
                foreach (var side in Utils.slantedSides.Concat(TunnelWalls(tunnel)))
                    cell.SetWall(side);
    }

    public void RefreshWall()
    {
        listWall.RemoveAll(wall => !wall);
        listWall.ForEach(wall => wall.Initialize());
    }

    private static Side[] TunnelWalls(int tunnel) => tunnel switch
    {
        1 => [Side.Top, Side.Bottom],
        2 => [Side.Left, Side.Right],
        3 => [Side.Top, Side.Right],
        4 => [Side.Top, Side.Left],
        5 => [Side.Left, Side.Bottom],
        6 => [Side.Right, Side.Bottom],
        _ => [],
    };

    private static void WallIn(Slot cell) => Array.ForEach(Utils.straightSides, cell.SetWall);

    private void GenerateWalls()
    {
        listWall.Clear();
        foreach (var cell in Cells)
        {
            if (boardData.wallsV[cell.x, cell.y])
                MakeWall(cell, Side.Right);
            if (boardData.wallsH[cell.x, cell.y])
                MakeWall(cell, Side.Top);
        }
        RefreshWall();
    }

    private void MakeWall(Slot cell, Side side)
    {
        // A flag on the last column has no right neighbour, so no wall is made there, nor beside a
        // hole.
        if (GetNearSlot(cell.x, cell.y, side) is null)
            return;
        var h = side == Side.Top;
        var wall = Place(BoardTemplates.Wall, cell, Offset(side) / 2, h ? -90 : 0).Require<Wall>();
        wall.Node.Name = $"{(h ? "WallH_" : "WallV_")}{cell.Place}";
        (wall.h, wall.x, wall.y) = (h, cell.x, cell.y);
        listWall.Add(wall);
    }

    private void GenerateDropWalls()
    {
        foreach (var (x, y) in BoardPosition.ByColumn)
        {
            // The flag is written back, and stays true only where cells exist on both sides of the
            // border.
            boardData.dropWallsH[x, y] = boardData.dropWallsH[x, y] && new DropWall(h: true, x, y).Initialize();
            boardData.dropWallsV[x, y] = boardData.dropWallsV[x, y] && new DropWall(h: false, x, y).Initialize();
        }
    }
}
