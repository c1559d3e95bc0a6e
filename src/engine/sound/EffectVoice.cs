/*
 * Copies decoded samples into the buffer that Read is handed, with position keeping the place
 * between calls.
 */
namespace Velmora.Engine;

internal sealed class EffectVoice(Task<(float[] Samples, int Channels)> decoded, bool loop) : Voice(fadeSeconds: 0.03f)
{
    private int position;

    protected override float Volume => Sound.EffectsMuted ? 0 : 1;

    protected override int Read(Span<float> samples, int frames)
    {
        // Until decoding ends, all frames are silence; if it failed, zero frames are returned.
        if (!decoded.IsCompletedSuccessfully)
        {
            samples.Clear();
            return decoded.IsFaulted ? 0 : frames;
        }

        (var source, Channels) = decoded.Result;
        var count = 0;
        while (count < frames * Channels && position < source.Length)
        {
            samples[count++] = source[position++];
            if (loop && position == source.Length)
                position = 0;
        }
        // Without looping, 60 stereo samples left for 100 frames give 30.
        return count / Channels;
    }
}
