/*
 * Computes the time as a fixed start plus skipped spans plus the engine's steps in seconds.
 */
namespace Velmora.Playtest;

/// <summary>A clock that moves only when the host moves it.</summary>
public sealed class SteppedTime(DateTime start) : TimeProvider
{
    private readonly DateTimeOffset origin = new(DateTime.SpecifyKind(start, DateTimeKind.Utc));
    private TimeSpan skipped;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <summary>
    /// The cast keeps fractions of a second, which integer division would drop.
    /// </summary>
    public override DateTimeOffset GetUtcNow() =>
        origin + skipped + TimeSpan.FromSeconds((double)Clock.Step / Clock.StepsPerSecond);

    public void Skip(TimeSpan span) => skipped += span;
}
