using SkiaSharp;

namespace Velmora.Engine;

/// <summary>An artwork at one size: premultiplied pixels, row after row without gaps.</summary>
internal sealed class Raster
{
    public Raster(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        (Image, Width, Height, Pixels) = (image, image.Width, image.Height, pixmap.GetPixels());
    }

    public SKImage Image { get; }

    public int Width { get; }

    public int Height { get; }

    public nint Pixels { get; }

    public long Bytes => 4L * Width * Height;

    public long LastUsed { get; set; }
}
