namespace Velmora.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that nothing caught but the engine.</summary>
    Exception,
}
