/*
 * Starts the particles on and below its node when asked; its kind is not among the controller's
 * looping ones, so the base class first stops them.
 */
namespace Velmora.Game.Level;

/// <summary>The sparkle of a rail's portal.</summary>
public sealed class AnimationRailPortal : AnimationObject
{
    public AnimationRailPortal() => aniType = AnimationController.IdleAnimationType.RailPortal;

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) => PlayParticles();
}
