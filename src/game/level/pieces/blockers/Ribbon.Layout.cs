/*
 * Draws a ribbon cell and builds the templates for the effects of its roll-up. Build makes one
 * sprite without a picture, and ShowSegment fills in picture and turn from Segment once Initialize
 * has set curRibbonName. RemoveCurrentRibbon reads the same Segment for its effect, so the look
 * and the removal of a cell follow one name.
 */
using static Velmora.Game.Level.PieceLook;
using static Velmora.Game.Level.SpawnStringEffectType;

namespace Velmora.Game.Level;

public sealed partial class Ribbon
{
    private const string Roll = "blockers/ribbon:roll";

    private static readonly Color[] Satin = [Color.Hex(0xe93552), Color.Hex(0xff8795), Fx.Gold];

    private Sprite spriteRenderer = null!;

    /// <summary>
    /// CutKnot picks the knot effect by adding the level left after the cut to RemoveKnotHP1, so
    /// the three knot kinds must stay consecutive. Cutting a level 3 knot leaves 2 and plays
    /// RemoveKnotHP3, which draws the old level 3 knot coming off.
    /// </summary>
    public static IEnumerable<(SpawnStringEffectType Kind, Func<Node> Make)> Effects =>
    [
        (RemoveKnotHP1, () => Untying(1)),
        (RemoveKnotHP2, () => Untying(2)),
        (RemoveKnotHP3, () => Untying(3)),
        (RemoveRibbonStart, () => Acting(DebrisOrder,
            new Clip("Wind", UntieTime).Scale(Figure, (0, 0.3f), (UntieTime, 1.2f)).Rotation(Figure, (0, 0), (UntieTime, 720)),
                Centred(Roll))),
        (RemoveRibbonRolling, () => Fx.Group(DebrisOrder, new Sprite(Roll).Playing(Fx.Spin(2 * RollTime)))),
        (RemoveRibbonRollingEnd, () => Scraps(14)),
        (RemoveRibbonEnd, () => Scraps(14)),
        (RemoveRibbonHV, () => Scraps(4)),
        (RemoveRibbonCorner, () => Scraps(6)),
        (RemoveRibbonCornerReverse, () => Scraps(6).Scaled(-1, 1)),
        (RemoveRibbonEdge, () => Scraps(8)),
    ];

    /// <summary>
    /// The picture, its turn and its removal effect. Unturned, a corner joins top and left, and an end goes on to the left.
    /// </summary>
    private (string Shape, float Turn, SpawnStringEffectType Removal) Segment => curRibbonName switch
    {
        "S" => ("end", BoardManager.Offset(startDir).AsVector2().Angle() + 180, RemoveRibbonEdge),
        "V" => ("", 90, RemoveRibbonHV),
        "TL" => ("corner", 0, RemoveRibbonCorner),
        "BL" => ("corner", 90, RemoveRibbonCornerReverse),
        "BR" => ("corner", 180, RemoveRibbonCorner),
        "TR" => ("corner", 270, RemoveRibbonCornerReverse),
        _ => ("", 0, RemoveRibbonHV),
    };

    protected override void Build() => Node.With(Fx.Group(SolidOrder, spriteRenderer = Centred(null)));

    private static Node Scraps(int count) => Fx.Group(DebrisOrder, Debris("effects/confetti", Satin, count));

    private static Node Untying(int level) => Acting(ActorOrder,
        new Clip("Untie", KnotEffectTime).Scale(Figure, (0, 1), (0.3f, 1.4f)).FadeOut(0.05f, 0.3f),
        Centred(BlockerPictures.Knot(level)), Debris("effects/confetti", [Fx.Gold], 8));

    /// <summary>
    /// Segment is worked out afresh from curRibbonName and, for an end, startDir, so a later change
    /// to either shows only after another call.
    /// </summary>
    private void ShowSegment() =>
        (spriteRenderer.Picture, spriteRenderer.Node.Rotation) = ($"blockers/ribbon:{Segment.Shape}", Segment.Turn);
}
