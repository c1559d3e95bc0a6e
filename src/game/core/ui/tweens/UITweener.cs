namespace Velmora.Game.Core;

/// <summary>A tween that is set up in a template and plays once whenever it is enabled.</summary>
public abstract class UITweener : Component
{
    public float delay;
    public float duration = 1;
    public Ease ease = Ease.Linear;

    private float elapsed;

    public void ResetToBeginning()
    {
        elapsed = 0;
        OnUpdate(0);
    }

    protected abstract void OnUpdate(float factor);

    protected override void OnFrame()
    {
        elapsed += Clock.RealDelta;
        if (elapsed >= delay + duration)
            Finish();
        else if (elapsed >= delay)
            OnUpdate(ease.At((elapsed - delay) / duration));
    }

    protected void Finish()
    {
        OnUpdate(1);
        Enabled = false;
    }
}
