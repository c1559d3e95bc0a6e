namespace Velmora.Engine;

/// <summary>Game time, which moves in fixed steps, and the calendar clock of the device.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of a step in seconds, whatever the time scale.</summary>
    public const float RealDelta = 1f / StepsPerSecond;

    // Times are written as floats, so 0.15 s must count as nine steps although it lies a hair beyond them.
    private const double Tolerance = 1e-4;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The scaled length of this step in seconds.</summary>
    public static float Delta { get; private set; } = RealDelta;

    /// <summary>The number of this step.</summary>
    public static long Step { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static float Time => (float)ExactTime;

    public static float RealTime => (float)ExactRealTime;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Source.GetLocalNow().DateTime;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    internal static TimeProvider Source { get; set; } = TimeProvider.System;

    internal static double ExactTime { get; private set; }

    internal static double ExactRealTime => (double)Step / StepsPerSecond;

    internal static bool HasReached(double time, double goal) => time >= goal - Tolerance;

    internal static void Advance()
    {
        Step++;
        Delta = RealDelta * Scale;
        ExactTime += (double)Scale / StepsPerSecond;
    }
}
