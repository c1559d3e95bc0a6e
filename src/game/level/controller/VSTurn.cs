namespace Velmora.Game.Level;

/// <summary>Whose turn it is.</summary>
public enum VSTurn
{
    Player,
    CPU,
}
