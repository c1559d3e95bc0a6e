using SkiaSharp;

namespace Velmora.Engine;

/// <summary>A picture stretched to a size with its corners kept in shape. Too small a size shrinks the corners evenly.</summary>
internal sealed record SlicedPicture(Picture Picture, Vector2 Size) : IArtwork
{
    public void Paint(SKCanvas canvas)
    {
        var shrink = Math.Min(1, Math.Min(Size.X / (2 * Picture.Slice.X), Size.Y / (2 * Picture.Slice.Y)));
        var pixels = new Vector2(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.ScaleY);
        var whole = Vector2.Max(Vector2.Round(Picture.Size * pixels * shrink), Vector2.One);
        var corner = Vector2.Min(Vector2.Round(Picture.Slice * pixels * shrink), (whole - Vector2.One) / 2);
        using var source = Rasters.Render(Picture, (int)whole.X, (int)whole.Y);

        canvas.ResetMatrix();
        var middle = new SKRectI((int)corner.X, (int)corner.Y, source.Width - (int)corner.X, source.Height - (int)corner.Y);
        canvas.DrawImageNinePatch(source, middle, SKRect.Create(Size.X * pixels.X, Size.Y * pixels.Y), SKFilterMode.Linear);
    }
}
