/*
 * Supplies the jelly and milk effects as pairs of a spawn name and a function that builds the
 * node. Effects lists the pairs; the private builders animate a Body with an Idle clip that starts
 * by itself, and the jelly ones add a burst of jam drops. The shot alone has no clip and shows a
 * particle stream around a still sprite.
 */
namespace Velmora.Game.Board;

// The pooled effects of jelly and milk.
public static partial class BoardTemplates
{
    private static readonly Color[] JamColours = [Color.Hex(0xffb3dc), Color.Hex(0xf977bd), Color.Hex(0xdd3f9c)];

    public static IEnumerable<(string Name, Func<Node> Make)> Effects =>
    [
        (SpawnStringEffect.Get(SpawnStringEffectType.JellyLayerMake), JellyMake),
        (SpawnStringEffect.Get(SpawnStringEffectType.JamShootPurple), JamShot),
        (SpawnStringEffect.Get(SpawnStringEffectType.JamSpreadPurple), JamSpread),
        (SpawnStringEffect.Get(SpawnStringEffectType.FillingSweetMilk), () => MilkFlow(180)),
        (SpawnStringEffect.Get(SpawnStringEffectType.FillingSweetMilkDiagonal), () => MilkFlow(225)),
    ];

    /// <summary>
    /// Width peaks at 0.18 s and height at 0.24 s, which makes the jelly wobble. Both end at 1, the
    /// scale of the still JellyLayer picture, so that one can take over without a jump.
    /// </summary>
    private static Node JellyMake() => Playing(Flat("board/jelly", BoardOrder.Jelly), new Clip(Idle, 0.7f)
            .ScaleX(Body, (0, 0.2f), (0.18f, 1.14f), (0.36f, 0.93f), (0.54f, 1.03f), (0.7f, 1))
            .ScaleY(Body, (0, 0.2f), (0.24f, 1.1f), (0.42f, 0.95f), (0.7f, 1)))
        .With(JamDrops(6));

    /// <summary>
    /// At 40 splats a second, each living 0.35 s, about 14 are alive at once.
    /// </summary>
    private static Node JamShot() => new Node().With(
        new Particles("effects/splat")
        {
            Rate = 40, Life = 0.35f, Size = (10, 18), EndScale = 0.2f, Rotation = (0, 360),
            Colors = JamColours, LeavesTrail = true,
        },
        new Sprite("board/jelly") { SortingOrder = 1 }.Scaled(0.4f).Rotated(45));

    /// <summary>
    /// The fade ends with the clip at 0.6 s, so the splat is invisible when it stops. The drops
    /// hang on the root, not on Body, and so neither grow nor fade with it.
    /// </summary>
    private static Node JamSpread() => Playing(
            new Sprite("effects/splat") { Color = JamColours[1] }.Node,
            new Clip(Idle, 0.6f).Scale(Body, (0, 0.4f), (0.15f, 1.2f), (0.6f, 1.3f)).Alpha(Body, (0.2f, 1), (0.6f, 0)))
        .With(JamDrops(12));

    /// <summary>
    /// The Cover order lifts the drops above the chips, which are at 0.
    /// </summary>
    private static Particles JamDrops(int count) => new("effects/splat")
    {
        Burst = count, Life = (0.35f, 0.6f), Speed = (90, 200), Radius = 18, Gravity = 420, Size = (9, 16), EndScale = 0.4f,
        Rotation = (0, 360), Colors = JamColours, SortingOrder = BoardOrder.Cover,
    };

    /// <summary>Milk that wells in from below, or with the larger turn from the lower right.</summary>
    private static Node MilkFlow(float degrees) => Playing(Flat("board/milk-stream", BoardOrder.Milk + 2).Rotated(degrees),
        new Clip(Idle, 1).ScaleX(Body, (0, 0.2f), (0.25f, 1.3f), (1, 1)).Alpha(Body, (0, 0), (0.1f, 1), (0.6f, 1), (1, 0)));
}
