/*
 * Builds the panels and clips of the scene-change overlay: a plain fill, a paint roller and a
 * curtain, with a wall for two adverts behind them. Everything starts hidden, and the coroutines
 * in the other half of the class switch panels on and play the "Paint", "Close" and "Open" clips.
 * Those coroutines wait for fixed times rather than for the clips, so the keys have to fit within
 * PaintTime and CurtainTime.
 */
namespace Velmora.Game.Core;

public sealed partial class UISceneLoading
{
    private const float CurtainHalfX = 326;
    private const float CurtainTravel = 720;
    private const float ValanceTravel = 140;
    private const float RollerTravel = 1900;

    /// <summary>One panel for each <see cref="SceneChangeEffect"/>.</summary>
    private Node[] ObjectPanels = [];

    private Animator curtain = null!;
    private Node Bg = null!, AdPosition = null!, AdPosition1 = null!;

    public Camera LoadingCamera => Node.Require<Camera>();

    protected override void Build()
    {
        // The order must follow the numeric values of SceneChangeEffect, which serve as the index.
        ObjectPanels = [new Fill(Color.Black).Stretched().Node, Roller().Node, (curtain = Curtain()).Node];
        // The wall is added before the panels, so the curtain closes over it.
        Node.And(new Canvas()).And(new Camera("SceneChange", Depths.SceneChange)).And(new PointerTarget())
            .With(Bg = AdWall().Hidden())
            .With(ObjectPanels.Select(panel => panel.Hidden()));
    }

    private Node AdWall() => Group(
        new Fill(Palette.DeepPlum).Sized(Screen.Width, Screen.Height),
        Pic("effects/glow", 1100).Tinted(Palette.Plum),
        Pic("title/logo", 420, 157).At(0, 180),
        Panel("ui/dialog", 330, 330, AdPosition = Group()).At(-200, -85),
        Panel("ui/dialog", 330, 330, AdPosition1 = Group()).At(200, -85));

    /// <summary>
    /// The stroke starts 1900 to the left and reaches its place exactly as PaintTime ends, when the
    /// screen counts as covered.
    /// </summary>
    private static Animator Roller() => new Animator(new Clip("Paint", PaintTime).X("stroke", (0, -RollerTravel), (PaintTime, 0)))
        .With(Group(Pic("transition/paint").At(110, 0), Pic("transition/roller").At(970, 0)).Named("stroke"));

    private static Animator Curtain() => new Animator(CurtainClosing(), CurtainOpening()).With(
        Group(CurtainHalf("left")),
        Group(CurtainHalf("right")).Scaled(-1, 1),
        Pic("transition/valance").Named("valance").At(0, 295),
        Pic("title/logo", 560, 209).Named("logo"));

    /// <summary>
    /// The right half is this same one inside a mirrored group, so both take the same keys, and a
    /// negative x moves each outwards.
    /// </summary>
    private static Image CurtainHalf(string name) => Pic("transition/curtain").Named(name).At(-CurtainHalfX, 0);

    private static Clip CurtainClosing()
    {
        (float, float)[] draw = [(0, -CurtainTravel), (0.1f, -CurtainTravel), (0.85f, 10), (1.1f, 0)];
        // The halves run 10 past the middle at 0.85 seconds and settle by 1.1. The logo settles
        // last, at 1.3, which leaves 0.4 seconds of stillness before the 1.7 are up.
        return new Clip("Close", CurtainTime).X("left", draw).X("right", draw)
            .Y("valance", (0, ValanceTravel), (0.2f, 30), (0.4f, 0))
            .Alpha("logo", (0.8f, 0), (1, 1))
            .Scale("logo", (0.8f, 0.5f), (1.1f, 1.08f), (1.3f, 1));
    }

    private static Clip CurtainOpening()
    {
        (float, float)[] draw = [(0, 0), (0.3f, 10), (1.4f, -CurtainTravel)];
        // Starts from the values where "Close" ends, so nothing jumps between the two clips. The
        // valance lifts last and is gone at 1.6, just before the overlay is switched off.
        return new Clip("Open", CurtainTime).X("left", draw).X("right", draw)
            .Y("valance", (0, 0), (1.1f, 0), (1.6f, ValanceTravel))
            .Alpha("logo", (0.15f, 1), (0.4f, 0))
            .Scale("logo", (0, 1), (0.15f, 1.08f), (0.4f, 0.6f));
    }
}
