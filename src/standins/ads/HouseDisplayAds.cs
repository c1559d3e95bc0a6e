namespace Velmora.StandIns;

/// <summary>Stands in for the display-ads service with house pictures. It starts offline too, but then loads nothing.</summary>
public sealed class HouseDisplayAds : IDisplayAds
{
    private int turn;

    /// <summary>To house ads every device is a test device.</summary>
    public void SetTestDeviceIds(IReadOnlyList<string> deviceIds) { }

    public void Initialize(Action<string> completed) => App.Post(() => completed("house ads ready"));

    public void InitializeImmersive(Action completed) => App.Post(completed);

    public void Load(string adUnitId, int width, int height, Action<IDisplayAd> loaded, Action<string> failed) => App.Post(() =>
    {
        if (Device.IsOnline)
            loaded(new HouseDisplayAd(HouseAd.InTurn(turn++), (float)width / height));
        else
            failed("No network");
    });
}
