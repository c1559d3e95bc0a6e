/*
 * Ranks nodes by sorting layer, then order, then z. IsInFront settles two nodes across cameras:
 * camera depth decides first, then this ranking, and position in the tree breaks a tie.
 */
namespace Velmora.Engine;

/// <summary>A node's place among all that one camera draws; what compares lower lies behind.</summary>
internal readonly record struct DrawOrder(int Layer, int Order, float Z) : IComparable<DrawOrder>
{
    public static DrawOrder Of(Node node, Sorted? sorted) =>
        new(sorted?.SortingLayer ?? 0, sorted?.SortingOrder ?? 0, node.Position.Z);

    /// <summary>Whether the first node is drawn over the second, whichever cameras draw them.</summary>
    public static bool IsInFront(Node first, Node second)
    {
        var byCamera = (Camera.Showing(first)?.Depth ?? 0).CompareTo(Camera.Showing(second)?.Depth ?? 0);
        var bySorting = byCamera != 0 ? byCamera : Of(first).CompareTo(Of(second));
        return bySorting != 0 ? bySorting > 0 : IsLaterInTree(first, second);
    }

    /// <summary>
    /// The z values change sides because a greater z lies further back: with the rest equal, z 5
    /// compares lower than z 2.
    /// </summary>
    public int CompareTo(DrawOrder other) => (Layer, Order, other.Z).CompareTo((other.Layer, other.Order, Z));

    private static DrawOrder Of(Node node)
    {
        var (unit, sorted) = (node, (Sorted?)node.Get<Graphic>());
        // The outermost group wins, since later finds overwrite earlier ones, and its node
        // supplies the z too. The climb ends at a node that names its own layer.
        for (var above = node; above is not null; above = above.Layer is null ? above.Parent : null)
        {
            if (above.Get<SortingGroup>() is { } group)
                (unit, sorted) = (above, group);
        }
        return Of(unit, sorted);
    }

    private static bool IsLaterInTree(Node first, Node second)
    {
        if (first.IsWithin(second) || second.IsWithin(first))
            return first.IsWithin(second);
        // Climbs to the two siblings under the nearest shared parent, whose indexes then decide.
        while (first.Parent is { } parent && !second.IsWithin(parent))
            first = parent;
        while (second.Parent != first.Parent)
            second = second.Parent!;
        return first.SiblingIndex > second.SiblingIndex;
    }
}
