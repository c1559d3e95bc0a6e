namespace Velmora.Game.Services;

// When leaving a level is followed by an interstitial.
public sealed partial class AdNetworkManager
{
    // Level time and level exits since an interstitial was last due.
    private float adCheckTime;
    private int GamePlayCountForAD;

    private bool IsDueInLowTier =>
        LowTierInterstitialCountryAD
        && CurrentLevel > ServerDataTable.LowTierCountryInterstitialAdGameLevel
        && (GamePlayCountForAD >= ServerDataTable.LowTierCountryInterstitialAdGameClearCount
            || adCheckTime >= ServerDataTable.LowTierCountryInterstitialAdTimeIntervalSec);

    /// <summary>Called every frame of a level, so that only time in levels counts.</summary>
    public void UpdateAdTime() => adCheckTime += Clock.Delta;

    /// <summary>Counts a level exit; true when an interstitial became due. One that is not loaded is passed over.</summary>
    public bool ShowInterstitialAdAtGameOut(AppEventManager.AdAccessedBy adAccessedBy, bool force = false)
    {
        if (CurrentLevel > ServerDataTable.InterstitialAdGameLevelStep1)
            GamePlayCountForAD++;
        var isDue = IsDueInLowTier || (!PlayerDataManager.Instance.IsPayUser() && (force || IsDueInBand()));
        if (!isDue)
            return false;

        adCheckTime = 0;
        GamePlayCountForAD = 0;
        AppEventManager.Instance.SendAppEventShowIntetstitialAD(adAccessedBy);
        AppEventManager.Instance.SendAppsTrackEventInterstitalADCompleted();
        QAppEvent.ReportAdImpression(AdType.interstitial);
        if (adNetwork?.IsInterstitialReady() == true)
            adNetwork.ShowInterstitial();
        else
            adNetwork?.RequestInterstitial();
        return true;
    }

    private bool IsDueInBand()
    {
        if (CurrentLevel > ServerDataTable.InterstitialAdGameLevelStep3)
        {
            return GamePlayCountForAD >= ServerDataTable.InterstitialAdGameClearCountStep3
                || adCheckTime >= ServerDataTable.InterstitialAdTimeIntervalSec;
        }
        if (CurrentLevel > ServerDataTable.InterstitialAdGameLevelStep2)
            return GamePlayCountForAD >= ServerDataTable.InterstitialAdGameClearCountStep2;
        return CurrentLevel > ServerDataTable.InterstitialAdGameLevelStep1
            && GamePlayCountForAD >= ServerDataTable.InterstitialAdGameClearCountStep1;
    }
}
