/*
 * Lists the pooled effects of the board by name, each with a factory that puts parts from Fx into
 * one sorted group. Pooled joins a set of rows for each colour with the colourless ones, in the
 * same way as the chips' templates do. Effects that charge up before they burst take the delay
 * from the ChargeTime of the bomb or mix class, and pass it both to the parts that build up and to
 * those that wait. That keeps the picture in step when the constant changes.
 */
using static Velmora.Game.Level.SpawnStringEffectType;

namespace Velmora.Game.Level;

/// <summary>The effects of crushes, pairs and collected chips.</summary>
public static partial class EffectTemplates
{
    /// <summary>
    /// Higher orders are drawn over lower ones: crushes, blasts, scores, flying things, then texts.
    /// All lie above the 60 of the chips' own effects.
    /// </summary>
    private const int CrushOrder = 100, BlastOrder = 110, ScoreOrder = 120, FlightOrder = 130, TextOrder = 140;

    /// <summary>
    /// Lazy, and built anew at each read. A node is made only when a row's Make is called, so one
    /// row can fill a pool with any number of copies.
    /// </summary>
    public static IEnumerable<(string Name, Func<Node> Make)> Pooled =>
        ChipColour.All.SelectMany(OfColour).Concat(Colourless()).Select(row => (SpawnStringEffect.Get(row.Kind), row.Make));

    /// <summary>
    /// As with the chips, the colour's id is added to the red kind, so the kinds must keep the
    /// order of the ids. Both line bombs share one factory: the letter picks the picture, the angle
    /// turns the sweep. The single bomb explodes at 0, without a charge.
    /// </summary>
    private static IEnumerable<(SpawnStringEffectType Kind, Func<Node> Make)> OfColour(ChipColour colour) =>
    [
        (SimpleChipCrushRed + colour.Id, () => ChipCrush(colour)),
        (BombCrushRed + colour.Id, () => Fx.Group(BlastOrder, Explosion(colour.Main, colour.Light, 165, 0))),
        (HBombCrushRed + colour.Id, () => LineCrush(colour, "h", 0)),
        (VBombCrushRed + colour.Id, () => LineCrush(colour, "v", 90)),
        (CandyCollectTailRed + colour.Id,
            () => Flying([colour.Light, Color.White], Halo(colour.Main, 110), new Sprite("effects/star"))),
        (CandyCollectTailBlockRed + colour.Id,
            () => Flying([colour.Light, colour.Main], Halo(colour.Light, 96), new Sprite(colour.Picture()).Scaled(0.68f))),
    ];

    /// <summary>
    /// ScoreEffect is written in full because a class of that name exists in this namespace. The
    /// idle chameleon is a bare sprite with the order 1, just over the chips at 0, and not one of
    /// the groups that start at 100.
    /// </summary>
    private static IEnumerable<(SpawnStringEffectType Kind, Func<Node> Make)> Colourless() =>
    [
        (RainbowThrow, ShootingStar),
        (BombBombMixCrush, DoubleBomb),
        (HBombBombMixCrush, () => WideSweep("h", 0)),
        (VBombBombMixCrush, () => WideSweep("v", 90)),
        (HVBombMixCrush, CrossSweep),
        (RainbowRainbowMixRemove, RainbowWave),
        (SpawnStringEffectType.ScoreEffect, () => new ScoreEffect().And(new SortingGroup { SortingOrder = ScoreOrder }).Node),
        (CollectMakeRainbowBlock, () => Flying(Fx.Rainbow, new Sprite("chips/rainbow"))),
        (CollectMakeCandyBlock, () => Flying(Fx.Fire, new Sprite("chips/candy"))),
        (TextEffect5Move, () => Notice("LEVEL_FIVE_MOVES", "level/banner")),
        (TextEffectShuffle, () => Notice("LEVEL_SHUFFLE", "level/banner:plum")),
        (ChameleonChipIdle, () => new Sprite("level/chameleon") { SortingOrder = 1 }.Playing(Fx.Spin(4)).Node),
        (ChameleonChipAction, ChameleonChange),
        (RainbowIdleAnimation, () => Fx.Group(CrushOrder, Fx.Glints(4))),
    ];

    /// <summary>
    /// The first part is the chip's own picture as a single particle. It swells from 76 to about 99
    /// and fades within 0.12 s, so that the burst seems to come out of the chip.
    /// </summary>
    private static Node ChipCrush(ChipColour colour) => Fx.Group(CrushOrder,
        new Particles(colour.Picture()) { Burst = 1, Life = 0.12f, Size = 76, EndScale = 1.3f, FadeOut = 0.7f },
        Fx.Flash(colour.Light, 105, 0.26f),
        Fx.Ring(colour.Main, 40, 112, 0.34f),
        Fx.Shards([colour.Main, colour.Main, colour.Light], 8, 58, at: 0.03f),
        Fx.Sparks([Color.White, colour.Light], 4, 46));

    /// <summary>
    /// Returns a plain node, not a sorted group, so that the caller sets the order and can add
    /// parts in front of it. Sizes and speeds follow the reach: with 165 the coloured ring grows to
    /// 412.5 and the white one to 363. Every part is delayed by at, the coloured ring by 0.05 s
    /// more, so it outlasts the white one.
    /// </summary>
    private static Node Explosion(Color main, Color light, float reach, float at) => new Node("Explosion").With(
        Fx.Smoke([light, main, main], 14, reach, at),
        Fx.Rays(light, reach * 2.5f, 0.3f, at),
        Fx.Ring(main, 70, reach * 2.5f, 0.55f, at + 0.05f),
        Fx.Ring(Color.White, 60, reach * 2.2f, 0.3f, at),
        Fx.Flash(light, reach * 1.7f, 0.28f, at),
        Fx.Shards([main, light], 14, reach, at),
        Fx.Sparks(Fx.Fire, 20, reach * 1.2f, at));

    /// <summary>
    /// The closing ring and the swelling picture fill the charge time, and sweep, flash and shards
    /// start when it ends. Only the sweep is turned, because the picture is already chosen for its
    /// direction.
    /// </summary>
    private static Node LineCrush(ChipColour colour, string variant, float angle) => Fx.Group(BlastOrder,
        Fx.Ring(colour.Light, 150, 50, LineBomb.ChargeTime),
        Fx.Swelling(colour.Picture(variant), 1.45f, LineBomb.ChargeTime),
        Fx.Sweep(colour.Main, colour.Light, LineBomb.ChargeTime).Rotated(angle),
        Fx.Flash(Color.White, 150, 0.3f, LineBomb.ChargeTime),
        Fx.Shards([colour.Main, colour.Light], 8, 70, LineBomb.ChargeTime));

    private static Node DoubleBomb()
    {
        // The gathering, the ring and the swelling last this long, and the explosion takes it as
        // its delay, so the burst follows without a gap.
        const float Charge = SimpleSimpleMixEffect.ChargeTime;
        return Fx.Group(BlastOrder,
            Fx.Gather(Fx.Fire, 190, Charge),
            Fx.Ring(Fx.Gold, 400, 90, Charge),
            Fx.Swelling("level/charge:bomb", 1.3f, Charge),
            Explosion(Color.Hex(0xff8a2a), Fx.Gold, 250, Charge));
    }

    private static Node WideSweep(string variant, float angle)
    {
        const float Charge = WideLineMixEffect.ChargeTime;
        // The lanes are set apart along y, one cell each way, before their parent is turned. At 0
        // degrees they are three rows; at 90 the same offsets become three columns. The middle
        // lane comes last and so lies over its neighbours.
        var lanes = new[] { -1, 1, 0 }.Select(lane =>
            Fx.Sweep(Color.Hex(0xff9a3c), Fx.Gold, Charge, thickness: 1.15f).At(0, lane * BoardManager.slotoffset));
        // The variant completes the picture's name, giving "level/charge:bomb h" or
        // "level/charge:bomb v", and both must exist.
        return Fx.Group(BlastOrder,
            Fx.Gather(Fx.Fire, 150, Charge),
            Fx.Swelling($"level/charge:bomb {variant}", 1.2f, Charge),
            new Node("Lanes").Rotated(angle).With(lanes),
            Fx.Ring(Fx.Gold, 80, 330, 0.45f, Charge),
            Fx.Flash(Color.White, 290, 0.35f, Charge));
    }

    private static Node CrossSweep()
    {
        const float Charge = HVBombMixEffect.ChargeTime;
        var (main, light) = (Color.Hex(0x4fd8ff), Color.Hex(0xd4f8ff));
        // With the scale 1 the swelling starts and ends at 1.1 and dips to 0.88 in between, so the
        // picture throbs more than it grows. The two sweeps differ only in the quarter turn.
        return Fx.Group(BlastOrder,
            Fx.Swelling("level/charge:h v", 1, Charge),
            Fx.Sweep(main, light, Charge, thickness: 1.15f),
            Fx.Sweep(main, light, Charge, thickness: 1.15f).Rotated(90),
            Fx.Ring(light, 60, 260, 0.4f, Charge),
            Fx.Flash(Color.White, 220, 0.35f, Charge));
    }

    /// <summary>A wave of each colour, running out with the rings that are crushed.</summary>
    private static Node RainbowWave() => Fx.Group(BlastOrder,
    [
        .. Fx.Rainbow.Select((colour, i) => new Particles("effects/ring")
        {
            Color = colour, Alpha = 0.8f, Burst = 1, Delay = i * 0.07f, Life = 0.8f, Size = 80, EndScale = 13,
            FadeOut = 0.45f,
        }),
        Fx.Flash(Color.White, 480, 0.35f),
        Fx.Sparks([Color.White, .. Fx.Rainbow], 70, 420),
        Confetti(60, (250, 900), (0, 360)),
    ]);

    /// <summary>It shows only once it has left the rainbow, where several would otherwise pile up.</summary>
    private static Node ShootingStar()
    {
        // The clip fades the whole group, so trail and halo stay hidden along with the star until
        // 0.12 s.
        var appear = new Clip("Appear", 0.3f).Alpha("", (0.12f, 0), (0.3f, 1));
        // The star turns by an animator of its own, apart from the one on the group, so turning
        // and fading run side by side.
        var star = new Sprite("effects/star") { Color = Color.Hex(0xfff6c0) }.Playing(Fx.Spin(0.6f));
        return Flying(Fx.Rainbow, Halo(Color.Hex(0xff7ad9), 92), star).And(new Animator(appear) { Idle = appear.Name });
    }

    /// <summary>Sets a flying thing apart from the chips that it passes over.</summary>
    private static Sprite Halo(Color colour, float size) => new Sprite("effects/glow") { Color = colour }.Scaled(size / 128);

    /// <summary>
    /// The trail is put first so that it is drawn behind the looks.
    /// </summary>
    private static Node Flying(Color[] trail, params IEnumerable<Entity> looks) =>
        Fx.Group(FlightOrder, [Fx.Trail(trail), .. looks]);

    /// <summary>Starts at the chip's foot, and flashes at its middle as the colour changes.</summary>
    private static Node ChameleonChange() => Fx.Group(CrushOrder, new Node().At(0, 22).With(
        Fx.Gather(Fx.Rainbow, 52, 0.6f, rate: 30),
        Fx.Flash(Color.White, 120, 0.35f, 0.52f),
        Fx.Ring(Color.White, 50, 110, 0.35f, 0.6f)));

    /// <summary>
    /// Angles are in degrees with 90 pointing up, and (0, 360) throws to all sides. The last piece
    /// is gone at the delay plus 1.7 s: in the level's cheer at 0.1 + 1.7 = 1.8, within its clip of
    /// 2 s.
    /// </summary>
    private static Particles Confetti(int count, Interval speed, Interval angle, float at = 0) => new("effects/confetti")
    {
        Colors = Fx.Rainbow, Burst = count, Delay = at, Life = (1.1f, 1.7f), Speed = speed, Angle = angle, Drag = 2.2f,
        Gravity = 260, Size = (13, 22), Rotation = (0, 360), Spin = (-300, 300), Flutter = (1.5f, 4), FadeOut = 0.25f,
    };
}
