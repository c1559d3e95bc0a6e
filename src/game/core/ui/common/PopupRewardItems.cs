/*
 * Presents rewards in up to three slots, celebrates them on the first frame, and can grant a
 * single reward a second time after a video. The Open methods and OpenUserCSReward all pass
 * through the list version of Open, which resets the optional parts, fills the slots and then
 * opens the popup. OnFirstFrame reads the stored items and counts to start the coin effects. A
 * completed video grants the last stored item again, closes this popup and opens another one for
 * it.
 */
namespace Velmora.Game.Core;

/// <summary>Shows up to three rewards that have been granted already, and may offer to double one for a video.</summary>
public sealed partial class PopupRewardItems : Popup
{
    private const int SlotCount = 3;
    private const float SlotPitch = 200;
    private const float RowYAboveNotice = 100;

    /// <summary>With a notice the window is so tall that the top bar would cover its title.</summary>
    private const float WindowYWithNotice = -60;

    private readonly int[] RewardCount = new int[SlotCount];
    private readonly ServerItemIndex[] rewardItemIndex = new ServerItemIndex[SlotCount];
    /// <summary>
    /// SetItem overwrites this on each call, so it holds the last item set. The double button can
    /// be turned on only by the single-item Open, where that is the one reward shown.
    /// </summary>
    private RewardItemData? recvedRewardItemData;

    public void Open(ServerItemIndex item, int value, bool enalbeRewardVideoAD = false)
    {
        Open([new(item, value)]);
        // Has to follow the list version of Open, which always hides this button.
        ObjButtonRewardVideoAD.SetActive(enalbeRewardVideoAD);
    }

    public void Open(IReadOnlyList<RewardItemData> rewards)
    {
        // Rewards past the third are not shown.
        var count = Math.Min(rewards.Count, SlotCount);
        ObjUserCSRewardPanel.SetActive(false);
        ObjButtonRewardVideoAD.SetActive(false);
        SetGrid(count);
        for (var i = 0; i < count; i++)
            SetItem(i, rewards[i].item_index, rewards[i].value);
        BaseOpen();
    }

    /// <summary>Shows a present from customer support, with its message.</summary>
    public void OpenUserCSReward(ServerItemIndex item, int value, string? csRewardMessage)
    {
        Open(item, value);
        ObjUserCSRewardPanel.SetActive(true);
        TextUserCSRewardMessage.Text = csRewardMessage ?? "";
        // An x of 0 is right here because Open has just laid out one slot, which needs no shift.
        gridRoot.At(0, RowYAboveNotice);
        MainView.At(0, WindowYWithNotice);
    }

    public void SetGrid(int count)
    {
        for (var i = 0; i < SlotCount; i++)
            items[i].SetActive(i < count);
        // Centres the visible slots: with 3 the row moves to -200, so they stand at -200, 0 and
        // 200; with 2 it moves to -100. A count of zero hides them all and leaves the row where it
        // is.
        if (count is >= 1 and <= SlotCount)
            gridRoot.LocalPosition = gridRoot.LocalPosition.WithX((1 - count) * SlotPitch / 2);
    }

    public void SetItem(int index, ServerItemIndex item, int value)
    {
        recvedRewardItemData = new(item, value);
        (rewardItemIndex[index], RewardCount[index]) = (item, value);
        ImageRewardItem[index].Picture = UIManager.Instance.GetServerRewardItemTypeSprite(item);
        TextRewardValue[index].Text = PlayerDataManager.GetRewardCountValue(item, value);
    }

    public void OnPressClaim() => OnEventClose();

    public void OnPressDoubleRewardForWatchAD() => AdNetworkManager.Instance.ShowRewardAVIAd(RecevieRewardWatchAD);

    public override void OnEventClose()
    {
        // Both the claim button and the close button end here, so the three hold flags are cleared
        // whichever way the player leaves.
        UIManager.holdOnUpdateCoin = UIManager.holdOnUpdateSoftCoin = UIManager.holdOnUpdateSeasonEventCoin = false;
        base.OnEventClose();
    }

    protected override void OnFirstFrame()
    {
        // The reward jingle below takes the place of the usual opening sound.
        enableOpenCloseSound = false;
        SoundSFX.Play(SFXIndex.DailyBonusGet);
        UIOverlayEffectManager.Instance.ShowEffectRibbonFireworks();
        for (var i = 0; i < SlotCount; i++)
        {
            if (rewardItemIndex[i] == ServerItemIndex.SoftCoin)
                UIManager.Instance.ShowGetSoftCoinEffect(items[i], Vector2.Zero, null, RewardCount[i]);
            else if (rewardItemIndex[i] == ServerItemIndex.Coin)
                UIManager.Instance.ShowGetCoinEffect(items[i], Vector2.Zero, null, RewardCount[i]);
        }
    }

    private void RecevieRewardWatchAD(bool success)
    {
        // A video that fails or is broken off leaves this popup open, so the reward can still be
        // claimed.
        if (!success || recvedRewardItemData is not var (item, value))
            return;
        AppEventManager.Instance.SendAppEventAdCompleteSimple(AppEventManager.AdAccessedBy.DailySpin);
        PlayerDataManager.Instance.RewardServerItem(item, value, AppEventManager.ItemEarnedBy.Daily_Bonus_Double_Watch_AD);
        OnEventClose();
        // The second popup is opened without the video flag, so its double button stays hidden and
        // a reward can't be doubled again from there. Create may give null, in which case the
        // grant still stands.
        var again = PopupManager.Instance.Create<PopupRewardItems>(PopupType.PopupRewardItems);
        again?.SetBlocking(touchBlock: false, show: true);
        again?.Open(item, value);
    }
}
