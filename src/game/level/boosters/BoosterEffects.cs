/*
 * Builds the animated nodes for a miss, the hammer and the king candy. A clip moves the figure,
 * while flashes, rings and sparks start at set moments of it. The hammer and candy take those
 * moments from the booster classes, so a change of timing there carries over. Show only places a
 * node, and destroying it is left to the caller.
 */
using static Velmora.Game.Level.PieceLook;

namespace Velmora.Game.Level;

/// <summary>What the boosters show on the board. Each is made for one use.</summary>
public static class BoosterEffects
{
    private const int Order = 135;

    /// <summary>Puts an effect over the board.</summary>
    public static Node Show(Node effect, Vector3 position)
    {
        // The camera for this layer has a greater depth than the HUD's, so the HUD does not cover
        // the effect.
        effect.Layer = GameMain.EffectLayer;
        ContentAssistant.main.Node.Add(effect).Position = position;
        return effect;
    }

    /// <summary>
    /// The clip's 0.5 seconds match MissEffectTime in Booster, after which the node is destroyed,
    /// so a longer clip would be cut off.
    /// </summary>
    public static Node Miss() => Acting(Order,
        new Clip("Miss", 0.5f).Scale(Figure, (0, 0.4f), (0.1f, 1.1f), (0.18f, 1)).Rock(12, 4).FadeOut(0.35f, 0.5f),
        Centred("boosters/miss")).Named("Eff_Itemuse_fail");

    /// <summary>The hammer turns about the end of its handle, which lies to the right of the cell.</summary>
    public static Node Hammer()
    {
        const float Blow = BoosterMagicHammer.SwingTime;
        // The keys are set relative to the blow: the hammer draws back to -8 degrees 0.14 seconds
        // before it and reaches 118 as the flash starts.
        var swing = new Clip("Swing", Blow + 0.5f)
            .Rotation(Figure, (0, 40), (Blow - 0.14f, -8), (Blow, 118), (Blow + 0.12f, 96), (Blow + 0.5f, 80))
            .Scale(Figure, (0, 0.3f), (0.18f, 1))
            .Alpha(Figure, (0, 0), (0.1f, 1), (Blow + 0.25f, 1), (Blow + 0.5f, 0));
        return Acting(Order, swing,
            Fx.Ring(Fx.Gold, 130, 60, Blow),
            Centred("boosters/hammer:bare").Pivoted(new(0.24f, 0.14f)).Scaled(1.5f).At(88, 36),
            Fx.Flash(Color.White, 170, at: Blow),
            Fx.Ring(Fx.Gold, 50, 210, 0.4f, at: Blow),
            Fx.Sparks(Fx.Fire, 16, 100, at: Blow)).Named("Eff_item_hammer");
    }

    /// <summary>The king candy drops onto the cell below the effect, swells, and bursts.</summary>
    public static Node KingCandy()
    {
        const float Land = BoosterCandyPack.FallTime, Burst = Land + BoosterCandyPack.SwellTime,
            Drop = BoosterCandyPack.EffectHeight;
        // The last fixed scale key is at 2 seconds and the next at Burst - 0.08, now 2.22. A
        // SwellTime below 1.92 would put them out of order.
        var clip = new Clip("King", Burst + 0.15f)
            .Y(Figure, (0, 2 * Drop), (Land, -8), (Land + 0.18f, 26), (Land + 0.36f, 0))
            .Scale(Figure, (0, 1), (0.6f, 1.1f), (1, 1.5f), (1.15f, 1.35f), (1.5f, 2), (1.65f, 1.8f), (2, 2.6f),
                (Burst - 0.08f, 2), (Burst + 0.15f, 3.6f))
            .Rock(7, 14, from: 0.6f, to: Burst)
            .FadeOut(Burst, Burst + 0.15f);
        // Strike places the effect 107 above the cell, and this offset brings its content back
        // down onto the cell.
        return Acting(Order, clip, new Node().At(0, -Drop).With(
            Fx.Smoke(Milk, 8, 90, at: Land),
            Fx.Rays(Fx.Gold, 420, Burst - 0.4f, at: 0.5f),
            Fx.Gather(Sugar, 230, Burst, rate: 45),
            Centred("boosters/candy-pack:bare").Scaled(1.2f),
            Fx.Flash(Color.White, 620, 0.45f, at: Burst),
            Fx.Ring(Sugar[1], 120, 1300, 0.9f, at: Burst),
            Fx.Ring(Color.White, 90, 900, 0.7f, at: Burst),
            Fx.Shards(Sugar, 40, 330, at: Burst),
            Fx.Sparks(Fx.Rainbow, 40, 380, at: Burst))).Named("Eff_item_candypack_bomb");
    }
}
