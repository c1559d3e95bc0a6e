namespace Velmora.Engine;

/// <summary>
/// A component with a place in the draw order. In the world that is by sorting layer, then order, then lower z nearer, then tree
/// order; inside a <see cref="SortingGroup"/> or a <see cref="Canvas"/> it is tree order alone.
/// </summary>
public abstract class Sorted : Component
{
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }
}
