namespace Velmora.Game.Screens;

// Presents that customer support has left for the player on the server.
public sealed partial class SceneLobby
{
    private static void WaitNetworkUserCSReward(ResPacketUserCSReward? res)
    {
        // On the shell, because the player may leave the lobby before the last one is shown.
        if (res is { error_code: 0, data.user_notice: { Length: > 0 } notices })
            Shell.Run(waitRecvUserCSRewardItems(notices));
    }

    private static IEnumerator<Wait> waitRecvUserCSRewardItems(PackageDataUserCSRewardData[] notices)
    {
        foreach (var notice in notices)
        {
            yield return Wait.Until(() => Popups.CurrentPopupType == PopupType.PopupNone);
            var item = (ServerItemIndex)notice.item_idx;
            Popups.Create<PopupRewardItems>(PopupType.PopupRewardItems)?.OpenUserCSReward(item, notice.item_count,
                notice.message);
            Player.RewardServerItem(item, notice.item_count, AppEventManager.ItemEarnedBy.CS_Reward, holdOnUpdateCoin: true);
            NetRequestUserCSReward.RequestRewarded(notice.nid);
        }
    }
}
