namespace Velmora.Game.Level;

/// <summary>A figure that wriggles under the tiles that cover it.</summary>
public sealed class AnimationGingermanUnderTile : AnimationObject
{
    public AnimationGingermanUnderTile() => aniType = AnimationController.IdleAnimationType.GingermanUnderTile;

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) =>
        PlayIdleStaggered(prop);

    protected override void SetTriggerIdleAnimation()
    {
        if (animator?.Current?.Name != "Rotation_90")
            base.SetTriggerIdleAnimation();
    }
}
