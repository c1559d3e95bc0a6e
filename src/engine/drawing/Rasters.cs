using SkiaSharp;

namespace Velmora.Engine;

/// <summary>The rasters of artworks, by pixel size. What has not been drawn for a while is freed.</summary>
internal static class Rasters
{
    private const int MaxSide = 4096;
    private const long BudgetBytes = 64 * 1024 * 1024;
    private const int SweepEvery = 30;
    private const int IdleFrames = 60 * 60;

    // A raster may be magnified this much before a larger one is made, with some room to grow on.
    private const float MaxMagnification = 1.2f;
    private const float GrowthRoom = 1.3f;

    private static readonly Dictionary<IArtwork, List<Raster>> Cache = [];
    private static long frame;
    private static long bytes;

    public static void NextFrame()
    {
        if (++frame % SweepEvery == 0)
            Sweep(bytes > BudgetBytes ? SweepEvery : IdleFrames);
    }

    public static Raster Exactly(IArtwork art, Vector2 pixels)
    {
        var (width, height) = Whole(pixels);
        var rasters = RastersOf(art);
        foreach (var raster in rasters)
        {
            if (raster.Width == width && raster.Height == height)
                return Use(raster);
        }
        rasters.Add(new(Render(art, width, height)));
        bytes += rasters[^1].Bytes;
        return Use(rasters[^1]);
    }

    /// <summary>
    /// A raster that serves for a size that is still changing. One that grows from nothing starts at its full size.
    /// </summary>
    public static Raster Roughly(IArtwork art, Vector2 pixels, Vector2 fullSize)
    {
        var rasters = RastersOf(art);
        Raster? best = null;
        foreach (var raster in rasters)
        {
            var isEnough = raster.Width * MaxMagnification >= pixels.X && raster.Height * MaxMagnification >= pixels.Y;
            if (isEnough && (best is null || Math.Abs(raster.Width - pixels.X) < Math.Abs(best.Width - pixels.X)))
                best = raster;
        }
        if (best is not null)
            return Use(best);
        var isTiny = pixels.X < fullSize.X / 2 || pixels.Y < fullSize.Y / 2;
        return Exactly(art, isTiny ? Vector2.Max(pixels, fullSize) : rasters.Count == 0 ? pixels : pixels * GrowthRoom);
    }

    public static SKImage Render(IArtwork art, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / art.Size.X, height / art.Size.Y);
        art.Paint(surface.Canvas);
        return surface.Snapshot();
    }

    public static (int Width, int Height) Whole(Vector2 pixels) => (Whole(pixels.X), Whole(pixels.Y));

    public static void Sweep(int keepFrames)
    {
        foreach (var (art, rasters) in Cache)
        {
            for (var i = rasters.Count - 1; i >= 0; i--)
            {
                if (frame - rasters[i].LastUsed <= keepFrames)
                    continue;
                bytes -= rasters[i].Bytes;
                rasters[i].Image.Dispose();
                rasters.RemoveAt(i);
            }
            if (rasters.Count == 0)
                Cache.Remove(art);
        }
    }

    // Rounded up, so that tiles laid edge to edge may overlap by a pixel but never leave a seam.
    private static int Whole(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels - 0.01f), 1, MaxSide);

    private static List<Raster> RastersOf(IArtwork art) => Cache.TryGetValue(art, out var rasters) ? rasters : Cache[art] = [];

    private static Raster Use(Raster raster)
    {
        raster.LastUsed = frame;
        return raster;
    }
}
