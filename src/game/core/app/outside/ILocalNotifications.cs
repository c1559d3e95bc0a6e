namespace Velmora.Game.Core;

/// <summary>The device's reminders.</summary>
public interface ILocalNotifications
{
    /// <summary>Whether a channel has been set up; nothing can be scheduled before that.</summary>
    bool IsReady { get; }

    void SetUp(string channelId, string name, string description);

    void Schedule(LocalNotification notification);

    void Cancel(int id);

    /// <summary>Takes away the notifications that are showing; the pending ones stay.</summary>
    void DismissAll();
}
