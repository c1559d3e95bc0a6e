/*
 * Reports coins, soft coins and hearts as they are gained, spent or run out. Coins and soft coins
 * share SendEarned and SendConsumed, which take event names and keys from a Currency, so both
 * currencies report in the same shape. The two consuming methods first add to the session's
 * spending in m_TempBox and then send. Balances and amounts go out as the caller passes them, with
 * no check that they add up.
 */
using static AppEventCommonParam.ParamType;
using static AppEventCommonParam.ParamTypeIncGID;
using static Velmora.Game.Services.AppEventCommonParameters;

namespace Velmora.Game.Services;

// The events of coins, soft coins and hearts.
public sealed partial class AppEventManager
{
    /// <summary>
    /// Ad, move-pack and heart-purchase events use Coins.Before too. Its key is also the name of a
    /// ParamType, so an event that listed both would write one key from two sources.
    /// </summary>
    private static readonly Currency Coins = new("COIN_EARNED_M", "COIN_CONSUMED_M",
        "PLAYER_COIN_BALANCE_BEFORE_EVENT", "PLAYER_COIN_BALANCE_AFTER_EVENT", "HOW_MANY_COINS");

    private static readonly Currency SoftCoins = new("SOFT_COIN_EARNED_M", "SOFT_COIN_CONSUMED_M",
        "PLAYER_SOFT_COIN_BALANCE_BEFORE_EVENT", "PLAYER_SOFT_COIN_BALANCE_AFTER_EVENT", "HOW_MANY_SOFT_COINS");

    public void SendAppEventCoinEarned(int gid, int userCoinBefore, int getCoin, int userCoinAfter,
        ItemEarnedBy rewardEarnedBy) =>
        SendEarned(Coins, gid, userCoinBefore, getCoin, userCoinAfter, rewardEarnedBy);

    public void SendAppEventSoftCoinEarned(int gid, int userSoftCoinBefore, int getSoftCoin, int userSoftCoinAfter,
        ItemEarnedBy rewardEarnedBy) =>
        SendEarned(SoftCoins, gid, userSoftCoinBefore, getSoftCoin, userSoftCoinAfter, rewardEarnedBy);

    public void SendAppEventCoinConsumed(int usedCoin, int gid, int userCoinBefore, int userCoinAfter, CoinCategory byWhere,
        string specific_type, int iid)
    {
        // Added before the send, so SESSION_SPENT_COIN already includes this purchase when looked
        // up for the event. Reporting a purchase twice counts it twice.
        m_TempBox.TotalSpentCoin += usedCoin;
        // The iid follows the name in brackets, as in "Hammer (12)", which keeps items with the
        // same name apart.
        SendConsumed(Coins, usedCoin, gid, userCoinBefore, userCoinAfter, byWhere,
            details: new() { { "SPECIFIC_TYPE", $"{specific_type} ({iid})" } });
    }

    public void SendAppEventSoftCoinConsumed(int usedSoftCoin, int gid, int userSoftCoinBefore, int userSoftCoinAfter,
        CoinCategory byWhere)
    {
        // Kept apart from TotalSpentCoin, so soft coins do not show up in SESSION_SPENT_COIN.
        m_TempBox.TotalSpentSoftCoin += usedSoftCoin;
        SendConsumed(SoftCoins, usedSoftCoin, gid, userSoftCoinBefore, userSoftCoinAfter, byWhere, details: []);
    }

    public void SendAppEventHeartEarned(int getHeart, ItemEarnedBy earnedBy) => SendAppEvent("HEART_EARNED", getHeart, new()
    {
        { "EARNED_BY", LogText(earnedBy) },
        { "HOW_MANY_HEARTS", getHeart },
        PLAYER_DAYS_SINCE_INSTALL, SESSION_COUNT_PLAY, TimeStamp,
    });

    /// <summary>
    /// The fixed -1 stands for one heart lost, so spending several hearts takes one call for each.
    /// </summary>
    public void SendAppEventHeartConsumed(PlayerAction playerAction, int gid) => SendAppEvent("HEART_CONSUMED", -1, new(gid)
    {
        { "PLAYER_ACTION", LogText(playerAction) },
        LEVEL_NUMBER, TimeStamp, PLAYER_TOTAL_PURCHASE_COUNT,
    });

    /// <summary>
    /// lastPlayedLevel is handed over as the event's gid, which LEVEL_NUMBER_LAST_PLAYED reports
    /// unchanged.
    /// </summary>
    public void SendAppEventHeartNoMoreHearts(int lastPlayedLevel) =>
        SendAppEvent("LIFE_NO_MORE_HEARTS", null, new(lastPlayedLevel)
        {
            Spending, PLAYER_DAYS_SINCE_INSTALL, PLAYER_DAYS_SINCE_LAST_PURCHASE, PLAYER_DAYS_SINCE_LAST_LOGIN,
            PLAYER_LEVEL_HIGHEST_PLAYABLE, LEVEL_NUMBER_LAST_PLAYED,
            { "COUNT_FAIL_STREAK", m_TempBox.countFailStreak },
            SessionSoFar,
        });

    /// <summary>
    /// didClearLastPlayedLevel may have no answer, which is why it goes through YesNoOrUnknown and
    /// not YesNo.
    /// </summary>
    public void SendAppEventHeartPurchased(int getHeart, int userCoinBefore, int price, int lastPlayedLevel) =>
        SendAppEvent("HEART_PURCHASED", getHeart, new(lastPlayedLevel)
        {
            { "HOW_MANY_HEARTS", getHeart },
            { "PRICE_IN_COIN", price },
            { "DID_CLEAR_LAST_PLAYED_LEVEL", YesNoOrUnknown(m_TempBox.didClearLastPlayedLevel) },
            LEVEL_NUMBER_LAST_PLAYED,
            { Coins.Before, userCoinBefore },
            PLAYER_HEART_REMAINS, PLAYER_DAYS_SINCE_INSTALL, PLAYER_LEVEL_HIGHEST_PLAYABLE, Spending, TimeStamp,
        });

    /// <summary>
    /// The amount goes out twice, as the second argument of SendAppEvent and under the currency's
    /// own key. For a reward outside a level, a gid of -1 makes IS_THIS_LEVEL_EVER_CLEARED read
    /// "N/A".
    /// </summary>
    private void SendEarned(Currency currency, int gid, int before, int amount, int after, ItemEarnedBy earnedBy) =>
        SendAppEvent(currency.EarnedEvent, amount, new(gid)
        {
            currency.Balances(before, after), PLAYER_HEART_REMAINS, Spending, PLAYER_DAYS_SINCE_INSTALL,
            PLAYER_DAYS_SINCE_LAST_LOGIN, IS_THIS_LEVEL_EVER_CLEARED, PLAYER_LEVEL_HIGHEST_PLAYABLE,
            { currency.Amount, amount },
            { "EARNED_BY", LogText(earnedBy) },
        });

    /// <summary>
    /// The amount keeps the sign the caller gave it, so spending is told from earning by the event
    /// name. An empty details set adds no entry, as for soft coins, whose events have no
    /// SPECIFIC_TYPE.
    /// </summary>
    private void SendConsumed(Currency currency, int amount, int gid, int before, int after, CoinCategory category,
        EventParameters details) => SendAppEvent(currency.ConsumedEvent, amount, new(gid)
    {
        TimeStamp, Spending, LEVEL_NUMBER, currency.Balances(before, after), PLAYER_HEART_REMAINS, IS_THIS_LEVEL_EVER_CLEARED,
        { "CATEGORY", GetCoinCategroyString(category) },
        details,
        { currency.Amount, amount },
        WHERE, SessionSoFar, LEVEL_PLAY_TYPE,
    });

    /// <summary>The event names and parameter keys of one currency.</summary>
    private sealed record Currency(string EarnedEvent, string ConsumedEvent, string Before, string After, string Amount)
    {
        /// <summary>
        /// Before and After are the keys and the lowercase arguments the values, so earning 50 on
        /// top of 100 needs 100 and 150 here.
        /// </summary>
        public EventParameters Balances(int before, int after) => new() { { Before, before }, { After, after } };
    }
}
