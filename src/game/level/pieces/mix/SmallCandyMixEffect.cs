/*
 * Rolls a candy up to four cells in one direction and crushes the cells it enters. Roll ends in
 * one of three ways: a pocket takes the candy, another candy turns both into a large one, or the
 * path runs out. Only the last calls EndRolling, so a charge that a subclass sets off there is
 * lost in a catch or a merge.
 */
namespace Velmora.Game.Level;

/// <summary>One rolling candy. A pocket on its way catches it, and another candy merges with it into a large one.</summary>
public class SmallCandyMixEffect : RollingMixEffect
{
    private const int RollingCount = 4;
    private const float slotDropLockTime = 0.2f;
    private const float MergeShakeTime = 0.3f;
    private const float MergeShakeStrength = 8;

    /// <summary>Starts the candy of a swapped pair.</summary>
    public virtual void CreateMix(Side side) => Rolling(side);

    public void Rolling(Side side) => Run(Roll(side));

    protected virtual void AfterRollingObjectCreate() { }

    protected virtual void RemoveEffect() => Shatter(SpawnStringEffectType.CandyCrush);

    /// <summary>The candy has run its course.</summary>
    protected virtual void EndRolling()
    {
        RemoveEffect();
        ReturnToPool();
    }

    private IEnumerator<Wait> Roll(Side side)
    {
        BeginRolling(Slot!, SpawnStringBlockType.SmallCandyRolling, SFXIndex.CandyBombRollingLoop, side);
        startSlot.PauseGravity(slotDropLockTime);
        AfterRollingObjectCreate();
        // A missing or uncrushable cell ends the roll early, even before the first step;
        // lastPositionSlot is then still the start cell.
        for (var i = 0; i < RollingCount && NextCell(side) is { } cell; i++)
        {
            yield return RollTo(cell);
            if (cell.block is Pocket pocket)
            {
                pocket.GoalIn(side);
                ReturnToPool();
                yield break;
            }
            if (!cell.block && cell.GetChip() is CandyChip other)
            {
                ChangeLargeCandy(other, side);
                yield break;
            }
            CrushCell(cell, side);
        }
        EndRolling();
    }

    private void ChangeLargeCandy(CandyChip other, Side side)
    {
        other.CrushCandyChip();
        ReturnToPool();
        Camera.Main?.Node.Shake(MergeShakeTime, MergeShakeStrength);
        // Both cells are read after ReturnToPool, so despawning must leave them set.
        SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.LargeCandyMixEffect).Require<LargeCandyMixEffect>()
            .Rolling(side, lastPositionSlot, startSlot);
    }
}
