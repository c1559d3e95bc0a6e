namespace Velmora.Game.Services;

/// <summary>The outside analytics service: named events with text parameters.</summary>
public interface IAnalyticsSdk
{
    /// <summary>The list is the caller's and is emptied after the call.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters);
}
