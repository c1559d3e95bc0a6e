/*
 * Joins consecutive points without closing the path; since Points are in world coordinates, Draw
 * uses painter.View instead of toPixels, and ignores z.
 */
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>A stroke through points of the world.</summary>
public sealed class Line : Graphic
{
    public Vector3[] Points { get; set; } = [];

    public float Width { get; set; } = 4;

    internal override void Draw(Painter painter, in Matrix3x2 toPixels, in Look look) => painter.Canvas.DrawPoints(
        SKPointMode.Polygon,
        Array.ConvertAll(Points, point => new SKPoint(point.X, point.Y)),
        painter.BeginShape(painter.View, look, Width));
}
