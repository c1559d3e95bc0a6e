/*
 * Keeps the lobby's side buttons in step with the player's data. OnCreate sets their first state,
 * and UpdateSpecialProductButtonState adds the two timed packs once OnSceneShow has made its
 * offers. From then on OnFrame hides what has run out, shifts the columns on notch screens and
 * rewrites the countdowns when the clock reaches a new second.
 */
namespace Velmora.Game.Screens;

// Which buttons show, and their countdowns.
public sealed partial class SceneLobby
{
    /// <summary>The season shop's button may still call attention to the day's free item.</summary>
    private static bool AlarmFreeSeasonEventSaleNotification = true;

    /// <summary>
    /// Starting from AutoRotation makes a notch screen that is already in LandscapeRight count as
    /// changed, so its columns are shifted on the first frame.
    /// </summary>
    private ScreenOrientation prevScreenOrientation = ScreenOrientation.AutoRotation;
    /// <summary>
    /// Taken once in OnCreate; WriteCountdowns goes by this copy and does not ask SeasonEventData
    /// again.
    /// </summary>
    private bool isPlayingSeasonEvent;

    /// <summary>The second of the clock for which the countdowns were last written.</summary>
    private long shownSecond;

    public void UpdatePiggyBankButtonState()
    {
        var (isOpen, isFull) = (Player.IsEnablePiggyBank(), Player.IsPiggyBankFull());
        ObjPiggyBankButton.SetActive(isOpen);
        // While the bank is open, exactly one of the two pictures is active.
        ObjPiggyBankButtonNormal.SetActive(isOpen && !isFull);
        ObjPiggyBankButtonFull.SetActive(isOpen && isFull);
        TextPiggyBankJewelCount.Text = Player.PiggyBankJewel.ToString();
    }

    public void UpdateSpecialProductButtonState()
    {
        ObjStarterPackButton.SetActive(Player.IsStarterPackAvailable());
        // The starter pack has precedence: the special offer shows only while the other button is
        // off and some slot is available, -1 meaning none.
        ObjSpecialOfferButton.SetActive(!ObjStarterPackButton.ActiveSelf && Player.GetAvailableSpecialOfferIndex() != -1);
        // No current time falls in second 0, so the next frame sees a change and fills the
        // captions of buttons that have just appeared.
        shownSecond = 0;
    }

    public void UpdateAnniversaryDot() => Obj1stHappAnniversaryNotiIcon.SetActive(Anniversary.HasSpinWaiting());

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdatePiggyBankButtonState();
        ObjFacebookLifeButton.SetActive(ServerDataTable.EnableFacebookLikeButton);
        ObjRewardLikeFanPage.SetActive(PopupLikfeFanpage.IsRewardDue);

        isPlayingSeasonEvent = SeasonEventData.IsPlayingSeasonEvent();
        ObjSeasonEventShop.SetActive(isPlayingSeasonEvent);
        ObjSeasonEventSale.SetActive(isPlayingSeasonEvent);
        // The dot needs a running event, a free item to collect and a shop button not yet pressed
        // in this run; the press clears the static flag.
        ObjSeasonEventSaleNotiIcon.SetActive(isPlayingSeasonEvent && AlarmFreeSeasonEventSaleNotification
            && PopupSeasonEventShop.CanRecvFreeItem());
        UIManager.holdOnUpdateCoin = UIManager.holdOnUpdateSoftCoin = UIManager.holdOnUpdateSeasonEventCoin = false;

        Obj1stHappAnniversaryButton.SetActive(Anniversary.IsStartedEvent());
        UpdateAnniversaryDot();
    }

    protected override void OnFrame()
    {
        // Hiding comes before the countdowns, so that a pack whose time is up is skipped there and
        // never shows a zero or negative time.
        HideWhatHasEnded();
        KeepClearOfNotch();
        // Whole-number division drops the fraction, so 12.1 and 12.9 seconds give the same value
        // and the texts are not rewritten on each frame.
        var second = Clock.Now.Ticks / TimeSpan.TicksPerSecond;
        if (second != shownSecond)
            WriteCountdowns();
        shownSecond = second;
    }

    /// <summary>
    /// The cast cuts towards zero: 0.9 seconds left already gives 0, which hides a pack's button,
    /// and an end in the past gives 0 or less.
    /// </summary>
    private static int SecondsUntil(DateTime end) => (int)(end - Clock.Now).TotalSeconds;

    private static int StarterPackSecondsLeft() =>
        Player.IsStarterPackAvailable() ? SecondsUntil(Player.starterPackEndDateTime) : 0;

    /// <summary>
    /// The pattern lets only an index of 0 or more reach the array; for -1 the result is 0, which
    /// HideWhatHasEnded takes as ended.
    /// </summary>
    private static int SpecialOfferSecondsLeft() => Player.GetAvailableSpecialOfferIndex() is >= 0 and var slot
        ? SecondsUntil(Player.specialOfferSaveDatas[slot].EndDateTime)
        : 0;

    private void HideWhatHasEnded()
    {
        if (ObjStarterPackButton.ActiveSelf && StarterPackSecondsLeft() <= 0)
            ObjStarterPackButton.SetActive(false);
        if (ObjSpecialOfferButton.ActiveSelf && SpecialOfferSecondsLeft() <= 0)
            ObjSpecialOfferButton.SetActive(false);
        if (ObjSeasonEventSale.ActiveSelf && Player.IsReceivedSeasonEventSpecialBonus)
            ObjSeasonEventSale.SetActive(false);
        if (Obj1stHappAnniversaryNotiIcon.IsActive && !Anniversary.IsStartedEvent())
            Obj1stHappAnniversaryNotiIcon.SetActive(false);
    }

    private void WriteCountdowns()
    {
        if (ObjStarterPackButton.ActiveSelf)
            TextStarterPackRemainTime.Text = Utils.ConvertToTimeFormatString2(StarterPackSecondsLeft());
        if (ObjSpecialOfferButton.ActiveSelf)
            TextSpecialOfferRemainTime.Text = Utils.ConvertToTimeFormatString(SpecialOfferSecondsLeft());
        if (isPlayingSeasonEvent)
            TextSeasonEventShopRemainTime.Text = TextSeasonEventSaleRemainTime.Text = SeasonEventData.GetRemainTime();
        if (Obj1stHappAnniversaryButton.ActiveSelf)
            Text1stHappAnniversaryRemainTime.Text = Anniversary.GetEventRemainTimeString();
    }

    private void KeepClearOfNotch()
    {
        if (Screen.Orientation != prevScreenOrientation && Shell.IsNotchScreen())
        {
            // In LandscapeRight the right column sits at x -49 and the left at 78. Any other
            // orientation gives -9 and 118, so everything lies 40 further to the right.
            var (right, left, events) = Screen.Orientation == ScreenOrientation.LandscapeRight ? (-49, 78, 68) : (-9, 118, 108);
            Shift(RightButtonParentTransform, right);
            Shift(LeftButtonParentTransform, left);
            Shift(room.ButtonEnterEventEpisode, events);
            Shift(room.ButtonExitEventEpisode, events);
        }

        prevScreenOrientation = Screen.Orientation;

        static void Shift(Node? part, float x) => part?.At(x, part.AnchoredPosition.Y);
    }
}
