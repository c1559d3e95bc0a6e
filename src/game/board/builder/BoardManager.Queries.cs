namespace Velmora.Game.Board;

// Finding cells and places.
public sealed partial class BoardManager
{
    public static int KeyOf(int x, int y) => y + x * MapData.MaxHeight;

    /// <summary>From a cell's centre to that of its neighbour.</summary>
    public static Vector3 Offset(Side side) => new Vector3(Utils.SideOffsetX(side), Utils.SideOffsetY(side), 0) * slotoffset;

    public Slot? GetSlot(int x, int y) => IsInvalidCoordi(x, y) ? slots.GetValueOrDefault(KeyOf(x, y)) : null;

    public BlockInterface? GetBlock(int x, int y) => GetSlot(x, y)?.GetBlock();

    /// <summary>The neighbour on the grid, whatever walls stand between.</summary>
    public Slot? GetNearSlot(int x, int y, Side side) => GetSlot(x + Utils.SideOffsetX(side), y + Utils.SideOffsetY(side));

    /// <summary>The world position of a place on the grid, whether or not a cell is there.</summary>
    public Vector3 GetSlotPosition(int x, int y) => slotGroup.Position + LocalPositionOf(x, y);

    /// <summary>The cell that itself says that it is at (x, y), whatever key it is kept under.</summary>
    public Slot? GetSlotFromSlotPosition(int x, int y) => Cells.FirstOrDefault(cell => cell.x == x && cell.y == y);

    /// <summary>True for a place that is on the grid, despite the name.</summary>
    public bool IsInvalidCoordi(int x, int y) => new BoardPosition(x, y).IsOnGrid;

    /// <summary>True for a colour that exists, despite the name.</summary>
    public bool IsInvalidChipID(int chipID) => chipID is >= 0 and < MapData.MaxBlockColor;

    /// <summary>The side of the board on which a milk-road gate sits.</summary>
    public Side GetGateDirection(int gateX, int gateY) => EdgeOf(gateX, gateY) is not Side.Null and var edge ? edge : Side.Right;

    /// <summary>The edge of the grid on which a cell lies; in a corner, that of its row.</summary>
    private static Side EdgeOf(int x, int y) => (x, y) switch
    {
        (_, 0) => Side.Bottom,
        (_, MapData.MaxHeight - 1) => Side.Top,
        (0, _) => Side.Left,
        (MapData.MaxWidth - 1, _) => Side.Right,
        _ => Side.Null,
    };

    /// <summary>The turn that makes a picture's top face that side.</summary>
    private static float TurnTowards(Side side) => side switch
    {
        Side.Left => 90,
        Side.Bottom => 180,
        Side.Right => 270,
        _ => 0,
    };

    private static Vector3 LocalPositionOf(int x, int y) =>
        new Vector3(x - MapData.MaxWidth / 2, y - MapData.MaxHeight / 2, 0) * slotoffset;
}
