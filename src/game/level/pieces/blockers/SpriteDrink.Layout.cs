/*
 * Gives the drink one sprite, empty until ShowLevel sets its picture, and answers each bottle lost
 * with a jolt and a fizz.
 */
using static Velmora.Game.Level.PieceLook;

namespace Velmora.Game.Level;

public sealed partial class SpriteDrink
{
    private static readonly Clip Hit = Jolt("SetLevelDown");

    private Sprite spriteRenderer = null!;

    protected override void Build() => Node.With(Fx.Group(SolidOrder, spriteRenderer = Standing(null))).And(new Animator(Hit));

    private void ShowFizz()
    {
        animator?.Trigger(Hit.Name);
        PieceEffects.Play(PieceEffects.Fizz(DrinkID), Node.Position);
    }
}
