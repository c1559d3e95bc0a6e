using System.Text.Json;
using System.Text.Json.Serialization;

namespace KpBuildUp;

/// <summary>A room's object table: the contents of its room.json.</summary>
public sealed class EpisodeObject
{
    public const string FileName = "room.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public string SheetName = "";
    public string WorksheetName = "";
    public EpisodeDataType dataType = EpisodeDataType.FHD;
    public EpisodeObjectData[] dataArray = [];

    /// <summary>The drawings that never change, each with its sorting order.</summary>
    public Dictionary<string, int> scenery = [];

    /// <summary>The variant in which the title picture shows the room.</summary>
    public int titleVariant = 1;

    public static EpisodeObject Parse(byte[] json) =>
        JsonSerializer.Deserialize<EpisodeObject>(json, Format) ?? throw new InvalidDataException($"{FileName} is empty.");
}
