/*
 * Runs the wheel from payment to prize. OnPressSpin takes a ticket or coins, locks the window and
 * starts Spin, which draws a segment with SegmentOf, turns the wheel to it and calls PayPrize;
 * that pays and unlocks. enableButton is the lock which the other handlers check. Claims from the
 * track of wins add tickets, and the Show methods redraw the window from the saved state.
 */
using static Velmora.Game.Services.AppEventManager;
using static Velmora.Game.Screens.ShopKit;
using Item = Velmora.Game.Core.ServerItemIndex;

namespace Velmora.Game.Screens;

/// <summary>The anniversary's wheel, spun for a ticket or for coins, and the day's wins that earn tickets.</summary>
public sealed partial class Popup1stHappyAnniversarySpin : Popup
{
    /// <summary>
    /// MaxItem must equal the number of rows in itemData, because the angle of a segment is worked
    /// out from it.
    /// </summary>
    public const int MaxItem = 8, RetryCoinCount = 50;

    private const string Music = "HappyAnniversaryEvent";

    /// <summary>Clockwise from the pointer; the weights add up to 1000.</summary>
    private static readonly dailySpinItemData[] itemData =
    [
        new(Item.Coin, 300, prob: 1),
        new(Item.PreBoosterHBomb, 1, prob: 180),
        new(Item.SoftCoin, 500, prob: 160),
        new(Item.BoosterHammer, 1, prob: 130),
        new(Item.Coin, 100, prob: 59),
        new(Item.PreBoosterSimpleBomb, 1, prob: 195),
        new(Item.SoftCoin, 1000, prob: 60),
        new(Item.UnlimitHeartMinute, 30, prob: 215),
    ];

    /// <summary>
    /// The last two are noted when a spin starts, for the reports that PayPrize sends at its end.
    /// </summary>
    private bool enableButton = true, spinByCoin;
    /// <summary>
    /// The index is -1 until the first draw. A roll of 200, for example, runs down to 199, 19 and
    /// -141, and so picks segment 2.
    /// </summary>
    private int selectedRewardItemDataIndex = -1, beforeCoin;
    private DateTime nextDay;
    private string? prevSoundConnection;

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    private static Save1stHappyAnniversary Anniversary => Player.happyAnniversarySaveData;

    /// <summary>The first segment at which the running sum of the weights exceeds the roll.</summary>
    public static int SegmentOf(int roll) => Array.FindIndex(itemData, segment => (roll -= segment.prob) < 0);

    public void OnPressSpin()
    {
        if (!enableButton)
            return;
        (spinByCoin, beforeCoin) = (Anniversary.SpinTicketCount <= 0, Player.Coin);
        // Tickets go first, and coins are taken only when none is left. If the coins do not
        // suffice, the method returns before anything is locked.
        if (!spinByCoin)
            Anniversary.DecreaseSpinTicket();
        else if (LevelPopupKit.CanAffordOrOpenShop(RetryCoinCount, CoinCategory.DailySpin))
            Player.DecreaseCoin(RetryCoinCount);
        else
            return;
        PopupManager.Instance.DisableBackCloseEvent();
        SetSpinning(true);
        Run(Spin());
    }

    public void OnPressClaimGameClearReward(int rewardIndex)
    {
        if (!enableButton || !Anniversary.CanRecvSpinTicketReward(rewardIndex))
            return;
        SoundSFX.Play(SFXIndex.ButtonClick);
        var tickets = Anniversary.OnRewardSpinTicketByGameClearCount(rewardIndex);
        // The claim changes both the milestone and the ticket count, so the coin button may have
        // to give way to the ticket button.
        ShowClearTrack();
        ShowSpinButton();
        ShowReward(Item.SpinTicket, tickets);
    }

    public void OnPressTutorial()
    {
        if (enableButton)
            PopupManager.Instance.Create(PopupType.Popup1stHappyAnniversarySpinTutorial)?.BaseOpen();
    }

    public override void OnEventClose()
    {
        // A spin is paid for at its start and rewarded at its end, so the window refuses to close
        // in between.
        if (IsClosing || !enableButton)
            return;
        base.OnEventClose();
        Sound.PlayMusic(prevSoundConnection);
        SceneLobby.Current?.UpdateAnniversaryDot();
    }

    protected override void OnFirstFrame()
    {
        // Must come before the two Show calls, or a new day would open with yesterday's wins.
        Anniversary.CheckGameClearRewardReset();
        nextDay = Clock.Now.Date.AddDays(1);
        LocalizingStringManager.Instance.SetFont(TextGameClearRewardRemainTime);
        ShowSpinButton();
        ShowClearTrack();
        // Remembered before the wheel's own music starts, so that OnEventClose can bring it back.
        prevSoundConnection = Sound.CurrentMusic;
        Sound.PlayMusic(Music);
    }

    private void SetSpinning(bool isSpinning)
    {
        (enableButton, DisableBackKey) = (!isSpinning, isSpinning);
        objCloseButton.SetActive(!isSpinning);
    }

    private void PayPrize()
    {
        var (item, count, _) = itemData[selectedRewardItemDataIndex];
        var (events, number) = (AppEventManager.Instance, selectedRewardItemDataIndex + 1);
        events.SendAppEventDailySpinBonusCollected(m_TempBox.AutoDailyRewardPopup, number, item, count, spinByCoin);
        Player.RewardServerItem(item, count, ItemEarnedBy.Daily_Spin_Bonus, holdOnUpdateCoin: true);
        ShowReward(item, count);
        // Spending the last ticket, or winning something else, is reflected here: with no ticket
        // left the coin button appears.
        ShowSpinButton();
        SoundSFX.Play("mc_sfx_spin_get_reward_oneyear");
        events.SendAppEventSpinInfo(spendTicket: !spinByCoin, number, beforeCoin, Player.Coin);
        // Comes last, so that no new spin can overwrite the drawn index or beforeCoin while they
        // are in use.
        SetSpinning(false);
    }

    private void ShowSpinButton()
    {
        ObjsSpinButton[0].SetActive(Anniversary.SpinTicketCount > 0);
        ObjsSpinButton[1].SetActive(Anniversary.SpinTicketCount <= 0);
    }

    private void ShowClearTrack()
    {
        SliderGameClearCount.Value = Anniversary.GameClearCount;
        // The text stops at the track's end: 23 wins read as 20/20.
        TextCurrentGameClearCount.Text = $"<color=#ffd800>{Math.Min(Anniversary.GameClearCount, TrackWins)}</color>/{TrackWins}";
        foreach (var (i, slot) in ObjsGameClearReward.Index())
        {
            // A claimed slot shows green with the check, a due one green with gold and the claim
            // button, and one not yet earned none of these parts.
            var (isClaimed, isDue) = (Anniversary.IsRewardedSpinTicket[i], Anniversary.CanRecvSpinTicketReward(i));
            slot.Find("ClearBg")!.SetActive(isClaimed || isDue);
            slot.Find("ClaimedBg")!.SetActive(isClaimed);
            slot.Find("ClaimOnBg")!.SetActive(isDue);
            slot.Find("BtnClaim")!.SetActive(isDue);
        }
    }

    /// <summary>
    /// The weight counts against the sum of the weights, so 195 of 1000 is 19.5 percent. PayPrize
    /// takes the record apart by position, so the order of the parameters matters.
    /// </summary>
    private sealed record dailySpinItemData(ServerItemIndex rewardIndex, int rewardCount, int prob);
}
