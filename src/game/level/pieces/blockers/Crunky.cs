/*
 * Reacts to each layer that LayeredBlock takes off: while some remain only a sound plays, and at
 * level 0 the goal is counted and the biscuit leaves.
 */
namespace Velmora.Game.Level;

/// <summary>A biscuit of up to three layers.</summary>
public sealed partial class Crunky(int layers) : LayeredBlock(layers)
{
    private const float CrumbleTime = 1;

    public override bool EnableBoosterCandyPack => true;

    protected override void OnLevelDown()
    {
        SoundSFX.PlayCap(level > 0 ? SFXIndex.CrackerRemove : SFXIndex.CrackerRemoveLast);
        if (level > 0)
            return;
        Controller.DecreaseCollect(CollectBlockType.Crunky, true);
        // The cell is free at once, while the node stays another second.
        Leave(CrumbleTime);
    }
}
