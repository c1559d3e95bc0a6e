namespace Darvo.Analytics;

/// <summary>Keeps the unsent queue across a restart.</summary>
public interface IDarvoAnalyticsLocalBackUp
{
    void SaveRestoreFile(object? target);

    /// <summary>What was last saved; null when there is nothing, or nothing readable.</summary>
    T? LoadRestoreData<T>() where T : class;
}
