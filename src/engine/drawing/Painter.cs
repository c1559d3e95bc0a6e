using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Puts artworks and shapes on a surface. Every matrix given to it leads to the surface's pixels.</summary>
internal sealed class Painter(SKCanvas canvas)
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int MaxFilters = 512;
    private const int SavesOfTheScreenClip = 2;

    private static readonly SKPaint ImagePaint = new();
    private static readonly SKPaint ShapeOnlyPaint = new() { BlendMode = SKBlendMode.DstIn };
    private static readonly SKPaint ShapePaint =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private static readonly Dictionary<(SKColor, bool), SKColorFilter> Filters = [];

    public SKCanvas Canvas => canvas;

    /// <summary>A single frame with none before it, in which everything is drawn as if at rest.</summary>
    public bool IsStill { get; init; }

    /// <summary>Set when the surface lies in memory and the processor suits it.</summary>
    public Blitter? Blitter { get; init; }

    /// <summary>From the world to pixels, through the camera that is drawing.</summary>
    public Matrix3x2 View { get; set; }

    /// <summary>The pixels that the screen covers.</summary>
    public Rect Bounds { get; set; }

    public void Draw(IArtwork art, Rect rect, in Matrix3x2 toPixels, in Look look, ref Steadiness steadiness)
    {
        var pixels = rect.Size * new Vector2(float.Hypot(toPixels.M11, toPixels.M12), float.Hypot(toPixels.M21, toPixels.M22));
        var center = Vector2.Transform(rect.Center, toPixels);
        if (!(pixels.X >= 0.5f && pixels.Y >= 0.5f) || !Bounds.Grown(pixels.Length() / 2).Contains(center))
            return;

        steadiness.Note(pixels, center);
        var isExact = IsStill || steadiness.KeepsSize;
        var raster = isExact ? Rasters.Exactly(art, pixels) : Rasters.Roughly(art, pixels, rect.Size * View.M11);
        var isUpright = toPixels is { M12: 0, M21: 0, M11: > 0, M22: < 0 };

        // Copying pixels is several times faster than resampling them, and a large picture hides the snap as it moves.
        var maySnap = IsStill || steadiness.Rests || pixels.X * pixels.Y > Bounds.Size.X * Bounds.Size.Y / 8;
        if (isUpright && maySnap && (raster.Width, raster.Height) == Rasters.Whole(pixels))
        {
            var corner = Vector2.Round(center - pixels / 2 + new Vector2(0.001f));
            var isPlain = look.Tint == Color.White && !look.IsAdditive;
            if (!isPlain && TryBlit(raster, Matrix3x2.CreateTranslation(corner), look, isSmooth: false))
                return;
            canvas.ResetMatrix();
            canvas.DrawImage(raster.Image, corner.X, corner.Y, SKSamplingOptions.Default, PaintFor(look));
        }
        else
        {
            Draw(raster, rect, toPixels, look);
        }
    }

    /// <param name="isFleeting">It passes too quickly for anyone to see whether it was resampled with care.</param>
    public void Draw(Raster raster, Rect rect, in Matrix3x2 toPixels, in Look look, bool isFleeting = false)
    {
        var texel = rect.Size / new Vector2(raster.Width, raster.Height);
        if (TryBlit(raster, new Matrix3x2(texel.X, 0, 0, -texel.Y, rect.Min.X, rect.Max.Y) * toPixels, look, !isFleeting))
            return;
        canvas.SetMatrix((Matrix3x2.CreateScale(1, -1, rect.Center) * toPixels).ToSkia());
        canvas.DrawImage(raster.Image, rect.ToSkia(), Smooth, PaintFor(look));
    }

    /// <summary>Sets the matrix for plain shapes, and returns their paint: a stroke of that width, or a fill for 0.</summary>
    public SKPaint BeginShape(in Matrix3x2 toPixels, in Look look, float strokeWidth = 0)
    {
        canvas.SetMatrix(toPixels.ToSkia());
        ShapePaint.Color = look.Tint.ToSkia();
        ShapePaint.BlendMode = BlendOf(look);
        (ShapePaint.IsStroke, ShapePaint.StrokeWidth) = (strokeWidth > 0, strokeWidth);
        return ShapePaint;
    }

    /// <summary>Confines drawing to a rectangle until <see cref="EndClip"/>.</summary>
    public void BeginClip(Rect rect, float radius, in Matrix3x2 toPixels)
    {
        canvas.Save();
        canvas.SetMatrix(toPixels.ToSkia());
        if (radius > 0)
        {
            using var shape = new SKRoundRect(rect.ToSkia(), radius);
            canvas.ClipRoundRect(shape, antialias: true);
        }
        else
        {
            canvas.ClipRect(rect.ToSkia());
        }
    }

    public void EndClip() => canvas.Restore();

    /// <summary>Lays down the canvas's open layer, but only where the shape is opaque.</summary>
    public void EndLayerThrough(IArtwork shape, Rect rect, in Matrix3x2 toPixels)
    {
        canvas.SetMatrix((Matrix3x2.CreateScale(1, -1, rect.Center) * toPixels).ToSkia());
        canvas.DrawImage(Rasters.Exactly(shape, shape.Size).Image, rect.ToSkia(), Smooth, ShapeOnlyPaint);
        canvas.Restore();
    }

    // The blitter knows of no clip but the screen's own, and of no open layer.
    private bool TryBlit(Raster raster, in Matrix3x2 toPixels, in Look look, bool isSmooth)
    {
        if (Blitter is null || look.IsGreyed || canvas.SaveCount > SavesOfTheScreenClip)
            return false;
        Blitter.Draw(raster, toPixels, look, isSmooth);
        return true;
    }

    private static SKBlendMode BlendOf(in Look look) => look.IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    private static SKPaint PaintFor(in Look look)
    {
        var color = look.Tint.ToSkia();
        ImagePaint.Color = color;
        ImagePaint.BlendMode = BlendOf(look);
        ImagePaint.ColorFilter = FilterFor(color.WithAlpha(255), look.IsGreyed);
        return ImagePaint;
    }

    private static SKColorFilter? FilterFor(SKColor tint, bool isGreyed)
    {
        if (tint == SKColors.White && !isGreyed)
            return null;
        if (Filters.TryGetValue((tint, isGreyed), out var filter))
            return filter;
        if (Filters.Count == MaxFilters)
            Filters.Clear();
        return Filters[(tint, isGreyed)] = isGreyed ? Greying(tint) : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private static SKColorFilter Greying(SKColorF tint)
    {
        float[] luma = [0.3f * tint.Red, 0.55f * tint.Green, 0.1f * tint.Blue, 0, 0.06f];
        return SKColorFilter.CreateColorMatrix([.. luma, .. luma, .. luma, 0, 0, 0, 1, 0]);
    }
}
