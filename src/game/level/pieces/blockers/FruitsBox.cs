/*
 * Shows a crate that goes through RemoveBlock, which plays a one-second crush effect, vacates the
 * cell and then returns the node to its pool.
 */
namespace Velmora.Game.Level;

/// <summary>A crate that only a drag across it removes.</summary>
public sealed class FruitsBox : BlockInterface
{
    private const float CrushEffectTime = 1;

    public override void Initialize()
    {
        base.Initialize();
        SlotGravity.Reshading();
    }

    public void RemoveBlock()
    {
        ContentAssistant.main.GetItem(BlockerTemplates.BoxCrush, Node.Position).Destroy(CrushEffectTime);
        Vacate();
        GamePools.PoolGameBlocks.Despawn(Node);
    }
}
