namespace Velmora.Game.Core;

public sealed partial class UIManager
{
    private const float BarShownY = -50;
    private const float BarHiddenY = 80;
    private const float BarSlideTime = 0.5f;

    private Button? buttonAddCoin;
    private int barBorrowers;

    /// <summary>Where the screens last asked for the bar; null for hidden.</summary>
    private float? wantedBarDepth;

    /// <summary>The bar is shown, or sliding in.</summary>
    public bool IsActiveCoinCurrencyMenuLayer { get; private set; } = true;

    public bool IsCoinCurrencyMenuLayerOverPopup => CoinCurrencyCamera.Depth == Depths.TopBarOverPopups;

    /// <summary>Slides the bar in, over or under the popups. A level that is tried out from the editor has none.</summary>
    public void SetCoinCurrencyMenuLayer(bool isPopupOverLayer)
    {
        wantedBarDepth = isPopupOverLayer ? Depths.TopBarOverPopups : Depths.TopBar;
        ShowBar(wantedBarDepth.Value);
    }

    public void HideCoinCurrencyMenuLayer(bool tween)
    {
        wantedBarDepth = null;
        if (!IsActiveCoinCurrencyMenuLayer)
            return;
        IsActiveCoinCurrencyMenuLayer = false;
        var slide = SlideBar(BarHiddenY, Ease.InQuad);
        if (!tween)
            slide.Complete();
    }

    /// <summary>Opens the coin shop. The button that asked for it, if any, is dead until the shop closes.</summary>
    public void OnPopupShopCoin(Button? addButton)
    {
        var popups = PopupManager.Instance;
        if (popups.CurrentPopupType == PopupType.PopupShopCoin)
            return;
        SoundSFX.Play(SFXIndex.ButtonClick);
        if (IRVManager.CurrentNetStatus == NetStatus.Offline)
        {
            popups.Create(PopupType.PopupConnectionLost)?.BaseOpen();
            return;
        }
        if (addButton)
            AppEventManager.m_TempBox.ShopAccessWay = "Currency btn";
        OffPopupShopCoin();
        buttonAddCoin = addButton;
        buttonAddCoin?.Interactable = false;
        if (!popups.TryOpenStarterPack(OpenCoinShop))
            OpenCoinShop();
    }

    public void OffPopupShopCoin() => buttonAddCoin?.Interactable = true;

    public void OnPressHeartShop()
    {
        var player = PlayerDataManager.Instance;
        var offersCharge = player.HeartCount == 0 && player.CanBuyHeartCharge2HourProduct();
        PopupManager.Instance.Create(offersCharge ? PopupType.PopupHeartCharge2Hour : PopupType.PopupShopHeart)?.BaseOpen();
    }

    public void ShakeStartTopBarHeartIcon() => ObjTopBarHeart.ShakeStartIcon();

    public void ShakeStopTopBarHeartIcon() => ObjTopBarHeart.ShakeStopIcon();

    private static void OpenCoinShop()
    {
        AppEventManager.m_TempBox.coinCategory = AppEventManager.CoinCategory.Null;
        AppEventManager.m_TempBox.adAccessedBy = AppEventManager.AdAccessedBy.Coin_Store_Popup;
        PopupManager.Instance.StarterPackCloseEventAfterShopCoinButtonPress();
    }

    /// <summary>Raises the bar over the popups for a fly-in.</summary>
    private void BorrowBar()
    {
        barBorrowers++;
        ShowBar(Depths.TopBarOverPopups);
    }

    // Fly-ins overlap and screens change under them, so the bar does not simply go back to where one of them found it.
    private void ReturnBar()
    {
        if (--barBorrowers > 0)
            return;
        if (wantedBarDepth is { } depth)
            ShowBar(depth);
        else
            HideCoinCurrencyMenuLayer(true);
    }

    private void ShowBar(float depth)
    {
        if (SceneControlManager.Instance.OldSceneType == SceneType.MapTool)
            return;
        CoinCurrencyCamera.Node.Parent?.SetActive(true);
        IsActiveCoinCurrencyMenuLayer = true;
        CoinCurrencyCamera.Depth = depth;
        SlideBar(BarShownY, Ease.OutQuad);
    }

    private Tween SlideBar(float y, Ease ease)
    {
        ObjCoinCurrencyPanel.KillTweens();
        return ObjCoinCurrencyPanel.MoveAnchoredY(y, BarSlideTime).Eased(ease);
    }
}
