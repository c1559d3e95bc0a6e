/*
 * Paints a laid-out text in up to three passes over the same glyphs: a lowered shadow, the
 * outline, then the fill on top. Paint readies one shared brush for each pass, and PaintGlyphs
 * walks the words as the layout places them. Glyphs are drawn in shaping units that the canvas
 * scales, while margin and drop stay in box units.
 */
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>A laid-out text with its colours, outline and shadow.</summary>
internal sealed class TextArt(TextLayout layout, TextArt.Style looks) : IArtwork
{
    private readonly Vector2 textSize = layout.Size;

    public TextLayout Layout { get; } = layout;

    public Style Looks => looks;

    /// <summary>Room round the lines for the outline, the shadow and tall letters.</summary>
    public float Margin => MathF.Ceiling(Looks.OutlineWidth + Looks.Shadow + Layout.FontSize * 0.3f);

    public Vector2 Size => textSize + new Vector2(2 * Margin);

    public void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Color = Looks.OutlineColor.ToSkia() };
        // A stroke straddles the glyph's edge and the fill covers its inner half, hence the
        // doubling. Dividing by the style's font size thins the outline along with shrunken text:
        // 3 at size 40, laid out at 20, shows as 1.5.
        if (Looks.OutlineWidth > 0)
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * Looks.OutlineWidth / Looks.FontSize * Font.ShapingSize);
        if (Looks.Shadow > 0)
            PaintGlyphs(canvas, paint, Looks.Shadow, isFill: false);
        if (Looks.OutlineWidth > 0)
            PaintGlyphs(canvas, paint, 0, isFill: false);

        paint.Style = SKPaintStyle.Fill;
        // Its end points are relative to each word's baseline, so each line gets the whole
        // gradient.
        using var gradient = Looks.Gradient is var (top, bottom)
            ? SKShader.CreateLinearGradient(new(0, -0.7f * Font.ShapingSize), default, [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp)
            : null;
        paint.Shader = gradient;
        PaintGlyphs(canvas, paint, 0, isFill: true);
    }

    private void PaintGlyphs(SKCanvas canvas, SKPaint paint, float drop, bool isFill)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var (word, origin) in Layout.Place(Looks.Alignment))
        {
            canvas.Save();
            canvas.Translate(origin.X + Margin, origin.Y + Margin + drop);
            canvas.Scale(Layout.Scale);
            // Glyphs not yet visible are left out only here, so revealing more does not move the
            // words already shown.
            foreach (var run in word.Glyphs.Where(glyph => glyph.Index < Looks.Visible).GroupBy(glyph => (glyph.Font, Color: Layout.Text.Colors[glyph.Index])))
            {
                if (isFill)
                    paint.Color = (run.Key.Color ?? Looks.Color).ToSkia();
                builder.AddPositionedRun([.. run.Select(glyph => glyph.Id)], run.Key.Font.Skia, [.. run.Select(glyph => new SKPoint(glyph.Place.X, glyph.Place.Y))]);
                using var blob = builder.Build();
                canvas.DrawText(blob, 0, 0, paint);
            }
            canvas.Restore();
        }
    }

    public readonly record struct Style(
        Color Color, (Color Top, Color Bottom)? Gradient, Color OutlineColor, float OutlineWidth, float FontSize, float Shadow, float Alignment, int Visible);
}
