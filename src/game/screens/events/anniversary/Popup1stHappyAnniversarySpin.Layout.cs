/*
 * Lays out the wheel's window: the wheel on the left, and on the right the counters, the track of
 * the day's wins and the spin buttons. Build fills the fields through which the rest of the class
 * moves the wheel and pointer and refreshes the track. ShowClearTrack finds the parts of each
 * milestone by name, so a renamed part must be renamed there too.
 */
using static Velmora.Game.Screens.ShopKit;

namespace Velmora.Game.Screens;

public sealed partial class Popup1stHappyAnniversarySpin
{
    private const float TrackWidth = 400, SideWidth = 520;

    /// <summary>
    /// The last entry, 20, is taken as the track's full length, so the wins must stay in ascending
    /// order.
    /// </summary>
    private static readonly int TrackWins = Save1stHappyAnniversary.ClearsForReward[^1];

    private Node rouletteBody = null!, selectBar = null!, objCloseButton = null!;
    private Node[] ObjsSpinButton = [], ObjsGameClearReward = [];
    private Slider SliderGameClearCount = null!;
    private Label TextCurrentGameClearCount = null!, TextGameClearRewardRemainTime = null!;

    protected override void Build()
    {
        var TextRemainTime = TimeLabel(LiveText.Ticking(Anniversary.GetEventRemainTimeString));
        var TextTicketCount = Outlined(null, 27, 70).And(new LiveText(() => Anniversary.SpinTicketCount, n => $"{n}"));
        // ShowSpinButton relies on this order: the ticket button at 0, the coin button at 1.
        ObjsSpinButton = [SpinButton(Tone.Green, "icons/spin-ticket", 1), SpinButton(Tone.Amber, "icons/coin", RetryCoinCount)];
        var counters = Group(
            Timer(TextRemainTime).At(-146, 0),
            Panel("shop/white-pill", 140, 44, Pic("icons/spin-ticket", 72).At(-56, 3), TextTicketCount.At(20, 3))
                .Tinted(Palette.Plum).At(90, 0),
            InfoButton(OnPressTutorial).At(228, 0)).Sized(SideWidth, 54);
        Node.Add(MainView = Dialog(Title("EVENT_SPIN_TITLE"), OnEventClose,
            Row(28, Wheel(), Column(14, counters, ClearTrack(), Row(0, ObjsSpinButton)))).At(0, UnderTopBar + 6));
        objCloseButton = MainView.Find("Close")!;
    }

    /// <summary>
    /// Segments are 45 degrees apart, so index 2 sits at -90. Turning the wheel forward by index *
    /// SegmentAngle therefore brings that segment under the pointer.
    /// </summary>
    private static Node Segment(dailySpinItemData prize, int index) => Group(
        Pic(IconOf(prize.rewardIndex), 72).At(0, 142),
        Outlined(null, 23, 72).Saying(AmountOf(new(prize.rewardIndex, prize.rewardCount))).At(0, 96))
        .Rotated(-index * SegmentAngle);

    /// <summary>
    /// Only the body carries the prizes and turns; rim, cake and pointer are its siblings and stay
    /// in place. The lights hold still and then jump by 15 degrees, because each pair of keys is
    /// only 0.01 seconds apart.
    /// </summary>
    private Node Wheel() => Group(
        rouletteBody = Pic("events/wheel").Named("Wheel").With(itemData.Select(Segment)).Node,
        Pic("events/wheel-rim"),
        Pic("events/wheel-lights").Looping(new Clip("Chase", 1.2f, loop: true)
            .Rotation("", (0, 0), (0.59f, 0), (0.6f, 15), (1.19f, 15), (1.2f, 0))),
        Pic("title/cake", 58).At(0, 3),
        selectBar = Group(Pic("events/pointer").At(0, -14)).At(0, 222)).Sized(460, 466);

    /// <summary>
    /// The price is only a label: both buttons call OnPressSpin, which decides for itself whether a
    /// ticket or coins are taken.
    /// </summary>
    private Node SpinButton(Tone tone, string icon, int price) => PillButton(tone, OnPressSpin, 380, 92,
        ButtonLabel(tone, "EVENT_SPIN_BUTTON", 150, 92), Pic(icon, 60), PriceLabel(84, 76, tone).Saying($"x {price}"))
        .Named("EVENT_SPIN_BUTTON").Node;

    private Image ClearTrack()
    {
        SliderGameClearCount = ProgressBar(TrackWidth, 24);
        SliderGameClearCount.Max = TrackWins;
        // Each mark is placed by its share of TrackWidth around the centre: 3 wins at -140, 10 at
        // 0 and 20 at 200. The bar has the same width and maximum, so its fill and the marks
        // agree.
        ObjsGameClearReward = [.. Save1stHappyAnniversary.ClearsForReward.Select(Milestone)];
        var caption = LocalizingStringManager.Instance.GetLangValue("EVENT_SPIN_REWARD_TIME_DESC");
        // The countdown reads nextDay through a function, since the field is set only later, in
        // OnFirstFrame.
        TextGameClearRewardRemainTime = Ink(null, 20, SideWidth - 40).Tinted(Palette.FaintInk)
            .And(LiveText.Until(() => nextDay, left => $"{caption} {Utils.ConvertToTimeFormatString(left)}"));
        return Panel("ui/panel", SideWidth, 290,
            Ink("EVENT_SPIN_TRACK_DESC", 23, 370).Aligned(Anchors.Left).At(-52, 112),
            Panel("lobby/tag", 100, 38, TextCurrentGameClearCount = Outlined(null, 23, 84).At(0, 2)).At(194, 111),
            Group([SliderGameClearCount, .. ObjsGameClearReward]).At(-20, -72),
            TextGameClearRewardRemainTime.At(0, -119));
    }

    /// <summary>A mark on the track, under the tickets that it pays.</summary>
    private Node Milestone(int wins, int index) => Group(
        Pic("ui/round-button:plum", 48),
        Pic("ui/round-button:green", 48).Named("ClearBg"),
        Outlined(null, 21, 36).Saying($"{wins}").At(0, 2),
        Panel("ui/panel:card", 120, 124,
            Showcase("gold", 120, 124).Named("ClaimOnBg"),
            Pic("icons/spin-ticket", 84).At(0, 18)
                .With(Outlined(null, 26, 60).Saying($"x{Anniversary.SpinTicketRewardCount[index]}").At(26, -22)),
            GreenButton("POPUP_REWARD_CLAIM", () => OnPressClaimGameClearReward(index), 112, 42).Named("BtnClaim").At(0, -40),
            Group(Showcase("night", 120, 124).Faded(0.55f), Pic("icons/check", 70)).Named("ClaimedBg")).At(0, 92))
        .At(TrackWidth * ((float)wins / TrackWins - 0.5f), 0);
}
