namespace Velmora.Engine;

/// <summary>An effect that is playing or about to. Its timing follows the steps, with or without an audio device.</summary>
public sealed class SoundSource
{
    private readonly Action? onEnd;
    private readonly double startTime;
    private readonly double endTime;
    private Voice? voice;
    private bool hasStarted;

    internal SoundSource(SoundClip clip, bool loop, float delay, Action? onEnd, string? cap)
    {
        (Clip, IsLooping, Cap, this.onEnd) = (clip, loop, cap, onEnd);
        startTime = Clock.ExactRealTime + delay;
        endTime = loop ? double.PositiveInfinity : startTime + clip.Seconds;
    }

    public bool IsPlaying { get; private set; } = true;

    private bool IsLooping { get; }

    internal SoundClip Clip { get; }

    internal string? Cap { get; }

    /// <summary>Ends the sound without its end callback.</summary>
    public void Stop()
    {
        IsPlaying = false;
        voice?.FadeOut();
    }

    internal void Advance()
    {
        if (IsPlaying && !hasStarted && Clock.HasReached(Clock.ExactRealTime, startTime))
        {
            hasStarted = true;
            voice = Mixer.StartEffect(Clip, IsLooping);
        }
        if (!IsPlaying || Clock.ExactRealTime < endTime)
            return;
        IsPlaying = false;
        Log.Guard(onEnd);
    }
}
