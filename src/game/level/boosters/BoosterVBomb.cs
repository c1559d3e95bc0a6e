/*
 * Fires the line bomb that GetSpawnBlockObjectVBomb builds, aimed and struck through LineBooster.
 */
namespace Velmora.Game.Level;

/// <summary>Clears a column.</summary>
public sealed class BoosterVBomb : LineBooster
{
    public BoosterVBomb() : base(SpawnStringBlock.GetSpawnBlockObjectVBomb) => boosterType = BoosterType.VBomb;
}
