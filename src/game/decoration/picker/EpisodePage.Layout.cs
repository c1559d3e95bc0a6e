/*
 * Lays out an episode's page: the framed portrait on the left, and the title, story and button in
 * a column on the right. The notice and the button share one spot at ButtonY, so a subclass that
 * calls ShowNotice also hides ButtonEnter. Build only makes the nodes; SetItem or SetComingSoon
 * fills the texts and pictures afterwards, and the subclasses switch ObjLocked and ObjCleared,
 * which start hidden.
 */
namespace KpBuildUp;

public abstract partial class EpisodePage
{
    public const float Width = 980;
    public const float Height = 390;

    private const float PortraitX = -178;
    private const float StoryX = 312;
    private const float StoryWidth = 330;
    private const float ButtonY = -130;

    private Label TextTitle = null!, TextDesc = null!, ButtonText = null!, notice = null!;

    protected EpisodePortrait Portrait { get; private set; } = null!;
    protected Button ButtonEnter { get; private set; } = null!;
    protected Node ObjLocked { get; private set; } = null!;
    protected Node ObjCleared { get; private set; } = null!;

    /// <summary>Says, where the button would be, why the episode cannot be entered.</summary>
    protected void ShowNotice(string key) => Texts.SetLangValue(notice, key);

    protected override void Build()
    {
        Node.Sized(Width, Height).With(
            Portrait = new EpisodePortrait().At(PortraitX, -6),
            ObjCleared = Pic("rooms/cleared").Rotated(10).At(PortraitX - 248, 122).Hidden().Node,
            TextTitle = Ink(null, 34, StoryWidth, 84).Tinted(Palette.Plum).At(StoryX, 136),
            TextDesc = Ink(null, 23, StoryWidth, 168).At(StoryX, 4),
            notice = Ink(null, 23, StoryWidth, 64).Tinted(Palette.Coral).At(StoryX, ButtonY),
            ButtonEnter = PillButton(Tone.Green, OnPressEnter, 260, ButtonHeight, ButtonText = ButtonLabel(Tone.Green, null, 220))
                .Named("Enter").At(StoryX, ButtonY));
        // The veil hangs in the portrait's Photo, so it dims the picture and leaves the frame
        // alone. Portrait has to be made before this step.
        ObjLocked = Portrait.Photo.Add(
            new Fill(Palette.DeepPlum with { A = 0.45f }).Stretched().Hidden().With(Pic("icons/lock", 110)).Node);
    }
}
