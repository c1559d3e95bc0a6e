/*
 * Builds the start popup's nodes and keeps those that the rest of the class works on later. The
 * video button and the streak panel start hidden, and OnFirstFrame decides what appears. Slots and
 * box gifts are then reached by index, and the parts inside a slot or a clip by name, so the names
 * and the order used here must be kept in step with that code.
 */
namespace Velmora.Game.Screens;

public sealed partial class PopupGameStart
{
    private const float PageWidth = 480;

    private Label TextLevel = null!;
    private SeasonNote TextSeasonEventInfo = null!;
    private Node TargetList = null!, ObjViewRewardedAd = null!, PosCharRight = null!, ObjWinningStreak = null!;
    /// <summary>
    /// Both arrays follow StreakBox.Gifts, so index i is the same gift in the box and in the row of
    /// slots.
    /// </summary>
    private Node[] ObjWinningStreakItemsInBoxImages = [], ObjWinningStreakRewardItems = [];
    private Animator AnimatorWinningStreak = null!;

    protected override void Build()
    {
        // Made into an array because the row and ListTweenObjects must get the same nodes; a lazy
        // query would build a second set.
        var toggles = Player.enablePreBoosterIndexes.Select(type => PreBooster.Template(type).Named(type.ToString())).ToArray();
        var window = Dialog(TextLevel = Title(), OnEventClose,
            Well(TargetList = Row(8).AtLeast(0, 128)).AtLeast(PageWidth),
            Column(6, Ink("POPUP_GAME_START_BOOSTERS", 24, PageWidth).Tinted(Palette.FaintInk), Row(28, toggles), Gap(2)),
            Row(12,
                ObjViewRewardedAd = LevelPopupKit.MovesForVideoButton(OnPressAD).Hidden(),
                GreenButton("POPUP_GAME_START_PLAY", OnEventButtonGamePlay, 228).Beckoning()),
            TextSeasonEventInfo = new());
        Node.Add(MainView = Group(
            // The window steps aside so that the character, half behind it, stays clear of the lobby's level button
            // and of the level's booster column.
            PosCharRight = new Node().At(284, -380).Scaled(0.62f),
            window.At(-46, -12),
            ObjWinningStreak = StreakPanel().At(Anchors.Right, -172, -24).Hidden()).Stretched());
        ListTweenObjects.AddRange(toggles);
    }

    private static InGameUICollectBlock PrefabCollect() => new(iconSize: 84);

    /// <summary>
    /// CheckOff finds "ClearBg" and "icon_check" by these names. The sparks hang under the check,
    /// so they appear with it.
    /// </summary>
    private static Node StreakSlot(string gift) => Pic("levelpopups/streak-slot").With(
        Pic("levelpopups/streak-slot:lit").Named("ClearBg").Hidden(),
        Pic(gift, 56).At(0, 1),
        Pic("icons/check", 38).Named("icon_check").At(22, -24).Hidden()
            .With(Fx.Sparks([Color.White, Fx.Gold], 8, 40).Named("FX"))).Node;

    /// <summary>
    /// ShowWinningStreak triggers the clips by name, and "Box" must match the node named in
    /// StreakPanel. In "Clear" the box is squashed to 0.84 at 0.55 s, is 20 up at 0.75 s and lands
    /// at 1 s.
    /// </summary>
    private static Animator StreakAnimator() => new(
        new Clip("Clear", 1.2f)
            .ScaleY("Box", (0.4f, 1), (0.55f, 0.84f), (0.75f, 1.14f), (1, 0.96f), (1.2f, 1))
            .Y("Box", (0.55f, 0), (0.75f, 20), (1, 0)),
        new Clip("Fail", 1.3f).Rotation("Box", (0.4f, 0), (0.55f, 12), (0.75f, -12), (0.95f, 8), (1.15f, -4), (1.3f, 0)));

    private Node StreakPanel()
    {
        ObjWinningStreakItemsInBoxImages = [.. StreakBox.CreateGifts().Select(gift => gift.Hidden())];
        ObjWinningStreakRewardItems = [.. StreakBox.Gifts.Select(StreakSlot)];
        return Panel("hud/card", 288, 356,
                Panel("hud/goal-tab", 228, 44,
                    Outlined("WINNING_STREAK_EVENT_TITLE", 24, 196, tone: Tone.Blue).At(0, 2)).At(0, 172),
                StreakBox.Create(ObjWinningStreakItemsInBoxImages).Named("Box").At(0, 50),
                Row(8, ObjWinningStreakRewardItems).At(0, -92),
                RoundButton(Tone.Blue, "options/help", OnPressWinningStreakInfo, 52).Named("StreakInfo").At(102, 112))
            .And(new PointerTarget()).And(AnimatorWinningStreak = StreakAnimator()).Node;
    }
}
