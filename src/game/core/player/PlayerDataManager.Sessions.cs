namespace Velmora.Game.Core;

public sealed partial class PlayerDataManager
{
    /// <summary>The analytics format of players whose install time is known.</summary>
    private const int EventVersionWithInstallTime = 2;

    private static string deviceId = "";

    /// <summary>The first launch, in local seconds since 1970.</summary>
    public static int firstGameLaunchTick { get; private set; }

    public bool IsFirstAppInstall { get; private set; } = true;
    public bool IsFirstSession { get; set; } = true;
    public bool IsFirstPlayer { get; private set; } = true;

    /// <summary>When the run before this one started; on the first run, when this one did.</summary>
    public DateTime lastLoginDateTime { get; private set; } = Clock.Now;

    public DateTime lastRecvDailyBonusDateTime { get; private set; } = Clock.Now.AddDays(-1);

    /// <summary>Reported with each session start. Nothing counts ads, so it is 0.</summary>
    public int adsCount => 0;

    public static string GetDeviceID()
    {
        if (deviceId.Length == 0)
            deviceId = Prefs.GetString("Device");
        if (deviceId.Length == 0)
        {
            deviceId = Device.UniqueId;
            Prefs.SetString("Device", deviceId);
            Outside.Services.CrashReporting.SetUserId(deviceId);
        }
        return deviceId;
    }

    /// <summary>A text for <see cref="Utils.ParseDateText"/>; empty before the first session.</summary>
    public static string GetSessionStartDateTimeString() => Prefs.GetString("SessionStartDateTime");

    public static void SetSessionStartDateTimeString() => StampNow("SessionStartDateTime");

    /// <summary>A text for <see cref="Utils.ParseDateText"/>; empty until a session has ended.</summary>
    public static string GetSessionEndDateTimeString() => Prefs.GetString("SessionEndDateTime");

    public static void SetSessionEndDateTimeString() => StampNow("SessionEndDateTime");

    public void LoadLastDailyBonusDate() =>
        lastRecvDailyBonusDateTime = Utils.ParseDateText(Prefs.GetString("LastDailyBonus")) ?? Clock.Now.AddDays(-1);

    private static void StampNow(string key) => Prefs.SetString(key, Utils.ToDateText(Clock.Now));

    private static void LoadFirstLaunch()
    {
        firstGameLaunchTick = Prefs.GetInt("FirstGameLaunchTick_2", Utils.ConvertToTimestamp(Clock.Now));
        Prefs.SetInt("FirstGameLaunchTick_2", firstGameLaunchTick);
    }

    private void LoadLastLogin()
    {
        var lastLogin = Prefs.GetString("LastLoginDateTime");
        lastLoginDateTime = Utils.ParseDateText(lastLogin) ?? Clock.Now;
        IsFirstAppInstall = IsFirstSession = lastLogin.Length == 0;
        if (IsFirstAppInstall)
        {
            AppEventManager.m_TempBox.singularEventFirst = true;
            StampNow("RetentionCheckDateTime");
        }
        StampNow("LastLoginDateTime");
        Prefs.Flush();
    }

    private void LoadInstallState()
    {
        var session = AppEventManager.m_TempBox;
        IsFirstPlayer = Prefs.GetInt("FirstPlay", 1) == 1;
        if (IsFirstPlayer)
        {
            Prefs.SetInt("FirstPlay", 0);
            SaveTime("InstallDate", Clock.Now);
            SaveTime("D1CheckDay", Clock.Now);
            session.installDateTime = Clock.Now;
            return;
        }
        if (Prefs.GetInt("InstallDate") is > 0 and var installDate)
        {
            session.installDateTime = Utils.UnixTimeStampToDateTime(installDate);
            session.eventVersion = EventVersionWithInstallTime;
        }
        AppEventManager.Instance.CheckSingularD1();
    }
}
