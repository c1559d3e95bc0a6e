/*
 * Supplies the values of the parameters that events share, looked up by kind while an event is
 * built. SetCommonParamList passes each kind to SetParam or SetParamIncGID, which ask a ValueOf
 * overload and store the answer under the kind's own name; kinds that concern a level also need
 * its gid. The values come live from PlayerDataManager, the device and AppEventManager's
 * m_TempBox, so the moment of the call decides what is reported. Several durations use negative
 * numbers as markers instead of leaving the entry out.
 */
using AppEventCommonParam;
using static AppEventCommonParam.ParamType;
using static AppEventCommonParam.ParamTypeIncGID;

namespace Velmora.Game.Services;

/// <summary>The facts that many events carry, so that each is sent under one key with one meaning.</summary>
public static partial class AppEventCommonParameters
{
    // What a duration reads when there is nothing to count from, or when the device's clock was set back.
    private const int Never = -1, HoursClockSetBack = -100, DaysClockSetBack = -101;
    private const int SessionTimeStepSeconds = 10;

    /// <summary>The campaign that brought the install; empty for an organic one.</summary>
    public static string adNetworkName = "", adCampaignName = "";

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// Send methods of AppEventManager update counters in this same object, so an update made
    /// before the lookup shows in the event.
    /// </summary>
    private static AppEventTempBox Box => AppEventManager.m_TempBox;

    /// <summary>
    /// Goes one past the end when CurrentLevelNo equals MAX_LEVEL. With a maximum of 500 that gives
    /// 501, so gid 500 reads as cleared in ValueOf; at level 499 it stays 499.
    /// </summary>
    private static int HighestPlayableLevel =>
        Player.CurrentLevelNo == ServerDataTable.MAX_LEVEL ? Player.CurrentLevelNo + 1 : Player.CurrentLevelNo;

    /// <summary>Adds or replaces a kind's entry; a kind without a source adds nothing.</summary>
    public static void SetParam(EventParameters dicParam, ParamType paramType)
    {
        // Event version 2 gets a second key, PLAYER_DAYS_SINCE_INSTALL_2, with the days counted
        // from installDateTime. The plain key is still written below and holds the constant 0 from
        // ValueOf.
        if (paramType == PLAYER_DAYS_SINCE_INSTALL && Box.eventVersion == 2)
            dicParam.Add($"{paramType}_2", Utils.GetDurationDay(Box.installDateTime, Clock.Now));
        // Zero and "N/A" are values and are stored; null alone skips the entry.
        if (ValueOf(paramType) is { } value)
            dicParam.Set(paramType.ToString(), value);
    }

    /// <summary>
    /// The gid picks the level that the value is about. A kind without an arm in ValueOf leaves
    /// dicParam untouched.
    /// </summary>
    public static void SetParamIncGID(EventParameters dicParam, ParamTypeIncGID paramType, int gid)
    {
        if (ValueOf(paramType, gid) is { } value)
            dicParam.Set(paramType.ToString(), value);
    }

    /// <summary>
    /// Either list may be null, which counts as empty. The gid applies to paramGidList alone.
    /// </summary>
    public static void SetCommonParamList(EventParameters dicParam, ParamType[]? paramList, ParamTypeIncGID[]? paramGidList,
        int gid)
    {
        foreach (var kind in paramList ?? [])
            SetParam(dicParam, kind);
        foreach (var kind in paramGidList ?? [])
            SetParamIncGID(dicParam, kind, gid);
    }

    /// <summary>Calendar days from a time in UTC seconds to today in UTC, never below 0.</summary>
    public static int GetDurationDays(int oldUnixTimeStamp) =>
        DaysBetween(Utils.UnixTimeStampToDateTime(oldUnixTimeStamp), Clock.UtcNow);

    /// <summary>Calendar days from a local time to today, never below 0.</summary>
    public static int GetDurationLocalDays(DateTime oldDateTime) => DaysBetween(oldDateTime, Clock.Now);

    /// <summary>Whether a local time lies on a day before today.</summary>
    public static bool IsDifferentDay(DateTime oldDateTime) => GetDurationLocalDays(oldDateTime) > 0;

    /// <summary>
    /// Times of day are cut off first, so 23:59 to 00:01 on the next day counts as 1. An old date
    /// after now would give a negative number and becomes 0. Both arguments must be in the same
    /// time zone, or the midnight between them is misplaced.
    /// </summary>
    private static int DaysBetween(DateTime old, DateTime now) => Math.Max(0, (now.Date - old.Date).Days);

    /// <summary>
    /// Arms are tried in order, so the guarded average-price arm must stay above the plain one: it
    /// returns 0 without purchases and keeps the division away from a zero count. Spending 25 over
    /// 4 purchases is 6.25 and goes out as 6.3. A time of 14:47 falls into the half-hour slot
    /// "14:30". Minutes come from the already rounded seconds, so 51 seconds become 60 and count as
    /// 1 minute.
    /// </summary>
    private static object? ValueOf(ParamType kind) => kind switch
    {
        TIME_STAMP_DAY => Clock.Now.ToString("ddd").ToUpperInvariant(),
        TIME_STAMP_TIME_IN_A_DAY => $"{Clock.Now.Hour:00}:{Clock.Now.Minute / 30 * 30:00}",

        PLATFORM => GetPlatformName(),
        OS_VERSION => Device.OperatingSystem,
        DEVICE_MODEL => Device.Model,
        ORIENTATION => Screen.Height < Screen.Width ? "Landscape" : "Portrait",
        SCREEN_RESOLUTION => $"{Screen.Width}x{Screen.Height}",
        VERSION_MOBILE_CLIENT => $"{GlobalSetting.ConfigData.AppVersion}.{BuildNumber.GetBuildVersion}",
        IS_ORGANIC_PRESUMABLY => YesNo(adNetworkName == ""),
        AD_NETWORK => TextOrUnknown(adNetworkName),
        AD_CAMPAIGN_NAME => TextOrUnknown(adCampaignName),

        PLAYER_COIN_BALANCE_BEFORE_EVENT => Player.Coin,
        PLAYER_SOFT_COIN_BALANCE_BEFORE_EVENT => Player.SoftCoin,
        PLAYER_LIFE_REMAINS => Player.HeartCount,
        PLAYER_ITEM_REMAINS_MAGICHAMMER => Player.BoosterCount[(int)Booster.BoosterType.Hammer],
        PLAYER_ITEM_REMAINS_CANDYBOMB => Player.BoosterCount[(int)Booster.BoosterType.CandyPack],
        PLAYER_LEVEL_HIGHEST_PLAYABLE => HighestPlayableLevel,

        DID_PLAYER_EVER_PAY => YesNo(Player.PayCount > 0),
        PLAYER_TOTAL_SPENT_IN_DOLLAR => Player.PayTotalDollar,
        PLAYER_TOTAL_PURCHASE_COUNT => Player.PayCount,
        PLAYER_AVERAGE_PRICE_PER_PURCHASE when Player.PayCount <= 0 => 0,
        PLAYER_AVERAGE_PRICE_PER_PURCHASE =>
            MathF.Round(Player.PayTotalDollar / Player.PayCount, 1, MidpointRounding.AwayFromZero),
        PLAYER_DAYS_SINCE_LAST_PURCHASE => Player.PayCount == 0 ? Never : GetDurationDays(Player.LastPayUnixTimeStamp),

        PLAYER_DAYS_SINCE_LAST_LOGIN => DaysSinceLastLogin(),
        PLAYER_HOURS_SINCE_LAST_SESSION_END => LastSessionEnd() is { } end ? HoursSince(end) : Never,
        PLAYER_DAYS_SINCE_LAST_SESSION_END => LastSessionEnd() is { } end ? DaysSince(end) : Never,

        IS_FIRST_SESSION => YesNo(Player.IsFirstSession),
        SESSION_TIME_IN_SECONDS => SessionSeconds(),
        SESSION_TIME_IN_MINUTES => SessionSeconds() / 60,
        SESSION_COUNT_PLAY => Box.sessionGamePlayCount,
        SESSION_COUNT_CLEAR => Box.sessionGameClearCount,
        SESSION_COUNT_FAIL => Box.sessionGameFailCount,
        SESSION_SPENT_COIN => Box.TotalSpentCoin,
        SESSION_SPENT_INGAME_ITEMS => Box.TotalSpendInGameItemsCount,

        WHERE => GetWhereSceneType(SceneControlManager.Instance.CurrentSceneType),
        NEEDED_COINS_FOR_WHAT => GetCoinCategroyString(Box.coinCategory),
        PREVIOUSLY_CLEARED_COUNT => Box.prevGameClearCount,
        PREVIOUSLY_FAIL_COUNT => Box.prevGameFailCount,
        NUMBER_OF_ITEMS_USED => Box.listUsedBoosterOrder.Count,

        // The reports expect these columns, though the game has nothing to put in them.
        DYNAMIC_BALANCING => "NORMAL",
        PLAYER_HEART_REMAINS or PLAYER_DAYS_SINCE_INSTALL or PLAYER_NUMBER_OF_GAME_FRIENDS
            or PLAYER_WATER_REMAINS_BEFORE_EVENT or PLAYER_STARCANDY_REMAINS_BEFORE_EVNET
            or PLAYER_RESOURCE_REMAINS_WATER or PLAYER_RESOURCE_REMAINS_STARCANDY => 0,
        _ => null,
    };

    /// <summary>
    /// With the highest playable level at 12, gid 12 gives YES for first clear and NO for ever
    /// cleared, while gid 11 gives NO and YES. Both follow CurrentLevelNo, so the answers for a
    /// level flip once the player moves past it. A gid of -1 reads "N/A" for ever cleared.
    /// </summary>
    private static object? ValueOf(ParamTypeIncGID kind, int gid) => kind switch
    {
        LEVEL_NUMBER or LEVEL_NUMBER_LAST_PLAYED => gid,
        LEVEL_GAME_MODE => MapData.GetGoalTarget(gid).ToString(),
        LEVEL_PLAY_TYPE => AppEventManager.GetLevelPlayType(gid),
        IS_FIRST_CLEAR => YesNo(gid == HighestPlayableLevel),
        IS_THIS_LEVEL_EVER_CLEARED => gid == -1 ? NotAvailable : YesNo(gid < HighestPlayableLevel),
        _ => null,
    };

    private static int SessionSeconds()
    {
        // startTimeAfterLogin has to be on the scale of ConvertToTimestamp and in UTC, or the
        // difference means nothing.
        var seconds = Utils.ConvertToTimestamp(Clock.UtcNow) - AppEventManager.Instance.startTimeAfterLogin;
        // Rounds up: 41 seconds become 50, while 40 stay 40. The divisor is a float because
        // whole-number division would drop the remainder before Ceiling sees it.
        return (int)MathF.Ceiling(seconds / (float)SessionTimeStepSeconds) * SessionTimeStepSeconds;
    }

    /// <summary>
    /// A first install has no earlier login to count from and reads -1. A clock behind
    /// lastLoginDateTime fails that test and reads -101, even on a first install.
    /// </summary>
    private static int DaysSinceLastLogin() =>
        Player.IsFirstAppInstall && Clock.Now >= Player.lastLoginDateTime ? Never : DaysSince(Player.lastLoginDateTime);

    /// <summary>Null when no session end is saved, or when what is saved cannot be read.</summary>
    private static DateTime? LastSessionEnd() =>
        Utils.ParseDateText(PlayerDataManager.GetSessionEndDateTimeString());

    /// <summary>
    /// The cast cuts toward zero, so 2.9 hours read 2, and a clock less than an hour behind still
    /// reads 0. From a full hour behind the result is -100.
    /// </summary>
    private static int HoursSince(DateTime time) =>
        (int)(Clock.Now - time).TotalHours is >= 0 and var hours ? hours : HoursClockSetBack;

    /// <summary>
    /// The clock is tested first because GetDurationLocalDays turns a later time into 0, which
    /// would look like today. A time even one second ahead of now reads -101.
    /// </summary>
    private static int DaysSince(DateTime time) => Clock.Now < time ? DaysClockSetBack : GetDurationLocalDays(time);
}
