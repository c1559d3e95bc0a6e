using System.Text.Json.Nodes;

namespace Velmora.Game.Services;

/// <summary>What the social network answered: its raw text, or the error that kept it from answering.</summary>
public sealed class SocialResult(string rawResult, string? error = null)
{
    public string RawResult => rawResult;

    public bool HasError => !string.IsNullOrEmpty(error);

    /// <summary>Null when the answer is not a JSON object.</summary>
    public JsonObject? Fields { get; } = Json.Read<JsonObject>(rawResult);

    /// <summary>The network answered, but with a refusal or with something unreadable.</summary>
    public bool IsRefusal => Fields is null || Fields.ContainsKey("error_code") || Fields.ContainsKey("error");

    public bool IsCancelled => Fields?.ContainsKey("cancelled") == true;

    public bool Succeeded => !HasError && !IsRefusal && !IsCancelled;
}
