namespace Velmora.Game.Board;

/// <summary>The way in which a moving region first slides.</summary>
public enum MovingDirection
{
    None = -1,
    Right,
    Up,
    Left,
    Down,
}
