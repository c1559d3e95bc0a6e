namespace Velmora.Engine;

/// <summary>
/// Tweens played one after another, as one. It belongs to its first tween's target unless given one.
/// </summary>
public sealed class Sequence(Entity? target = null) : Tween(target, 0, null)
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float shown;

    /// <summary>Plays the tween after all that was added so far.</summary>
    public Sequence Then(Tween tween)
    {
        tween.Nest();
        parts.Add((Duration, tween));
        Target ??= tween.Target;
        Duration += tween.Length;
        return this;
    }

    public Sequence Pause(float seconds) => Then(new Tween(null, seconds, null));

    private protected override void Show(float progress)
    {
        if (progress < shown)
        {
            if (progress > 0 && shown - progress > 0.5f)
                SeekParts(Duration);
            for (var i = parts.Count - 1; i >= 0; i--)
                parts[i].Tween.Rewind();
        }
        shown = progress;
        SeekParts(progress * Duration);
    }

    private void SeekParts(float time)
    {
        for (var i = 0; i < parts.Count && !IsDone; i++)
            parts[i].Tween.Seek(time - parts[i].Start);
    }
}
