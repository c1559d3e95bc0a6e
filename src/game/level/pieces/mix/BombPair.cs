namespace Velmora.Game.Level;

/// <summary>Two kinds of chip, in either order.</summary>
public readonly record struct BombPair(ChipType a, ChipType b)
{
    public bool CompareTo(BombPair other) => (a == other.a && b == other.b) || (a == other.b && b == other.a);

    public bool Equals(BombPair other) => CompareTo(other);

    public override int GetHashCode() => (int)a + (int)b;
}
