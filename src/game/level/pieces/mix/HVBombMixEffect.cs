namespace Velmora.Game.Level;

/// <summary>Two line bombs: the row and the column, swept outward together.</summary>
public sealed class HVBombMixEffect : BombMixEffect
{
    public const float ChargeTime = 0.15f;

    private static readonly Side[] Arms = [Side.Left, Side.Right, Side.Top, Side.Bottom];

    public override void StartMixEffect() => Run(MixEffect());

    private IEnumerator<Wait> MixEffect()
    {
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

        for (var i = 1; Arms.Count(side => blast.Crush(side, i)) > 0; i++)
            yield return Wait.Seconds(LineBomb.StepTime);
        yield return Wait.Seconds(0.12f);
        blast.CrushCentre(ScoreType.MixItem4x1to4x1);
        cell.ResumeGravity();
        ReturnToPool();
    }
}
