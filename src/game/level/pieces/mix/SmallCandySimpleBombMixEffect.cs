/*
 * Rolls a bomb's charge to the last cell of the path and sets it off there by destroying the
 * piece.
 */
namespace Velmora.Game.Level;

/// <summary>Candy and bomb: the bomb goes off where the candy stops.</summary>
public sealed class SmallCandySimpleBombMixEffect : SmallCandyAfterMixEffect
{
    protected override void AfterRollingObjectCreate() => ShowCharge(
        SpawnStringEffect.GetSpawnEffectObjectSmallCandyBombMixMake, SpawnStringEffect.GetSpawnEffectObjectSmallCandyBombMixLine);

    protected override Chip GetAfterChipEffect() => Spawn(SpawnStringBlockType.CandyAfterMixEffectBomb);

    /// <summary>
    /// Replaces the start of a mix effect, so the piece need not be a BombMixEffect.
    /// </summary>
    protected override void AfterEffect(Chip piece) => piece.DestroyChip(-1, Side.Null, ignoreBlockCrush: true);
}
