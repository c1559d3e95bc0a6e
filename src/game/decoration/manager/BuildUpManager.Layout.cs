namespace KpBuildUp;

public sealed partial class BuildUpManager
{
    /// <summary>The depth of the blueprint and the replay: over the lobby and its top bar, under the popups.</summary>
    public const float CinematicDepth = Depths.TopBar + 1;

    private const float LobbyDepth = 0.5f;

    private static readonly Rect BuildButtonSafeArea = Rect.Around(Vector2.Zero, new(980, 460));
    private static readonly Vector2 Fingertip = new(0.36f, 0.95f);

    private Node ObjViewBuildButtons = null!, HideAllUIInSelectObjectTimeCanvasGroup = null!;
    private Node[] ObjTutorials = [];
    private Pool EffectPool = null!;

    public Camera EpisodeCamera { get; private set; } = null!;
    public Canvas LobbyCanvas { get; private set; } = null!;
    public Camera UICamera => LobbyCanvas.Camera;
    public UIEpisodeSelectObjectMenu episodeSelectObjectMenu { get; private set; } = null!;
    public Node PanelMessage { get; private set; } = null!;

    // The lobby hangs its buttons on these. Each is as large as the screen, and slides out towards its own corner.
    public Node AnchorTopLeft { get; } = Anchor("TopLeft");
    public Node AnchorTopRight { get; } = Anchor("TopRight");
    public Node AnchorBottomLeft { get; } = Anchor("BottomLeft");
    public Node AnchorBottomRight { get; } = Anchor("BottomRight");
    public Node AnchorBottomCenter { get; } = Anchor("BottomCenter");

    /// <summary>The manager with the room's camera and the lobby's canvas. A manager made on demand has neither.</summary>
    public static Node Template() => new BuildUpManager().Furnish();

    private static Node PrefabAnimateEpisodeBlueprint() => new AnimateEpisodeBlueprint().Node;

    private static Node PrefabAnimateEpisodeEnding() => new AnimateEpisodeEnding().Node;

    private static Node Anchor(string name) => new Node(name).Stretched();

    private static Node Hand() => Pic("tutorial/hand").Pivoted(Fingertip).Named("hand").Node;

    private static Node TappingHand()
    {
        var tap = new Clip("Tap", 0.9f, loop: true).Scale("hand", (0, 1.25f), (0.3f, 1), (0.45f, 1), (0.9f, 1.25f));
        return new Animator(tap) { Idle = tap.Name }.With(Hand()).Node;
    }

    private Node Furnish()
    {
        ObjTutorials = [TappingHand().Hidden(), Hand().Hidden()];
        return Node.With(
            EpisodeCamera = new Camera { Background = Palette.DeepPlum },
            EffectPool = BuildEffects.NewPool(),
            LobbyCanvas = Canvas.Create("Lobby", LobbyDepth).With(
                HideAllUIInSelectObjectTimeCanvasGroup =
                    Group(AnchorTopLeft, AnchorTopRight, AnchorBottomLeft, AnchorBottomRight, AnchorBottomCenter).Stretched(),
                ObjViewBuildButtons = new Node("BuildButtons"),
                Group(ObjTutorials),
                episodeSelectObjectMenu = new UIEpisodeSelectObjectMenu().Stretched().Hidden(),
                PanelMessage = new Node("Messages")));
    }
}
