/*
 * Builds the effects of several pieces out of Fx parts, as pairs of a key and a factory. Named is
 * keyed by string, Kinds and Playing by enum. Entries per side or colour add an index to the first
 * member of an enum run, so these runs must keep the order of Utils.straightSides and of the
 * colour ids. Play takes a burst from the effect pool by its name and shows it for BurstTime.
 */
using static Velmora.Game.Level.PieceLook;
using static Velmora.Game.Level.SpawnStringEffectType;

namespace Velmora.Game.Level;

/// <summary>The effects of the goal chips, the candies and the pockets, and the small bursts that several pieces share.</summary>
public static class PieceEffects
{
    public const string CrackerDunk = "Eff_cracker_dunk", ChocolateCrumbs = "Eff_chocolate_crumbs", Unwrapping = "Eff_foil_burst";
    public const string MilkSpill = "Eff_milk_spill", RainbowTrail = "Eff_candy_rainbow_trail";

    /// <summary>
    /// One span serves the bursts shown through Play; the dunk clip, at 0.5, ends well inside it.
    /// </summary>
    private const float BurstTime = 1;
    private const string Bag = "chips/bag", Candy = "chips/candy";

    public static IEnumerable<(string Name, Func<Node> Make)> Named =>
    [
        (CrackerDunk, Dunk),
        (ChocolateCrumbs, () =>
            Fx.Group(DebrisOrder, Fx.Flash(Fx.Gold, 130), Debris("effects/shard", Chocolate, 14), Fx.Sparks(Fx.Fire, 8, 60))),
        (Unwrapping, () =>
            Fx.Group(DebrisOrder, Fx.Ring(Fx.Gold, 50, 150, 0.45f), Debris("effects/confetti", [.. Milk, Fx.Gold], 16))),
        (MilkSpill, () => Fx.Group(DebrisOrder, Splat(Color.White), Debris("effects/splat", Milk, 12))),
        (RainbowTrail, () => Fx.Group(ActorOrder + 1, Fx.Trail(Fx.Rainbow), Fx.Glow(Color.White, 110))),
        .. ChipColour.All.Select(colour => (Fizz(colour.Id), (Func<Node>)(() => Fizzing(colour)))),
    ];

    /// <summary>
    /// Utils.straightSides decides which side a goal-in kind stands for: the third side in it gets
    /// PocketGoalInTop + 2.
    /// </summary>
    public static IEnumerable<(SpawnStringEffectType Kind, Func<Node> Make)> Kinds =>
    [
        (BringDownEffectLight,
            () => Fx.Group(DebrisOrder, Fx.Rays(Fx.Gold, 200, BringDownChip.SwallowTime), Fx.Sparks(Fx.Fire, 10, 60))),
        (BringDownEffectSwallowBag, () => Acting(FlightOrder, Leap(), Centred(Bag))),
        (BringDownEffectTrail, () => Fx.Group(FlightOrder - 1, Fx.Trail(Fx.Fire))),
        (CandyCrush, () => Shatter(70)),
        (LargeCandyCrush, () => Shatter(190)),
        (PocketCollectFinish, () => Fx.Group(FlightOrder, Fx.Ring(Sugar[1], 30, 120, 0.4f), Fx.Sparks(Sugar, 10, 50))),
        .. Utils.straightSides.Select((side, index) => (PocketGoalInTop + index, (Func<Node>)(() => GoalIn(side)))),
        .. ChipColour.All.SelectMany(OfColour),
    ];

    public static IEnumerable<(SpawnStringGamePlayingType Kind, Func<Node> Make)> Playing =>
    [
        (SpawnStringGamePlayingType.PocketCollect, () => Fx.Group(FlightOrder, Fx.Trail(Sugar), new Sprite(Candy).Scaled(0.8f))),
        (SpawnStringGamePlayingType.MovableBoardEffect, () => Fx.Group(BoardOrder.Flow, new Sprite("board/region-mark"))),
    ];

    /// <summary>
    /// The word keeps its capitals here, unlike in BlockerPictures.
    /// </summary>
    public static string Fizz(int colour) => $"Eff_drink_fizz_{ChipColour.All[colour].Word}";

    public static void Play(string burst, Vector3 position) =>
        SpawnStringEffect.Play(GamePools.PoolGameEffect.Spawn(burst), position, BurstTime);

    /// <summary>The hop with which a collected piece leaves the board.</summary>
    public static Clip Leap() => new Clip("Leap", 0.5f)
        .Y(Figure, (0, 0), (0.1f, -7), (0.32f, 22), (0.5f, 0))
        .Scale(Figure, (0, 1), (0.1f, 0.88f), (0.32f, 1.35f), (0.5f, 1.1f))
        .Rock(10, 3, from: 0.1f);

    /// <summary>
    /// Each family of kinds starts at its Red member and is counted up by colour id, so id 2 gets
    /// SmallCandyHVMixMakeRed + 2. A member inserted inside a run would shift the later colours to
    /// the wrong effect.
    /// </summary>
    private static IEnumerable<(SpawnStringEffectType Kind, Func<Node> Make)> OfColour(ChipColour colour) =>
    [
        (SmallCandyHVMixMakeRed + colour.Id, () => Charge(colour, "h")),
        (SmallCandyBombMixMakeRed + colour.Id, () => Charge(colour, "bomb")),
        (SmallCandyHVMixLineRed + colour.Id,
            () => Fx.Group(ActorOrder + 1, Fx.Trail([colour.Light, Color.White]), Fx.Glow(colour.Main, 110))),
        (SmallCandyBombMixLineRed + colour.Id, () => Fx.Group(ActorOrder + 1, Fx.Trail(Fx.Fire), Fx.Glow(colour.Main, 120))),
        (SmallCandyHVMixRemoveRed + colour.Id, () => Fx.Group(DebrisOrder, Sweep(colour), Sweep(colour).Rotated(90))),
        (SmallCandyBombMixRemoveRed + colour.Id,
            () => Fx.Group(DebrisOrder, Fx.Ring(colour.Light, 80, 400, 0.6f), Fx.Shards(Sugar, 16, 150))),
    ];

    /// <summary>
    /// Takes its time from HVBombMixEffect, so a change of that charge carries over to both sweeps
    /// of the cross.
    /// </summary>
    private static Node Sweep(ChipColour colour) => Fx.Sweep(colour.Main, colour.Light, HVBombMixEffect.ChargeTime);

    private static Node Charge(ChipColour colour, string variant) =>
        Fx.Group(DebrisOrder, Fx.Swelling(colour.Picture(variant), 1.3f, 0.2f), Fx.Flash(colour.Light, 170),
            Fx.Sparks(Sugar, 10, 70));

    /// <summary>
    /// Flash and ring grow with the reach: 70 gives 140 and 154, 190 gives 380 and 418. The number
    /// of shards stays 16.
    /// </summary>
    private static Node Shatter(float reach) =>
        Fx.Group(DebrisOrder, Fx.Flash(Sugar[2], reach * 2), Fx.Ring(Sugar[1], 50, reach * 2.2f, 0.4f),
            Fx.Shards(Sugar, 16, reach));

    /// <summary>
    /// The cracker swells to 1.4 by 0.2 seconds, then shrinks to 0.4 and fades from 0.3 on; the
    /// sparks at 0.25 fall between the two.
    /// </summary>
    private static Node Dunk() => Acting(DebrisOrder,
        new Clip("Dunk", 0.5f).Y(Figure, (0, 0), (0.25f, 26), (0.5f, 34)).Scale(Figure, (0, 1.1f), (0.2f, 1.4f), (0.5f, 0.4f))
            .FadeOut(0.3f, 0.5f),
        Debris("effects/splat", Milk, 10), Centred("chips/cracker"), Fx.Sparks(Fx.Fire, 10, 60, at: 0.25f));

    /// <summary>
    /// The globs get no colours to tint with, since their picture is already chosen by colour.
    /// </summary>
    private static Node Fizzing(ChipColour colour) => Fx.Group(DebrisOrder,
        Fx.Flash(colour.Light, 110),
        new Particles("effects/ring")
        {
            Colors = [Color.White, colour.Light], Rate = 70, Duration = 0.3f, Life = (0.4f, 0.65f), Area = new(40, 10),
            Angle = (65, 115), Speed = (90, 230), Drag = 2, Size = (12, 26),
        }.At(0, 20),
        Debris(BlockerPictures.Glob(colour.Id), [], 7));

    private static Node GoalIn(Side entry)
    {
        // The candy starts at half the entry side's offset and reaches x = 0 at 0.3 seconds, while
        // it arcs up to 34 and comes down to 18 as it shrinks to nothing.
        var from = BoardManager.Offset(entry) / 2;
        var dive = new Clip("Dive", 0.3f).X(Figure, (0, from.X), (0.3f, 0)).Y(Figure, (0, from.Y), (0.15f, 34), (0.3f, 18))
            .Scale(Figure, (0, 1), (0.3f, 0));
        // The sparks start at 0.25, just before the candy has vanished.
        return Acting(DebrisOrder, dive, Centred(Candy), Fx.Sparks(Sugar, 12, 60, at: 0.25f));
    }
}
