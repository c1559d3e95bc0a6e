/*
 * Reports the start of a session, the daily status, the advertising source and the time spent in
 * each scene. The session start also renews the cheater flag, which decides whether that event and
 * later ones are sent at all. Time spent works like a lap timer kept in m_TempBox: each call
 * measures since the previous one and starts the next lap.
 */
using static AppEventCommonParam.ParamType;
using static AppEventCommonParam.ParamTypeIncGID;
using static Velmora.Game.Services.AppEventCommonParameters;

namespace Velmora.Game.Services;

// The events of a run: its start, the day's status and the time spent.
public sealed partial class AppEventManager
{
    /// <summary>
    /// Inclusive: 599 seconds is still sent and 600 is not.
    /// </summary>
    private const int LongestReportedStaySeconds = 599;

    public void SendAppEventDailyPlayerStatus() => SendAppEvent("DAILY_PLAYER_STATUS_M_2", PlayerDataManager.Instance.Coin, new()
    {
        PLATFORM, PLAYER_COIN_BALANCE_BEFORE_EVENT, Spending, PLAYER_AVERAGE_PRICE_PER_PURCHASE, PLAYER_DAYS_SINCE_LAST_PURCHASE,
        PLAYER_DAYS_SINCE_INSTALL, PLAYER_LEVEL_HIGHEST_PLAYABLE, DID_PLAYER_EVER_PAY, PLAYER_ITEM_REMAINS_MAGICHAMMER,
        PLAYER_ITEM_REMAINS_CANDYBOMB, PLAYER_NUMBER_OF_GAME_FRIENDS, PLAYER_DAYS_SINCE_LAST_SESSION_END,
        PLAYER_RESOURCE_REMAINS_WATER, PLAYER_RESOURCE_REMAINS_STARCANDY,
    });

    public void SendAppEventPlayerSessionStart(int durationHour, SessionStartedAs sessionStartedAs)
    {
        // Has to come before the send, which reads isCheater: a player holding 1000 or more of any
        // booster then sends not even this event.
        CheckCheater();
        SendAppEvent("PLAYER_SESSION_START_M", null, new()
        {
            PLATFORM, OS_VERSION, DEVICE_MODEL, SCREEN_RESOLUTION, Spending, PLAYER_DAYS_SINCE_INSTALL,
            PLAYER_DAYS_SINCE_LAST_PURCHASE, PLAYER_DAYS_SINCE_LAST_LOGIN, PLAYER_LEVEL_HIGHEST_PLAYABLE, IS_FIRST_SESSION,
            DID_PLAYER_EVER_PAY, TimeStamp,
            { "PLAYER_HOURS_SINCE_LAST_SESSION_END", durationHour },
            { "SESSION_STARTED_AS", LogText(sessionStartedAs) },
            { "PLAYER_TOTAL_ADS_COUNT", PlayerDataManager.Instance.adsCount },
        });
    }

    public void SendAppEventPlayerADSource() => SendAppEvent("SEGMENT_UA_SOURCE_M", null,
        new() { IS_ORGANIC_PRESUMABLY, AD_NETWORK, AD_CAMPAIGN_NAME, PLATFORM, DID_PLAYER_EVER_PAY });

    /// <summary>Reports the time since the last call. A long stay means an idle player, and is left out.</summary>
    public void SendAppEventTimeSpent(SceneType sceneTypeWhere, int gid)
    {
        // The cast drops the fraction, so 59.9 seconds counts as 59.
        var seconds = (int)(Clock.Now - m_TempBox.dateTimeSpendStart).TotalSeconds;
        // Restarted before the range check, so a stay that is left out does not leak into the next
        // one: after 700 idle seconds, a call 20 seconds later reports 20.
        m_TempBox.dateTimeSpendStart = Clock.Now;
        // Negative when the clock was set back since the last call.
        if (seconds is < 0 or > LongestReportedStaySeconds)
            return;
        SendAppEvent("TIME_SPENT_M_2", seconds, new(gid)
        {
            { "TIME_SPENT_IN_SECOND", seconds },
            { "WHERE", GetWhereSceneType(sceneTypeWhere) },
            ORIENTATION, LEVEL_NUMBER, LEVEL_PLAY_TYPE, DID_PLAYER_EVER_PAY, PLAYER_DAYS_SINCE_INSTALL,
            PLAYER_DAYS_SINCE_LAST_PURCHASE, PLAYER_DAYS_SINCE_LAST_LOGIN, PLATFORM,
        });
    }
}
