namespace Velmora.Engine;

/// <summary>Shows what is below its node, and lets the pointer reach it, only inside the node's rectangle. It sorts as a group.</summary>
public sealed class Mask : SortingGroup
{
    public float CornerRadius { get; set; }
}
