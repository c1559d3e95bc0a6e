/*
 * Pairs the name of each pooled HUD effect with a function that makes its node. Entry gets the
 * name from SpawnStringEffect.Get, the same call by which HudMotion.ShowEffect asks the pool for
 * an effect, so both sides agree on it. A node is made when its function runs, not when the list
 * is read.
 */
using static Velmora.Game.Level.SpawnStringEffectType;

namespace Velmora.Game.Screens;

/// <summary>The HUD's pooled effects.</summary>
public static class HudTemplates
{
    private const int FlightOrder = 150;

    private static readonly Color[] Glitter = [Color.White, Fx.Gold];

    /// <summary>
    /// The amount text has its label on the root node, because ShowLanding requires a Label right
    /// on the spawned node.
    /// </summary>
    public static IEnumerable<(string Name, Func<Node> Make)> Effects =>
    [
        .. BoosterOffer.All.Select(offer => Entry(offer.Effect, () => Flier(offer.Icon))),
        Entry(SuccessBuyMove, () => Flier("levelpopups/extra-moves")),
        Entry(TextEffectAddStuffs, () => Outlined(null, 52, 160, tone: Tone.Green).Node),
        Entry(UIEffectAddMove, () => Group(Fx.Flash(Fx.Gold, 190), Fx.Ring(Fx.Gold, 60, 210, 0.5f), Fx.Sparks(Glitter, 14, 80))),
        Entry(BringDownUIEffectDecrease, () => Group(Fx.Ring(Color.White, 30, 70, 0.35f), Fx.Sparks(Glitter, 6, 32))),
        Entry(CollectBonusReward, () => Group(Fx.Rays(Fx.Gold, 120, 0.7f), Fx.Sparks(Glitter, 10, 50))),
        Entry(PiggyBankJewelTing, () => Group(Fx.Flash(Fx.Gold, 220), Fx.Sparks(Glitter, 12, 130))),
    ];

    private static (string, Func<Node>) Entry(SpawnStringEffectType type, Func<Node> make) => (SpawnStringEffect.Get(type), make);

    private static Node Flier(Picture picture) =>
        Fx.Group(FlightOrder, HudMotion.Sunburst(340), Fx.Trail(Glitter), Pic(picture, 150));
}
