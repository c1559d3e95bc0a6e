namespace Velmora.Game.Level;

/// <summary>The diagonal along which a chip was swapped, if any.</summary>
public enum SwapDiagonalType
{
    None,
    Right,
    Left,
}
