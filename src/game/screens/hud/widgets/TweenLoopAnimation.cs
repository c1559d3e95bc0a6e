namespace Velmora.Game.Screens;

/// <summary>Restarts the first clip of the <see cref="Animator"/> beside it every so many seconds.</summary>
public sealed class TweenLoopAnimation : Component
{
    public float delay;

    private float waited;

    protected override void OnFrame()
    {
        waited += Clock.Delta;
        if (waited < delay)
            return;
        waited = 0;
        if (Get<Animator>() is { Clips: [var clip, ..] } animator)
            animator.Play(clip.Name);
    }
}
