using System.Text.Json.Nodes;
using System.Web;

namespace Velmora.StandIns;

/// <summary>A request as an endpoint sees it.</summary>
/// <param name="Fields">The query's and the form's fields as texts, or the members of a JSON body as they came.</param>
public sealed record BackendRequest(string Method, string Host, string Path, JsonObject Fields)
{
    /// <summary>The first label of the host.</summary>
    public string Service => Host.Split('.')[0];

    /// <summary>A field's text; null when it was not sent.</summary>
    public string? Field(string name) => Fields[name]?.ToString();

    /// <summary>A field's number; null when it was not sent or is not a whole number.</summary>
    public int? Number(string name) => int.TryParse(Field(name), out var number) ? number : null;

    internal static async Task<BackendRequest> Read(HttpRequestMessage message, CancellationToken cancel)
    {
        var address = message.RequestUri!;
        var body = message.Content is null ? "" : await message.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
        var isForm = message.Content is FormUrlEncodedContent;
        var fields = (isForm ? null : Json.Read<JsonObject>(body)) ?? [];
        AddEncoded(fields, address.Query);
        if (isForm)
            AddEncoded(fields, body);
        return new(message.Method.Method, address.Host, Uri.UnescapeDataString(address.AbsolutePath), fields);
    }

    private static void AddEncoded(JsonObject fields, string encoded)
    {
        var pairs = HttpUtility.ParseQueryString(encoded);
        foreach (var name in pairs.AllKeys.OfType<string>())
            fields[name] = pairs[name];
    }
}
