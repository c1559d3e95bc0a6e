using NVorbis;

namespace Velmora.Engine;

/// <summary>Streams a looping piece from its file.</summary>
internal sealed class MusicVoice(string path) : Voice(fadeSeconds: 0.4f)
{
    private VorbisReader? reader;

    protected override float Volume => Sound.MusicVolume;

    public override void Close() => reader?.Dispose();

    protected override int Read(Span<float> samples, int frames)
    {
        reader ??= new(path);
        Channels = reader.Channels;
        var wanted = samples[..(frames * Channels)];
        var count = reader.ReadSamples(wanted);
        if (count < wanted.Length)
        {
            // Opened anew rather than rewound: a seek is not exact to the sample, and the loop would click.
            reader.Dispose();
            reader = new(path);
            count += reader.ReadSamples(wanted[count..]);
        }
        return count / Channels;
    }
}
