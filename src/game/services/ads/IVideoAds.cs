namespace Velmora.Game.Services;

/// <summary>The outside ad-mediation service.</summary>
public interface IVideoAds
{
    event Action Initialized;

    IVideoAdFormat Interstitial { get; }

    IVideoAdFormat Rewarded { get; }

    void Initialize(string sdkKey);

    /// <summary>Makes a banner at the bottom centre of the screen.</summary>
    void CreateBanner(string adUnitId, Color background);

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);

    void DestroyBanner(string adUnitId);
}
