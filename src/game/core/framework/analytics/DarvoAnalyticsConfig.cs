namespace Darvo.Analytics;

/// <summary>The address, key and switches of the analytics client.</summary>
public sealed record DarvoAnalyticsConfig(
    string URL, string APIKey, bool SendSessionStartEvent, bool IgnoreUserIdForSessionStartEvent, bool SendRegisteredEvent)
{
    public bool IsUsable => URL.Length > 0 && APIKey.Length > 0;

    /// <summary>Reads a section of the settings.</summary>
    public static DarvoAnalyticsConfig Load(string name) => new(
        Settings.Text($"{name}.liveURL"),
        Settings.Text($"{name}.liveAndroidAPIKey"),
        Settings.Flag($"{name}.sendSessionStartEvent"),
        Settings.Flag($"{name}.ignoreUserIdForSessionStartEvent"),
        Settings.Flag($"{name}.sendRegisteredEvent"));
}
