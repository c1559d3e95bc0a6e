namespace Velmora.Game.Services;

/// <summary>The game's one way to video ads: rewarded videos on request, and interstitials when a level is left.</summary>
public sealed partial class AdNetworkManager : MonoSingleton<AdNetworkManager>
{
    private Action<bool>? eventAdClose;
    private IAdNetwork? adNetwork;

    /// <summary>The player's country is on the server's low-tier list, which has a pacing of its own.</summary>
    public bool LowTierInterstitialCountryAD { get; set; }

    private static int CurrentLevel => PlayerDataManager.Instance.CurrentLevelNo;

    public void AdNetworkInit()
    {
        adCheckTime = 0;
        adNetwork = new AdNetworkMediation(Outside.Services.VideoAds);
        adNetwork.Init();
    }

    protected override void OnFrame()
    {
        if (adNetwork is not null)
            HandleShowResult(adNetwork.UpdateCheckState());
    }

    /// <summary>Whether a screen may offer a rewarded video.</summary>
    public bool CanViewRewardedAd(bool checkRewardedVideoReady = true)
    {
        if (IRVManager.CurrentNetStatus == NetStatus.Offline || ServerDataTable.RewardedAdGameLevel == 0)
            return false;
        if (adNetwork is null || (checkRewardedVideoReady && !adNetwork.IsRewardedVideoReady()))
            return false;
        return CurrentLevel >= ServerDataTable.RewardedAdGameLevel
            || (LowTierInterstitialCountryAD && CurrentLevel >= ServerDataTable.LowTierCountryRewardedAdGameLevel);
    }

    public bool IsRewardedVideoReady() => adNetwork?.IsRewardedVideoReady() ?? false;

    /// <summary>Shows a rewarded video, or a popup that waits for one. The handler runs, with true, only if it pays.</summary>
    public void ShowRewardAVIAd(Action<bool> closeHandler)
    {
        if (adNetwork is null)
            return;
        eventAdClose = closeHandler;
        if (adNetwork.IsRewardedVideoReady())
        {
            UIManager.Instance.ShowLoading();
            adNetwork.ShowRewardedVideo();
        }
        else
        {
            adNetwork.RequestRewardedVideo();
            PopupManager.Instance.Create(PopupType.PopupAdLoading)?.SetOKEvent(adNetwork.ShowRewardedVideo).BaseOpen();
        }
    }

    public void CreateBanner() => adNetwork?.CreateBanner();

    public void ShowBanner() => adNetwork?.ShowBanner();

    public void HideBanner() => adNetwork?.HideBanner();

    public void DestoryBanner() => adNetwork?.DestroyBanner();

    private void HandleShowResult(AdNetworkState state)
    {
        if (state is AdNetworkState.Closed or AdNetworkState.Rewarded)
            UIManager.Instance.HideLoading();
        if (state != AdNetworkState.Rewarded)
            return;
        QAppEvent.ReportAdImpression(AdType.rewarded);
        eventAdClose?.Invoke(true);
        AppEventManager.Instance.SendAppsTrackEventRewardADCompleted();
    }
}
