using static Velmora.Game.Level.PieceLook;

namespace Velmora.Game.Level;

/// <summary>The effects that draw a <see cref="StunnableBlock"/> while it is stunned or smashed, and their lengths.</summary>
public sealed record StunLook(
    (SpawnStringEffectType Effect, float Time) Stun,
    SpawnStringEffectType Stunned,
    (SpawnStringEffectType Effect, float Time) Wake,
    (SpawnStringEffectType Effect, float Time) Smash,
    SpawnStringEffectType Smashed)
{
    /// <summary>
    /// The five templates, for a body whose picture has the poses "stunned" and "crushed", and what squirts out of it.
    /// </summary>
    public IEnumerable<(SpawnStringEffectType Kind, Func<Node> Make)> Templates(Func<string, Sprite> body, string glob) =>
    [
        (Stun.Effect, () => Acting(SolidOrder, Wobble(Stun.Time, 0.68f), body("stunned"))),
        (Stunned, () => Acting(SolidOrder, new Clip("Sway", 1.6f, loop: true).Rock(5, 2), body("stunned"), Daze(26))),
        (Wake.Effect, () => Acting(SolidOrder, Wobble(Wake.Time, 1.18f), body("squeeze"))),
        (Smash.Effect, () => Acting(ActorOrder, Wobble(Smash.Time, 0.55f), body("crushed"), Debris(glob, [], 12))),
        (Smashed, () => Fx.Group(SolidOrder, body("crushed"))),
    ];

    private static Clip Wobble(float seconds, float height) =>
        new Clip("Wobble", seconds)
            .Squash((0, 1), (seconds * 0.25f, height), (seconds * 0.6f, 1 + (1 - height) * 0.3f), (seconds, 1));
}
