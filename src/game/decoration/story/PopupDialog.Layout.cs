/*
 * Builds the dialogue scene: portraits on both sides, two cinema bars, the speech box and the skip
 * button, with a button over the whole screen that advances the talk. Much of it starts out of
 * sight: the bars have no height, the touch hint is fully faded and the box is hidden. TurnBoxTo
 * then sets the box for the side of whoever speaks. The lower bar also carries the anchors that
 * OnFrame moves as the ad strip.
 */
namespace KpBuildUp;

public sealed partial class PopupDialog
{
    private const float BarHeight = 64;
    /// <summary>
    /// Half the bar's height down from the top edge, which centres the touch hint in the upper bar.
    /// </summary>
    private const float SkipButtonY = -BarHeight / 2;
    private const float MainCharHeight = 50;
    private const float ClientHeight = 150;
    private const float BoxOffset = 130;
    private const float BoxLift = 82;

    // Set off to the right, the ticker shows two whole banners through the first lines, and a banner turns round
    // from its right end to its left wholly off screen.
    private const float AdStripX = 210;

    private static readonly Color BarColor = Color.Hex(0x120822);

    private readonly PortraitHolder PosMainChar1Left = new(true, MainCharHeight), PosMainChar1Right = new(false, MainCharHeight);
    private readonly PortraitHolder PosMainChar2Left = new(true, MainCharHeight), PosMainChar2Right = new(false, MainCharHeight);
    private readonly PortraitHolder PosClientLeft = new(true, ClientHeight), PosClientRight = new(false, ClientHeight);
    /// <summary>
    /// Starts the anchors at 0, -690 and -1380, one slot apart, as the wrap in OnFrame expects.
    /// </summary>
    private readonly Node[] AdPositions = [AdAnchor(0), AdAnchor(-1), AdAnchor(-2)];

    private Node CinematicBlindTop = null!, CinematicBlindBottom = null!, ObjDialog = null!, ObjBlocker = null!;
    private Node ObjSkipButton = null!, boxContents = null!, namePlate = null!, NextMark = null!;
    private Image ImageDialogBG = null!;
    private Label charNameText = null!, dialogueText = null!, TextTouchToSkip = null!;

    protected override void Build()
    {
        (ShowOpenCloseTweenEffect, enableOpenCloseSound) = (false, false);
        // Slides the mark 6 to the right and back every 0.8 seconds. The clip finds its node by
        // the name "mark", so the picture below must keep that name.
        var nudge = new Clip("Nudge", 0.8f, loop: true).X("mark", (0, 0), (0.4f, 6), (0.8f, 0));
        Node.Add(MainView = new Node("Scene").Sized(Screen.Width, Screen.Height).With(
            ObjBlocker = new Button(OnTouchThis).Named("Advance").Stretched().Node,
            PosMainChar1Left, PosMainChar1Right, PosMainChar2Left, PosMainChar2Right, PosClientLeft, PosClientRight,
            CinematicBlindTop = Bar(Anchors.Top),
            CinematicBlindBottom = Bar(Anchors.Bottom).With(new Node("AdStrip").At(AdStripX, 0).With(AdPositions)),
            TextTouchToSkip = Outlined("DIALOG_TOUCH_TO_CONTINUE", 20, 600).Tinted(Palette.Cream).Faded(0)
                .At(Anchors.Top, 0, SkipButtonY),
            ObjSkipButton = TextButton(Tone.Plum, "DIALOG_SKIP", OnPressSkipButton, 140, 52).At(Anchors.TopRight, -90, 36).Node,
            ObjDialog = new Node("Box").Sized(720, 170).At(Anchors.Bottom).Hidden().With(
                ImageDialogBG = Pic("rooms/speech"),
                boxContents = Group(
                    dialogueText = Ink(null, 27, 596, 108).Aligned(Anchors.Left),
                    NextMark = new Animator(nudge) { Idle = "Nudge" }.At(306, -44)
                        .With(Pic("rooms/page-arrow", 26).Named("mark")).Node,
                    namePlate = Pic("rooms/name-plate")
                        .With(charNameText = Outlined(null, 25, 228, tone: Tone.Coral).At(0, 2)).Node))));
    }

    /// <summary>
    /// The pivot lies on the bar's own screen edge and the vertical scale starts at 0, so the bar
    /// is unseen until it is scaled up, and then grows inwards from that edge.
    /// </summary>
    private static Node Bar(Vector2 edge) =>
        new Fill(BarColor).Sized(Screen.Width, BarHeight).Pivoted(edge).At(edge).Scaled(1, 0).Node;

    /// <summary>
    /// Static because the initialiser of AdPositions calls it, and a field initialiser cannot use
    /// instance methods.
    /// </summary>
    private static Node AdAnchor(int slot) => new Node("AdPosition").At(slot * AdSlotWidth, 0);

    /// <summary>Sets the box beside the speaker, with its tail and the name on the speaker's side.</summary>
    private void TurnBoxTo(bool left)
    {
        // Gives the direction away from the speaker. For one on the left the box moves to 130 and
        // the name plate to -180; for one on the right they move to -130 and 180.
        var away = left ? 1 : -1;
        // Only the picture is mirrored, to turn its tail. The texts sit in boxContents, beside the
        // picture and not under it, so they stay readable and are just shifted.
        ImageDialogBG.Scaled(away, 1);
        boxContents.At(away * 15, 2);
        namePlate.At(-away * 180, 84);
        ObjDialog.Pivoted(Anchors.Bottom).At(away * BoxOffset, BoxLift);
    }
}
