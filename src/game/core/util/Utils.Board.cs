/*
 * Holds the board's arithmetic for directions and rescue figure sizes. The side tables give the
 * order in which neighbours are visited, straight ones before slanted, and the switches turn a
 * side into its opposite or into a step of cells. Side.Null mirrors to itself and steps nowhere.
 */
namespace Velmora.Game.Core;

public static partial class Utils
{
    // The order of these tables decides which neighbour is met first.
    public static readonly Side[] straightSides = [Side.Top, Side.Bottom, Side.Right, Side.Left];
    public static readonly Side[] slantedSides = [Side.TopLeft, Side.TopRight, Side.BottomRight, Side.BottomLeft];
    public static readonly Side[] allSides = [.. straightSides, .. slantedSides];

    /// <summary>
    /// Indexed by the value of RescueGingerManSize, so the rows must keep the order of that enum;
    /// row 0 belongs to Null.
    /// </summary>
    private static readonly (int Width, int Height)[] footprints =
        [(0, 0), (1, 2), (2, 1), (2, 4), (4, 2), (3, 6), (6, 3), (4, 8), (8, 4)];

    public static Side MirrorSide(Side side) => side switch
    {
        Side.Top => Side.Bottom,
        Side.Bottom => Side.Top,
        Side.Right => Side.Left,
        Side.Left => Side.Right,
        Side.TopRight => Side.BottomLeft,
        Side.TopLeft => Side.BottomRight,
        Side.BottomRight => Side.TopLeft,
        Side.BottomLeft => Side.TopRight,
        _ => Side.Null,
    };

    public static int SideOffsetX(Side side) => side switch
    {
        Side.Right or Side.TopRight or Side.BottomRight => 1,
        Side.Left or Side.TopLeft or Side.BottomLeft => -1,
        _ => 0,
    };

    /// <summary>
    /// Pairs with SideOffsetX: TopLeft gives 1 here and -1 there, one cell up and one to the left.
    /// </summary>
    public static int SideOffsetY(Side side) => side switch
    {
        Side.Top or Side.TopRight or Side.TopLeft => 1,
        Side.Bottom or Side.BottomRight or Side.BottomLeft => -1,
        _ => 0,
    };

    /// <summary>
    /// 2 by 4 is found at index 3, which is Size2x4; 3 by 3 is not found, and its -1 is raised to
    /// 0, Null.
    /// </summary>
    public static RescueGingerManSize GetRescueGingerManSize(int w, int h) =>
        (RescueGingerManSize)Math.Max(0, Array.IndexOf(footprints, (w, h)));

    /// <summary>
    /// A value outside the table gives 0, as Null does, instead of throwing.
    /// </summary>
    public static int GetRescueGingerManSizeWidth(RescueGingerManSize size) => footprints.ElementAtOrDefault((int)size).Width;

    public static int GetRescueGingerManSizeHeight(RescueGingerManSize size) => footprints.ElementAtOrDefault((int)size).Height;
}
