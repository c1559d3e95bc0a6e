namespace Velmora.Game.Board;

/// <summary>The sides of a cell that face no other cell.</summary>
[Flags]
public enum SideCheckFill
{
    None = 0,
    Left = 1,
    Right = 2,
    Top = 4,
    Bottom = 8,
}
