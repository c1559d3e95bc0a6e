namespace Velmora.Engine;

/// <summary>
/// A window on content larger than its node, moved by dragging or by the wheel. It glides on, and springs back at the ends.
/// </summary>
public class ScrollView(Node content, bool isVertical = true) : PointerTarget
{
    private const float NotchLength = 60;
    private const float Friction = 0.92f;
    private const float Spring = 0.2f;

    private Vector2 grabPoint;
    private float grabOffset;
    private float lastOffset;

    public Node Content => content;

    /// <summary>How far the content has moved from its start, which is its top or its left end.</summary>
    public float Offset { get; set; }

    public float MaxOffset => Math.Max(0, Along(content.Size) - Along(Node.Size));

    /// <summary>The change of the offset in a second.</summary>
    public float Velocity { get; private set; }

    public Action? OnDragStarted { get; set; }

    protected internal override bool TakesDrags => true;

    protected bool IsDragged { get; private set; }

    /// <summary>The offset that the view is drawn towards when left alone.</summary>
    protected virtual float RestingOffset => Math.Clamp(Offset, 0, MaxOffset);

    internal virtual void Scroll(float notches) =>
        (Offset, Velocity) = (Math.Clamp(Offset - notches * NotchLength, 0, MaxOffset), 0);

    protected override void Build()
    {
        var start = isVertical ? Anchors.Top : Anchors.Left;
        Node.And(new Mask()).Add(content.At(start).Pivoted(start));
    }

    protected internal override void OnDragStart(PointerEvent pointer)
    {
        (IsDragged, grabPoint, grabOffset) = (true, Node.ToLocal(pointer.World).AsVector2(), Offset);
        OnDragStarted?.Invoke();
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        var wanted = grabOffset + Along(Node.ToLocal(pointer.World).AsVector2() - grabPoint) * (isVertical ? 1 : -1);
        Offset = float.Lerp(Math.Clamp(wanted, 0, MaxOffset), wanted, 0.3f);
    }

    protected internal override void OnDragEnd(PointerEvent pointer) => IsDragged = false;

    protected override void OnLateFrame()
    {
        if (IsDragged)
        {
            Velocity = float.Lerp(Velocity, (Offset - lastOffset) / Clock.RealDelta, 0.4f);
        }
        else
        {
            var gap = RestingOffset - Offset;
            Velocity = gap != 0 || Math.Abs(Velocity) < 1 ? 0 : Velocity * Friction;
            Offset = Math.Abs(gap) > 0.5f ? Offset + gap * Spring : RestingOffset + Velocity * Clock.RealDelta;
        }
        lastOffset = Offset;
        content.AnchoredPosition = isVertical ? new(0, Offset) : new(-Offset, 0);
    }

    private float Along(Vector2 vector) => isVertical ? vector.Y : vector.X;
}
