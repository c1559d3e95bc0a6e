namespace Velmora.Game.Level;

/// <summary>What lies buried in a block of earth.</summary>
public enum DigFind
{
    None,
    Candy,
    Bomb,
    Moves,
    Column,
    Gold,
    Silver,
    Bronze,
}
