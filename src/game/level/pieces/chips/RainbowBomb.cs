/*
 * Sets up the colourless bomb's kind, its creation effect and its idle animation, and leaves
 * falling and the rest of its behaviour to Chip.
 */
namespace Velmora.Game.Level;

/// <summary>The colourless chip that clears a whole colour. Its crush is a <see cref="RainbowChipMixEffect"/>.</summary>
public sealed class RainbowBomb : Chip
{
    private const float CreateTime = 0.7f;

    public override void ShowCreateEffect() => PlayCreateEffect(
        () => SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.RainbowBombMake),
        GameMain.BlockDropDelayTime, CreateTime);

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop)
    {
        animator?.Trigger(AnimationController.IdleAnimationName);
        // A looping animation gets no stop timer and no particles; otherwise the stop trigger
        // follows after prop.time seconds.
        if (prop.isLoop)
            return;
        After(prop.time, () => animator?.Trigger(AnimationController.IdleStopAnimationName));
        PlayParticles();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        chipType = ChipType.RainbowBomb;
        aniType = AnimationController.IdleAnimationType.Rainbow;
    }
}
