/*
 * Runs a visit to the lobby from start to end. OnSceneShow is a coroutine that settles an expired
 * event episode, loads the room and then goes through the notices and offers one by one. The order
 * counts, because some steps start an offer or clear a flag that later ones read. The static
 * fields outlive the scene object and so remember between visits what this run has already shown;
 * the winning streak notice is remembered in the saved preferences.
 */
namespace Velmora.Game.Screens;

/// <summary>The root of the lobby. Each visit builds the room and then opens whichever notices and offers are due.</summary>
public sealed partial class SceneLobby : SceneClass
{
    private const string StreakNoticeKey = "FirstWinningStreakEventInfo";
    /// <summary>
    /// The first limit is exclusive, so the starter pack begins at level 21; the special offer is
    /// made at level 101 exactly.
    /// </summary>
    private const int StarterPackAfterLevel = 20, FirstSpecialOfferLevel = 101;

    private static bool firstLobby = true;
    private static bool seasonEventPackageOpen = true;
    private static bool showedStarterPack;
    private static DateTime lastCheckDataDateTime;

    /// <summary>The lobby while it is the scene on screen.</summary>
    public static SceneLobby? Current => SceneControlManager.Instance.CurrentScene as SceneLobby;

    private static PlayerDataManager Player => PlayerDataManager.Instance;
    private static PopupManager Popups => PopupManager.Instance;
    private static UIManager Shell => UIManager.Instance;

    public override IEnumerator<Wait> OnSceneShow()
    {
        App.TargetFrameRate = GlobalSetting.FPS;
        SeasonEventData.RefreshCurrentSeasonEventType();
        if (SeasonEventData.IsPlayingSeasonEvent())
            Shell.updateSeasonEventCoin.Node.Parent!.SetActive(true);
        Shell.SetCoinCurrencyMenuLayer(isPopupOverLayer: false);
        LeaveExpiredEventEpisode();

        // With a bundle in the cache the room is filled at once; otherwise the coroutine waits
        // here until the bundle has been reloaded.
        if (BuildUpManager.cachedAssetbundle is { } bundle)
            room.LoadEpisodeDataFromAssetBundle(Player.PlayingEpisodeNo, bundle);
        else
            yield return Run(room.ReloadEpisodeBundle(Player.PlayingEpisodeNo));
        yield return Wait.NextStep;

        TextCurrentLevel.Text = Player.CurrentLevelNo.ToString();
        Player.LoadLastDailyBonusDate();
        if (firstLobby)
            BeginRun();
        else
            WelcomeBack();
        OfferStarterPackOrFirstSpecialOffer();
        IntroduceWinningStreak();
        OfferRetry();
        // This comes after the offers because BeginRun can start the starter pack and the offer
        // step can start slot 0; any earlier, their buttons would be missed.
        UpdateSpecialProductButtonState();
        StartEventEpisode();
        OfferEventCoinPack();
        AnnounceSeasonEvent();
        OfferAnniversaryBonus();
        Popups.ShowArrangedPopupAtLobby();
        // Cleared last, because OfferRetry and OfferAnniversaryBonus still have to know that this
        // is the first visit.
        firstLobby = false;
    }

    public override void OnSceneHideEnd()
    {
        Shell.HideCoinCurrencyMenuLayer(tween: false);
        Shell.ObjAdViewByCoinShopTag.SetActive(false);
    }

    /// <summary>
    /// When Create gives null, nothing opens and the visit goes on.
    /// </summary>
    private static void Open(PopupType kind) => Popups.Create(kind)?.BaseOpen();

    private static void BeginRun()
    {
        if (GlobalSetting.ConfigData.AppVersionNumber < ServerDataTable.StoreUpdateAlarmVersion)
            Shell.UpdateStoreVersionCheck();
        NetRequestUserCSReward.Request(WaitNetworkUserCSReward);
        lastCheckDataDateTime = Clock.Now;
        Shell.ObjAdViewByCoinShopTag.SetActive(Player.RemainAdViewByCoinShop >= 1
            && AdNetworkManager.Instance.CanViewRewardedAd(false));
        Shell.CheckCountryCode();
        // Started here so that the offer step, which follows in the same visit, can already find
        // the pack available.
        if (Player.CurrentLevelNo > StarterPackAfterLevel && !Player.IsStarterPackAvailable())
            Player.StartStarterPack();
    }

    private static void WelcomeBack()
    {
        if (lastCheckDataDateTime.Day != Clock.Now.Day)
            GameDataLoadManager.Instance.RefreshCheckData();
        if (!PopupGameClear.OpenPiggyBankPopup)
            return;
        // The flag is a request left behind by PopupGameClear; it is taken back so that the next
        // visit does not open the bank again.
        PopupGameClear.OpenPiggyBankPopup = false;
        Open(PopupType.PopupPiggyBank);
    }

    private static void OfferStarterPackOrFirstSpecialOffer()
    {
        var firstOffer = Player.specialOfferSaveDatas[0];
        // At most one of the two opens in a visit, the starter pack first and only once per run.
        // The special offer needs level 101, no failures in a row, no offer available and slot 0
        // not yet bought: a player at level 101 with one failure gets none.
        if (!showedStarterPack && Player.IsStarterPackAvailable())
        {
            showedStarterPack = true;
            Open(PopupType.PopupStarterPack);
        }
        else if (Player is { CurrentLevelNo: FirstSpecialOfferLevel, lastLevelStreakFailCount: 0 }
            && Player.GetAvailableSpecialOfferIndex() == -1 && !firstOffer.AlreadyPurchased)
        {
            firstOffer.Start();
            PopupSpecialOffer.OpenSlot(0);
        }
    }

    private static void IntroduceWinningStreak()
    {
        // A missing key reads as true, meaning not yet shown; the false stored below then keeps
        // the notice from coming back.
        if (!Player.IsEnableWinningStreakEvent() || !Prefs.GetBool(StreakNoticeKey, true))
            return;
        Prefs.SetBool(StreakNoticeKey, false);
        Popups.Create(PopupType.PopupWinningStreakInfo)?.SetOKEvent(PopupGameStart.OpenForCurrentLevel).BaseOpen();
    }

    private static void OfferRetry()
    {
        if (GameMain.lastGamePlayStatus != LastGamePlayStatus.Failed)
            return;
        // The heart offer is left out on the first visit of a run and for players with unlimited
        // hearts; the start popup opens in either case.
        if (!firstLobby && Player.HeartCount == 0 && !Player.IsUnlimitHeart())
            Open(PopupType.PopupHeartCharge2Hour);
        // Reset so that the next visit offers a retry only if another game has been lost by then.
        GameMain.lastGamePlayStatus = LastGamePlayStatus.NonPlay;
        PopupGameStart.OpenForCurrentLevel();
    }
}
