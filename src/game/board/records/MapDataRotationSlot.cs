namespace Velmora.Game.Board;

/// <summary>A square region that makes quarter turns.</summary>
public sealed class MapDataRotationSlot : MapDataRegion
{
    /// <summary>The size is even, so the centre is the lower-left corner of the centre cell.</summary>
    public bool isGrid;
    public int centerX;
    public int centerY;
    public int size;
    public bool isClockwork = true;

    public override (int Left, int Top, int Width, int Height) Bounds =>
        (centerX - size / 2, centerY + size / 2 - (isGrid ? 1 : 0), size, size);

    public bool IsTriggerOnGamePlay() => isTrigger;

    public override string GetJsonFormat() => $"{centerX}{centerY}:{size}{(isClockwork ? 'C' : 'R')}";
}
