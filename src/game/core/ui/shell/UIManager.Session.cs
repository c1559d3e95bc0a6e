/*
 * Follows the player out of the game and back. OnAppPause stamps the moment of a pause and, on
 * return, hands the time away to Resume, which decides whether a new session is reported. Focus is
 * handled apart from pausing and only sets or clears notifications.
 */
namespace Velmora.Game.Core;

public sealed partial class UIManager
{
    private bool IsAppPause;
    private DateTime appPauseLastTime;

    protected override void OnAppPause(bool paused)
    {
        if (!IsInit)
            return;
        if (paused)
        {
            AppEventManager.m_TempBox.remotePushAs = AppEventManager.SessionStartedAs.Resumed;
            // Kept in UTC, so a change of time zone during the pause does not distort the time
            // away.
            appPauseLastTime = Clock.UtcNow;
        }
        else if (IsAppPause)
        {
            // IsAppPause shows that a pause was recorded, so the subtraction never uses an unset
            // time.
            Resume(Clock.UtcNow - appPauseLastTime);
        }
        IsAppPause = paused;
    }

    protected override void OnAppFocus(bool focused)
    {
        if (!focused)
        {
            SetRetentionLocalNotification();
            return;
        }
        Notifications?.DismissAll();
        CancelRetentionLocalNotification();
    }

    protected override void OnAppQuit()
    {
        PlayerDataManager.SetSessionEndDateTimeString();
        Prefs.Flush();
    }

    private static void Resume(TimeSpan away)
    {
        var events = AppEventManager.Instance;
        PlayerDataManager.SetSessionStartDateTimeString();
        if (away.TotalMinutes >= ServerDataTable.SessionTimeMinute)
        {
            PlayerDataManager.Instance.IsFirstSession = false;
            // The cast drops the fraction: 90 minutes away is sent as 1 hour.
            events.SendAppEventPlayerSessionStart((int)away.TotalHours, AppEventManager.SessionStartedAs.Resumed);
            events.SendAppEventPlayerADSource();
            PlayerDataManager.SetSessionEndDateTimeString();
        }
        NetRequestResume.Request();
        events.CheckSingularD1();
    }
}
