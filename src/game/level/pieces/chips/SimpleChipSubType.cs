namespace Velmora.Game.Level;

/// <summary>The variants of a plain chip.</summary>
public enum SimpleChipSubType
{
    None,
    Chameleon,
}
