/*
 * Draws the friend centred in its cell with a rocking clip under the shared idle name. Its two
 * effect templates are a ring with sparks for the crush, and a leaping picture of the loose friend
 * for the collection.
 */
using static Velmora.Game.Level.PieceLook;

namespace Velmora.Game.Level;

public sealed partial class RescueFriend
{
    private const string Picture = "blockers/rescue-friend";

    private static readonly Clip Wiggle = new Clip(AnimationController.IdleAnimationName, 1).Rock(12, 4);

    public static IEnumerable<(SpawnStringEffectType Kind, Func<Node> Make)> Effects =>
    [
        (SpawnStringEffectType.RescueFriendCrush,
            () => Fx.Group(DebrisOrder, Fx.Ring(Milk[1], 64, 150, 0.4f), Fx.Sparks(Milk, 12, 70))),
        (SpawnStringEffectType.RescueFriendCollect, () => Acting(FlightOrder, PieceEffects.Leap(), Centred($"{Picture}:loose"))),
    ];

    protected override void Build() => Node.With(Fx.Group(SolidOrder, Centred(Picture))).And(new Animator(Wiggle));
}
