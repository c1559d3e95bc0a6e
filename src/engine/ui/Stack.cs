namespace Velmora.Engine;

/// <summary>
/// Lays its node's active children side by side in lines, and sizes the node to hold them. Children pinned with an anchor or
/// stretched are left alone.
/// </summary>
public sealed class Stack : Component
{
    /// <summary>Top to bottom instead of left to right.</summary>
    public bool IsVertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>Starts a new line after that many children, which makes a grid.</summary>
    public int PerLine { get; set; } = int.MaxValue;

    /// <summary>Space inside the left and the right edge, and inside the top and the bottom one.</summary>
    public Vector2 Padding { get; set; }

    public Vector2 MinSize { get; set; }

    /// <summary>Where the children sit when there is room to spare: one of <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchors.Center;

    /// <summary>Lays the children out now; it happens at every step's end anyway.</summary>
    public void Arrange()
    {
        var content = Vector2.Zero;
        for (var next = 0; MeasureLine(ref next, arrangeChildren: true) is { } line;)
            content = new(Math.Max(content.X, line.X), content.Y + line.Y + Spacing);
        content.Y = Math.Max(0, content.Y - Spacing);
        Node.Size = Vector2.Max(MinSize, Oriented(content) + 2 * Padding);

        // From here on x runs along a line and y across the lines, both counted from the top left.
        var alignment = Oriented(new(Alignment.X, 1 - Alignment.Y));
        var inner = Oriented(Node.Size - 2 * Padding);
        var across = (inner.Y - content.Y) * alignment.Y;
        for (int first = 0, next = 0; MeasureLine(ref next, arrangeChildren: false) is { } line; across += line.Y + Spacing)
        {
            for (var along = (inner.X - line.X) * alignment.X; first < next; first++)
            {
                if (Node.Children[first] is not { ActiveSelf: true, IsFloating: false } child)
                    continue;
                var size = Oriented(child.Size);
                Put(child, Padding + Oriented(new(along, across + (line.Y - size.Y) * alignment.Y)));
                along += size.X + Spacing;
            }
        }
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateFrame() => Arrange();

    private Vector2 Oriented(Vector2 vector) => IsVertical ? new(vector.Y, vector.X) : vector;

    private Vector2? MeasureLine(ref int next, bool arrangeChildren)
    {
        var (line, count) = (new Vector2(-Spacing, 0), 0);
        for (; next < Node.Children.Count && count < PerLine; next++)
        {
            if (Node.Children[next] is not { ActiveSelf: true, IsFloating: false } child)
                continue;
            if (arrangeChildren)
                child.Get<Stack>()?.Arrange();
            var size = Oriented(child.Size);
            line = new(line.X + Spacing + size.X, Math.Max(line.Y, size.Y));
            count++;
        }
        return count > 0 ? line : null;
    }

    private void Put(Node child, Vector2 fromTopLeft)
    {
        var bottomLeft = new Vector2(Node.Rect.Min.X + fromTopLeft.X, Node.Rect.Max.Y - fromTopLeft.Y - child.Size.Y);
        child.LocalPosition = new(bottomLeft + child.Pivot * child.Size, child.LocalPosition.Z);
    }
}
