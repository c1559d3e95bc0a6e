namespace Velmora.Game.Level;

/// <summary>Candy and line bomb: the row and the column in which the candy stops are swept.</summary>
public sealed class SmallCandyHVBombMixEffect : SmallCandyAfterMixEffect
{
    protected override void AfterRollingObjectCreate() => ShowCharge(
        SpawnStringEffect.GetSpawnEffectObjectSmallCandyHVMixMake, SpawnStringEffect.GetSpawnEffectObjectSmallCandyHVMixLine);

    protected override Chip GetAfterChipEffect() => Spawn(SpawnStringBlockType.CandyAfterMixEffectHVBomb);
}
