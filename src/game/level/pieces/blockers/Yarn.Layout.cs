/*
 * Builds the half strands of a yarn cell and the templates for its button and fluff effects.
 * CreateYarn adds one strand for a side, and Cut later replaces it with a RemoveYarn puff.
 * PoppingOff snaps the thread at SnapDelay, the same delay after which the crush routines play the
 * final break sound.
 */
using static Velmora.Game.Level.PieceLook;
using static Velmora.Game.Level.SpawnStringEffectType;

namespace Velmora.Game.Level;

public sealed partial class Yarn
{
    private static readonly Color[] Wool = [Color.Hex(0xffc7d6), Color.Hex(0xf7739b)];

    /// <summary>The colours of the button and of the two felt discs under it.</summary>
    private static readonly Color[] Layers = [Color.Hex(0xffc23a), Color.Hex(0x2fc4b4), Color.Hex(0xf0566b)];

    /// <summary>
    /// A hit plays RemoveClothButtonHP1 plus the level left, so going from 3 to 2 plays HP3 and
    /// tears off layer 3. The last hit leaves 0 and plays HP1, which therefore pops. The Finish
    /// kinds serve buttons that lose two or three layers at once.
    /// </summary>
    public static IEnumerable<(SpawnStringEffectType Kind, Func<Node> Make)> Effects =>
    [
        (RemoveClothButtonHP1, () => PoppingOff(1)),
        (RemoveClothButtonHP2, () => Tearing(2)),
        (RemoveClothButtonHP3, () => Tearing(3)),
        (RemoveClothButtonHP2Finish, () => PoppingOff(2)),
        (RemoveClothButtonHP3Finish, () => PoppingOff(3)),
        (RemoveYarn, () => Fx.Group(DebrisOrder, Fx.Smoke(Wool, 4, 44), Debris("effects/confetti", Wool, 4))),
    ];

    private static Node HalfSegment(Side side)
    {
        var place = BoardManager.Offset(side) / 4;
        return ContentAssistant.main.GetItem(BlockerTemplates.YarnSegment).At(place.X, place.Y)
            .Rotated(side is Side.Top or Side.Bottom ? 270 : 0);
    }

    private static Node Tearing(int level) => Acting(ActorOrder,
        new Clip("Tear", 0.3f).Scale(Figure, (0, 1), (0.3f, 1.5f)).Rotation(Figure, (0, 0), (0.3f, 40)).FadeOut(0, 0.3f),
        Centred(BlockerPictures.ClothButton(level)), Debris("effects/confetti", [Layers[level - 1]], 10));

    /// <summary>The button strains at its thread until that snaps, and spins away.</summary>
    private static Node PoppingOff(int level) => Acting(ActorOrder,
        new Clip("Pop", 1.1f)
            .Scale(Figure, (0, 1), (SnapDelay, 1.25f), (1.1f, 0.8f))
            .Rotation(Figure, (0, 0), (0.12f, 14), (0.25f, -16), (0.38f, 18), (SnapDelay, -20), (1.1f, 400))
            .Y(Figure, (SnapDelay, 0), (0.75f, 50), (1.1f, -10))
            .X(Figure, (SnapDelay, 0), (1.1f, 34))
            .FadeOut(0.85f, 1.1f),
        Centred(BlockerPictures.ClothButton(level)), Fx.Sparks([.. Layers.Take(level), Color.White], 10, 60, at: SnapDelay));
}
