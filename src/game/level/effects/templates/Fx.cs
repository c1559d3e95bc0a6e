/*
 * Makes the particles, sprites and clips from which the templates of chips and effects are
 * composed. Bursts take a colour, a size or reach and a delay, and derive speeds and sizes from
 * these, so one number scales a whole part. Playing gives a sprite an animator with a single clip;
 * Spin and the clip inside Swelling are written for it and call the picture "". Group then binds
 * the parts under one sorting order, and the order in which they are passed decides what covers
 * what.
 */
namespace Velmora.Game.Level;

/// <summary>The parts that the board's effects are put together from. Times are seconds from the effect's start.</summary>
public static class Fx
{
    public static readonly Color Gold = Color.Hex(0xffd45c);
    /// <summary>
    /// One main colour for each chip colour, in the order of ChipColour.All. The array is shared by
    /// all effects that use it, so it must not be changed in place.
    /// </summary>
    public static readonly Color[] Rainbow = [.. ChipColour.All.Select(colour => colour.Main)];
    /// <summary>
    /// Uses Gold and so must stay below it: static fields are set in the order of the text, and
    /// above it Gold would still be unset.
    /// </summary>
    public static readonly Color[] Fire = [Color.White, Gold, Color.Hex(0xff9a3c)];

    /// <summary>Parts drawn in the order given, as one thing among the other effects.</summary>
    public static Node Group(int order, params IEnumerable<Entity?> parts) =>
        new SortingGroup { SortingOrder = order }.With(parts).Node;

    /// <summary>
    /// Starts at 0.6 of the size and grows 1.7 times, so the size given is about the one it ends
    /// with: 105 runs from 63 to about 107.
    /// </summary>
    public static Particles Flash(Color colour, float size, float life = 0.3f, float at = 0) => new("effects/glow")
    {
        Color = colour, IsAdditive = true, Burst = 1, Delay = at, Life = life,
        Size = size * 0.6f, EndScale = 1.7f, SizeEase = Ease.OutCubic, FadeOut = 0.8f,
    };

    /// <summary>A shock wave, or with a smaller end a ring that closes in.</summary>
    public static Particles Ring(Color colour, float from, float to, float life, float at = 0) => new("effects/ring")
    {
        Color = colour, IsAdditive = true, Burst = 1, Delay = at, Life = life, Size = from, EndScale = to / from,
        SizeEase = to > from ? Ease.OutCubic : Ease.InQuad, FadeIn = to > from ? 0 : 0.4f, FadeOut = to > from ? 0.65f : 0.1f,
    };

    /// <summary>
    /// Starts at half the size and doubles, so the size given is the one at the end.
    /// </summary>
    public static Particles Rays(Color colour, float size, float life, float at = 0) => new("effects/rays")
    {
        Color = colour, IsAdditive = true, Burst = 1, Delay = at, Life = life, Size = size * 0.5f, EndScale = 2,
        SizeEase = Ease.OutCubic, Rotation = (0, 45), Spin = 70, FadeIn = 0.15f, FadeOut = 0.5f,
    };

    /// <summary>Twinkles that fly about as far as the reach.</summary>
    public static Particles Sparks(Color[] colours, int count, float reach, float at = 0) => new("effects/spark")
    {
        Colors = colours, Burst = count, Delay = at, Life = (0.35f, 0.65f), Speed = (reach * 2.5f, reach * 6), Drag = 5.5f,
        Size = (18, 22 + reach / 7), EndScale = 0.2f, SizeEase = Ease.InQuad, Spin = (-160, 160),
    };

    /// <summary>
    /// The angles leave out the 120 degrees around straight down, so the shards fly up and sideways
    /// first and gravity then bends them down.
    /// </summary>
    public static Particles Shards(Color[] colours, int count, float reach, float at = 0) => new("effects/shard")
    {
        Colors = colours, Burst = count, Delay = at, Life = (0.4f, 0.68f), Speed = (reach * 2.2f, reach * 4.6f), Drag = 2.6f,
        Angle = (-30, 210), Radius = (4, 18), Gravity = 620, Size = (14, 27), EndScale = 0.45f,
        Rotation = (0, 360), Spin = (-520, 520),
    };

    /// <summary>
    /// The puffs start within a sixth of the reach from the middle. With a reach of 165 that is
    /// 27.5, with sizes from 49.5 to 82.5.
    /// </summary>
    public static Particles Smoke(Color[] colours, int count, float reach, float at = 0) => new("effects/puff")
    {
        Colors = colours, Alpha = 0.85f, Burst = count, Delay = at, Life = (0.35f, 0.6f),
        Speed = (reach * 2.5f, reach * 6), Drag = 7, Radius = reach / 6,
        Size = (reach * 0.3f, reach * 0.5f), EndScale = 1.5f, SizeEase = Ease.OutQuad,
        Rotation = (0, 360), Spin = (-70, 70), FadeOut = 0.7f,
    };

    /// <summary>Twinkles drawn in from a circle: something is about to happen.</summary>
    public static Particles Gather(Color[] colours, float radius, float seconds, float rate = 90)
    {
        // The flight takes 0.7 of the time, but at most 0.45 s, so that a long charge does not
        // slow the twinkles. Seconds must be above zero, as the speed is divided by this.
        var life = Math.Min(seconds * 0.7f, 0.45f);
        // The negative speed covers just the radius in one life, so each twinkle dies in the
        // middle. New ones stop one life before the end, and the last arrives on time. For the
        // chameleon, with 0.6 s and radius 52, the life is 0.42, the speed about -124, and new
        // ones come for 0.18 s.
        return new("effects/spark")
        {
            Colors = colours, Burst = 6, Rate = rate, Duration = seconds - life, Life = life, Radius = radius,
            Speed = -radius / life, Size = (18, 34), EndScale = 0.5f, FadeIn = 0.4f, FadeOut = 0.1f,
        };
    }

    /// <summary>What a flying thing leaves behind.</summary>
    public static Particles Trail(Color[] colours) => new("effects/spark")
    {
        Colors = colours, LeavesTrail = true, Rate = 70, Life = (0.2f, 0.42f), Speed = (5, 45), Radius = (0, 12),
        Size = (14, 30), EndScale = 0.2f, Spin = (-140, 140),
    };

    /// <summary>The glints that never stop on a special chip.</summary>
    public static Particles Glints(float rate) => new("effects/spark")
    {
        Rate = rate, Life = 0.7f, Radius = (12, 24), Size = (16, 26), EndScale = 0.3f, Spin = 90, FadeIn = 0.35f,
    };

    /// <summary>
    /// The size is turned into a scale by dividing by 128: 128 leaves the picture as it is, 104
    /// gives about 0.81.
    /// </summary>
    public static Sprite Glow(Color colour, float size) =>
        new Sprite("effects/glow") { Color = colour, IsAdditive = true }.Scaled(size / 128);

    /// <summary>A picture that plays one clip, in which it is called "".</summary>
    public static Sprite Playing(this Sprite sprite, Clip clip) => sprite.And(new Animator(clip) { Idle = clip.Name });

    /// <summary>
    /// A full turn ends at the angle at which it began, so the loop has no jump. The clip's length
    /// and its last key must be the same value for that.
    /// </summary>
    public static Clip Spin(float secondsPerTurn) => new Clip(AnimationController.IdleClipName, secondsPerTurn, loop: true)
        .Rotation("", (0, 0), (secondsPerTurn, -360));

    /// <summary>A picture that swells and trembles until it bursts.</summary>
    public static Sprite Swelling(Picture picture, float scale, float seconds) =>
        new Sprite(picture).Playing(new Clip("Swell", seconds + 0.02f)
            .Scale("", (0, 1.1f), (seconds * 0.6f, scale), (seconds * 0.85f, scale * 0.88f), (seconds, scale * 1.1f))
            .Rotation("", (0, 0), (seconds * 0.25f, 7), (seconds * 0.5f, -7), (seconds * 0.75f, 7), (seconds, 0))
            .Alpha("", (seconds, 1), (seconds + 0.02f, 0)));

    /// <summary>Two comets that race apart along the x axis at the speed of a sweep, with a beam between them.</summary>
    public static Node Sweep(Color main, Color light, float at, float thickness = 1)
    {
        // The comets live as long as the beam takes to reach its full length, so speed, time and
        // beam scale belong together. At 1360 for 0.42 s each comet covers about 571.
        const float Speed = 1360, Seconds = 0.42f, BeamScale = 5.2f;
        // The beam is invisible until 0.02 s before the start and snaps in from there, so at
        // should not be less than 0.02. Both beam sprites play this one clip, each through its own
        // animator.
        var beam = new Clip("Beam", at + 0.6f)
            .ScaleX("", (at, 0.2f), (at + Seconds, BeamScale))
            .ScaleY("", (at, 0.7f), (at + 0.12f, 1.25f), (at + 0.6f, 0.2f))
            .Alpha("", (at - 0.02f, 0), (at, 1), (at + 0.3f, 0.9f), (at + 0.6f, 0));
        // A broad beam in the main colour lies under a thin one that adds light as its core. The
        // arms are the same thing turned to face opposite ways.
        return new Node("Sweep").With(
            new Sprite("effects/beam") { Color = main }.Scaled(1, 1.5f * thickness).Playing(beam),
            new Sprite("effects/beam") { IsAdditive = true }.Scaled(1, 0.6f * thickness).Playing(beam),
            Arm(0), Arm(180));

        // It flies along its parent's x axis, and the arm's turn gives the direction. The radius
        // moves the start forward, so the white core sits 22 ahead inside the larger coloured
        // head.
        Particles Comet(Color colour, float length, float ahead) => new("effects/comet")
        {
            Color = colour, Burst = 1, Delay = at, Life = Seconds, Angle = 0, Radius = ahead, Speed = Speed,
            Size = length * thickness, FadeOut = 0.25f,
        };

        // The sparks leave at 300 to 2300, both slower and faster than the comet's 1360, and drag
        // soon holds them back, which strews them along the whole lane.
        Node Arm(float angle) => new Node().Rotated(angle).With(
            Comet(main, 210, ahead: 0),
            Comet(Color.White, 130, ahead: 22),
            new Particles("effects/spark")
            {
                Colors = [Color.White, light], Burst = 16, Delay = at, Life = (0.35f, 0.7f), Angle = (-3, 3),
                Speed = (300, 2300), Drag = 4.5f, Area = new(0, 44), Size = (16, 36), EndScale = 0.2f, Spin = (-200, 200),
            });
    }
}
