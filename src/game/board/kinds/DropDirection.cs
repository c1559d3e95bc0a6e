namespace Velmora.Game.Board;

/// <summary>The way in which chips leave a cell.</summary>
public enum DropDirection
{
    Down,
    Right,
    Left,
    Up,
}
