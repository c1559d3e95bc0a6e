/*
 * Fires the line bomb that GetSpawnBlockObjectHBomb builds, aimed and struck through LineBooster.
 */
namespace Velmora.Game.Level;

/// <summary>Clears a row.</summary>
public sealed class BoosterHBomb : LineBooster
{
    public BoosterHBomb() : base(SpawnStringBlock.GetSpawnBlockObjectHBomb) => boosterType = BoosterType.HBomb;
}
