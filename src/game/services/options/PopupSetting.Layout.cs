/*
 * Builds the options dialog: the two sound toggles, a grid of entries, and a panel with the device
 * ID above the version line. Build keeps the nodes that change later in fields; Open, OnEnable and
 * OnFrame then fill in their texts, set the toggles and choose which entries show, so Build has to
 * run before them.
 */
namespace Velmora.Game.Services;

public sealed partial class PopupSetting
{
    /// <summary>
    /// Two entries of 270 and the grid's gap of 12 make 552, the page width; change them together.
    /// </summary>
    private const float PageWidth = 552, EntryWidth = 270, EntryHeight = 72;

    private Node buttonHome = null!, buttonQuit = null!, buttonLogIn = null!, buttonLogOut = null!;
    private Toggle ToggleSoundBGMButton = null!, ToggleSoundEffectButton = null!;
    private Label deviceID = null!, DebugBuildVersion = null!;

    /// <summary>
    /// Log-in and log-out share one handler, which asks for the current log-in state itself, and
    /// OnFrame swaps the two entries. Both ways out are built as well, and Open leaves only the one
    /// that suits the menu type.
    /// </summary>
    protected override void Build() => Node.Add(MainView = Dialog(Title("SETTING_TITLE"), OnEventClose,
        Well(Row(20,
            Captioned("SETTING_MUSIC", ToggleSoundBGMButton = MuteToggle("music", OnToggleSoundBGMButton)),
            Captioned("SETTING_SOUND", ToggleSoundEffectButton = MuteToggle("sound", OnToggleSoundEffectButton))))
            .AtLeast(PageWidth),
        Grid(2, 12,
            buttonLogIn = Entry(Tone.Blue, "social", "SETTING_LOG_IN", OnPressButtonFacebook),
            buttonLogOut = Entry(Tone.Blue, "social", "SETTING_LOG_OUT", OnPressButtonFacebook).Hidden(),
            Entry(Tone.Plum, "privacy", "SETTING_PRIVACY", OnPressSupport),
            Entry(Tone.Plum, "help", "SETTING_FAQ", OnPressFAQ),
            buttonHome = Entry(Tone.Coral, "leave", "SETTING_QUIT_APP", OnPressTitle),
            buttonQuit = Entry(Tone.Coral, "leave", "SETTING_QUIT_LEVEL", OnPressGameQuit)),
        Column(4,
            Panel("ui/panel:field", PageWidth, 56,
                Ink("SETTING_DEVICE_ID", 18, 104).Tinted(Palette.FaintInk).At(-212, 0),
                deviceID = Ink(null, 17, 368).At(30, 0),
                RoundButton(Tone.Plum, "options/copy", OnPressCopyToClipboard, 52).Named("Copy").At(246, 0)),
            DebugBuildVersion = Ink(null, 16, PageWidth).Tinted(Palette.FaintInk))).At(0, -12));

    private static Node Captioned(string key, Toggle toggle) => Row(10, toggle, Ink(key, 28, 130).Aligned(Anchors.Left));

    /// <summary>
    /// The toggle's on look is the muted one, with the faded icon and the off mark, so onChanged
    /// receives true when the sound is to go off.
    /// </summary>
    private static Toggle MuteToggle(string name, Action<bool> onChanged)
    {
        const float size = 92;
        var audible = Pic("ui/round-button:green", size).With(Pic($"options/{name}", 54));
        var muted = Pic("ui/round-button:cream", size).With(Pic($"options/{name}", 54).Faded(0.6f), Pic("options/off", 64));
        return Faced(new Toggle(onChanged) { OnLook = muted.Node, OffLook = audible.Node },
            Group(audible, muted).Sized(size, size)).Named(name);
    }

    /// <summary>
    /// The label gets 270 - 96 = 174 of the width, which leaves room for the 42 wide icon.
    /// </summary>
    private static Node Entry(Tone tone, string icon, string key, Action onClick) =>
        PillButton(tone, onClick, EntryWidth, EntryHeight, Pic($"options/{icon}", 42),
            ButtonLabel(tone, key, EntryWidth - 96, EntryHeight))
            .Named(key).Node;
}
