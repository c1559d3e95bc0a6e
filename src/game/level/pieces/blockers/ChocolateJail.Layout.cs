/*
 * Draws the bars over the chip, with a short rattle as their idle clip, and sets the shatter
 * effect that BlockInterface registers in the pool.
 */
using static Velmora.Game.Level.PieceLook;

namespace Velmora.Game.Level;

public sealed partial class ChocolateJail
{
    public const string Picture = "blockers/chocolate-jail";

    private static readonly Clip Rattle = new Clip(AnimationController.IdleAnimationName, 0.6f)
        .Rock(4, 4).Scale(Figure, (0, 1), (0.3f, 1.06f), (0.6f, 1));

    protected override void Build()
    {
        // The pool registers a name once and spawns by it, so jails share this one template.
        TemplateCrushPoolObject = ("Eff_ChocolateJail_crush", Shatter);
        Node.With(Fx.Group(CoverOrder, Centred(Picture))).And(new Animator(Rattle));
    }

    private static Node Shatter() => Acting(ActorOrder,
        new Clip("Burst", 0.25f).Scale(Figure, (0, 1), (0.25f, 1.35f)).FadeOut(0.05f, 0.25f),
        Centred(Picture), Debris("effects/shard", Chocolate, 16), Fx.Sparks(Fx.Fire, 5, 50));
}
