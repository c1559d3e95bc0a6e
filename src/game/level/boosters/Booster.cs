namespace Velmora.Game.Level;

/// <summary>A one-use item that the player owns in counts, together with its button.</summary>
public abstract partial class Booster : Component
{
    private const float MissEffectTime = 0.5f;

    public BoosterType boosterType;

    /// <summary>The button's place in the level's row.</summary>
    public int uiIndex;

    /// <summary>Armed and waiting for its target; for a toggle, marked.</summary>
    public bool onSelect;

    public bool mIsTutorial;

    /// <summary>Up to <see cref="Max"/>, the index of the player's booster counts. The move packs are only reported.</summary>
    public enum BoosterType
    {
        Hammer, CandyPack, Shuffle, HBomb, VBomb, PrePlusMove, PreHBomb, PreSimpleBomb, Max, Move5, Move1, NONE,
    }

    protected static GameMain Controller => GameMain.main;

    protected static PlayerDataManager Player => PlayerDataManager.Instance;

    protected static bool IsOffline => IRVManager.CurrentNetStatus == NetStatus.Offline;

    protected int Owned => Player.BoosterCount[(int)boosterType];

    /// <summary>The player may act: the last turn has settled and the level goes on.</summary>
    private static bool IsPlayersTurn => Controller is { isPlaying: true, isGameResult: false, isConnectedPravel: false }
        && Controller.currentTurn == VSTurn.Player && Controller.CanIWait() && Controller.CanINextTurn();

    private static bool IsAnyBoosterInUse
    {
        get => CPanelGameUI.Instance.isPlayingBoosterItem;
        set => CPanelGameUI.Instance.isPlayingBoosterItem = value;
    }

    public bool IsLocked() => false;

    /// <summary>Sets the button up for the level's row.</summary>
    public virtual void ForceStart()
    {
        Caching();
        SetImage();
        buttonBuy.SetActive(false);
        UIManager.Instance.eventCancelBooster += CancelBooster;
    }

    /// <summary>The part of a press that all kinds share, once their checks have passed.</summary>
    public virtual void UseBooster(bool isTutorial)
    {
        mIsTutorial = isTutorial;
        App.TargetFrameRate = GlobalSetting.FPS;
        IsAnyBoosterInUse = true;
        if (isTutorial)
            onSelect = false;
        Controller.SetGameBGFade(true);
    }

    public virtual void CancelBooster()
    {
        App.TargetFrameRate = GlobalSetting.LOW_FPS;
        IsAnyBoosterInUse = false;
        CPanelGameUI.Instance.UpdateTextBoosterCount();
        Controller.SetGameBGFade(false);
        Disarm();
    }

    /// <summary>Whether the booster may be used now. With none owned, it is offered for sale.</summary>
    public bool CheckEnableBooster(bool isTutorial)
    {
        if (!(isTutorial || IsPlayersTurn) || IsAnyBoosterInUse)
            return false;
        if (Owned > 0)
            return true;
        if (IsOffline)
            PopupManager.Instance.Create(PopupType.PopupConnectionLost)?.BaseOpen();
        else
            OfferForSale();
        return false;
    }

    public virtual void UpdateTextBoosterCount()
    {
        buttonBuy.SetActive(Owned == 0);
        TextBoosterCount.Text = Owned.ToString();
    }

    public virtual void UpdatTextBoosterCountZero() => TextBoosterCount.Text = "0";

    protected override void OnFrame()
    {
        if (Input.BackReleased)
            CancelBooster();
    }

    protected override void OnDestroy() => UIManager.Instance.eventCancelBooster -= CancelBooster;

    protected static void OpenCoinShop(AppEventManager.CoinCategory wantedFor)
    {
        AppEventManager.m_TempBox.coinCategory = wantedFor;
        AppEventManager.m_TempBox.adAccessedBy = AppEventManager.AdAccessedBy.Coin_Store_Automatic_Popup;
        PopupManager.Instance.OpenPopupShopCoin();
    }

    protected virtual void OfferForSale() =>
        PopupManager.Instance.Create<PopupInGameItemStoreNew>(PopupType.PopupInGameItemStore)?.Open(boosterType);

    protected virtual void Disarm()
    {
        ControlAssistant.main.ReleasePressedChip();
        onSelect = false;
        selectEffect.SetActive(false);
    }

    /// <summary>Spends the booster, once it has acted.</summary>
    protected void CompleteUseBooster()
    {
        Controller.IsGettingItem = true;
        AppEventManager.m_TempBox.listUsedBoosterOrder.Add(boosterType);
        IsAnyBoosterInUse = false;
        Player.BoosterCount[(int)boosterType] = Math.Max(0, Owned - 1);
        Player.SaveBoosterData();
        UpdateTextBoosterCount();
        Disarm();
        Controller.SetGameBGFade(false);
        Controller.EventCounter();
        AppEventManager.Instance.SendAppEventInGameItemUsed(MapData.main.gid, Owned, boosterType,
            MapData.main.moveCount, Controller.moveCount, Controller.countOfEachTargetCount);
    }

    protected static void EffectSelectFail(Node targetPos) =>
        BoosterEffects.Show(BoosterEffects.Miss(), targetPos.Position).Destroy(MissEffectTime);
}
