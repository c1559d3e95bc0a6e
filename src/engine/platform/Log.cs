namespace Velmora.Engine;

/// <summary>
/// The log file in the data folder. When it is full it becomes the previous log, so both together stay bounded.
/// </summary>
public static class Log
{
    private const string FileName = "log.txt";
    private const string PreviousFileName = "log.previous.txt";
    private const long MaxBytes = 512 * 1024;

    private static StreamWriter? file;
    private static bool isNotifying;

    /// <summary>Every entry: its level, message and stack trace.</summary>
    public static event Action<LogLevel, string, string>? Written;

    /// <summary>An exception that ended a hook, a routine or a callback.</summary>
    public static event Action<Exception>? Faulted;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warn(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Records an exception that the caller has dealt with.</summary>
    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Runs a callback so that an exception ends only that call.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Uncaught(exception);
        }
    }

    internal static void Uncaught(Exception exception)
    {
        Write(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "");
        Faulted?.Invoke(exception);
    }

    internal static void Open() => TryFile(() => file = new(DataFolder.PathOf(FileName), append: true) { AutoFlush = true });

    internal static void Close()
    {
        TryFile(() => file?.Dispose());
        file = null;
    }

    private static void Write(LogLevel level, string message, string stack = "")
    {
        TryFile(() =>
        {
            if (file?.BaseStream.Length > MaxBytes)
            {
                Close();
                File.Move(DataFolder.PathOf(FileName), DataFolder.PathOf(PreviousFileName), overwrite: true);
                Open();
            }
            file?.WriteLine($"{Clock.Now:yyyy-MM-dd HH:mm:ss} {level}: {message}\n{stack}".TrimEnd());
        });

        // A listener that logs, or throws, must not be told of that in turn.
        if (isNotifying)
            return;
        isNotifying = true;
        Guard(() => Written?.Invoke(level, message, stack));
        isNotifying = false;
    }

    private static void TryFile(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            // There is nowhere left to report that the log cannot be written.
        }
    }
}
