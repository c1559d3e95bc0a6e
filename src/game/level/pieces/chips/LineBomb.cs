/*
 * Sweeps two opposite arms outward from the bomb's cell, one step every 0.04 s, and crushes the
 * centre last. A subclass supplies the kind, the first direction and the two effects; the second
 * direction is the mirror of the first. The crush keeps the board busy through IsMatching until
 * the chip is despawned.
 */
namespace Velmora.Game.Level;

/// <summary>A bomb that sweeps its row or its column outward, cell by cell.</summary>
public abstract class LineBomb(ChipType kind, Side firstSide) : Chip
{
    public const float StepTime = 0.04f;
    public const float ChargeTime = 0.2f;

    private const float CreateTime = 0.45f;
    private const float EffectTime = 1.2f;

    public override void ShowCreateEffect() => PlayCreateEffect(SpawnCreateEffect, GameMain.BlockDropDelayTime, CreateTime);

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) => PlayParticles();

    protected abstract Node SpawnCreateEffect();

    protected abstract Node? SpawnCrushEffect();

    protected override void OnCreate()
    {
        base.OnCreate();
        chipType = kind;
        aniType = AnimationController.IdleAnimationType.ColorHVBomb;
    }

    protected override IEnumerator<Wait> DestroyChipFunction()
    {
        canMove = false;
        IsMatching = true;
        // The blast must be taken while the chip still has its cell, because Slot is null after
        // ParentRemove.
        var blast = Blast.From(Slot!, id);
        SoundSFX.PlayCap(SFXIndex.BoosterRocket);
        HideLooks();
        if (id >= 0)
        {
            SpawnStringEffect.Play(SpawnCrushEffect(), Node.Position, EffectTime);
            yield return Wait.Seconds(ChargeTime);
        }

        ParentRemove();
        var (first, second, secondSide) = (blast, blast, Utils.MirrorSide(firstSide));
        // Distance 0 is left to CrushCentre. MaxWidth bounds the sweep for rows and columns alike,
        // wherever the bomb stands.
        for (var i = 1; i < MapData.MaxWidth; i++)
        {
            (first, second) = (first.Over(firstSide, i), second.Over(secondSide, i));
            first.Crush(firstSide, i);
            second.Crush(secondSide, i);
            yield return Wait.Seconds(StepTime);
        }
        blast.CrushCentre(ScoreType.CrushItem4x1);
        ReturnToPool();
    }
}
