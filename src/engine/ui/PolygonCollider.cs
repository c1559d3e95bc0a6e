namespace Velmora.Engine;

/// <summary>Takes presses within the outline of the picture that its node's sprite shows when this is added.</summary>
public sealed class PolygonCollider(Action? onPress = null) : PointerTarget
{
    /// <summary>Anticlockwise paths in the node's own space, the largest first.</summary>
    public List<Vector2[]> Paths { get; private set; } = [];

    protected override void Build()
    {
        if (Get<Sprite>() is { Picture: { } picture } sprite)
            Paths = Outline.Trace(picture, sprite.Bounds);
    }

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.Button == Key.MouseLeft)
            onPress?.Invoke();
    }

    protected override bool Contains(Vector2 local)
    {
        foreach (var path in Paths)
        {
            if (Winding(path, local) != 0)
                return true;
        }
        return false;
    }

    private static int Winding(Vector2[] path, Vector2 point)
    {
        var winding = 0;
        for (var i = 0; i < path.Length; i++)
        {
            var (from, to) = (path[i], path[(i + 1) % path.Length]);
            var side = Vector2.Cross(to - from, point - from);
            if (from.Y <= point.Y && to.Y > point.Y && side > 0)
                winding++;
            else if (from.Y > point.Y && to.Y <= point.Y && side < 0)
                winding--;
        }
        return winding;
    }
}
