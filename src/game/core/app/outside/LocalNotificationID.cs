namespace Velmora.Game.Core;

/// <summary>The game's reminders. Scheduling one again replaces it.</summary>
public enum LocalNotificationID
{
    HeartFull = 100,
    RetentionD1,
    RetentionD3,
    RetentionD7,
    EventEpisodeStart,
    EventEpisodeExpiredAlarm,
}
