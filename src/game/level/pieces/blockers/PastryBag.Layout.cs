/*
 * Builds the pastry bag's picture and the templates for its shot, its flying drop and the jail
 * that rises where the drop lands. The clips are timed by the constants that DoShotChocolate waits
 * on, so the two must change together.
 */
using static Velmora.Game.Level.PieceLook;

namespace Velmora.Game.Level;

public sealed partial class PastryBag
{
    private const string Picture = "blockers/pastry-bag", Glob = "effects/glob:chocolate";

    private static readonly Clip[] Clips =
    [
        new Clip("Rest", 2, loop: true).Squash((0, 1), (1, 0.95f), (2, 1)),
        Jolt(AnimationController.IdleAnimationName),
    ];

    public static IEnumerable<(SpawnStringEffectType Kind, Func<Node> Make)> Effects =>
    [
        .. Look.Templates(Bag, Glob),
        (SpawnStringEffectType.PastryBagAction, Shot),
        (SpawnStringEffectType.ThrowingChocolateDrop, () => Lob.Drop(Glob)),
        (SpawnStringEffectType.ChocolateJailMake, JailSetting),
    ];

    protected override void Build() => Node.With(Fx.Group(SolidOrder, Bag(""))).And(new Animator(Clips) { Idle = Clips[0].Name });

    /// <summary>The bag's object hangs above its cell, and the picture stands on the cell's floor.</summary>
    private static Sprite Bag(string pose) =>
        Standing($"{Picture}:{pose}").At(-PosOffset.X, -BoardManager.slotoffset / 2 - PosOffset.Y);

    private static Node Shot()
    {
        // The bag is flattest at 0.487 s and most stretched at 0.617 s, on either side of the
        // 0.567 s at which the drop is thrown.
        var clip = new Clip("Shot", ActionTime)
            .Squash((0, 1), (WindUpTime - 0.08f, 0.66f), (WindUpTime + 0.05f, 1.35f), (0.85f, 0.9f), (1.05f, 1.05f), (1.25f, 1))
            .Rock(4, 5, from: 0.15f, to: WindUpTime)
            .Picture(Figure, (0, $"{Picture}:squeeze"), (0.85f, Picture));
        return Acting(ActorOrder, clip, Bag(""), Debris(Glob, [], 5, at: WindUpTime).At(0, 26));
    }

    /// <summary>The drop splashes on the cell, and the bars rise out of the puddle.</summary>
    private static Node JailSetting()
    {
        var clip = new Clip("Set", JailMakeTime)
            .ScaleY(Figure, (0.2f, 0), (0.6f, 1.15f), (0.78f, 0.94f), (0.95f, 1))
            .Alpha(Figure, (0.2f, 0), (0.3f, 1));
        // The effect is played 34 below the cell's position, where the bars stand. The splash is
        // raised by the same 34 to sit on the cell's position.
        return Acting(DebrisOrder, clip,
            Standing(ChocolateJail.Picture, floor: 0),
            new Node().At(0, -JailMakeOffset.Y).With(Splat(Chocolate[1]), Debris(Glob, [], 8)));
    }
}
