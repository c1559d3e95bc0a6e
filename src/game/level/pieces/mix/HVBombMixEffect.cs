/*
 * Sweeps four arms from the swapped pair's cell, with the same step time as a single line bomb.
 * StartMixEffect runs the coroutine, which takes the blast, charges for 0.15 s, crushes one ring
 * of four cells per step until the grid ends, and finishes with the centre. It returns itself to
 * the pool without going through Finish.
 */
namespace Velmora.Game.Level;

/// <summary>Two line bombs: the row and the column, swept outward together.</summary>
public sealed class HVBombMixEffect : BombMixEffect
{
    public const float ChargeTime = 0.15f;
    private const float LingerTime = 0.12f;

    private static readonly Side[] Arms = [Side.Left, Side.Right, Side.Top, Side.Bottom];

    public override void StartMixEffect() => Run(MixEffect());

    /// <summary>Crushes the cell of each arm at that distance; false once all four lie off the grid.</summary>
    private static bool CrushArms(Blast blast, int distance)
    {
        var anyOnGrid = false;
        // The |= operator does not short-circuit, so the other arms are still crushed once one has
        // hit. One arm left on the grid keeps the sweep going.
        foreach (var side in Arms)
            anyOnGrid |= blast.Crush(side, distance);
        return anyOnGrid;
    }

    private IEnumerator<Wait> MixEffect()
    {
        // The cell is kept in a local because ParentRemove clears Slot, and its gravity must still
        // be resumed at the end.
        var cell = Slot!;
        var blast = Begin();
        if (id >= 0)
        {
            var effect = isCandyMix
                ? SpawnStringEffect.GetSpawnEffectObjectSmallCandyHVMixRemove(id)
                : SpawnStringEffect.GetSpawnEffectObjectHVBombMixCrush();
            SpawnStringEffect.Play(effect, Node.Position, 1.5f);
        }
        SoundSFX.Play(SFXIndex.HVBombMix);
        cell.PauseGravity(0);
        if (!isCandyMix)
            ParentRemove();
        yield return Wait.Seconds(ChargeTime);

        for (var step = 1; CrushArms(blast, step); step++)
            yield return Wait.Seconds(LineBomb.StepTime);
        yield return Wait.Seconds(LingerTime);
        blast.CrushCentre(ScoreType.MixItem4x1to4x1);
        cell.ResumeGravity();
        ReturnToPool();
    }
}
