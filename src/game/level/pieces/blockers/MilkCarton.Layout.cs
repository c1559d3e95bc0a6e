/*
 * Draws the carton and gives it one hit clip, a jolt with a rock, which ShowSpill triggers by name
 * along with the milk effect.
 */
using static Velmora.Game.Level.PieceLook;

namespace Velmora.Game.Level;

public sealed partial class MilkCarton
{
    private static readonly Clip Hit = Jolt("Spill").Rock(9, 3);

    protected override void Build() => Node.With(Fx.Group(SolidOrder, Standing("blockers/milk-carton"))).And(new Animator(Hit));

    private void ShowSpill()
    {
        animator?.Trigger(Hit.Name);
        PieceEffects.Play(PieceEffects.MilkSpill, Node.Position);
    }
}
