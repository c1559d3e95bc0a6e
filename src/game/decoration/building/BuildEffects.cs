/*
 * Names and registers the particle effects of building. NewPool fills a pool with a factory for
 * each name, and takes the sized names from NameOf, so a caller that uses NameOf too asks for
 * exactly what was registered. The factories join emitters from Puffs, Sparkles and Confetti under
 * one node.
 */
namespace KpBuildUp;

/// <summary>The dust and sparkle of building: one effect for each moment and size of object, and the clean-up's own.</summary>
public static class BuildEffects
{
    private const string Clean = "clean";
    private const int OverTheRoom = 1000;

    /// <summary>Each size word with the area, in world units, that its effects cover.</summary>
    private static readonly Dictionary<string, Vector2> Areas = new()
    {
        ["small"] = new(150, 150),
        ["medium"] = new(300, 280),
        ["large"] = new(760, 260),
    };

    private static readonly Color[] Dust = [Color.Hex(0xfff6e4), Color.Hex(0xf1dfc4), Color.White];
    private static readonly Color[] Gold = [Color.Hex(0xffe27a), Color.Hex(0xfff6c8), Color.White];
    private static readonly Color[] Party = [Color.Hex(0xf0566b), Color.Hex(0xffd95c), Color.Hex(0x5cd0c0), Color.Hex(0x9460d8)];

    /// <summary>
    /// The size word "clean" gives the same name for every kind. Otherwise the kind's number plus
    /// one leads: a kind numbered 0 with "small" gives "1_small". A word that is not in Areas gives
    /// a name that NewPool does not register.
    /// </summary>
    public static string NameOf(BuildUpEffectType kind, string effectsize) =>
        effectsize == Clean ? Clean : $"{(int)kind + 1}_{effectsize}";

    public static Pool NewPool()
    {
        var room = new Vector2(1600, 700);
        var pool = new Pool(GamePools.BuildUpPool)
            .Register(Clean, () => Effect(Puffs(room, 60, 260), Sparkles(room, 50, delay: 0.4f)));
        foreach (var (size, area) in Areas)
        {
            // The count grows with width plus height, in whole numbers: small gives 300 / 32 = 9,
            // large 1020 / 32 = 31. Install halves it for its sparkles, 9 to 4, and Finally
            // doubles it for the confetti, 9 to 18.
            var count = (int)(area.X + area.Y) / 32;
            pool.Register(NameOf(BuildUpEffectType.Install, size),
                () => Effect(Puffs(area, count, 130), Sparkles(area, count / 2)));
            pool.Register(NameOf(BuildUpEffectType.Select, size), () => Effect(Sparkles(area, count)));
            pool.Register(NameOf(BuildUpEffectType.Finally, size),
                () => Effect(Confetti(area, count * 2), Sparkles(area, count)));
        }
        return pool;
    }

    private static Node Effect(params Particles[] emitters)
    {
        foreach (var emitter in emitters)
            emitter.SortingOrder = OverTheRoom;
        return new Node().With(emitters);
    }

    /// <summary>
    /// Sizes spread from 70% of the given size up to all of it: 130 gives 91 to 130.
    /// </summary>
    private static Particles Puffs(Vector2 area, int count, float size) => new("effects/puff")
    {
        Burst = count, Area = area, Colors = Dust, Life = (0.7f, 1.2f), Speed = (60, 220), Drag = 2.5f,
        Size = (size * 0.7f, size), EndScale = 1.7f, SizeEase = Ease.OutQuad, Rotation = (0, 360), FadeIn = 0.15f, FadeOut = 0.6f,
    };

    private static Particles Sparkles(Vector2 area, int count, float delay = 0) => new("effects/spark", "effects/star")
    {
        Burst = count, Area = area, Colors = Gold, Delay = delay, Life = (0.45f, 0.85f), Speed = (30, 170), Gravity = -120,
        Size = (26, 64), EndScale = 0.3f, Spin = (-140, 140), FadeIn = 0.2f,
    };

    /// <summary>
    /// Starts within half the width and half the height: small bursts from 75 × 75.
    /// </summary>
    private static Particles Confetti(Vector2 area, int count) => new("effects/confetti")
    {
        Burst = count, Area = area / 2, Colors = Party, Life = (0.9f, 1.25f), Speed = (420, 900), Angle = (35, 145), Drag = 2.4f,
        Gravity = 620, Size = (16, 28), Rotation = (0, 360), Spin = (-260, 260), Flutter = (2, 6),
    };
}
