/*
 * Pairs pool names with factories that build the nodes kept under those names, in three tables:
 * blocks, effects and things used during play. Most rows start out keyed by an enum kind, and the
 * lookup for their table turns the kind into the name. The rows only hold functions, so reading a
 * table builds no node, and each call of a factory makes its own.
 */
using static Velmora.Game.Level.PieceLook;
using static Velmora.Game.Level.SpawnStringBlockType;

namespace Velmora.Game.Level;

/// <summary>What the blockers, the goal chips and the candies put into the three pools.</summary>
public static class PieceTemplates
{
    /// <summary>
    /// The small candy, its birth and both rolling candies take this one picture, so a new path
    /// here changes them together.
    /// </summary>
    private const string Candy = "chips/candy";

    /// <summary>
    /// FruitsBox goes in under its class name, because it has no row in Chips and so no kind to
    /// look up.
    /// </summary>
    public static IEnumerable<(string Name, Func<Node> Make)> Blocks =>
    [
        .. Chips().Select(row => (SpawnStringBlock.Get(row.Kind), row.Make)),
        (nameof(FruitsBox), () => BlockerTemplates.Still(new FruitsBox(), IBlockType.FruitsBox).And(new FruitsBoxDragEnable())),
    ];

    /// <summary>
    /// The rows of PieceEffects.Named already carry their names and are taken as they are; the
    /// others carry kinds, which are translated here.
    /// </summary>
    public static IEnumerable<(string Name, Func<Node> Make)> Effects =>
    [
        .. PieceEffects.Named,
        .. PieceEffects.Kinds.Concat(PastryBag.Effects).Concat(GreenSlimeParent.Effects).Concat(Yarn.Effects)
        .Concat(Ribbon.Effects)
            .Concat(CandyFactory.Effects).Concat(RescueFriend.Effects).Select(row => (SpawnStringEffect.Get(row.Kind), row.Make)),
    ];

    /// <summary>
    /// Crow.EffectsOf is called twice, so that the common and the magical crow each get their own
    /// set.
    /// </summary>
    public static IEnumerable<(string Name, Func<Node> Make)> Playing =>
        Crow.EffectsOf(Crow.Common).Concat(Crow.EffectsOf(MagicalCrow.Magical)).Concat(MagicalCrow.Spells)
            .Concat(Dig.Effects).Concat(PieceEffects.Playing).Select(row => (SpawnStringGamePlaying.Get(row.Kind), row.Make));

    /// <summary>
    /// Some kinds carry the enum's name in front because a class in this namespace has the same
    /// name, and the bare word would mean the class.
    /// </summary>
    private static IEnumerable<(SpawnStringBlockType Kind, Func<Node> Make)> Chips() =>
    [
        (BringDownObjectBag, () => ChipTemplates.Dress(new BringDownChip(), new Sprite("chips/bag"), Fx.Glints(0.8f))),
        (SpawnStringBlockType.OreoCracker, () => ChipTemplates.Dress(new OreoCracker(), new Sprite("chips/cracker"))),
        (NumberChocolate, () => ChipTemplates.Dress(new NumberChocolateChip(), new Sprite(), Fx.Glints(1.6f))),
        (SmallCandy, () => ChipTemplates.Dress(new CandyChip(), new Sprite(Candy).Playing(Fx.Spin(5)), Fx.Glints(1.6f))),
        (SmallCandyMake, () => ChipTemplates.Birth(new Sprite(Candy).Node, Sugar, CandyChip.CreateTime)),
        (SmallCandyRolling, () => Rolling(1.1f)),
        (LargeCandyRolling, () => Rolling(3.2f)),
        (LargeCandyMake,
            () => Fx.Group(ActorOrder + 1, Fx.Gather(Sugar, 200, LargeCandyMixEffect.MakeTime), Fx.Flash(Color.White, 300))),
        (SpawnStringBlockType.LargeCandyMixEffect, () => new LargeCandyMixEffect().Node),
        (SpawnStringBlockType.SmallCandyMixEffect, () => new SmallCandyMixEffect().Node),
        (SpawnStringBlockType.SmallCandyHVBombMixEffect, () => new SmallCandyHVBombMixEffect().Node),
        (SpawnStringBlockType.SmallCandySimpleBombMixEffect, () => new SmallCandySimpleBombMixEffect().Node),
        (SpawnStringBlockType.SmallCandyRainbowBombMixEffect, () => new SmallCandyRainbowBombMixEffect().Node),
        (CandyAfterMixEffectBomb, () => new SimpleBomb().Node),
        (CandyAfterMixEffectHVBomb, () => new HVBombMixEffect().Node),
    ];

    /// <summary>
    /// The scale also sets the value given to Fx.Spin: 0.33 for the candy at 1.1 and 0.96 for the
    /// one at 3.2.
    /// </summary>
    private static Node Rolling(float scale) =>
        Fx.Group(ActorOrder, Fx.Trail(Sugar), new Sprite(Candy).Scaled(scale).Playing(Fx.Spin(0.3f * scale)));
}
