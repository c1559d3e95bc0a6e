namespace Velmora.Game.Level;

/// <summary>
/// What the looks of the blockers and of their effects share. The part that a clip moves is called <see cref="Figure"/>.
/// </summary>
public static class PieceLook
{
    public const string Figure = "Figure";

    /// <summary>Draw orders: on the board, where chips are at 0, and among the effects.</summary>
    public const int SolidOrder = 5, CoverOrder = 10, ActorOrder = 50, DebrisOrder = 105, FlightOrder = 130;

    public static readonly Color[] Chocolate = [Color.Hex(0x5c2c12), Color.Hex(0x8a4c26), Color.Hex(0xb57646)];
    public static readonly Color[] Biscuit = [Color.Hex(0xffe7ae), Color.Hex(0xeeb765), Color.Hex(0xcf8a38)];
    public static readonly Color[] Sugar = [Color.White, Color.Hex(0xff6fb0), Color.Hex(0xffc2e0)];
    public static readonly Color[] Milk = [Color.White, Color.Hex(0xdff0ff)];

    /// <summary>A picture that fills a cell and squashes against its floor.</summary>
    public static Sprite Standing(Picture? picture, float floor = -BoardManager.slotoffset / 2) =>
        new Sprite(picture).Named(Figure).Pivoted(new(0.5f, 0)).At(0, floor);

    public static Sprite Centred(Picture? picture) => new Sprite(picture).Named(Figure);

    /// <summary>Parts drawn as one thing, which play a clip from the moment they appear.</summary>
    public static Node Acting(int order, Clip clip, params IEnumerable<Entity?> parts) =>
        Fx.Group(order, parts).And(new Animator(clip) { Idle = clip.Name });

    /// <summary>Heights over time; the width answers, so that the figure keeps its bulk.</summary>
    public static Clip Squash(this Clip clip, params (float Time, float Height)[] keys) =>
        clip.ScaleY(Figure, keys).ScaleX(Figure, [.. keys.Select(key => (key.Time, 1 + (1 - key.Height) * 0.75f))]);

    /// <summary>Rocks the figure from side to side a number of times.</summary>
    public static Clip Rock(this Clip clip, float degrees, int swings, float from = 0, float? to = null) => clip.Rotation(Figure,
    [
        .. Enumerable.Range(0, swings + 2).Select(i =>
            (float.Lerp(from, to ?? clip.Length, i / (swings + 1f)), i == 0 || i > swings ? 0 : i % 2 == 0 ? -degrees : degrees)),
    ]);

    public static Clip FadeOut(this Clip clip, float from, float to) => clip.Alpha(Figure, (from, 1), (to, 0));

    /// <summary>The jolt of a blocker that is hit and stays.</summary>
    public static Clip Jolt(string name) =>
        new Clip(name, 0.4f).Squash((0, 1), (0.07f, 0.82f), (0.18f, 1.08f), (0.29f, 0.97f), (0.4f, 1));

    /// <summary>Bits that are thrown up and fall. A burst that waits is set off by <see cref="Particles.Play"/>.</summary>
    public static Particles Debris(Picture picture, Color[] colours, int count, float at = 0, bool waits = false) => new(picture)
    {
        Colors = colours, Burst = count, Delay = at, PlaysOnEnable = !waits, SortingOrder = ActorOrder,
        Life = (0.45f, 0.75f), Area = new(40, 30), Angle = (10, 170), Speed = (110, 290), Drag = 1.5f, Gravity = 800,
        Size = (11, 22), EndScale = 0.5f, Rotation = (0, 360), Spin = (-400, 400),
    };

    /// <summary>A blot that spreads and fades.</summary>
    public static Particles Splat(Color colour, float at = 0) => new("effects/splat")
    {
        Color = colour, Burst = 1, Delay = at, Life = 0.5f, Size = 50, EndScale = 1.9f, SizeEase = Ease.OutQuart,
        Rotation = (0, 360), FadeOut = 0.6f,
    };

    /// <summary>Stars that circle over a dazed head.</summary>
    public static Node Daze(float height)
    {
        var orbit = new Clip("Orbit", 1.2f, loop: true)
            .X("", (0, -20), (0.6f, 20), (1.2f, -20))
            .Y("", (0, 0), (0.3f, -6), (0.9f, 6), (1.2f, 0))
            .Rotation("", (0, 0), (1.2f, 216));
        return new Node().At(0, height).With(Star(), new Node().Rotated(180).With(Star()));

        Sprite Star() => new Sprite("effects/star") { Color = Fx.Gold }.Scaled(0.42f).Playing(orbit);
    }
}
