namespace Velmora.Game.Level;

/// <summary>Lets an event of one clip lead over to another.</summary>
public sealed class ChipAnimationEvent : Component
{
    private const float CrossFadeTime = 0.2f;

    public void PlayAnimation(string name) => Get<Animator>()?.Play(name, blend: CrossFadeTime);
}
