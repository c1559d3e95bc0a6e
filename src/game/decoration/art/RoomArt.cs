using System.Xml.Linq;

namespace KpBuildUp;

/// <summary>A room's object table and drawings, and the pictures that are derived from them, as SVG texts.</summary>
public sealed class RoomArt
{
    public const int VariantCount = 3;
    public const int CleanUpIndex = 0;

    private const float IconSide = 112;

    private readonly Dictionary<string, RoomDrawing> drawings;

    /// <summary>Reads and checks a whole room; <paramref name="readFile"/> gives one of its files by name.</summary>
    public RoomArt(Func<string, byte[]> readFile)
    {
        Table = EpisodeObject.Parse(readFile(EpisodeObject.FileName));
        if (Table.dataArray.Any(row => row is null))
            throw new InvalidDataException("A row of the room's table is empty.");
        drawings = Table.dataArray.Select(row => row.art).Concat(Table.scenery.Keys).Where(name => name != "").Distinct()
            .ToDictionary(name => name, name => new RoomDrawing(name, readFile($"{name}.svg")));
        if (Table.dataArray.DistinctBy(row => row.index).Count() != Table.dataArray.Length)
            throw new InvalidDataException("Two objects of the room have the same index.");
        foreach (var row in Table.dataArray)
            Check(row);
    }

    public EpisodeObject Table { get; }

    /// <summary>The names of the files that the room is made of.</summary>
    public IEnumerable<string> FileNames => drawings.Keys.Select(name => $"{name}.svg").Prepend(EpisodeObject.FileName);

    public RoomDrawing this[string name] => drawings[name];

    public string Icon(EpisodeObjectData row, int variant)
    {
        var view = row.icon is null ? this[row.art].Box : RoomBox.Of(row.icon);
        var size = Vector2.Round(view.Size * IconSide / MathF.Max(view.Width, view.Height));
        return RoomDrawing.Compose(view, size, [this[row.art].Layer(variant)]);
    }

    /// <summary>The whole room with every object in one variant; variant 0 is the room as it is found.</summary>
    public string Picture(int variant, Vector2 size) => RoomDrawing.Compose(RoomBox.Screen, size, Layers(variant));

    public string Blueprint() => RoomBlueprint.Draw(Layers(Table.titleVariant));

    private IEnumerable<XElement> Layers(int variant) =>
        Table.dataArray.Where(row => row.art != "" && (variant == 0 || row.index != CleanUpIndex))
            .Select(row => KeyValuePair.Create(row.art, row.sortingorder))
            .Concat(Table.scenery)
            .OrderBy(layer => layer.Value)
            .Select(layer => this[layer.Key].Layer(variant));

    private void Check(EpisodeObjectData row)
    {
        if (row.button is { Length: not 2 })
            throw new InvalidDataException($"The button of object {row.index} is not an x and a y.");
        if (row.icon is not null)
            RoomBox.Of(row.icon);
        if (row.index != CleanUpIndex && (row.art == "" || !Enumerable.Range(1, VariantCount).All(this[row.art].HasLook)))
            throw new InvalidDataException($"Object {row.index} lacks one of its variants.");
    }
}
