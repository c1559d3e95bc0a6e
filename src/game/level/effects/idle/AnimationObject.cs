namespace Velmora.Game.Level;

/// <summary>A thing on the board that has an idle animation, which the <see cref="AnimationController"/> may ask for.</summary>
public class AnimationObject : Component
{
    public Animator? animator;
    public AnimationController.IdleAnimationType aniType;

    public virtual void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) { }

    /// <summary>Puts the object at rest, unless its kind of animation loops by itself.</summary>
    protected override void OnFirstFrame()
    {
        animator = Node.GetInChildren<Animator>();
        if (aniType == AnimationController.IdleAnimationType.None
            || AnimationController.Instance.IsRegistedLoopAnimation(aniType))
            return;
        animator?.Play(AnimationController.NoAnimationName);
        StopParticles(Node);
    }

    protected static void StopParticles(Node under) => under.GetAllInChildren<Particles>().ForEach(particles => particles.Stop());

    protected void PlayParticles() => Node.GetAllInChildren<Particles>().ForEach(particles => particles.Play());

    /// <summary>
    /// Plays the idle animation at once when all objects do, else as often as asked, out of step with the others.
    /// </summary>
    protected void PlayIdleStaggered(AnimationProperty prop)
    {
        if (prop.numOfAniObj == AnimationProperty.AllObjects)
            SetTriggerIdleAnimation();
        else if (animator)
            Run(Stagger(prop));
    }

    protected virtual void SetTriggerIdleAnimation() => animator?.Trigger(AnimationController.IdleAnimationName);

    private IEnumerator<Wait> Stagger(AnimationProperty prop)
    {
        for (var i = 0; i < prop.numOfAni; i++)
        {
            yield return Wait.Seconds(AnimationController.AnimationTerm * ++prop.aniCount);
            SetTriggerIdleAnimation();
        }
    }
}
