namespace Velmora.Game.Level;

/// <summary>A solid block that loses one layer per board event in which something is crushed on or beside it.</summary>
public abstract partial class LayeredBlock(int layers) : BlockInterface
{
    public int level = layers;

    public override bool EnableBoosterHammer => true;

    public override bool CanBeCrushedByNearSlot() => true;

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (!AcceptHit())
            return;
        level--;
        destroying = level == 0;
        ShowLevelDown();
        OnLevelDown();
    }

    protected abstract void OnLevelDown();
}
