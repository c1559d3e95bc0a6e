using System.Text.Json.Serialization;

namespace Darvo.Analytics;

/// <summary>One parameter of an event: a number or a text.</summary>
public sealed class EventParam
{
    private const int Decimals = 6;

    [JsonConstructor]
    private EventParam()
    {
    }

    public EventParam(string key, object? value)
    {
        Key = key;
        // JSON has no way to write an infinite number.
        if (value is int or long or ulong or decimal or float or double && Convert.ToDouble(value) is var number
            && double.IsFinite(number))
            NumericValue = Math.Round(number, Decimals, MidpointRounding.ToEven);
        else
            StringValue = value?.ToString() ?? "Null";
    }

    [JsonPropertyName("key")]
    public string Key { get; init; } = "";

    [JsonPropertyName("string_value")]
    public string? StringValue { get; init; }

    [JsonPropertyName("numeric_value")]
    public double? NumericValue { get; init; }
}
