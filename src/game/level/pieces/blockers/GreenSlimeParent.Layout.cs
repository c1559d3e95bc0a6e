/*
 * Builds the parent slime's picture and the effect templates that its turns play. Build gives the
 * live node a looping breath, while Effects lists the heave, the pop, the stun looks and a bulge
 * and a swell per straight side. The side templates are keyed by the side's index, which OozeInto
 * adds to the same base kinds, so both must follow the order of Utils.straightSides.
 */
using static Velmora.Game.Level.PieceLook;

namespace Velmora.Game.Level;

public sealed partial class GreenSlimeParent
{
    private const string IdleAnimationName = "Obstacle_Slime_body_idle";
    private const string Picture = "blockers/slime", Glob = "effects/glob:slime";

    private static readonly Clip Breathing = new Clip(IdleAnimationName, 1.6f, loop: true)
        .Squash((0, 1), (0.8f, 0.91f), (1.6f, 1));

    public static IEnumerable<(SpawnStringEffectType Kind, Func<Node> Make)> Effects =>
    [
        .. Look.Templates(Slime, Glob),
        (SpawnStringEffectType.GreenSlimeParentBreed, Heave),
        (SpawnStringEffectType.GreenSlimePop, () => Fx.Group(DebrisOrder, Splat(Color.Hex(0x8fdc28)), Debris(Glob, [], 10))),
        .. Utils.straightSides.SelectMany(Spreading),
    ];

    protected override void Build() =>
        Node.With(Fx.Group(SolidOrder, Slime(""))).And(new Animator(Breathing) { Idle = IdleAnimationName });

    private static Sprite Slime(string pose) => Standing($"{Picture}:{pose}");

    private static Node Heave() => Acting(SolidOrder,
        new Clip("Heave", BreedTime)
            .Squash((0, 1), (0.35f, 1.25f), (SwellTime + 0.08f, 0.68f), (0.9f, 1.08f), (BreedTime, 1))
            .Picture(Figure, (0, $"{Picture}:squeeze"), (0.85f, Picture)),
        Slime(""));

    /// <summary>The slime that spreads bulges towards the side, and the new slime swells out of their common edge.</summary>
    private static IEnumerable<(SpawnStringEffectType, Func<Node>)> Spreading(Side side, int index)
    {
        var way = BoardManager.Offset(side);
        // The bulge leans an eighth of a cell offset towards the side at 0.3 s and is back at
        // 0.667 s, when OozeInto shows the real child again.
        var bulge = new Clip("Bulge", OozeTime)
            .X(Figure, (0, 0), (0.3f, way.X / 8), (OozeTime, 0))
            .Y(Figure, (0, 0), (0.3f, way.Y / 8), (OozeTime, 0));
        // The swell starts on the common edge, half an offset away, and reaches the new cell at
        // 0.5 s. It fades only from 0.667 s to 0.833 s, because the real child is laid at 0.667 s
        // and the overlap hides the change.
        var swell = new Clip("Swell", ReachTime)
            .X(Figure, (0, way.X / 2), (0.5f, way.X))
            .Y(Figure, (0, way.Y / 2), (0.5f, way.Y))
            .Scale(Figure, (0, 0), (0.5f, 1.12f), (OozeTime, 1))
            .FadeOut(OozeTime, ReachTime);
        return
        [
            (SpawnStringEffectType.GreenSlimeBreedingStartT + index,
                () => Acting(DebrisOrder, bulge, Centred(GreenSlimeChild.Picture))),
            (SpawnStringEffectType.GreenSlimeBreedingEndT + index, () => Acting(DebrisOrder, swell,
                Centred(GreenSlimeChild.Picture), Debris(Glob, [], 4, at: 0.3f).At(way.X, way.Y))),
        ];
    }
}
