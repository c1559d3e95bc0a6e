using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Something that is slow to paint, and is therefore rasterised once for each size at which it is shown.</summary>
internal interface IArtwork
{
    Vector2 Size { get; }

    /// <summary>Paints from (0, 0) to <see cref="Size"/>, with +y down.</summary>
    void Paint(SKCanvas canvas);
}
