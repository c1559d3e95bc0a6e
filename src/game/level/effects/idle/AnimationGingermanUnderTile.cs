namespace Velmora.Game.Level;

/// <summary>A figure that wriggles under the tiles that cover it.</summary>
public sealed class AnimationGingermanUnderTile : AnimationObject
{
    /// <summary>The clips with which a freed figure cheers: one that lay on its side, and one that stood.</summary>
    public const string RisingClip = "Rotation", CheeringClip = "NoRotation";

    public AnimationGingermanUnderTile() => aniType = AnimationController.IdleAnimationType.GingermanUnderTile;

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) =>
        PlayIdleStaggered(prop);

    protected override void SetTriggerIdleAnimation()
    {
        if (animator?.Current?.Name is not (RisingClip or CheeringClip))
            base.SetTriggerIdleAnimation();
    }
}
