namespace Velmora.Engine;

/// <summary>
/// Where a graphic was last drawn. One that keeps its size gets a raster of its own, and one at rest sits on whole pixels.
/// </summary>
internal struct Steadiness
{
    private const int FramesToSettle = 4;

    private Vector2 size;
    private Vector2 place;
    private int framesAtSize;
    private int framesInPlace;

    public readonly bool KeepsSize => framesAtSize >= FramesToSettle;

    public readonly bool Rests => framesInPlace >= FramesToSettle;

    public void Note(Vector2 newSize, Vector2 newPlace)
    {
        framesAtSize = Vector2.DistanceSquared(size, newSize) < 1e-6f ? Math.Min(framesAtSize + 1, FramesToSettle) : 0;
        framesInPlace = place == newPlace ? Math.Min(framesInPlace + 1, FramesToSettle) : 0;
        (size, place) = (newSize, newPlace);
    }
}
