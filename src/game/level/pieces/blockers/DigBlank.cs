namespace Velmora.Game.Level;

/// <summary>Bedrock: what fills the holes of a digging board. It is never cleared.</summary>
public sealed class DigBlank : BlockInterface
{
    public override bool CanBeCrushedByNearSlot() => true;
}
