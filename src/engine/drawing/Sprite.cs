namespace Velmora.Engine;

/// <summary>A picture at its own size, placed by the node's pivot.</summary>
public class Sprite(Picture? picture = null) : Graphic
{
    private protected Steadiness steadiness;

    public Picture? Picture { get; set; } = picture;

    /// <summary>Where the picture lies in the node's own space.</summary>
    public virtual Rect Bounds => Picture is null ? default : new(-Node.Pivot * Picture.Size, Picture.Size);

    internal override void Draw(Painter painter, in Matrix3x2 toPixels, in Look look)
    {
        if (Picture is not null)
            painter.Draw(Picture, Bounds, toPixels, look, ref steadiness);
    }
}
