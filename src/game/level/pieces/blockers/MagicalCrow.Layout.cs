/*
 * Supplies the templates for the magical crow's attack: the casting crow that replaces its hidden
 * body, and the burst of ring, smoke and sparks over the prey.
 */
using static Velmora.Game.Level.PieceLook;

namespace Velmora.Game.Level;

public sealed partial class MagicalCrow
{
    private static readonly Color[] Magic = [Color.Hex(0xf29bff), Color.Hex(0x9b6bff), Color.White];

    public static IEnumerable<(SpawnStringGamePlayingType Kind, Func<Node> Make)> Spells =>
    [
        (SpawnStringGamePlayingType.MagicalCrowAttack, Casting),
        (SpawnStringGamePlayingType.MagicalCrowAttackedBlock, () => Fx.Group(ActorOrder,
            Fx.Ring(Magic[0], 140, 30, VanishDelay + 0.05f), Fx.Smoke(Magic, 9, 80, at: 0.05f), Fx.Sparks(Magic, 12, 70))),
    ];

    private static Node Casting()
    {
        // The sum is 0.6 s, the moment at which Attack plays the hex on the prey. The downward
        // picture and the flash fall on it, and the stretch and backward tilt peak 0.1 s earlier,
        // so changed delays move the whole gesture along.
        const float Cast = ChantDelay + CastDelay;
        var clip = new Clip("Cast", AttackTime)
            .Picture(Figure, (0, Magical.Picture("up blink")), (Cast, Magical.Picture("down")), (Cast + 0.3f, Magical.Picture()))
            .Squash((0, 1), (Cast - 0.1f, 1.25f), (Cast + 0.05f, 0.8f), (Cast + 0.3f, 1))
            .Rotation(Figure, (0, 0), (Cast - 0.1f, -12), (Cast + 0.05f, 14), (Cast + 0.35f, 0));
        return Acting(ActorOrder, clip, Fx.Gather(Magic, 80, Cast, rate: 50), Perched(Magical),
            Fx.Flash(Magic[0], 150, at: Cast));
    }
}
