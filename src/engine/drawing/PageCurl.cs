using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Turns the page over like a sheet of paper: it rises round a cylinder and lies back over itself.</summary>
public sealed class PageCurl : PageTransition
{
    private const int Facets = 16;
    private const int ShadowSteps = 8;
    private const float ShadowAlpha = 0.05f;
    private const float DeepestShade = 0.42f;

    private static readonly Color Paper = Color.Hex(0xfff8ea);

    /// <summary>The cylinder's radius, as a share of the page's width.</summary>
    public float Radius { get; init; } = 0.04f;

    /// <summary>How much of the picture shows through the back of the page.</summary>
    public float BackTransparency { get; init; } = 0.25f;

    private protected override void Draw(Painter painter, Raster image, Matrix3x2 lineToPixels, Look look)
    {
        var radius = Radius * Node.Size.X;
        var fold = float.Lerp(Reach, -Reach - 2 * radius, Progress);
        var arc = MathF.PI * radius;
        for (var step = 1; step <= ShadowSteps; step++)
            Shadow(fold, fold + radius * (1 + (float)step / ShadowSteps));
        Strip(-Reach, fold, -Reach, fold, shade: 0, isBack: false);

        var flapEnd = fold - (Reach - fold - arc);
        for (var step = 1; flapEnd < fold && step <= ShadowSteps; step++)
            Shadow(flapEnd - radius * step / ShadowSteps, fold);
        for (var facet = 0; facet < Facets; facet++)
        {
            var (from, to) = ((float)facet / Facets, (facet + 1f) / Facets);
            Strip(fold + arc * from, fold + arc * to, fold + radius * float.SinPi(from), fold + radius * float.SinPi(to),
                shade: DeepestShade * (1 - MathF.Abs(float.CosPi((from + to) / 2))), isBack: facet >= Facets / 2);
        }
        if (flapEnd < fold)
            Strip(fold + arc, Reach, fold, flapEnd, shade: 0, isBack: true);

        void Shadow(float from, float to) => Tint(Band(from, to), lineToPixels, Color.Black with { A = ShadowAlpha });

        // Draws the page between two distances, squeezed or mirrored to lie between two others.
        void Strip(float from, float to, float shownFrom, float shownTo, float shade, bool isBack)
        {
            if (to <= from)
                return;
            var squeeze = (shownTo - shownFrom) / (to - from);
            var toPixels = new Matrix3x2(squeeze, 0, 0, 1, shownFrom - from * squeeze, 0) * lineToPixels;
            painter.BeginClip(Band(from, to), 0, toPixels);
            painter.Draw(image, Node.Rect, ToLine * toPixels, look);
            if (isBack)
                Tint(Node.Rect, ToLine * toPixels, Paper with { A = 1 - BackTransparency });
            if (shade > 0)
                Tint(Node.Rect, ToLine * toPixels, Color.Black with { A = shade });
            painter.EndClip();
        }

        void Tint(Rect rect, Matrix3x2 toPixels, Color color) =>
            painter.Canvas.DrawRect(rect.ToSkia(), painter.BeginShape(toPixels, look with { Tint = color }));
    }
}
