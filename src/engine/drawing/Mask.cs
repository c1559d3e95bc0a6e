namespace Velmora.Engine;

/// <summary>
/// Shows what is below its node, and lets the pointer reach it, only inside the node's rectangle. It sorts as a group.
/// </summary>
public sealed class Mask : SortingGroup
{
    public float CornerRadius { get; set; }

    /// <summary>A picture stretched over the rectangle: what is below shows only where that is opaque.</summary>
    public Picture? Shape { get; set; }
}
