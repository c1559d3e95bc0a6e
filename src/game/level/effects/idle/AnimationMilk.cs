/*
 * Holds the milk particles still from the first frame until a play is requested, which starts
 * those on and below its own node.
 */
namespace Velmora.Game.Level;

/// <summary>The bubbles of a milk tile.</summary>
public sealed class AnimationMilk : AnimationObject
{
    public Node? milk;

    public AnimationMilk() => aniType = AnimationController.IdleAnimationType.MIlk;

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) => PlayParticles();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The base class stops only what is on or below its own node, so the assigned node is
        // handled here.
        if (milk)
            StopParticles(milk);
    }
}
