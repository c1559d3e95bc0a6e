using AppEventCommonParam;
using static AppEventCommonParam.ParamType;
using static Velmora.Game.Services.AppEventCommonParameters;

namespace Velmora.Game.Services;

// The wording and the groups of kinds that the builders share.
public sealed partial class AppEventManager
{
    private static readonly ParamType[] TimeStamp = [TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY];
    private static readonly ParamType[] Spending = [PLAYER_TOTAL_SPENT_IN_DOLLAR, PLAYER_TOTAL_PURCHASE_COUNT];
    private static readonly ParamType[] SinceLastSession =
        [PLAYER_HOURS_SINCE_LAST_SESSION_END, PLAYER_DAYS_SINCE_LAST_SESSION_END];
    private static readonly ParamType[] SessionSoFar =
        [SESSION_TIME_IN_SECONDS, SESSION_COUNT_PLAY, SESSION_COUNT_CLEAR, SESSION_COUNT_FAIL];

    /// <summary>Turns a value's name into a parameter text: "Friend_Help__y__Normal" reads "Friend Help - Normal".</summary>
    public static string GetLogTypeString(string enumString)
    {
        if (enumString == nameof(LevelPlayType.NULL))
            return NotAvailable;
        var text = enumString.Replace('_', ' ').Replace(" x ", ":").Replace(" y ", "-").Replace(" z ", "+");
        return enumString == nameof(FacebookLoginFromWhere.Auto_Popup__x__Cleared_Level_)
            ? $"{text}{PlayerDataManager.Instance.CurrentLevelNo - 1}"
            : text;
    }

    public static string GetLevelPlayType(int gid) => GetLevelPlayTypeWithoutMapDataMain(gid);

    public static string GetLevelPlayTypeWithoutMapDataMain(int gid) =>
        LogText(gid > 0 ? LevelPlayType.Normal : LevelPlayType.NULL);

    private static string LogText(Enum value) => GetLogTypeString(value.ToString());

    /// <summary>The text of a flag that is 1 for yes, 0 for no and anything else when unknown.</summary>
    private static string YesNoOrUnknown(int flag) => flag is 0 or 1 ? YesNo(flag == 1) : NotAvailable;

    private static int OneIf(bool condition) => condition ? 1 : 0;
}
