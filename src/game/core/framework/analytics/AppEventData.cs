using System.Text.Json.Serialization;

namespace Darvo.Analytics;

/// <summary>One event as the publisher's back end receives it.</summary>
public sealed record AppEventData(
    [property: JsonPropertyName("ev_name")] string EventName,
    [property: JsonPropertyName("user_id")] string? UserId,
    [property: JsonPropertyName("p_user_id")] string? PUserId,
    [property: JsonPropertyName("app_version")] string AppVersion,
    [property: JsonPropertyName("device_model")] string DeviceModel,
    [property: JsonPropertyName("os_version")] string OsVersion,
    [property: JsonPropertyName("vendor_identifier")] string? VendorIdentifier,
    [property: JsonPropertyName("params")] EventParam[]? Params);
