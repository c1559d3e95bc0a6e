/*
 * Hands out the daily bonus and then leads the player on to the wheel. Anniversary.BonusIndex
 * counts the claims so far and is also the row to pay next, so a missed day postpones a present
 * and does not lose it. OnFirstFrame marks the boxes from that index, OnEventOK pays and records
 * the claim, and LeadToWheel runs when the reward popup closes.
 */
using static Velmora.Game.Services.AppEventManager;
using Item = Velmora.Game.Core.ServerItemIndex;

namespace Velmora.Game.Screens;

/// <summary>The anniversary's seven presents, one for each day on which the player comes by.</summary>
public sealed partial class Popup1stHappyAnniversaryDailyBonus : Popup
{
    /// <summary>
    /// Needs a row for each of the BonusDays in the save, as OnEventOK uses BonusIndex without a
    /// range check of its own.
    /// </summary>
    private static readonly RewardItemData[][] listRewardItemDatas =
    [
        [new(Item.UnlimitHeartMinute, 30), new(Item.SpinTicket, 1)],
        [new(Item.Coin, 100), new(Item.PreBoosterHBomb, 1), new(Item.PreBoosterSimpleBomb, 1), new(Item.BoosterShuffle, 1)],
        [new(Item.SoftCoin, 1000)],
        [new(Item.UnlimitHeartHour, 1), new(Item.SpinTicket, 1)],
        [new(Item.BoosterCandyPack, 2)],
        [new(Item.BoosterHBomb, 3)],
        [new(Item.Coin, 200), new(Item.BoosterHammer, 1), new(Item.PreBoosterSimpleBomb, 1), new(Item.SpinTicket, 1)],
    ];

    private static Save1stHappyAnniversary Anniversary => PlayerDataManager.Instance.happyAnniversarySaveData;

    public void OnPress1stBoxInfo() => Toggle(Obj1stBoxInfo, Obj2ndBoxInfo);

    public void OnPress2ndBoxInfo() => Toggle(Obj2ndBoxInfo, Obj1stBoxInfo);

    /// <summary>The claim button.</summary>
    public override void OnEventOK()
    {
        if (IsClosing)
            return;
        base.OnEventOK();
        if (!Anniversary.CanRecvDailyBonus())
            return;
        // Read before RecvTodayBonus moves the index: at 2 this is the row of 1000 soft coins, and
        // afterwards the index is 3.
        var rewards = listRewardItemDatas[Anniversary.BonusIndex];
        // The popup only displays the rewards; they are granted below even if it could not be
        // created.
        var present = PopupManager.Instance.Create<PopupRewardItems>(PopupType.PopupRewardItems);
        present?.SetCloseEvent(LeadToWheel);
        present?.Open(rewards);
        foreach (var (item, value) in rewards)
            PlayerDataManager.Instance.RewardServerItem(item, value, ItemEarnedBy.FirstHappyAnniversaryDailyReward);
        Anniversary.RecvTodayBonus();
    }

    /// <summary>
    /// With two claims made, boxes 0 and 1 are covered and box 2 is lit; after all seven, none is
    /// lit.
    /// </summary>
    protected override void OnFirstFrame()
    {
        foreach (var (day, box) in ObjDailyRewardItems.Index())
        {
            box.Find("TodayCover")!.SetActive(day == Anniversary.BonusIndex);
            box.Find("ClaimCover")!.SetActive(day < Anniversary.BonusIndex);
        }
    }

    /// <summary>
    /// Hiding the other bubble keeps at most one open.
    /// </summary>
    private static void Toggle(Node bubble, Node other)
    {
        bubble.SetActive(!bubble.ActiveSelf);
        other.SetActive(false);
    }

    private static void LeadToWheel()
    {
        if (!Anniversary.ViewedTutorial)
        {
            Anniversary.ViewedTutorial = true;
            Anniversary.Save();
            LobbyManager.Instance.SetTutorial(LobbyManager.AnniversaryTutorial, true);
        }
        else if (Anniversary.HasSpinWaiting())
        {
            SceneLobby.Current?.UpdateAnniversaryDot();
            PopupManager.Instance.Create(PopupType.Popup1stHappyAnniversarySpin)?.BaseOpen();
        }
    }
}
