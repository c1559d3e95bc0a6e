namespace Velmora.Game.Screens;

/// <summary>Darkens the lobby but for a copy of one button, at which a main character and an arrow point.</summary>
public sealed class RunUITotorial(Node[] buttons) : Component
{
    private const float BlockerAlpha = 0.72f, FadeTime = 0.4f;

    private Fill ImageTutorialBlocker = null!;
    private Node? objActivatedTutorial;

    public static bool IsActiveTutorial { get; private set; }

    /// <summary>By tutorial, the button that it points at.</summary>
    public IReadOnlyList<Node> ObjTutorials => buttons;

    public IReadOnlyList<Node> ObjArrows { get; private set; } = [];
    public int CurrentTutorialIndex { get; private set; }

    public void SetTutorial(int index, bool active, float fadeDelay)
    {
        (CurrentTutorialIndex, IsActiveTutorial) = (index, active);
        objActivatedTutorial?.Destroy();
        objActivatedTutorial = active ? ImageTutorialBlocker.Node.Add(buttons[index].Clone()) : null;
        objActivatedTutorial?.MoveToBack();
        ObjArrows[index].SetActive(active);
        ImageTutorialBlocker.Node.SetActive(active);
        if (!active)
            return;
        ImageTutorialBlocker.Color = Color.Clear;
        ImageTutorialBlocker.FadeTo(BlockerAlpha, FadeTime).Delayed(fadeDelay);
    }

    protected override void Build()
    {
        ObjArrows =
        [
            Guide(1, "LOBBY_TUTORIAL_PLAY", -250, Arrow().At(490, -226)),
            Guide(2, "LOBBY_TUTORIAL_ANNIVERSARY", -190, Arrow().Rotated(-90)),
        ];
        Node.Stretched().With(ImageTutorialBlocker = Veil().Hidden().With(ObjArrows));
    }

    // The button may still be sliding in when the copy is made.
    protected override void OnLateFrame() => objActivatedTutorial?.Position = buttons[CurrentTutorialIndex].Position;

    /// <summary>An arrow that bobs over its node's origin.</summary>
    private static Node Arrow() => Group(
        Pic("tutorial/arrow").At(0, 50).Looping(new Clip("Bob", 0.9f, loop: true).Y("", (0, 0), (0.45f, 22), (0.9f, 0))))
            .Named("icon_arrow");

    private static Node Guide(int character, string key, float x, Node arrow) => Group(
        new MainCharShow { MainCharNo = character, Expression = "HAPPY" }.At(x, -Screen.Height / 2f),
        Pic("tutorial/bubble").At(x + 360, 30).With(Ink(key, 27, 340, 108).At(12, 4)),
        arrow).Hidden();
}
