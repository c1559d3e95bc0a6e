namespace Velmora.StandIns;

/// <summary>Reports the device's own switch: a server that does not answer is not the same as being offline.</summary>
public sealed class Reachability : Component, IReachability
{
    private NetStatus announced = NetStatus.PendingVerification;

    public event Action<NetStatus>? StatusChanged;

    public NetStatus Status => Device.IsOnline ? NetStatus.NetVerified : NetStatus.Offline;

    public string LastError => "";

    protected override void OnFrame()
    {
        if (announced == Status)
            return;
        announced = Status;
        StatusChanged?.Invoke(announced);
    }
}
