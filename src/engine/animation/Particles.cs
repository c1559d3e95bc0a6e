namespace Velmora.Engine;

/// <summary>
/// An emitter of small pictures. Each particle is a pure function of its number and its age, so particles cost nothing until they
/// are drawn. It starts afresh whenever its node is activated or spawned.
/// </summary>
public sealed class Particles(params Picture[] pictures) : Graphic, IAnimated
{
    private const int TrailSteps = 128;

    private double startTime;
    private float stopAge;
    private uint seed;
    private bool isStarted;
    private Vector3[]? trail;

    /// <summary>Particles born at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second, for the duration.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds before the start; a negative delay starts it in full flow.</summary>
    public float Delay { get; init; }

    public bool PlaysOnEnable { get; init; } = true;

    public Interval Life { get; init; } = 0.6f;

    public Interval Speed { get; init; }

    /// <summary>The direction of flight, in degrees anticlockwise from +x.</summary>
    public Interval Angle { get; init; } = (0, 360);

    /// <summary>How far along its direction a particle is born.</summary>
    public Interval Radius { get; init; }

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The width at birth.</summary>
    public Interval Size { get; init; } = 16;

    /// <summary>The size at death as a multiple of that at birth, reached along <see cref="SizeEase"/>.</summary>
    public float EndScale { get; init; } = 1;

    public Ease SizeEase { get; init; } = Ease.Linear;

    public Interval Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    /// <summary>Turns the picture's +x along the direction of flight.</summary>
    public bool FacesFlight { get; init; }

    /// <summary>Flips a second, as a scrap of paper makes.</summary>
    public Interval Flutter { get; init; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    public float FadeOut { get; init; } = 0.4f;

    /// <summary>Each particle takes one of these; with none it takes the emitter's colour.</summary>
    public Color[] Colors { get; init; } = [];

    /// <summary>Leaves particles where they were born when the emitter moves on.</summary>
    public bool LeavesTrail { get; init; }

    /// <summary>Seconds from the start to the last particle's death.</summary>
    public float Length => Delay + (Rate > 0 ? Duration : 0) + Life.Max;

    public bool IsPlaying => isStarted && Age < (Rate > 0 ? stopAge : 0) + Life.Max;

    private float Age => (float)(Clock.ExactTime - startTime) - Delay;

    public void Play() =>
        (isStarted, startTime, stopAge, seed, trail) = (true, Clock.ExactTime, Duration, (uint)Rng.Looks.Next(), null);

    /// <summary>Ends the births; the living particles fly on.</summary>
    public void Stop() => stopAge = Math.Min(stopAge, Age);

    void IAnimated.Animate()
    {
        if (!LeavesTrail)
            return;
        trail ??= [.. Enumerable.Repeat(Node.Position, TrailSteps)];
        trail[Clock.Step % TrailSteps] = Node.Position;
    }

    internal override void Draw(Painter painter, in Matrix3x2 toPixels, in Look look)
    {
        if (!IsPlaying)
            return;
        var age = Age;
        for (var i = 0; i < Burst; i++)
            DrawOne(painter, toPixels, look, (uint)i, age);
        for (var i = (int)Math.Max(0, (age - Life.Max) * Rate); i < Math.Min(age, stopAge) * Rate; i++)
            DrawOne(painter, toPixels, look, (uint)(Burst + i), age - i / Rate);
    }

    protected override void OnEnable()
    {
        isStarted = false;
        if (PlaysOnEnable)
            Play();
    }

    private void DrawOne(Painter painter, in Matrix3x2 toPixels, in Look look, uint number, float age)
    {
        var dice = new Dice(seed + number * 0x9e3779b9);
        var t = age / Life.At(dice.Next());
        if (t is < 0 or >= 1)
            return;

        var direction = Vector2.UnitX.Turned(Angle.At(dice.Next()));
        var speed = Speed.At(dice.Next());
        var slowing = MathF.Exp(-Drag * age);
        var flown = Radius.At(dice.Next()) + speed * (Drag > 0 ? (1 - slowing) / Drag : age);
        var birthplace = Area * new Vector2(dice.Next() - 0.5f, dice.Next() - 0.5f);
        var place = birthplace + direction * flown - new Vector2(0, Gravity * age * age / 2);
        if (trail is not null)
            place += Node.ToLocal(trail[(Clock.Step - (int)(age * Clock.StepsPerSecond)) & (TrailSteps - 1)]).AsVector2();

        var heading = FacesFlight ? (direction * (speed * slowing + 1e-3f) - new Vector2(0, Gravity * age)).Angle() : 0;
        var turn = heading + Rotation.At(dice.Next()) + Spin.At(dice.Next()) * age;
        var picture = pictures[(int)(dice.Next() * pictures.Length)];
        var size = picture.Size * (Size.At(dice.Next()) * float.Lerp(1, EndScale, SizeEase.At(t)) / picture.Size.X);
        var pose = Matrix3x2.CreateScale(1, float.CosPi(Flutter.At(dice.Next()) * age))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(turn)) * Matrix3x2.CreateTranslation(place);

        var color = Colors.Length > 0 ? Colors[(int)(dice.Next() * Colors.Length)] : look.Tint with { A = 1 };
        var alpha = look.Tint.A * color.A * Math.Min(FadeIn > 0 ? t / FadeIn : 1, Math.Min(1, (1 - t) / FadeOut));

        // A power of two, so that emitters of about one size share a raster.
        var widest = BitOperations.RoundUpToPowerOf2((uint)(Size.Max * Math.Max(1, EndScale * 0.7f) * painter.View.M11) | 1);
        var raster = Rasters.Exactly(picture, picture.Size * (Math.Min(widest, 512) / picture.Size.X));
        painter.Draw(raster, Rect.Around(default, size), pose * toPixels, look with { Tint = color with { A = alpha } },
            isFleeting: true);
    }

    /// <summary>A run of numbers from 0 to 1 that is always the same for the same start.</summary>
    private struct Dice(uint state)
    {
        public float Next()
        {
            var bits = state += 0x6d2b79f5;
            bits = (bits ^ bits >> 16) * 0x7feb352d;
            bits = (bits ^ bits >> 15) * 0x846ca68b;
            return (bits >> 8) / (float)(1 << 24);
        }
    }
}
