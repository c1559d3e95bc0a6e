namespace Velmora.Game.Level;

/// <summary>The effects that draw a <see cref="StunnableBlock"/> while it is stunned or smashed, and their lengths.</summary>
public sealed record StunLook(
    (SpawnStringEffectType Effect, float Time) Stun,
    SpawnStringEffectType Stunned,
    (SpawnStringEffectType Effect, float Time) Wake,
    (SpawnStringEffectType Effect, float Time) Smash,
    SpawnStringEffectType Smashed);
