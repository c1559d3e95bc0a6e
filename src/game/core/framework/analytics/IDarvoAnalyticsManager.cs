namespace Darvo.Analytics;

/// <summary>The publisher's analytics service.</summary>
public interface IDarvoAnalyticsManager
{
    /// <summary>Queues an event for the current player and returns at once.</summary>
    void LogEvent(string eventName, EventParam[]? eventParams);
}
