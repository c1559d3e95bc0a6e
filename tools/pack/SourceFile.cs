using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Pack;

/// <summary>Reads the hand-written JSON of the content folder; every complaint names the file.</summary>
public static class SourceFile
{
    private static readonly JsonDocumentOptions options =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowDuplicateProperties = false };

    public static JsonObject Read(string path)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: options) as JsonObject
                ?? throw Fault(path, "it must hold a JSON object");
        }
        catch (JsonException e)
        {
            throw Fault(path, e.Message);
        }
    }

    /// <summary>The files of a folder that match a pattern, at any depth and in a fixed order; none when it is missing.</summary>
    public static string[] In(string folder, string pattern) => Directory.Exists(folder)
        ? [.. Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
        : [];

    /// <summary>Copies of the objects in an array.</summary>
    public static JsonObject[] Rows(JsonNode? array, string path) => array is JsonArray rows && rows.All(row => row is JsonObject)
        ? [.. rows.Select(row => row!.DeepClone().AsObject())]
        : throw Fault(path, $"{array?.GetPath() ?? "a list of rows"} must be an array of objects");

    public static int Number(JsonNode? row, string field, string path) =>
        row is JsonObject && int.TryParse(row[field]?.ToString(), out var number)
            ? number
            : throw Fault(path, $"\"{field}\" must be a whole number");

    public static InvalidDataException Fault(string path, string problem) => new($"{path}: {problem}");
}
