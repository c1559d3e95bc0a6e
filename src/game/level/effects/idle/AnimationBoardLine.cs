/*
 * Plays the particles on and below its node when asked; its kind is registered as looping, so the
 * base class does not stop them at the start.
 */
namespace Velmora.Game.Level;

/// <summary>The sparkle along the board's outline.</summary>
public sealed class AnimationBoardLine : AnimationObject
{
    public AnimationBoardLine() => aniType = AnimationController.IdleAnimationType.BoardLine;

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) => PlayParticles();
}
