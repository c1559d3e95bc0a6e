namespace Velmora.StandIns;

/// <summary>Shows the reminders that fall due while the game runs as toasts. None is shown once it has ended.</summary>
public sealed class LocalNotifications(IToast toast) : Component, ILocalNotifications
{
    private readonly List<LocalNotification> pending = [];

    public bool IsReady { get; private set; }

    public IReadOnlyList<LocalNotification> Pending => pending;

    public void SetUp(string channelId, string name, string description) => IsReady = true;

    public void Schedule(LocalNotification notification) => pending.Add(notification);

    public void Cancel(int id) => pending.RemoveAll(notification => notification.Id == id);

    // A toast goes by itself, and there is no tray in which anything would be left.
    public void DismissAll() { }

    protected override void OnFrame()
    {
        if (pending.Find(static notification => notification.DeliveryTime <= Clock.Now) is not { } due)
            return;
        pending.Remove(due);
        toast.Show($"{due.Title}\n{due.Body}");
    }
}
