/*
 * Builds the three windows that can follow a lost level, chosen by the popup kind: a warning about
 * a winning streak, a last offer of moves for a video, and the general window for running out of
 * moves. They share the medal and button helpers below. Fields that a window does not build stay
 * null, so code using them has to check first.
 */
namespace Velmora.Game.Screens;

public sealed partial class PopupGameOver
{
    private const float PageWidth = 560;

    // Each kind of window has only some of these.
    private Node? TargetList, ObjHeartRefillChance, optionalVideoButton;
    private Label? TextCostValue;
    private SeasonNote? TextSeasonEventInfo;

    /// <summary>
    /// Gives back a factory rather than a node, so each call of it constructs a new popup of that
    /// kind.
    /// </summary>
    public static Func<Node> TemplateOf(PopupType kind) => () => new PopupGameOver(kind).Node;

    protected override void Build() => Node.Add(MainView = (kind switch
    {
        PopupType.PopupWinningStreakGameOver => StreakWarning(),
        PopupType.PopupGameOverAdView => LastOffer(),
        _ => OutOfMoves(),
    }).At(0, -30));

    /// <summary>
    /// Text size and offset follow the medal's size, so at 150 the number is drawn at 48.
    /// </summary>
    private static Image MovesMedal(int moves, float size) =>
        Pic("levelpopups/extra-moves", size)
            .With(Outlined(null, size * 0.32f, size * 0.6f, tone: Tone.Blue).Saying($"+{moves}").At(0, size * 0.03f));

    private static Node HeartRefillBadge() => Panel("hud/card", 230, 290,
        HudMotion.Sunburst(190).At(0, 66),
        Pic("icons/heart", 112).At(0, 66)
            .With(Outlined(null, 40, 70, tone: Tone.Coral).Saying($"{PlayerDataManager.MaxHeartCount}").At(0, 6)),
        Ink("POPUP_GAME_OVER_HEART_REFILL", 21, 180, 116).At(0, -52)).And(new PointerTarget()).Node;

    /// <summary>
    /// The video button and the heart badge start hidden, and the goal list starts empty at a fixed
    /// least height.
    /// </summary>
    private Node OutOfMoves() => Dialog(Title("POPUP_GAME_OVER_TITLE"), OnEventClose,
        Well(Ink("POPUP_GAME_OVER_MISSING", 22, 400).Tinted(Palette.FaintInk), TargetList = Row(22).AtLeast(0, 106))
            .AtLeast(PageWidth),
        Row(16, MovesMedal(MovesForCoins, 124), Ink(null, 28, 340, 100).Counting("POPUP_GAME_OVER_DESC", MovesForCoins)),
        Row(12, optionalVideoButton = VideoButton().Hidden(), ContinueButton()),
        ObjHeartRefillChance = HeartRefillBadge().At(Anchors.Right, 134, -20).Rotated(-4).Hidden(),
        TextSeasonEventInfo = new());

    private Node StreakWarning() => Dialog(Title("WINNING_STREAK_EVENT_FAIL_TITLE"), OnEventClose,
        Well(Row(40, StreakBox.Holding(Player.backupWinningStreakCount), MovesMedal(MovesForCoins, 150))).AtLeast(PageWidth),
        Body("WINNING_STREAK_EVENT_FAIL_DESC", PageWidth, 76),
        Row(12, GiveUpButton(), ContinueButton()));

    /// <summary>
    /// This window has no coin button, so TextCostValue stays null, and its visible video button is
    /// not kept in optionalVideoButton.
    /// </summary>
    private Node LastOffer() => Dialog(Title("POPUP_GAME_OVER_AD_TITLE"), OnEventClose,
        Well(MovesMedal(LevelPopupKit.MovesForVideo, 170)).AtLeast(PageWidth),
        Body(null, PageWidth, 76).Counting("POPUP_GAME_OVER_AD_DESC", LevelPopupKit.MovesForVideo),
        Row(12, GiveUpButton(), VideoButton().Beckoning()));

    /// <summary>
    /// Stores the price label without a text, so the price must be filled in after Build.
    /// </summary>
    private Node ContinueButton() =>
        LevelPopupKit.PriceButton("POPUP_GAME_OVER_CONTINUE", TextCostValue = ButtonLabel(Tone.Amber, null, 64),
            OnEventOK).Beckoning();

    private Node VideoButton() => LevelPopupKit.MovesForVideoButton(OnPressAD);

    /// <summary>
    /// Giving up takes the same path as the close button, OnEventClose.
    /// </summary>
    private Button GiveUpButton() => TextButton(Tone.Coral, "POPUP_GAME_OVER_GIVE_UP", OnEventClose, 210);
}
