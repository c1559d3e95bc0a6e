namespace Velmora.Engine;

/// <summary>Plays one clip at a time on the nodes below it. It starts afresh whenever its node is activated or spawned.</summary>
public sealed class Animator(params Clip[] clips) : Component, IAnimated
{
    private Pose? pose;
    private string? flagged;
    private bool loops;
    private bool returnsToIdle;
    private float blendSeconds;
    private float sinceStart;

    /// <summary>The clip that plays from the start, and again after a trigger's or a flag's clip.</summary>
    public string? Idle { get; set; }

    public float Speed { get; set; } = 1;

    public bool IsUnscaled { get; set; }

    /// <summary>Seconds over which one clip gives way to the next.</summary>
    public float Blend { get; set; }

    /// <summary>The clip that plays, or whose last pose is held.</summary>
    public Clip? Current { get; private set; }

    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    public IReadOnlyList<Clip> Clips => clips;

    public Clip? Find(string? name) => Array.Find(clips, clip => clip.Name == name);

    /// <summary>Plays a clip from its start; one that does not loop holds its last pose. An unknown name does nothing.</summary>
    public void Play(string name, bool? loop = null, float? blend = null)
    {
        if (Find(name) is { } clip)
            Begin(clip, loop ?? clip.Loops, blend ?? Blend);
    }

    /// <summary>Plays the clip of that name, and goes back to idle when it ends.</summary>
    public void Trigger(string name)
    {
        Play(name);
        returnsToIdle |= Current?.Name == name;
    }

    /// <summary>Loops the clip of that name for as long as the flag is on.</summary>
    public void SetFlag(string name, bool on)
    {
        if (on == (flagged == name))
            return;
        flagged = on ? name : null;
        if (on || Current?.Name == name)
            ReturnToIdle(Blend);
    }

    /// <summary>Goes back to the pose at rest.</summary>
    public void Stop() => Begin(null, false, 0);

    /// <summary>Shows a clip at a time, and holds it there.</summary>
    public void Sample(string name, float time)
    {
        if (Current?.Name != name)
            Play(name, blend: 0);
        (IsPlaying, Time) = (false, time);
        pose?.Show(time, 1);
    }

    void IAnimated.Animate()
    {
        if (!IsPlaying || Current is not { } clip)
            return;
        var delta = (IsUnscaled ? Clock.RealDelta : Clock.Delta) * Speed;
        var (from, to) = (Time, Time + delta);
        var hasEnded = Clock.HasReached(to, clip.Length);
        Time = !hasEnded ? to : loops ? Math.Max(0, to - clip.Length) : clip.Length;
        IsPlaying = loops || !hasEnded;
        sinceStart += delta;
        pose!.Show(Time, IsPlaying && sinceStart < blendSeconds ? sinceStart / blendSeconds : 1);
        if (!IsPlaying && returnsToIdle)
            ReturnToIdle(Blend);

        foreach (var (time, action) in clip.Events)
        {
            if (time >= from && (time < to || hasEnded))
                action(Node);
        }
    }

    internal override void OnCopied() => (pose, Current, IsPlaying) = (null, null, false);

    protected override void OnEnable()
    {
        if (!IsPlaying)
            ReturnToIdle(0);
    }

    protected override void OnDisable()
    {
        flagged = null;
        Stop();
    }

    private void ReturnToIdle(float blend)
    {
        var clip = Find(flagged) ?? Find(Idle);
        Begin(clip, flagged is not null || clip?.Loops == true, clip is null ? 0 : blend);
    }

    private void Begin(Clip? clip, bool loop, float blend)
    {
        if (clip is null && Current is null)
            return;
        blendSeconds = Current is null ? 0 : blend;
        (Current, loops, IsPlaying, Time, sinceStart, returnsToIdle) = (clip, loop, clip is not null, 0, 0, false);
        pose ??= new(Node);
        pose.Bind(clip);
        pose.Show(0, blendSeconds > 0 ? 0 : 1);
    }
}
