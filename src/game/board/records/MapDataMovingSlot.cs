namespace Velmora.Game.Board;

/// <summary>A region that slides to and fro between two places, each given by its top-left cell.</summary>
public sealed class MapDataMovingSlot : MapDataRegion
{
    public int startX;
    public int startY;
    public int targetX;
    public int targetY;
    public int width;
    public int height;

    /// <summary>The region stands at its target and slides back next.</summary>
    public bool isMoveReverse { get; set; }

    public override (int Left, int Top, int Width, int Height) Bounds =>
        isMoveReverse ? (targetX, targetY, width, height) : (startX, startY, width, height);

    public override string GetJsonFormat() => $"{startX}{startY}{targetX}{targetY}:{width}{height}";

    public override void InitForGamePlay()
    {
        base.InitForGamePlay();
        isMoveReverse = false;
    }
}
