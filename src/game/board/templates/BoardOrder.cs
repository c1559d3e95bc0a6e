namespace Velmora.Game.Board;

/// <summary>The draw order of the board's own pictures. Chips are at 0, and blockers just above them.</summary>
public static class BoardOrder
{
    public const int Cell = -200;
    public const int TunnelFloor = -195;
    public const int Milk = -190;
    public const int Frame = -185;
    public const int Figure = -180;
    public const int RockCandy = -170;
    public const int Jelly = -160;
    public const int Tray = -150;
    public const int Flow = -140;
    public const int Cover = 40;
    public const int Wall = 42;
    public const int Marker = 45;
}
