namespace Velmora.Engine;

/// <summary>
/// A change over time. It plays from its creation, reads its start value when its delay is over, runs on while its target is
/// inactive, and dies with it. A routine can wait for it.
/// </summary>
public class Tween : Operation
{
    /// <summary>A loop count without end.</summary>
    public const int Forever = -1;

    private static readonly List<Tween?> Playing = [];

    // Called at the start; it reads the start value and returns what applies an eased progress.
    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Action? onStart, onComplete;
    private Ease ease = Ease.OutQuad;
    private float delay;
    private int loops = 1;
    private bool isYoyo, isUnscaled, isStarting, hasBegun, isNested, isAtEnd;
    private double elapsed;

    internal Tween(Entity? target, float duration, Func<Action<float>>? begin)
    {
        (Target, Duration, this.begin) = (target, Math.Max(0, duration), begin);
        Playing.Add(this);
    }

    public bool IsPlaying => !IsDone;

    /// <summary>Seconds from its creation to its end.</summary>
    internal float Length => delay + (loops == Forever ? float.PositiveInfinity : Duration * loops);

    internal Entity? Target { get; private protected set; }

    private protected float Duration { get; set; }

    /// <summary>Runs a number from one value to another. It dies with the target, when one is given.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> set, Entity? target = null) =>
        new(target, duration, () => t => set(t == 1 ? to : float.Lerp(from, to, t)));

    /// <summary>Kills the tweens of a node, or of a component, without completing them.</summary>
    public static void KillAll(Entity target)
    {
        foreach (var tween in Playing)
        {
            if (tween?.Target == target)
                tween.Kill();
        }
    }

    public Tween Eased(Ease curve) => Set(ref ease, curve);

    public Tween Delayed(float seconds) => Set(ref delay, Math.Max(0, seconds));

    /// <summary>Plays it that many times from the start, or <see cref="Forever"/>.</summary>
    public Tween Looped(int count = Forever) => Set(ref loops, count);

    /// <summary>Plays it there and back; each way counts as one loop.</summary>
    public Tween Yoyo(int count = Forever) => Looped(count).Set(ref isYoyo, true);

    /// <summary>Makes it ignore the time scale.</summary>
    public Tween Unscaled() => Set(ref isUnscaled, true);

    public Tween OnStart(Action action) => Set(ref onStart, action);

    public Tween OnComplete(Action action) => Set(ref onComplete, action);

    /// <summary>Ends it where it is; it does not complete.</summary>
    public void Kill() => IsDone = true;

    /// <summary>Jumps to the end and completes.</summary>
    public void Complete()
    {
        if (!IsDone && loops != Forever)
            Seek(Length);
        Kill();
    }

    internal static void AdvanceAll()
    {
        var count = Playing.Count;
        for (var i = 0; i < count; i++)
        {
            if (Playing[i] is not { IsDone: false, isNested: false } tween)
                continue;
            tween.elapsed += tween.isUnscaled ? Clock.RealDelta : Clock.Delta;
            if (!tween.hasBegun && Clock.HasReached(tween.elapsed, tween.delay))
                tween.isStarting = true;
            else
                tween.Advance();
        }

        // Those that start now go to the end of the list, so that the one started last writes last.
        for (var i = 0; i < count; i++)
        {
            if (Playing[i] is not { isStarting: true } tween)
                continue;
            (tween.isStarting, Playing[i]) = (false, null);
            Playing.Add(tween);
            tween.Advance();
        }
        Playing.RemoveAll(static tween => tween is null || tween.IsDone || tween.isNested);
    }

    /// <summary>Hands the tween to a sequence, which then moves it.</summary>
    internal void Nest() => isNested = true;

    /// <summary>Shows the state at a time counted from the tween's creation.</summary>
    internal void Seek(double time)
    {
        if (Target is { IsDestroyed: true })
            Kill();
        if (IsDone || isAtEnd || !Clock.HasReached(time, delay))
            return;
        if (!hasBegun)
        {
            hasBegun = true;
            onStart?.Invoke();
            apply = begin?.Invoke();
        }

        isAtEnd = Clock.HasReached(time, Length);
        var played = Math.Max(0, time - delay);
        var loop = isAtEnd ? loops - 1 : Duration > 0 ? (int)(played / Duration) : 0;
        var progress = isAtEnd || Duration == 0 ? 1 : (float)(played / Duration - loop);
        Show(isYoyo && loop % 2 == 1 ? 1 - progress : progress);
        if (!isAtEnd || IsDone)
            return;
        IsDone = !isNested;
        onComplete?.Invoke();
    }

    /// <summary>Goes back to the start value, for a sequence that plays it again.</summary>
    internal void Rewind()
    {
        isAtEnd = false;
        if (hasBegun && Target is not { IsDestroyed: true })
            Show(0);
    }

    private protected virtual void Show(float progress) => apply?.Invoke(ease.At(progress));

    private void Advance()
    {
        try
        {
            Seek(elapsed);
        }
        catch (Exception exception)
        {
            Kill();
            Log.Uncaught(exception);
        }
    }

    private Tween Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
