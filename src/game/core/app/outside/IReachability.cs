namespace Velmora.Game.Core;

/// <summary>Tells whether the device is on a network; it says nothing of any one server.</summary>
public interface IReachability
{
    event Action<NetStatus>? StatusChanged;

    NetStatus Status { get; }

    string LastError { get; }
}
