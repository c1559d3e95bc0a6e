namespace Velmora.Engine;

public enum WebState
{
    Running,

    /// <summary>A whole reply came, whatever its status.</summary>
    Finished,
    Error,
    Aborted,
    ConnectionTimedOut,
    TimedOut,
}
