using SkiaSharp;

namespace Velmora.Engine;

/// <summary>A picture over the node's rectangle that is taken away along a moving line, to show what lies behind it.</summary>
public abstract class PageTransition : Graphic
{
    private Picture? page;

    /// <summary>The direction in which the line travels, in degrees anticlockwise from +x.</summary>
    public float Angle { get; init; }

    /// <summary>From 0, with all of the page showing, to 1.</summary>
    private protected float Progress { get; private set; }

    /// <summary>From the node's space to one whose +x points back at where the line started.</summary>
    private protected Matrix3x2 ToLine => Matrix3x2.CreateRotation(float.DegreesToRadians(180 - Angle));

    /// <summary>How far the page reaches from its middle along the line's way.</summary>
    private protected float Reach => Vector2.Dot(Node.Size / 2, Vector2.Abs(Vector2.UnitX.Turned(Angle)));

    public Tween Play(Picture from, float duration)
    {
        (page, Progress) = (from, 0);
        return Tween.Value(0, 1, duration, value => Progress = value, this).Eased(Ease.Linear);
    }

    internal sealed override void Draw(Painter painter, in Matrix3x2 toPixels, in Look look)
    {
        if (page is null || Progress >= 1)
            return;
        Matrix3x2.Invert(ToLine, out var fromLine);
        Draw(painter, Rasters.Exactly(page, Node.Size * toPixels.M11), fromLine * toPixels, look);
    }

    private protected abstract void Draw(Painter painter, Raster image, Matrix3x2 lineToPixels, Look look);

    /// <summary>The part of the line's space between two distances along its way.</summary>
    private protected Rect Band(float from, float to) => new(from, -Node.Size.Length(), to - from, 2 * Node.Size.Length());
}
