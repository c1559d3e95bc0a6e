/*
 * Crushes a diamond of cells around the bomb in a single step. The crush records the blast, waits
 * one step, returns the chip to its pool and only then walks the rays, so the later part works
 * from the recorded blast and not from the chip.
 */
namespace Velmora.Game.Level;

/// <summary>A bomb: it crushes the thirteen cells within two steps of its own.</summary>
public sealed class SimpleBomb : Chip
{
    private const float CreateTime = 0.5f;
    private const float EffectTime = 1;

    /// <summary>The blast's rays, in order. Jelly that a ray meets is carried on to the ray's end.</summary>
    private static readonly (int X, int Y)[][] Rays =
    [
        [(0, 0)],
        [(1, 0), (2, 0)], [(-1, 0), (-2, 0)], [(0, 1), (0, 2)], [(0, -1), (0, -2)],
        [(1, 1)], [(1, -1)], [(-1, 1)], [(-1, -1)],
    ];

    public override void ShowCreateEffect() =>
        PlayCreateEffect(() => SpawnStringBlock.GetSpawnBlockObjectBombMake(id), 0, CreateTime);

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) => PlayParticles();

    protected override void OnCreate()
    {
        base.OnCreate();
        chipType = ChipType.SimpleBomb;
        aniType = AnimationController.IdleAnimationType.SimpleBomb;
    }

    protected override IEnumerator<Wait> DestroyChipFunction()
    {
        canMove = false;
        IsMatching = true;
        var blast = Blast.From(Slot!, id);
        // In a candy mix the chip keeps its cell through the wait, and leaves it on being
        // despawned.
        if (!isCandyMix)
            ParentRemove();
        yield return Wait.NextStep;

        SoundSFX.PlayCap(SFXIndex.SimpleBombRemove);
        if (id >= 0)
            SpawnStringEffect.Play(SpawnStringEffect.GetSpawnEffectObjectSimpleBombCrush(id), Node.Position, EffectTime);
        if (id >= 0 && isCandyMix)
            SpawnStringEffect.Play(SpawnStringEffect.GetSpawnEffectObjectSmallCandyBombMixRemove(id), Node.Position, EffectTime);
        ReturnToPool();
        // There is no wait inside the loop, so the 1 + 4 × 2 + 4 = 13 cells are hit together.
        // Offsets count from the centre, not from the previous cell.
        foreach (var ray in Rays)
        {
            // Each ray starts again from the untouched blast, so what one ray picks up on its way
            // does not pass into the next.
            var front = blast;
            foreach (var (dx, dy) in ray)
                (front = front.Over(dx, dy)).Crush(dx, dy);
        }
        blast.CrushCentre(ScoreType.CrushItem5x1);
    }
}
