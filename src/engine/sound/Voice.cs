namespace Velmora.Engine;

/// <summary>One sound in the mixer. But for <see cref="FadeOut"/>, it belongs to the audio thread.</summary>
internal abstract class Voice(float fadeSeconds)
{
    private volatile bool isFadingOut;
    private float? gain;

    /// <summary>Known once <see cref="Read"/> has been called.</summary>
    protected int Channels { get; set; } = 1;

    /// <summary>The volume that the player's switches give this kind of sound.</summary>
    protected abstract float Volume { get; }

    public void FadeOut() => isFadingOut = true;

    /// <summary>Adds the next stereo frames to the mix; false when the voice has ended.</summary>
    public bool AddTo(Span<float> mix, Span<float> scratch)
    {
        var frames = Read(scratch, mix.Length / 2);
        var goal = isFadingOut ? 0 : Volume;
        var change = 1 / (fadeSeconds * Mixer.SampleRate);
        var level = gain ?? goal;
        for (var i = 0; i < frames; i++)
        {
            level += Math.Clamp(goal - level, -change, change);
            mix[2 * i] += scratch[i * Channels] * level;
            mix[2 * i + 1] += scratch[i * Channels + Channels - 1] * level;
        }
        gain = level;
        return frames == mix.Length / 2 && !(isFadingOut && level == 0);
    }

    public virtual void Close() { }

    /// <summary>Fills in up to that many frames and returns how many; fewer means the end.</summary>
    protected abstract int Read(Span<float> samples, int frames);
}
