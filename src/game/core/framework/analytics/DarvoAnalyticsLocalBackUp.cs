namespace Darvo.Analytics;

/// <summary>Keeps the queue in a file. A disk that fails costs the backup, never the queue in memory.</summary>
public sealed class DarvoAnalyticsLocalBackUp : IDarvoAnalyticsLocalBackUp
{
    private readonly string _restoreFilePath = DataFolder.PathOf("AppEventRestore.json");

    public void SaveRestoreFile(object? target)
    {
        if (target is not null)
            Attempt(() => DataFolder.WriteText(_restoreFilePath, Json.Write(target)));
    }

    public T? LoadRestoreData<T>() where T : class
    {
        string? text = null;
        if (File.Exists(_restoreFilePath))
            Attempt(() => text = File.ReadAllText(_restoreFilePath));
        return Json.Read<T>(text);
    }

    private static void Attempt(Action access)
    {
        try
        {
            access();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"[Analytics] the backup file failed: {e.Message}");
        }
    }
}
