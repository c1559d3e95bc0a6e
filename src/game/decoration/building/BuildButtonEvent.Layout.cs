/*
 * Builds the nodes of the build button and keeps those that the rest of the class shows, hides,
 * fills in or animates. Three siblings make up the button: the blocker, the bubble of step 1, and
 * step 2 with its drop zone, arrow and card. Pictures and texts made with null here get their
 * content in OnCreate, which therefore needs Build to have run.
 */
namespace KpBuildUp;

public sealed partial class BuildButtonEvent
{
    /// <summary>The price's ink when the player has too few coins for it.</summary>
    private static readonly Color ShortInk = Color.Hex(0xc8283c);

    private Node ObjStep1 = null!, ObjStep2 = null!, ObjStep2InfoPanel = null!, ObjStep2Arrow = null!;
    private Node ObjBlocker = null!, EffDragOK = null!;
    private Image ImageIcon = null!, ImageIcon2 = null!;
    private Label TextObjectName = null!, TextObjectPrice = null!;

    public Node ObjDragIcon { get; private set; } = null!;

    /// <summary>The object's place, on which the icon is dropped.</summary>
    public Node ObjTarget { get; private set; } = null!;

    protected override void Build()
    {
        // Made before the tree, because the drop target takes it in its constructor as well as
        // holding it as a child.
        EffDragOK = Pic("rooms/drop-zone:lit").Scaled(1.12f).Node;
        // The drag component carries this button, which is how BuildButtonDropEvent finds whom to
        // tell about a drop.
        ObjDragIcon = new BuildButtonDragEvent(this).Sized(110, 100).With(
            Pic("rooms/build-token", 84), ImageIcon2 = Pic(null, 50).At(0, 1)).Node;
        Node.With(
            // Twice the screen's size, because it is centred on the button.
            ObjBlocker = new Button(OnPressBlocker).Sized(2 * Screen.Width, 2 * Screen.Height).Named("Blocker").Node,
            ObjStep1 = Pressable(Pic("rooms/build-bubble").With(ImageIcon = Pic(null, 54).At(0, 8)), OnPressBuildButton)
                .Named("Build").Node,
            ObjStep2 = Group(
                ObjTarget = new BuildButtonDropEvent(EffDragOK).Sized(170, 170).With(Pic("rooms/drop-zone"), EffDragOK).Node,
                ObjStep2Arrow = Group(Pic("rooms/drag-arrow").At(42, 0)),
                ObjStep2InfoPanel = Pic("rooms/build-card").And(new PointerTarget()).With(
                    TextObjectName = Ink(null, 21, 140, 36).At(0, 57),
                    Row(4, Pic("icons/soft-coin", 32), TextObjectPrice = Ink(null, 26, 62)).At(0, -55),
                    ObjDragIcon.At(0, 1)).Node));
    }
}
