namespace Velmora.Game.Level;

/// <summary>The arrow over a cell where bring-down objects enter.</summary>
public class AnimationBringdownEntry : AnimationObject
{
    public AnimationBringdownEntry() => aniType = AnimationController.IdleAnimationType.BringdownEntryExit;

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) =>
        Node.GetAllInChildren<Animator>().ForEach(arrow => arrow.Play(arrow.Idle ?? ""));
}
