namespace Velmora.Playtest;

/// <summary>The game did not do what its player expected, or an exception ended one of its hooks.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
