using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Velmora.StandIns;

/// <summary>Keeps the latest requests in "requests.jsonl", one a line, without their tokens and keys.</summary>
public static partial class RequestLog
{
    public const int MaxBytes = 1 << 20;

    private const string FileName = "requests.jsonl";

    public static void Append(BackendRequest request)
    {
        var entry = new { method = request.Method, host = request.Host, path = request.Path, fields = Blanked(request.Fields) };
        var file = new FileInfo(BackendFiles.PathOf(FileName));
        try
        {
            file.Directory!.Create();
            File.AppendAllText(file.FullName, Json.Write(entry) + "\n");
            if (file.Length > MaxBytes)
                DropOlderHalf(file.FullName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"[Backend] {FileName} was not written: {e.Message}");
        }
    }

    private static void DropOlderHalf(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var firstKept = Array.IndexOf(bytes, (byte)'\n', bytes.Length - MaxBytes / 2) + 1;
        File.WriteAllBytes(path, bytes.AsSpan(firstKept));
    }

    private static JsonNode? Blanked(JsonNode? node) => node switch
    {
        JsonObject members => new JsonObject(members.Select(member =>
            KeyValuePair.Create(member.Key, SecretName().IsMatch(member.Key) ? "" : Blanked(member.Value)))),
        JsonArray items => new JsonArray([.. items.Select(Blanked)]),
        _ => node?.DeepClone(),
    };

    // A bare "key" is the name of an analytics parameter, not a secret.
    [GeneratedRegex("token|secret|password|.key$", RegexOptions.IgnoreCase)]
    private static partial Regex SecretName();
}
