namespace Velmora.Game.Core;

/// <summary>Tells the game whether the device is online, and logs each change.</summary>
public sealed class IRVManager : MonoSingleton<IRVManager>
{
    public static NetStatus CurrentNetStatus => Outside.Services.Reachability.Status;

    protected override void OnFirstFrame() => Outside.Services.Reachability.StatusChanged += OnStatusChanged;

    private static void OnStatusChanged(NetStatus status)
    {
        Log.Info(status.ToString());
        if (status == NetStatus.Error)
            Log.Info($"netStatusChanged() / error  = {Outside.Services.Reachability.LastError}");
    }
}
