using System.IO.Compression;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml;

namespace KpBuildUp;

/// <summary>A loaded bundle: a zip that holds one room's table and drawings. It is read in memory, never unpacked.</summary>
public sealed partial class EpisodeBundle
{
    /// <summary>The folder of bundles, among the app's own files and in the download cache alike.</summary>
    public const string Folder = "bundles";

    private const long LargestFile = 4 << 20;

    // Fixed, so that an unchanged room keeps its hash and is not downloaded again.
    private static readonly DateTimeOffset PackedAt = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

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
        IsSafeName(name) && Content.Exists($"{Folder}/{name}") ? Open(name, Content.ReadBytes($"{Folder}/{name}")) : null;

    /// <summary>Reads and checks a whole bundle; none when any of it is damaged or unsafe.</summary>
    public static EpisodeBundle? Open(string name, byte[] zip)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(zip));
            if (archive.Entries.FirstOrDefault(entry => !IsSafeName(entry.FullName) || entry.Length > LargestFile) is { } bad)
                throw new InvalidDataException($"'{bad.FullName}' does not belong in a bundle.");
            return new EpisodeBundle(name, new RoomArt(file => Read(archive, file)));
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or JsonException or XmlException
                                          or FormatException or OverflowException or NotSupportedException)
        {
            Log.Warn($"[Bundle] {name} is damaged: {fault.Message}");
            return null;
        }
    }

    public static byte[] Zip(IEnumerable<(string Name, byte[] Bytes)> files)
    {
        var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in files)
            {
                var entry = archive.CreateEntry(name);
                entry.LastWriteTime = PackedAt;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        return zip.ToArray();
    }

    /// <summary>Whether a name is a plain file name, which cannot lead out of its folder.</summary>
    public static bool IsSafeName(string name) => SafeName().IsMatch(name);

    private static byte[] Read(ZipArchive archive, string file)
    {
        var entry = archive.GetEntry(file) ?? throw new InvalidDataException($"'{file}' is missing.");
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return bytes;
    }

    [GeneratedRegex(@"\A[a-z0-9][a-z0-9_-]{0,63}(\.[a-z]+)?\z")]
    private static partial Regex SafeName();
}
