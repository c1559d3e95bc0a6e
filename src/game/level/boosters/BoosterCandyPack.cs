/*
 * Times the blow on the board to the candy's animation. Strike shows the candy, waits 0.16 + 2.14
 * = 2.3 seconds, makes room in the cell and lets a rainbow piece clear the board from there.
 * BoosterEffects builds its clip from the same constants, so burst and clearing move together.
 */
namespace Velmora.Game.Level;

/// <summary>Drops a king-size candy, which clears the board around it ring by ring.</summary>
public sealed class BoosterCandyPack : AimedBooster
{
    public const float EffectHeight = 107;
    public const float FallTime = 0.16f;
    public const float SwellTime = 2.14f;
    private const float LandingShakeTime = 0.3f;
    private const float LandingShakeStrength = 3;
    private const float LingerTime = 1;

    public BoosterCandyPack() : base(SFXIndex.GameItemButtonClickCandyBomb) => boosterType = BoosterType.CandyPack;

    protected override IEnumerator<Wait> Strike(Slot cell)
    {
        var candy = BoosterEffects.Show(BoosterEffects.KingCandy(), cell.Node.Position + EffectHeight * Vector3.UnitY);
        selectEffect.SetActive(false);
        SoundSFX.Play(SFXIndex.GameItemUseCandyBomb);
        After(FallTime, () => Camera.Main?.Node.Shake(LandingShakeTime, LandingShakeStrength));
        yield return Run(WindUp(FallTime + SwellTime));

        var kept = MakeRoom(cell);
        var king = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.RainbowRainbowMixEffect)
            .Require<RainbowRainbowMixEffect>();
        Place(king, cell);
        (king.id, king.canMove) = (-1, false);
        // Stepped within Strike, so the clearing also stops when AimedBooster stops stepping
        // Strike because the board is gone.
        for (var clearing = king.BoosterKingCandyEffect(); clearing.MoveNext();)
            yield return clearing.Current;
        if (kept)
        {
            // A cover that went meanwhile may have let another chip in.
            cell.GetChip()?.HideChip(true);
            Place(kept, cell);
        }
        candy.Destroy(LingerTime);
    }
}
