/*
 * Adapts the video-ad SDK to IAdNetwork. Init starts the SDK, and OnSdkInitialized then hooks up
 * the ad events and requests the first interstitial and rewarded video. Later events count retries
 * and set flags, which AdNetworkManager collects by polling UpdateCheckState every frame. Delayed
 * requests run as coroutines on AdNetworkManager, since this class is no component.
 */
namespace Velmora.Game.Services;

/// <summary>Keeps one interstitial and one rewarded video loading or loaded, and turns their ends into flags.</summary>
public sealed class AdNetworkMediation(IVideoAds sdk) : IAdNetwork
{
    private const string BannerAdUnitId = "";

    private readonly string SdkKey = Settings.Text("videoAds.sdkKey");
    private readonly string InterstitialAdUnitId = Settings.Text("videoAds.interstitialUnit");
    private readonly string RewardedAdUnitId = Settings.Text("videoAds.rewardedUnit");

    /// <summary>
    /// Raised before each delayed request and set back to 0 when an ad of that kind loads.
    /// </summary>
    private int interstitialRetryAttempt, rewardedRetryAttempt;
    /// <summary>
    /// The SDK's handlers only set the ready flags, and UpdateCheckState acts on them and clears
    /// them, so a video's result reaches the game within its frame loop.
    /// </summary>
    private bool created, readyRewardedVideoClosed, readyRewardedVideoReward, readyInterstitalClosed;

    public bool IsSdkInitialized { get; set; }

    public void Init()
    {
        // Subscribed before the start, so that an SDK that answers during the Initialize call is
        // still heard.
        sdk.Initialized += OnSdkInitialized;
        sdk.Initialize(SdkKey);
    }

    public void CreateBanner()
    {
        // A call before the SDK is ready leaves created false, so a later call can still make the
        // banner.
        if (created || !IsSdkInitialized)
            return;
        created = true;
        sdk.CreateBanner(BannerAdUnitId, Color.Black);
        ShowBanner();
    }

    public void ShowBanner() => sdk.ShowBanner(BannerAdUnitId);

    public void HideBanner() => sdk.HideBanner(BannerAdUnitId);

    public void DestroyBanner() => sdk.DestroyBanner(BannerAdUnitId);

    public void RequestInterstitial() => sdk.Interstitial.Load(InterstitialAdUnitId);

    public void ShowInterstitial()
    {
        if (IsInterstitialReady())
            sdk.Interstitial.Show(InterstitialAdUnitId);
        else
            RequestInterstitial();
    }

    public bool IsInterstitialReady() => sdk.Interstitial.IsReady(InterstitialAdUnitId);

    public void RequestRewardedVideo() => sdk.Rewarded.Load(RewardedAdUnitId);

    public void ShowRewardedVideo()
    {
        // Unlike ShowInterstitial, this requests nothing when no video is ready; ShowRewardAVIAd
        // makes that request itself.
        if (IsRewardedVideoReady())
            sdk.Rewarded.Show(RewardedAdUnitId);
    }

    public bool IsRewardedVideoReady() => sdk.Rewarded.IsReady(RewardedAdUnitId);

    public AdNetworkState UpdateCheckState()
    {
        // The reward flag counts only once the video has closed, so the handler is not paid while
        // the video is still on screen. Both flags are cleared together, which reports each video
        // once and keeps a reward from carrying over to the next. The early return leaves a
        // pending interstitial flag for the next poll.
        if (readyRewardedVideoClosed)
        {
            var state = readyRewardedVideoReward ? AdNetworkState.Rewarded : AdNetworkState.Closed;
            readyRewardedVideoClosed = readyRewardedVideoReward = false;
            RequestRewardedVideo();
            return state;
        }
        if (readyInterstitalClosed)
        {
            RequestInterstitial();
            readyInterstitalClosed = false;
        }
        return AdNetworkState.None;
    }

    private void OnSdkInitialized()
    {
        IsSdkInitialized = true;

        // The handlers are attached before the first request, so that its outcome is not missed.
        sdk.Interstitial.Loaded += () => interstitialRetryAttempt = 0;
        sdk.Interstitial.LoadFailed += OnInterstitialLoadFailed;
        sdk.Interstitial.DisplayFailed += RetryInterstitial;
        sdk.Interstitial.Hidden += RetryInterstitial;
        RequestInterstitial();

        sdk.Rewarded.Loaded += () => rewardedRetryAttempt = 0;
        sdk.Rewarded.LoadFailed += RetryRewardedVideo;
        sdk.Rewarded.DisplayFailed += OnRewardedDisplayFailed;
        sdk.Rewarded.Hidden += OnRewardedHidden;
        sdk.Rewarded.RewardReceived += () => readyRewardedVideoReward = true;
        RequestRewardedVideo();
    }

    private void OnInterstitialLoadFailed()
    {
        readyInterstitalClosed = true;
        RetryInterstitial();
    }

    // The loading overlay waits for the video to close, so one that never opened has to count as closed.
    private void OnRewardedDisplayFailed()
    {
        // A video that failed to display must be reported as Closed, never as Rewarded.
        readyRewardedVideoReward = false;
        OnRewardedHidden();
    }

    private void OnRewardedHidden()
    {
        readyRewardedVideoClosed = true;
        RetryRewardedVideo();
    }

    private void RetryInterstitial() => Retry(++interstitialRetryAttempt, RequestInterstitial);

    private void RetryRewardedVideo() => Retry(++rewardedRetryAttempt, RequestRewardedVideo);

    /// <summary>
    /// The wait doubles with each attempt: the counter is raised before the call, so the first wait
    /// is 2 seconds, then 4, then 8, until a load resets it.
    /// </summary>
    private static void Retry(int attempt, Action request) =>
        AdNetworkManager.Instance.Run(WaitForRequest(MathF.Pow(2, attempt), request));

    private static IEnumerator<Wait> WaitForRequest(float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
    }
}
