/*
 * Schedules and cancels the device's reminders for the event episode and for a player who stays
 * away. The named reminders go through Remind, which turns text keys into words and a number of
 * hours into a local time, and then through SetLocalNotification. OnAppFocus sets the retention
 * reminders when the game loses focus and cancels them when it comes back. Until the device's
 * notifications are ready, Notifications is null and these calls do nothing.
 */
namespace Velmora.Game.Core;

public sealed partial class UIManager
{
    private const int NewEventEpisodeHours = 72;
    private const int EventEpisodeExpiryAlarmHours = 90;

    /// <summary>
    /// Scheduling and cancelling both walk this table, so a new row is covered by both. Its id must
    /// be unique, because SetLocalNotification first cancels whatever is pending under the same id.
    /// </summary>
    private static readonly (LocalNotificationID Id, int Hours, string Title, string Body)[] RetentionReminders =
    [
        (LocalNotificationID.RetentionD1, 24, "LOCAL_PUSH_RETENTION_24_TITLE", "LOCAL_PUSH_RETENTION_24_DESC"),
        (LocalNotificationID.RetentionD3, 72, "LOCAL_PUSH_RETENTION_72_TITLE", "LOCAL_PUSH_RETENTION_72_DESC"),
        (LocalNotificationID.RetentionD7, 168, "LOCAL_PUSH_RETENTION_168_TITLE", "LOCAL_PUSH_RETENTION_168_DESC"),
    ];

    /// <summary>Null until the device's notifications have been set up.</summary>
    private static ILocalNotifications? Notifications => Outside.Services.Notifications is { IsReady: true } ready ? ready : null;

    /// <summary>Schedules a reminder for a local time, in place of a pending one with the same id.</summary>
    public void SetLocalNotification(int id, string title, string body, DateTime deliveryTime, bool reschedule = false)
    {
        Notifications?.Cancel(id);
        Notifications?.Schedule(new(id, title, body, deliveryTime, reschedule));
    }

    public void SetNewEventEpisodeLocalNotification() => Remind(LocalNotificationID.EventEpisodeStart, NewEventEpisodeHours,
        "LOCAL_PUSH_EVENT_START_TITLE", "LOCAL_PUSH_EVENT_START_DESC");

    public void CancelNewEventEpisodeLocalNotification() => Notifications?.Cancel((int)LocalNotificationID.EventEpisodeStart);

    public void SetEventEpisodeExpiredAlarmLocalNotification() => Remind(LocalNotificationID.EventEpisodeExpiredAlarm,
        EventEpisodeExpiryAlarmHours, "LOCAL_PUSH_EVENT_END_12_TITLE", "LOCAL_PUSH_EVENT_END_12_DESC");

    public void CancelEventEpisodeExpiredAlarmLocalNotification() =>
        Notifications?.Cancel((int)LocalNotificationID.EventEpisodeExpiredAlarm);

    public void SetRetentionLocalNotification()
    {
        // The hours count from this call, so each loss of focus moves all the reminders: after
        // leaving on Monday at noon they fall due at noon on Tuesday, Thursday and the next
        // Monday.
        foreach (var (id, hours, title, body) in RetentionReminders)
            Remind(id, hours, title, body);
    }

    private static void CancelRetentionLocalNotification()
    {
        foreach (var reminder in RetentionReminders)
            Notifications?.Cancel((int)reminder.Id);
    }

    /// <summary>
    /// The words are looked up when the reminder is scheduled, so a pending one keeps its text if
    /// the language changes later.
    /// </summary>
    private void Remind(LocalNotificationID id, int inHours, string titleKey, string bodyKey) =>
        SetLocalNotification((int)id, TextOf(titleKey), TextOf(bodyKey), Clock.Now.AddHours(inHours));
}
