/*
 * Draws the jam jar and builds the effects for its flying drops and their splashes. The clip names
 * are the triggers that CrushedByNearSlot and SpreadJam fire, so the two sides must keep the same
 * constants.
 */
using static Velmora.Game.Level.PieceLook;

namespace Velmora.Game.Level;

public sealed partial class CandyFactory
{
    private const string InputTrigger = "InputJam", ExplodeTrigger = "ExplodeJam", BurstTrigger = "EndWating";

    private static readonly Clip[] Clips =
    [
        Jolt(InputTrigger),
        new Clip(ExplodeTrigger, 0.3f, loop: true).Rock(5, 2).Squash((0, 1), (0.15f, 1.07f), (0.3f, 1)),
        new Clip(BurstTrigger, 0.6f).Squash((0, 1), (0.06f, 0.7f), (0.18f, 1.3f), (0.36f, 0.9f), (0.48f, 1.04f), (0.6f, 1)),
    ];

    /// <summary>
    /// Kept so that SetNeeded can change the picture as the jar fills.
    /// </summary>
    private Sprite spriteRenderer = null!;

    /// <summary>The purple pair is the board's: it also lays the first jelly.</summary>
    public static IEnumerable<(SpawnStringEffectType Kind, Func<Node> Make)> Effects =>
        ChipColour.All.SkipLast(1).SelectMany(Jam);

    protected override void Build() =>
        Node.With(Fx.Group(SolidOrder, spriteRenderer = Standing(BlockerPictures.JamJar(colour, 0)))).And(new Animator(Clips));

    /// <summary>
    /// Kinds are found by adding the colour id to the red one, so id 2 gives the kind two places
    /// after JamShootRed. The enum must therefore list the colours in id order.
    /// </summary>
    private static IEnumerable<(SpawnStringEffectType, Func<Node>)> Jam(ChipColour jam) =>
    [
        (SpawnStringEffectType.JamShootRed + jam.Id, () => Lob.Drop(BlockerPictures.Glob(jam.Id))),
        (SpawnStringEffectType.JamSpreadRed + jam.Id,
            () => Fx.Group(DebrisOrder, Splat(jam.Main), Debris(BlockerPictures.Glob(jam.Id), [], 8))),
    ];
}
