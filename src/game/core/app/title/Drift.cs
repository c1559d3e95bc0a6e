namespace Velmora.Game.Core;

/// <summary>Idle movement for scenery: it bobs and rocks about its place, and may cross the screen again and again.</summary>
public sealed class Drift : Component
{
    private const float Lap = Screen.Width + 400;

    private Vector2 home;
    private float age;

    /// <summary>Pixels a second to the right.</summary>
    public float Speed { get; init; }

    public Vector2 Bob { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Rock { get; init; }

    public float Period { get; init; } = 4;

    protected override void OnCreate() => home = Node.AnchoredPosition;

    protected override void OnFrame()
    {
        age += Clock.Delta;
        // The phase comes from the place, so that no two things move as one.
        var (sin, cos) = MathF.SinCos(MathF.Tau * age / Period + home.X);
        Node.AnchoredPosition = home with { X = float.Ieee754Remainder(home.X + Speed * age, Lap) } + Bob * sin;
        Node.Rotation = Rock * cos;
    }
}
