namespace Velmora.Engine;

public sealed partial class Node
{
    private Vector2 size;
    private Vector2 pivot = Anchors.Center;
    private Vector2 anchorMin = Anchors.Center;
    private Vector2 anchorMax = Anchors.Center;

    /// <summary>The rectangle's size. Along a stretched axis it follows the parent's.</summary>
    public Vector2 Size
    {
        get => size + StretchedSize;
        set => Reshape(ref size, value - StretchedSize);
    }

    /// <summary>Where in its rectangle the node's position lies, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(ref pivot, value);
    }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    /// <summary>The position counted from the anchor, which is the middle of the parent unless set.</summary>
    public Vector2 AnchoredPosition
    {
        get => offset.AsVector2();
        set => SetOffset(new(value, offset.Z));
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => new(-pivot * Size, Size);

    /// <summary>Left out by the parent's <see cref="Stack"/>.</summary>
    public bool IsFloating { get; set; }

    /// <summary>Opacity; it multiplies down the tree.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws this node and all below it without colour.</summary>
    public bool IsGreyed { get; set; }

    /// <summary>False lets the pointer pass through this node and all below it.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Which cameras see this node: those with that <see cref="Camera.Layer"/>. Null follows the parent.</summary>
    public string? Layer { get; set; }

    public string EffectiveLayer => Layer ?? parent?.EffectiveLayer ?? Camera.WorldLayer;

    private Vector2 StretchedSize => anchorMin == anchorMax || parent is null ? default : (anchorMax - anchorMin) * parent.Size;

    private Vector2 AnchorPoint
    {
        get
        {
            if (parent is null)
                return default;
            var fromPivot = anchorMin + (anchorMax - anchorMin) * pivot - parent.pivot;
            return fromPivot == default ? default : fromPivot * parent.Size;
        }
    }

    /// <summary>Makes the rectangle fill the parent's, less a margin on each side.</summary>
    public Node Stretch(float marginX = 0, float marginY = 0)
    {
        (AnchorMin, AnchorMax, AnchoredPosition) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        Reshape(ref size, new(-2 * marginX, -2 * marginY));
        return this;
    }

    /// <summary>A lifeless node with the same name, place and looks, but no components or children.</summary>
    internal Node CopyShell() => new(Name)
    {
        offset = offset,
        scale = scale,
        rotation = rotation,
        size = size,
        pivot = pivot,
        anchorMin = anchorMin,
        anchorMax = anchorMax,
        ActiveSelf = ActiveSelf,
        IsFloating = IsFloating,
        Alpha = Alpha,
        IsGreyed = IsGreyed,
        TakesPointer = TakesPointer,
        Layer = Layer,
    };

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        InvalidatePosition();
    }
}
