/*
 * Turns each episode folder into a zipped bundle and a set of PNG pictures. Pack walks the
 * episode.json files, and ReadRoom loads one room and returns both results. Episodes up to
 * MAX_LOCAL_EPISODE are written among the game's own files, later ones under the served folder.
 * Only the served bundles are hashed, and their manifest is written last, once every hash is
 * known.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using System.Xml;
using KpBuildUp;
using Velmora.Engine;
using Velmora.Game.Core;

namespace Velmora.Pack;

/// <summary>Zips each room into its bundle and draws its pictures, to ship with the game or to be served.</summary>
public static class EpisodePacker
{
    private const string Served = "server/files/";

    private static readonly Vector2 TitleSize = new(576, 324);

    // Fixed, so that an unchanged room keeps its hash and is not downloaded again.
    private static readonly DateTimeOffset PackedAt = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static void Pack(string content, PackedFolder output)
    {
        // Bundles are named by "episode_bundle_id", not by episode number, so two episodes could
        // claim one name and the second would overwrite the first.
        var names = new HashSet<string>();
        var hashes = new Dictionary<string, string>();
        foreach (var path in SourceFile.In(Path.Combine(content, "episodes"), "episode.json"))
        {
            var row = SourceFile.Read(path);
            var episode = SourceFile.Number(row, "episode", path);
            var name = EpisodeFiles.BundleName(SourceFile.Number(row, "episode_bundle_id", path));
            if (!names.Add(name))
                throw SourceFile.Fault(path, $"the bundle {name} belongs to another episode");

            var place = episode <= ServerDataTable.MAX_LOCAL_EPISODE ? "" : Served;
            var (bundle, images) = ReadRoom(Path.GetDirectoryName(path)!);
            output.Write($"{place}{EpisodeFiles.BundleFolder}/{name}", bundle);
            foreach (var (kind, png) in images)
                output.Write($"{place}{EpisodeFiles.ImageFolder}/{EpisodeFiles.ImageName(episode, kind)}", png);
            if (place == Served)
                hashes[name] = BundleManifest.HashOf(bundle);
        }
        output.Write($"{Served}{EpisodeFiles.BundleFolder}/{BundleManifest.FileName}", new BundleManifest(hashes).ToJson());
    }

    public static byte[] Zip(IEnumerable<(string Name, byte[] Bytes)> files)
    {
        var zip = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // bytes are taken. ToArray still works on the closed stream.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in files)
            {
                var entry = archive.CreateEntry(name);
                // In Create mode the time can't be changed once the entry has been opened, and
                // only one entry may be open at a time.
                entry.LastWriteTime = PackedAt;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        return zip.ToArray();
    }

    private static (byte[] Bundle, Dictionary<DownloadEpisodeImageType, byte[]> Images) ReadRoom(string folder)
    {
        // Read stores each name here before checking it, so the fault below can name a refused
        // file too. A missing file is not caught here and leaves as an IOException.
        var reading = "";
        try
        {
            var room = new RoomArt(Read);
            var images = new Dictionary<DownloadEpisodeImageType, byte[]>();
            foreach (var kind in Enum.GetValues<DownloadEpisodeImageType>())
            {
                var file = $"{EpisodeFiles.NameOf(kind)}.svg";
                // The title picture is drawn from the room itself and so is always made. Other
                // kinds are made only when the folder holds a drawing of that name.
                if (kind == DownloadEpisodeImageType.TitleImage)
                    images[kind] = Png(room.Picture(room.Table.titleVariant, TitleSize));
                else if (File.Exists(Path.Combine(folder, file)))
                    images[kind] = Png(new RoomDrawing("client", Read(file)).Svg(0));
            }
            return (Zip(room.FileNames.Select(file => (file, Read(file)))), images);
        }
        catch (Exception fault) when (fault is InvalidDataException or JsonException or XmlException or FormatException)
        {
            throw SourceFile.Fault(folder, $"{fault.Message} (the last file read was {reading})");
        }

        byte[] Read(string file) => EpisodeFiles.IsSafeName(reading = file)
            ? File.ReadAllBytes(Path.Combine(folder, file))
            : throw new InvalidDataException("A drawing's name may hold only small letters, digits, '-' and '_'.");
    }

    private static byte[] Png(string svg)
    {
        var picture = Picture.Decode("episode", Encoding.UTF8.GetBytes(svg))!;
        // The drawing's own size is scaled up by the density, and the casts drop any fraction of a
        // pixel.
        var size = picture.Size * EpisodeFiles.ImageDensity;
        return picture.ToPng((int)size.X, (int)size.Y);
    }
}
