namespace Velmora.Game.Level;

/// <summary>The high arc in which a drop of chocolate or jam is thrown across the board.</summary>
public static class Lob
{
    private const float FlightTime = 1;
    private const float ArcHeight = 300;
    private const float LingerTime = 0.5f;
    private static readonly Vector3 Spout = new(0, 30, -1);

    public static IEnumerator<Wait> Throw(Node? drop, Vector3 thrower, Vector3 target)
    {
        var peak = new Vector3((thrower.X + target.X) / 2, Math.Max(thrower.Y, target.Y) + ArcHeight, 0);
        for (var t = 0f; t < 1; t += Clock.Delta / FlightTime)
        {
            drop.Live()?.Position = Utils.Bezier(t, thrower + Spout, peak, target);
            yield return Wait.NextStep;
        }
        GamePools.PoolGameEffect.Despawn(drop, LingerTime);
    }
}
