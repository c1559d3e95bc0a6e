namespace Velmora.Engine;

/// <summary>A reason why the program cannot start, worded for the person who started it.</summary>
public sealed class StartupException(string message) : Exception(message);
