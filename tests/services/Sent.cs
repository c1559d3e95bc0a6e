using System.Text.Json.Nodes;

namespace Velmora.Tests;

/// <summary>What has reached the stand-ins and the local back end so far, oldest first.</summary>
public static class Sent
{
    /// <summary>Each event's name and its parameters as texts.</summary>
    public static List<(string Name, JsonObject Parameters)> ToAnalytics =>
        [.. Lines(ServiceRecord.Analytics.Path).Select(line => ($"{line["name"]}", line["details"]!.AsObject()))];

    public static List<(string Name, JsonNode Details)> ToSocialNetwork =>
    [
        .. Lines(ServiceRecord.Social.Path).Where(line => line["details"] is not null)
            .Select(line => ($"{line["name"]}", line["details"]!)),
    ];

    public static List<string> ToPublisher => [.. To("/events").Select(record => $"{record["ev_name"]}")];

    /// <summary>The fields of each request to a path of the back end.</summary>
    public static List<JsonObject> To(string path) =>
        [.. Lines("backend/requests.jsonl").Where(line => $"{line["path"]}" == path).Select(line => line["fields"]!.AsObject())];

    /// <summary>One parameter of every event of a name.</summary>
    public static List<string> Values(string name, string key) =>
        [.. ToAnalytics.Where(sent => sent.Name == name).Select(sent => $"{sent.Parameters[key]}")];

    private static IEnumerable<JsonNode> Lines(string path) =>
        (DataFolder.ReadText(path) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line)!);
}
