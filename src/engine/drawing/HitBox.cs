namespace Velmora.Engine;

/// <summary>A rectangle of the world that point picking can find.</summary>
public sealed class HitBox(float width, float height) : Component
{
    private static readonly List<HitBox> Running = [];

    /// <summary>
    /// The node of the box at a world point: of several the nearest, which has the lowest z, and then the newest.
    /// </summary>
    public static Node? At(Vector3 world)
    {
        Node? found = null;
        foreach (var box in Running)
        {
            if (box.Contains(world) && !(found?.Position.Z < box.Node.Position.Z))
                found = box.Node;
        }
        return found;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private bool Contains(Vector3 world) => Rect.Around(default, new(width, height)).Contains(Node.ToLocal(world).AsVector2());
}
