/*
 * Lays out the daily bonus window: six day boxes in a grid, the tall last day beside them, and the
 * claim button below. Build makes both covers for each box, and OnFirstFrame later finds them by
 * the names "TodayCover" and "ClaimCover" to show the right ones, so the names must match there.
 * Two bubbles that list what the gift boxes hold start out hidden and are switched by the info
 * handlers.
 */
using static Velmora.Game.Screens.ShopKit;

namespace Velmora.Game.Screens;

public sealed partial class Popup1stHappyAnniversaryDailyBonus
{
    private const float BoxWidth = 200, BoxHeight = 166, BoxSpacing = 12;
    /// <summary>
    /// Counted from zero, so this is the box whose caption says day 2.
    /// </summary>
    private const int FirstGiftBoxDay = 1;

    private Node[] ObjDailyRewardItems = [];
    private Node Obj1stBoxInfo = null!, Obj2ndBoxInfo = null!;

    protected override void Build()
    {
        UseClosingByBlocker = false;
        ObjDailyRewardItems = [.. listRewardItemDatas.Select(DayBox)];
        var TextRemainTime = TimeLabel(LiveText.Ticking(Anniversary.GetEventRemainTimeString));
        var claim = GreenButton("POPUP_REWARD_CLAIM", OnEventOK, 280, 72).With(Timer(TextRemainTime).At(-300, 0));
        Node.Add(MainView = Dialog(Title("EVENT_DAILY_BONUS_TITLE"), OnEventClose,
            Body("EVENT_DAILY_BONUS_DESC", 800, 28),
            Row(BoxSpacing, Grid(3, BoxSpacing, ObjDailyRewardItems[..^1]), ObjDailyRewardItems[^1]),
            claim).At(0, UnderTopBar + 6));
        MainView.With(
            Pic("title/cake", 150).At(Anchors.BottomRight, -84, 76),
            Pic("title/balloon", 190).At(Anchors.TopLeft, 6, -56).Rotated(14),
            Obj1stBoxInfo = Contents(FirstGiftBoxDay).At(Anchors.Center, -112, -12),
            Obj2ndBoxInfo = Contents(listRewardItemDatas.Length - 1).At(Anchors.Center, 268, 118));
        DefaultTweeningButtons.Add(claim.Node);
        ListTweenObjects.AddRange(ObjDailyRewardItems);
    }

    private static Node Prize(RewardItemData reward, float size) => Group(
        Pic(IconOf(reward.item_index), size).At(0, 10),
        Outlined(null, 26, 96).Saying(AmountOf(reward)).At(0, 4 - size / 2)).Sized(size + 4, size + 24);

    /// <summary>
    /// Starts hidden, since Toggle flips the current state and the first press has to open it.
    /// </summary>
    private static Node Contents(int day) =>
        Showcase("night", 350, 124, Row(10, listRewardItemDatas[day].Select(reward => Prize(reward, 66))).At(0, 2)).Hidden().Node;

    private Node DayBox(RewardItemData[] rewards, int day)
    {
        var isLast = day == listRewardItemDatas.Length - 1;
        // The last box is 2 * 166 + 12 = 344 high, which spans two rows of the grid and the gap
        // between them.
        var (width, height) = isLast ? (BoxWidth + 16, 2 * BoxHeight + BoxSpacing) : (BoxWidth, BoxHeight);
        // Only plain days show their prizes in the box; a gift box shows a picture, and its prizes
        // appear in the bubble.
        var prizes = isLast ? GiftBox("level/gift", 180, OnPress2ndBoxInfo).Named("SecondBox")
            : day == FirstGiftBoxDay ? GiftBox("icons/gift", 108, OnPress1stBoxInfo).Named("FirstBox")
            : Row(2, rewards.Select(reward => Prize(reward, 82)));
        return Showcase(isLast ? "rose" : "sea", width, height,
            Spotlit("gold", width + 10, height + 10, new(0, -14)).Named("TodayCover"),
            Outlined(null, 24, width - 30).Counting("EVENT_DAILY_BONUS_DAY", day + 1).At(Anchors.Top, 0, -25),
            prizes.At(0, -16),
            Group(Showcase("night", width, height).Faded(0.6f), Pic("icons/check", 92).At(0, -8)).Named("ClaimCover")).Node;
    }

    /// <summary>
    /// The picture and its info button run the same handler.
    /// </summary>
    private static Node GiftBox(string picture, float size, Action onInfo) =>
        Pressable(Pic(picture, size).With(InfoButton(onInfo).Scaled(0.74f).At(size * 0.42f, -size * 0.3f)), onInfo).Node;
}
