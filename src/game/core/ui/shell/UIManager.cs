namespace Velmora.Game.Core;

/// <summary>The shell that every screen leans on: the loading overlay, the input lock, the top bar and the back key.</summary>
public sealed partial class UIManager : MonoSingleton<UIManager>
{
    private static readonly Dictionary<ServerItemIndex, string> SpriteRewardItemType = new()
    {
        [ServerItemIndex.Coin] = "icons/coin",
        [ServerItemIndex.BoosterHammer] = "boosters/hammer",
        [ServerItemIndex.BoosterCandyPack] = "boosters/candy-pack",
        [ServerItemIndex.BoosterShuffle] = "boosters/shuffle",
        [ServerItemIndex.BoosterHBomb] = "boosters/h-bomb",
        [ServerItemIndex.BoosterVBomb] = "boosters/v-bomb",
        [ServerItemIndex.PreBoosterPlusMove] = "boosters/pre-plus-move",
        [ServerItemIndex.PreBoosterHBomb] = "boosters/pre-h-bomb",
        [ServerItemIndex.PreBoosterSimpleBomb] = "boosters/pre-simple-bomb",
        [ServerItemIndex.SoftCoin] = "icons/soft-coin",
        [ServerItemIndex.UnlimitHeartHour] = "icons/heart-unlimited",
        [ServerItemIndex.Heart] = "icons/heart",
        [ServerItemIndex.UnlimitHeartMinute] = "icons/heart-unlimited",
        [ServerItemIndex.SpinTicket] = "icons/spin-ticket",
    };

    /// <summary>Set while the HUD shakes a booster as a hint; pressing any booster clears it.</summary>
    public bool shakeSelectedBooster;

    private bool IsInit;

    public delegate void EventCancelBooster();

    /// <summary>Asks the booster that is being aimed to stand down.</summary>
    public event EventCancelBooster? eventCancelBooster;

    /// <summary>The game's page in the store.</summary>
    public static string StoreURL => Settings.Text("app.storePage") + GameConfigValue.BundleIdentifier;

    public string SpriteSeasonEventCoinHalloween => "icons/season-coin";

    public string SpriteSeasonEventCoinChristmas => "icons/season-coin-winter";

    public Font FontDefault => Font.Default;

    public bool IsModalLoading { get; private set; }

    public void ShowLoading()
    {
        if (!IsModalLoading)
            modalLoading.FadeIn(null);
        IsModalLoading = true;
    }

    public void HideLoading()
    {
        if (IsModalLoading)
            modalLoading.FadeOut(null);
        IsModalLoading = false;
    }

    public void DisableEventSystem() => Input.IsLocked = true;

    /// <summary>Lets the interface answer again, unless a scene change has locked it meanwhile and will do so itself.</summary>
    public void EnableEventSystem() => Input.IsLocked = SceneControlManager.Instance.IsLoadingScene;

    public void CancelBooster() => eventCancelBooster?.Invoke();

    public Font GetLocalizeFont() => FontDefault;

    public bool IsNotchScreen() => false;

    /// <summary>The picture of a reward; none for a kind that this version does not know.</summary>
    public string? GetServerRewardItemTypeSprite(ServerItemIndex itemIndex) => itemIndex == ServerItemIndex.SeasonEventCoin
        ? SeasonEventData.GetSeasonEventCoinSprite()
        : SpriteRewardItemType.GetValueOrDefault(itemIndex);

    protected override void OnCreate()
    {
        base.OnCreate();
        Outside.Services.AdvertisingId.Request(_ => { });
    }

    protected override void OnFirstFrame()
    {
        IsInit = true;
        ObjCoinCurrencyPanel.SetActive(false);
        HideCoinCurrencyMenuLayer(false);
        ObjAdViewByCoinShopTag.SetActive(false);
        StartCrashReporting();
        QAppEvent.Initialize(GameConfigValue.QuillonAppEventToken, PlayerDataManager.GetDeviceID());
        AdNetworkManager.Instance.AdNetworkInit();
        Outside.Services.Review.RequestFlow(ticket => playReviewInfo = ticket);
    }

    protected override void OnFrame()
    {
        if (Input.BackReleased && !IsModalLoading)
            OnBackKey();
    }

    private void OnBackKey()
    {
        // The privacy panel is not on the stack, but it hides whatever is.
        if (PopupManager.Instance.PopupPP is { ActiveSelf: true } panel)
        {
            panel.Require<PopupPrivacyPolicy>().Close();
            return;
        }
        if (PopupManager.Instance.CurrentPopup is { } popup)
        {
            if (popup is { DisableBackKey: false, IsClosing: false, popupType: not PopupType.PopupEpisodeDialog })
                popup.OnEventClose();
            return;
        }
        if (SceneControlManager.Instance.IsLoadingScene)
            return;
        switch (SceneControlManager.Instance.CurrentSceneType)
        {
            case SceneType.Title:
            case SceneType.Lobby when !BuildUpManager.Instance.OnBackKey():
                AskToQuit();
                break;
            case SceneType.Game when GameMain.main.Live() is { isBonusTime: false, outOfGame: false } level && level.CanIWait():
                // An aimed booster is called back first, whether or not its own hook has seen the key yet.
                CancelBooster();
                PopupManager.Instance.Create<PopupSetting>(PopupType.PopupSetting)?.Open(UIOptionButton.OptionMenuType.Game);
                break;
        }
    }

    private static void AskToQuit() => PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonYesNo,
        TextOf("POPUP_ANDROID_GAME_QUIT_TITLE"), TextOf("POPUP_ANDROID_GAME_QUIT_DESC"))?.SetOKEvent(App.Quit);

    private static string TextOf(string key) => LocalizingStringManager.Instance.GetLangValue(key);
}
