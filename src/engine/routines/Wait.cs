namespace Velmora.Engine;

/// <summary>What a routine yields: the thing that it waits for. A routine or any other operation converts to one.</summary>
public readonly struct Wait
{
    private readonly Kind kind;
    private readonly float seconds;
    private readonly object? subject;

    private Wait(Kind kind, float seconds = 0, object? subject = null) =>
        (this.kind, this.seconds, this.subject) = (kind, seconds, subject);

    private enum Kind { NextStep, EndOfStep, Seconds, RealSeconds, Until, Operation }

    public static Wait NextStep => default;

    public static Wait EndOfStep => new(Kind.EndOfStep);

    internal bool IsEndOfStep => kind == Kind.EndOfStep;

    /// <summary>The reading of the clock that this wait counts by.</summary>
    internal double Now => kind == Kind.RealSeconds ? Clock.ExactRealTime : Clock.ExactTime;

    public static implicit operator Wait(Operation? operation) =>
        operation is null ? NextStep : new(Kind.Operation, subject: operation);

    public static Wait Seconds(float seconds) => new(Kind.Seconds, seconds);

    /// <summary>Seconds that the time scale does not touch.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, seconds);

    /// <summary>Asks once a step, from the next step on.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Until, subject: condition);

    internal bool IsOver(double since) => kind switch
    {
        Kind.Seconds or Kind.RealSeconds => Clock.HasReached(Now, since + seconds),
        Kind.Until => ((Func<bool>)subject!)(),
        Kind.Operation => ((Operation)subject!).IsDone,
        _ => true,
    };
}
