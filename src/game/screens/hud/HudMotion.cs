namespace Velmora.Game.Screens;

/// <summary>The small movements that the HUD and the level's popups share.</summary>
public static class HudMotion
{
    public const float PulseScale = 2;

    private const float PulseTime = 0.2f;
    private const float EffectZ = -10;

    /// <summary>Swells to twice its size and back.</summary>
    public static void Pulse(this Component part) =>
        new Sequence().Then(part.Node.ScaleTo(PulseScale, PulseTime)).Then(part.Node.ScaleTo(1, PulseTime));

    /// <summary>Shows a pooled effect on a part of the interface for some seconds.</summary>
    public static Node? ShowEffect(this Node part, SpawnStringEffectType type, float seconds)
    {
        var effect = GamePools.PoolGameEffect.Spawn(SpawnStringEffect.Get(type), part);
        effect?.LocalPosition = new(0, 0, EffectZ);
        GamePools.PoolGameEffect.Despawn(effect, seconds);
        return effect;
    }

    /// <summary>Makes a button draw a breath every few seconds.</summary>
    public static T Beckoning<T>(this T part, float pause = 2) where T : Entity => part
        .And(new Animator(new Clip("Beckon", 0.8f).Scale("", (0, 1), (0.2f, 1.07f), (0.4f, 0.98f), (0.6f, 1.03f), (0.8f, 1))))
        .And(new TweenLoopAnimation { delay = pause });

    /// <summary>Makes a part play one clip for as long as it shows; the clip calls the part "".</summary>
    public static T Looping<T>(this T part, Clip clip) where T : Entity => part.And(new Animator(clip) { Idle = clip.Name });

    /// <summary>Golden rays that turn slowly behind a prize.</summary>
    public static Image Sunburst(float size) =>
        Pic("levelpopups/sunburst", size).Looping(new Clip("Turn", 30, loop: true).Rotation("", (0, 0), (30, -360)));
}
