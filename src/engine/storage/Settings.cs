/*
 * Flattens nested JSON objects into one dictionary of dotted keys. Load reads the shipped settings
 * first and then the overlays in their order, so a later text replaces only the values it names.
 * The lookups never convert between kinds, except that Text turns any value but null into a
 * string.
 */
using System.Text.Json;

namespace Velmora.Engine;

/// <summary>The values of <c>content/settings.json</c> and of what is laid over it, by their path: "section.key".</summary>
public static class Settings
{
    private static readonly Dictionary<string, JsonElement> Values = [];

    public static string Text(string key, string fallback = "") =>
        Values.TryGetValue(key, out var value) && value.ValueKind != JsonValueKind.Null ? value.ToString() : fallback;

    /// <summary>
    /// A missing key yields a default element of kind Undefined, which gives false.
    /// </summary>
    public static bool Flag(string key) => Values.GetValueOrDefault(key).ValueKind == JsonValueKind.True;

    public static double Number(string key, double fallback = 0) =>
        Values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Number } value ? value.GetDouble() : fallback;

    internal static void Load(IEnumerable<string> overlays)
    {
        var lenient = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        try
        {
            foreach (var json in overlays.Prepend(Content.ReadText("settings.json") ?? "{}"))
                Read("", JsonElement.Parse(json, lenient));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            throw new StartupException($"The settings are not a JSON object: {exception.Message}");
        }
    }

    /// <summary>
    /// {"a":{"b":1}} is stored as "a.b". Arrays are kept whole as one value, and a root that is not
    /// an object throws, which Load turns into a StartupException.
    /// </summary>
    private static void Read(string prefix, JsonElement section)
    {
        foreach (var entry in section.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.Object)
                Read($"{prefix}{entry.Name}.", entry.Value);
            else
                Values[prefix + entry.Name] = entry.Value;
        }
    }
}
