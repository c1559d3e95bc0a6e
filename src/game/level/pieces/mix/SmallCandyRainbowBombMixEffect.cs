namespace Velmora.Game.Level;

/// <summary>Candy and rainbow: from where the candy stops, the rainbow throws at the commonest colour.</summary>
public sealed class SmallCandyRainbowBombMixEffect : SmallCandyAfterMixEffect
{
    protected override void AfterRollingObjectCreate() => Carry(GamePools.PoolGameEffect.Spawn(PieceEffects.RainbowTrail));

    protected override Chip GetAfterChipEffect() => Spawn(SpawnStringBlockType.RainbowChipMixEffect);
}
