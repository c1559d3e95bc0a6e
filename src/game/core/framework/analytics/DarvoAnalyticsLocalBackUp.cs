namespace Darvo.Analytics;

/// <summary>Keeps the queue in a file. A disk that fails costs the backup, never the queue in memory.</summary>
public sealed class DarvoAnalyticsLocalBackUp : IDarvoAnalyticsLocalBackUp
{
    private readonly string _restoreFilePath = DataFolder.PathOf("AppEventRestore.json");

    public void SaveRestoreFile(object? target)
    {
        if (target is not null)
            DataFolder.WriteText(_restoreFilePath, Json.Write(target));
    }

    public T? LoadRestoreData<T>() where T : class => Json.Read<T>(DataFolder.ReadText(_restoreFilePath));
}
