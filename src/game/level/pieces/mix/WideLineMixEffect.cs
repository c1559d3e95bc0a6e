/*
 * Crushes three neighbouring lines from the piece outward in both directions, one cell further at
 * each step, and the centre last. firstSide sets the axis; a subclass supplies only that and the
 * start effect.
 */
namespace Velmora.Game.Level;

/// <summary>Bomb and line bomb: three lines side by side, swept outward.</summary>
public abstract class WideLineMixEffect(Side firstSide) : BombMixEffect
{
    public const float ChargeTime = 0.3f;
    public const float StepTime = 0.05f;

    public override void StartMixEffect() => Run(MixEffect());

    protected abstract Node? SpawnStartEffect();

    private IEnumerator<Wait> MixEffect()
    {
        var blast = Begin();
        if (id >= 0)
            SpawnStringEffect.Play(SpawnStartEffect(), Node.Position, 1.6f);
        SoundSFX.Play(SFXIndex.HVBombSimpleBombMix);
        yield return Wait.Seconds(ChargeTime);

        var (dx, dy) = (Utils.SideOffsetX(firstSide), Utils.SideOffsetY(firstSide));
        for (var i = 0; i < MapData.MaxWidth; i++)
        {
            for (var lane = -1; lane <= 1; lane++)
            {
                var (laneX, laneY) = dx == 0 ? (lane, 0) : (0, lane);
                // At step 0 both directions meet in the same three cells, so the second sweep
                // starts at step 1 and the centre is left to CrushCentre.
                if (i > 0 || lane != 0)
                    blast.Crush(laneX + dx * i, laneY + dy * i, firstSide);
                if (i > 0)
                    blast.Crush(laneX - dx * i, laneY - dy * i, Utils.MirrorSide(firstSide));
            }
            yield return Wait.Seconds(StepTime);
        }
        blast.CrushCentre(ScoreType.MixItem4x1to3x3);
        Finish();
    }
}
