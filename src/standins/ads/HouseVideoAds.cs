namespace Velmora.StandIns;

/// <summary>Stands in for the ad-mediation service with house ads. It has no banners: their ad unit is empty.</summary>
public sealed class HouseVideoAds : IVideoAds
{
    public event Action? Initialized;

    public IVideoAdFormat Interstitial { get; } = new HouseVideoFormat(isRewarded: false);

    public IVideoAdFormat Rewarded { get; } = new HouseVideoFormat(isRewarded: true);

    public void Initialize(string sdkKey) => App.Post(() => Initialized?.Invoke());

    public void CreateBanner(string adUnitId, Color background) => Log.Info("[VideoAds] There is no banner to show.");

    public void ShowBanner(string adUnitId) { }

    public void HideBanner(string adUnitId) { }

    public void DestroyBanner(string adUnitId) { }
}
