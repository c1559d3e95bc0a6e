using static Velmora.Game.Services.AppEventManager;

namespace Velmora.Game.Core;

public sealed partial class SceneTitle
{
    // What the analytics get in place of the hours away, when those cannot be told.
    private const int FirstLaunchHours = -1;
    private const int NoStampHours = -100;
    private const int ClockTurnedBackHours = -101;

    private static void ReportSessionStart()
    {
        if (Player.IsFirstAppInstall)
            AppEventManager.Instance.SendAppEventPlayerSessionStart(FirstLaunchHours, SessionStartedAs.First_Launch);
        else if (HoursSinceLastSession() is { } hours)
            AppEventManager.Instance.SendAppEventPlayerSessionStart(hours, SessionStartedAs.Relaunched);
        AppEventManager.Instance.SendAppEventPlayerADSource();
    }

    /// <summary>Null when the player was away so briefly that the last session goes on.</summary>
    private static int? HoursSinceLastSession()
    {
        var ended = Utils.ParseDateText(PlayerDataManager.GetSessionEndDateTimeString());
        if ((ended ?? Utils.ParseDateText(PlayerDataManager.GetSessionStartDateTimeString())) is not { } stamp)
            return NoStampHours;
        var away = Clock.Now - stamp;
        var minutes = (int)away.TotalMinutes;
        if (ended is not null && minutes < 0)
            return ClockTurnedBackHours;
        return minutes >= ServerDataTable.SessionTimeMinute ? (int)away.TotalHours : null;
    }
}
