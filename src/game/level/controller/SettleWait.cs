namespace Velmora.Game.Level;

/// <summary>A wait for a gate to stay open, which one routine can use again and again without allocating.</summary>
public sealed class SettleWait
{
    private readonly Wait wait;
    private float held;

    public SettleWait(Func<bool> gate, float seconds) =>
        wait = Wait.Until(() => (held = gate() ? held + Clock.RealDelta : 0) > seconds);

    public Wait Begin()
    {
        held = 0;
        return wait;
    }
}
