using System.Security.Cryptography;
using System.Text.Json;

namespace KpBuildUp;

/// <summary>The server's list of bundles: a JSON object of each bundle's name and the SHA-256 of its file.</summary>
public sealed class BundleManifest(Dictionary<string, string> hashes)
{
    public const string FileName = "manifest.json";

    /// <summary>None when the text is no manifest. Names that could lead out of the bundle folder are dropped.</summary>
    public static BundleManifest? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(json) is { } hashes
                ? new BundleManifest(hashes.Where(entry => EpisodeFiles.IsSafeName(entry.Key)).ToDictionary())
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string HashOf(byte[] file) => Convert.ToHexStringLower(SHA256.HashData(file));

    public bool Lists(string name) => hashes.ContainsKey(name);

    public bool Matches(string name, byte[] file) =>
        hashes.TryGetValue(name, out var hash) && HashOf(file).Equals(hash, StringComparison.OrdinalIgnoreCase);

    public string ToJson() => JsonSerializer.Serialize(hashes);
}
