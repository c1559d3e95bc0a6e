using System.IO.Compression;
using System.Text.Json;
using System.Xml;

namespace KpBuildUp;

/// <summary>A loaded bundle: a zip that holds one room's table and drawings. It is read in memory, never unpacked.</summary>
public sealed class EpisodeBundle
{
    private const long LargestFile = 4 << 20;

    private RoomArt? room;

    private EpisodeBundle(string name, RoomArt room)
    {
        Name = name;
        this.room = room;
    }

    public string Name { get; }

    /// <summary>The room of that name; none when the bundle holds another or has been unloaded.</summary>
    public RoomArt? LoadAsset(string assetName) => assetName == Name ? room : null;

    public void Unload() => room = null;

    /// <summary>A bundle that ships with the app; none when it is missing or damaged.</summary>
    public static EpisodeBundle? LoadShipped(string name) =>
        EpisodeFiles.IsSafeName(name) && Content.ReadBytes($"{EpisodeFiles.BundleFolder}/{name}") is { } zip
            ? Open(name, zip)
            : null;

    /// <summary>Reads and checks a whole bundle; none when any of it is damaged or unsafe.</summary>
    public static EpisodeBundle? Open(string name, byte[] zip)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(zip));
            foreach (var entry in archive.Entries)
            {
                if (!EpisodeFiles.IsSafeName(entry.FullName) || entry.Length > LargestFile)
                    throw new InvalidDataException($"'{entry.FullName}' does not belong in a bundle.");
            }
            return new EpisodeBundle(name, new RoomArt(file => Read(archive, file)));
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or JsonException or XmlException
                                          or FormatException or OverflowException or NotSupportedException)
        {
            Log.Warn($"[Bundle] {name} is damaged: {fault.Message}");
            return null;
        }
    }

    private static byte[] Read(ZipArchive archive, string file)
    {
        var entry = archive.GetEntry(file) ?? throw new InvalidDataException($"'{file}' is missing.");
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return bytes;
    }
}
