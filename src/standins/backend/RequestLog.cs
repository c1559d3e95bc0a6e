using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Velmora.StandIns;

/// <summary>Keeps the latest requests in "requests.jsonl", one a line, without their tokens and keys.</summary>
public static partial class RequestLog
{
    public static void Append(BackendRequest request) => DataFolder.AppendLine("backend/requests.jsonl",
        Json.Write(new { method = request.Method, host = request.Host, path = request.Path, fields = Blanked(request.Fields) }));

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
