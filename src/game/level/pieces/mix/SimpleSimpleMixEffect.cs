/*
 * Waits out the charge, crushes the whole square around the piece in one go, and a second later
 * crushes the centre for its score.
 */
namespace Velmora.Game.Level;

/// <summary>Bomb and bomb: a blast of five by five cells.</summary>
public sealed class SimpleSimpleMixEffect : BombMixEffect
{
    public const float ChargeTime = 0.45f;

    /// <summary>
    /// Offsets run from -2 to 2 both ways: 25 cells, the centre among them.
    /// </summary>
    private const int Reach = 2;

    public override void StartMixEffect() => Run(MixEffect());

    private IEnumerator<Wait> MixEffect()
    {
        var blast = Begin();
        SpawnStringEffect.Play(SpawnStringEffectType.BombBombMixCrush, Node.Position, 1.2f);
        yield return Wait.Seconds(ChargeTime);
        SoundSFX.Play(SFXIndex.SimpleSimpleBombMix);
        for (var dy = -Reach; dy <= Reach; dy++)
            for (var dx = -Reach; dx <= Reach; dx++)
                blast.Crush(dx, dy);
        yield return Wait.Seconds(1);
        blast.CrushCentre(ScoreType.MixItem3x3to3x3);
        Finish();
    }
}
