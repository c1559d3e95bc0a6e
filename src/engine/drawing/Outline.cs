namespace Velmora.Engine;

/// <summary>Traces the solid parts of a picture. Shadows and glows are too faint to count, and holes are filled.</summary>
internal static class Outline
{
    private const float CellSize = 4;
    private const byte SolidAlpha = 178;

    // Every corner of the staircase would give a jagged path; this many steps make one edge.
    private const int StepsPerEdge = 4;

    /// <summary>The four headings anticlockwise, each with the cell that lies to the left of a step from a corner.</summary>
    private static readonly (int X, int Y, int LeftX, int LeftY)[] Headings =
        [(1, 0, 0, 0), (0, 1, -1, 0), (-1, 0, -1, -1), (0, -1, 0, -1)];

    /// <summary>Anticlockwise paths within the bounds that the picture fills, the largest first.</summary>
    public static List<Vector2[]> Trace(Picture picture, Rect bounds)
    {
        var (width, height) = Rasters.Whole(picture.Size / CellSize);
        var pixels = picture.ToPixels(width, height);
        var cell = bounds.Size / new Vector2(width, height);
        var walked = new HashSet<(int, int, int)>();
        var paths = new List<Vector2[]>();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (IsEdge(x, y, 0) && !walked.Contains((x, y, 0)))
                    paths.Add([.. Walk(x, y).Where((_, step) => step % StepsPerEdge == 0)]);
            }
        }
        return [.. paths.Where(path => Area(path) > 0).OrderByDescending(Area)];

        bool IsSolid(int x, int y) =>
            x >= 0 && y >= 0 && x < width && y < height && pixels[((height - 1 - y) * width + x) * 4 + 3] >= SolidAlpha;

        bool IsEdge(int x, int y, int heading)
        {
            var (left, right) = (Headings[heading], Headings[(heading + 3) % 4]);
            return IsSolid(x + left.LeftX, y + left.LeftY) && !IsSolid(x + right.LeftX, y + right.LeftY);
        }

        IEnumerable<Vector2> Walk(int x, int y)
        {
            for (var heading = 0; walked.Add((x, y, heading));)
            {
                yield return bounds.Min + new Vector2(x, y) * cell;
                (x, y) = (x + Headings[heading].X, y + Headings[heading].Y);
                // Turning right first keeps cells that touch at a corner in one path.
                heading = (heading + 3) % 4;
                while (!IsEdge(x, y, heading))
                    heading = (heading + 1) % 4;
            }
        }
    }

    private static float Area(Vector2[] path) =>
        path.Select((point, i) => Vector2.Cross(point, path[(i + 1) % path.Length])).Sum() / 2;
}
