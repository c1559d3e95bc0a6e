namespace Velmora.Game.Services;

/// <summary>The outside crash-reporting service: what it is told goes with the report of a crash.</summary>
public interface ICrashReporting
{
    /// <summary>Completes with null when the service can run, else with the status that stops it.</summary>
    void CheckAndFixDependencies(Action<string?> completed);

    /// <summary>Switches reporting on, once the dependencies are in order.</summary>
    void Start();

    void Log(string line);

    void SetCustomKey(string key, string value);

    void SetUserId(string id);
}
