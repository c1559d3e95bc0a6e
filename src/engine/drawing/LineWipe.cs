using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Wipes the page away behind a soft edge.</summary>
public sealed class LineWipe : PageTransition
{
    private const int Steps = 24;

    /// <summary>The width of the soft edge, as a share of the page's width.</summary>
    public float Smoothness { get; init; } = 0.2f;

    private protected override void Draw(Painter painter, Raster image, Matrix3x2 lineToPixels, Look look)
    {
        var stepWidth = Smoothness * Node.Size.X / Steps;
        var edge = float.Lerp(Reach, -Reach - Steps * stepWidth, Progress);
        for (var step = 0; step < Steps; step++)
        {
            var end = edge + step * stepWidth;
            painter.BeginClip(Band(step == 0 ? Math.Min(end, -Reach) : end - stepWidth, end), 0, lineToPixels);
            painter.Draw(image, Node.Rect, ToLine * lineToPixels,
                look with { Tint = look.Tint with { A = 1 - (float)step / Steps } });
            painter.EndClip();
        }
    }
}
