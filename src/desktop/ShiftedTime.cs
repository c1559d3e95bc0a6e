namespace Velmora.Desktop;

/// <summary>The system's clock, set to another time from which it runs on.</summary>
internal sealed class ShiftedTime(DateTime start) : TimeProvider
{
    private readonly TimeSpan shift = start - System.GetUtcNow();

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + shift;
}
