namespace Velmora.StandIns;

/// <summary>Answers as a device does whose owner has refused tracking.</summary>
public sealed class AdvertisingId : IAdvertisingId
{
    public void Request(Action<string> completed) => App.Post(() => completed(Guid.Empty.ToString()));
}
