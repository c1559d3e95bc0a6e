using System.Collections.Concurrent;

namespace Velmora.Engine;

/// <summary>
/// Sums the playing sounds for the host's audio thread, and turns the sum down just enough that it never clips.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private const float Ceiling = 0.95f;
    private const float RecoveryPerFrame = 2f / SampleRate;

    private static readonly ConcurrentQueue<Voice> Arrivals = [];
    private static readonly List<Voice> Voices = [];
    private static float[] scratch = [];
    private static float gain = 1;

    /// <summary>Set by a host that has an audio device; until then nothing is decoded.</summary>
    public static bool IsListenedTo { get; set; }

    /// <summary>Fills the buffer with the next stereo frames, left and right in turn.</summary>
    public static void Fill(Span<float> mix)
    {
        mix.Clear();
        if (Sound.IsPaused)
            return;
        while (Arrivals.TryDequeue(out var voice))
            Voices.Add(voice);
        if (scratch.Length < mix.Length)
            scratch = new float[mix.Length];

        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            if (TryAdd(Voices[i], mix))
                continue;
            Voices[i].Close();
            Voices.RemoveAt(i);
        }
        Limit(mix);
    }

    internal static Voice? StartEffect(SoundClip clip, bool loop) =>
        IsListenedTo ? Start(new EffectVoice(clip.Decoded, loop)) : null;

    internal static Voice? StartMusic(string path) => IsListenedTo ? Start(new MusicVoice(path)) : null;

    private static Voice Start(Voice voice)
    {
        Arrivals.Enqueue(voice);
        return voice;
    }

    private static bool TryAdd(Voice voice, Span<float> mix)
    {
        try
        {
            return voice.AddTo(mix, scratch);
        }
        catch (Exception)
        {
            // A damaged file falls silent; an exception on the audio thread would end the program.
            return false;
        }
    }

    private static void Limit(Span<float> mix)
    {
        for (var i = 0; i < mix.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(mix[i]), Math.Abs(mix[i + 1]));
            gain = Math.Min(Math.Min(1, gain + RecoveryPerFrame), Ceiling / peak);
            mix[i] *= gain;
            mix[i + 1] *= gain;
        }
    }
}
