/*
 * Draws with the paint from Painter.BeginShape and one CornerRadius for both axes, so that 0 gives
 * square corners.
 */
namespace Velmora.Engine;

/// <summary>The node's rectangle in one colour.</summary>
public sealed class Fill : Graphic
{
    public Fill(Color color) => Color = color;

    public float CornerRadius { get; set; }

    internal override void Draw(Painter painter, in Matrix3x2 toPixels, in Look look) =>
        painter.Canvas.DrawRoundRect(Node.Rect.ToSkia(), CornerRadius, CornerRadius, painter.BeginShape(toPixels, look));
}
