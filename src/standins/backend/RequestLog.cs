using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Velmora.StandIns;

/// <summary>Keeps the latest requests in "requests.jsonl", one a line, without their tokens and keys.</summary>
public static partial class RequestLog
{
    public static void Append(BackendRequest request) => DataFolder.AppendLine("backend/requests.jsonl",
        Json.Write(new { method = request.Method, host = request.Host, path = request.Path, fields = Blanked(request.Fields) }));

    private static JsonNode? Blanked(JsonNode? node, bool isInList = false) => node switch
    {
        JsonObject members => new JsonObject(members.Select(member =>
            KeyValuePair.Create(member.Key, IsSecret(member.Key, isInList) ? "" : Blanked(member.Value)))),
        JsonArray items => new JsonArray([.. items.Select(item => Blanked(item, isInList: true))]),
        _ => node?.DeepClone(),
    };

    // In a list of analytics parameters, "key" is only a parameter's name.
    private static bool IsSecret(string name, bool isInList) => !(isInList && name == "key") && SecretName().IsMatch(name);

    [GeneratedRegex("token|secret|password|key$", RegexOptions.IgnoreCase)]
    private static partial Regex SecretName();
}
