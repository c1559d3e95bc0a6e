namespace Velmora.StandIns;

/// <summary>Stands in for the crash-reporting service: log lines, keys and uncaught exceptions go to a file.</summary>
public sealed class LocalCrashReporting : ICrashReporting
{
    public void CheckAndFixDependencies(Action<string?> completed) => App.Post(() => completed(null));

    public void Start() => Engine.Log.Faulted += exception => ServiceRecord.Crashes.Add("exception", exception.ToString());

    public void Log(string line) => ServiceRecord.Crashes.Add("log", line);

    public void SetCustomKey(string key, string value) => ServiceRecord.Crashes.Add("key", new { key, value });

    public void SetUserId(string id) => ServiceRecord.Crashes.Add("user", id);
}
