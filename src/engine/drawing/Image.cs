namespace Velmora.Engine;

/// <summary>
/// A picture that fills the node's rectangle, which starts at the picture's size. One with a "data-slice" keeps its corners.
/// </summary>
public sealed class Image(Picture? picture = null) : Sprite(picture)
{
    private SlicedPicture? sliced;

    /// <summary>Fits the picture into the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>How much of it shows, from the left.</summary>
    public float FillAmount { get; set; } = 1;

    public override Rect Bounds
    {
        get
        {
            if (!KeepAspect || Picture is null)
                return Node.Rect;
            var fit = Node.Size / Picture.Size;
            return Rect.Around(Node.Rect.Center, Picture.Size * Math.Min(fit.X, fit.Y));
        }
    }

    public void SetNativeSize() => Node.Size = Picture?.Size ?? default;

    internal override void Draw(Painter painter, in Matrix3x2 toPixels, in Look look)
    {
        if (Picture is null || FillAmount <= 0)
            return;
        var bounds = Bounds;
        if (Picture.Slice == default)
            sliced = null;
        else if (sliced?.Picture != Picture || sliced.Size != bounds.Size)
            sliced = new(Picture, bounds.Size);

        if (FillAmount < 1)
            painter.BeginClip(bounds with { Size = bounds.Size * new Vector2(FillAmount, 1) }, 0, toPixels);
        painter.Draw(sliced ?? (IArtwork)Picture, bounds, toPixels, look, ref steadiness);
        if (FillAmount < 1)
            painter.EndClip();
    }

    protected override void Build()
    {
        if (Node.Size == default && Node.AnchorMin == Node.AnchorMax)
            SetNativeSize();
    }
}
