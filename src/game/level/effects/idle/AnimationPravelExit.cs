namespace Velmora.Game.Level;

/// <summary>The gate at the end of the milk road.</summary>
public sealed class AnimationPravelExit : AnimationObject
{
    public AnimationPravelExit() => aniType = AnimationController.IdleAnimationType.PravelExit;

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) =>
        SetTriggerIdleAnimation();
}
