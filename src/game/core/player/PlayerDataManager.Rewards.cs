namespace Velmora.Game.Core;

public sealed partial class PlayerDataManager
{
    /// <summary>The one way in which a shop, reward, event or notice grants an item.</summary>
    /// <param name="gid">The level reported with a currency grant.</param>
    /// <param name="holdOnUpdateCoin">The top bar keeps its old figure until a fly-in releases it.</param>
    public void RewardServerItem(ServerItemIndex itemIndex, int count, AppEventManager.ItemEarnedBy earnedBy,
        int gid = -1, bool holdOnUpdateCoin = false)
    {
        switch (itemIndex)
        {
            case ServerItemIndex.Coin when count > 0:
                IncreaseCoin(count);
                UIManager.holdOnUpdateCoin = holdOnUpdateCoin;
                AppEventManager.Instance.SendAppEventCoinEarned(gid, Coin - count, count, Coin, earnedBy);
                break;
            case ServerItemIndex.SoftCoin:
                IncreaseSoftCoin(count);
                UIManager.holdOnUpdateSoftCoin = holdOnUpdateCoin;
                AppEventManager.Instance.SendAppEventSoftCoinEarned(gid, SoftCoin - count, count, SoftCoin, earnedBy);
                break;
            case ServerItemIndex.SeasonEventCoin:
                IncreaseSeasonEventCoin(count);
                UIManager.holdOnUpdateSeasonEventCoin = holdOnUpdateCoin;
                break;
            case ServerItemIndex.UnlimitHeartHour:
                SetUnlimitHeart(count * 3600, earnedBy);
                break;
            case ServerItemIndex.UnlimitHeartMinute:
                SetUnlimitHeart(count * 60, earnedBy);
                break;
            case ServerItemIndex.Heart:
                IncreaseHeart(count, earnedBy);
                break;
            case ServerItemIndex.SpinTicket:
                happyAnniversarySaveData.IncreaseSpinTicket(count);
                break;
            default:
                IncreaseBoosterData(itemIndex, count, earnedBy);
                break;
        }
    }

    /// <summary>The amount as it is shown under a reward's icon.</summary>
    public static string GetRewardCountValue(ServerItemIndex itemIndex, int count) => itemIndex switch
    {
        ServerItemIndex.UnlimitHeartMinute => $"{count}m",
        ServerItemIndex.UnlimitHeartHour => $"{count}h",
        _ => $"x {count}",
    };
}
