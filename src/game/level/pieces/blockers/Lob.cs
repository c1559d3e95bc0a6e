namespace Velmora.Game.Level;

/// <summary>The high arc in which a drop of chocolate or jam is thrown across the board.</summary>
public static class Lob
{
    private const float FlightTime = 1;
    private const float ArcHeight = 300;
    private const float LingerTime = 0.5f;
    private static readonly Vector3 Spout = new(0, 30, -1);

    /// <summary>The template of a drop: a tumbling glob that sheds droplets.</summary>
    public static Node Drop(string glob) => Fx.Group(PieceLook.FlightOrder,
        new Particles(glob) { Rate = 30, Life = 0.3f, Size = (8, 15), EndScale = 0.2f, Rotation = (0, 360), LeavesTrail = true },
        new Sprite(glob).Scaled(1.2f).Playing(Fx.Spin(0.7f)));

    public static IEnumerator<Wait> Throw(Node? drop, Vector3 thrower, Vector3 target)
    {
        var peak = new Vector3((thrower.X + target.X) / 2, Math.Max(thrower.Y, target.Y) + ArcHeight, 0);
        for (var t = 0f; t < 1; t += Clock.Delta / FlightTime)
        {
            drop.Live()?.Position = Utils.Bezier(t, thrower + Spout, peak, target);
            yield return Wait.NextStep;
        }
        drop?.Alpha = 0;
        GamePools.PoolGameEffect.Despawn(drop, LingerTime);
    }
}
