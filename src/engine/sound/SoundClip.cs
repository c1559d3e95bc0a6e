using System.Buffers.Binary;
using NVorbis;

namespace Velmora.Engine;

/// <summary>A short Ogg file at the mixer's rate, decoded in the background when it is first heard.</summary>
internal sealed class SoundClip(byte[] ogg)
{
    private const int SampleCountOffset = 6;

    /// <summary>Read from the header of the file's last page, so that knowing it costs no decoding.</summary>
    public double Seconds { get; } =
        BinaryPrimitives.ReadInt64LittleEndian(ogg.AsSpan(ogg.AsSpan().LastIndexOf("OggS"u8) + SampleCountOffset))
        / (double)Mixer.SampleRate;

    public Task<(float[] Samples, int Channels)> Decoded => field ??= Task.Run(() =>
    {
        using var reader = new VorbisReader(new MemoryStream(ogg));
        var samples = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(samples);
        return (samples, reader.Channels);
    });
}
