/*
 * Builds the HUD's nodes and hands them to the base class through its properties: info panel,
 * booster root, labels, goal grid and widget factory. The base class slides and updates those
 * nodes, so Build must have set them before the first frame. On a notched screen, OnFrame also
 * moves the booster side whenever the orientation changes.
 */
namespace Velmora.Game.Screens;

/// <summary>The HUD's one layout: moves and goals to the left of the board, boosters to its right.</summary>
public sealed class InGameUIOrientationPortrait : InGameUIOrientationVariable
{
    private const float NotchRightX = -90, NotchLeftX = -50;

    private ScreenOrientation prevScreenOrientation = ScreenOrientation.AutoRotation;

    public Node AnchorBoardPositionTop { get; private set; } = null!;
    public Node AnchorBoardPositionBottom { get; private set; } = null!;

    /// <summary>The point of the board's world that is seen midway between the two markers.</summary>
    public Vector3 GetBoardPosition()
    {
        // The HUD and the board are seen by different cameras, so the point goes from the HUD's
        // world to the viewport and from there into the main camera's world. If either camera is
        // missing, the answer is the zero vector.
        var middle = (AnchorBoardPositionTop.Position + AnchorBoardPositionBottom.Position) / 2;
        return Camera.Showing(Node) is { } hud && Camera.Main is { } main
            ? main.ViewportToWorld(hud.WorldToViewport(middle))
            : default;
    }

    protected override void Build()
    {
        PrefabCollect = () => new();
        // The booster root sits in a group of its own: the base class slides the root while
        // OnFrame shifts the group, so neither overwrites the other's position.
        Node.With(
            AnchorBoardPositionTop = new Node().At(Anchors.Top, 0, -48),
            AnchorBoardPositionBottom = new Node().At(Anchors.Bottom, 0, 48),
            PositionMainInfo = Group(GoalCard().At(0, 22), MovesRosette().At(0, 168)).At(Anchors.Left, 164),
            Group(boosterRoot = BoosterShelf().At(-150, 0)).At(Anchors.Right));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        orientationType = OrientationType.Portrait;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Screen.Orientation == prevScreenOrientation || !UIManager.Instance.IsNotchScreen())
            return;
        // Stored only once the shift is really made; while the screen does not count as notched,
        // the change stays pending.
        prevScreenOrientation = Screen.Orientation;
        var side = boosterRoot.Parent!;
        side.At(prevScreenOrientation == ScreenOrientation.LandscapeRight ? NotchRightX : NotchLeftX, side.AnchoredPosition.Y);
    }

    private static Node BoosterShelf() =>
        new Stack { IsVertical = true, Spacing = 12, Padding = new(18, 30) }.And(new Image("hud/shelf")).Node;

    private Image MovesRosette() => Pic("hud/moves").With(
        TextLevel = Outlined(null, 30, 146, tone: Tone.Coral).At(0, 85),
        Outlined("HUD_MOVES", 19, 88).At(0, -50),
        TextMoveCount = Outlined(null, 66, 112).At(0, -2).And(new KpTeam.Gradient()),
        throwingTarget = new Node().At(0, -4));

    private Node GoalCard() => new Stack { Padding = new(18, 34), MinSize = new(212, 0) }
        .And(new Image("hud/card")).Pivoted(Anchors.Top)
        .With(
            ObjCollectParent = Grid(2, 4).AtLeast(0, 104),
            Pic("hud/goal-tab").At(Anchors.Top, 0, -4).With(Outlined("HUD_GOALS", 22, 108, tone: Tone.Blue).At(0, 2)))
        .Node;
}
