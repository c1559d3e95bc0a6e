namespace Velmora.Game.Services;

/// <summary>What the ad layer needs of an ad network's adapter.</summary>
public interface IAdNetwork
{
    void Init();

    void CreateBanner();

    void ShowBanner();

    void HideBanner();

    void DestroyBanner();

    void RequestInterstitial();

    void ShowInterstitial();

    bool IsInterstitialReady();

    void RequestRewardedVideo();

    void ShowRewardedVideo();

    bool IsRewardedVideoReady();

    /// <summary>Polled once a frame; reports each finished rewarded video once.</summary>
    AdNetworkState UpdateCheckState();
}
