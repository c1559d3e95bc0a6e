namespace Velmora.StandIns;

/// <summary>Stands in for the analytics service: events go to a file and no further.</summary>
public sealed class LocalAnalytics : IAnalyticsSdk
{
    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters) =>
        ServiceRecord.Analytics.Add(name, new OrderedDictionary<string, string>(parameters));
}
