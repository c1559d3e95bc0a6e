namespace Velmora.Game.Core;

/// <summary>Makes the popups and keeps the stack of the open ones, of which only the top one is shown.</summary>
public sealed partial class PopupManager : MonoSingleton<PopupManager>
{
    private readonly List<Popup> listOpenedPopupObject = [];
    private PopupList m_PopupList = null!;

    public bool IsActive => listOpenedPopupObject.Count > 0;

    public Popup? CurrentPopup => IsActive ? listOpenedPopupObject[^1] : null;

    public PopupType CurrentPopupType => CurrentPopup?.popupType ?? PopupType.PopupNone;

    /// <summary>
    /// Makes a popup, which shows once it is opened. The kind that is on top already is not made again, and a kind without
    /// a template gives none.
    /// </summary>
    public Popup? Create(PopupType type)
    {
        FinishSlideOut();
        if (CurrentPopup.Live() is { } current && current.popupType == type)
            return current;
        if (m_PopupList.GetPopup(type) is not { } template)
            return null;
        CurrentPopup?.MainView.SetActive(false);
        var node = ParentPopupGroup.Add(template().Hidden());
        if (node.Size == Vector2.Zero)
            node.Stretch();
        var popup = node.Require<Popup>();
        popup.popupType = type;
        SetBlocking(popup, touchBlock: true, show: true);
        listPriorityPopupAtLobby.RemoveAll(queued => !queued);
        if (popup.ImportantPriorityAtLobby)
            listPriorityPopupAtLobby.Add(popup);
        return popup;
    }

    /// <summary>Makes a popup of a kind whose class the caller knows.</summary>
    public T? Create<T>(PopupType type) where T : Popup => Create(type) as T;

    public PopupCommon? OpenCommonPopup(PopupType type, string? title, string? message)
    {
        var popup = Create<PopupCommon>(type);
        popup?.Open(title, message, null);
        return popup;
    }

    /// <summary>Puts a popup on top of the stack, where it stands once however often it is opened.</summary>
    public void AddOpenedPopup(Popup popup)
    {
        listOpenedPopupObject.Remove(popup);
        listOpenedPopupObject.Add(popup);
    }

    public bool Holds(Popup popup) => listOpenedPopupObject.Contains(popup);

    /// <summary>Destroys the top popup at once, without any of its actions.</summary>
    public void Close() => Close(CurrentPopup);

    /// <summary>Destroys a popup wherever it lies. If it was on top, the one below opens again.</summary>
    public void Close(Popup? popup)
    {
        var wasCovered = IsActive && popup != CurrentPopup && popup is not null && Holds(popup);
        listOpenedPopupObject.RemoveAll(open => !open || open == popup);
        if (popup)
        {
            popup.SoundPlayHide();
            popup.Node.DestroyNow();
        }
        if (!wasCovered)
            Uncover();
    }

    public void CloseAllPopup(bool UseCloseEvent)
    {
        foreach (var popup in Enumerable.Reverse(listOpenedPopupObject).ToArray())
        {
            try
            {
                Close(popup);
                if (UseCloseEvent)
                    popup.eventClose?.Invoke();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        // What a close action or a failed step left behind must not stay on screen.
        foreach (var popup in listOpenedPopupObject.ToArray())
            popup.Node.DestroyNow();
        listOpenedPopupObject.Clear();
        FadeOutBlocker();
    }

    /// <summary>The coin shop for a player who is short of coins; in a level the starter pack comes first.</summary>
    public void OpenPopupShopCoin()
    {
        if (TryOpenStarterPack(StarterPackCloseEventAfterShopCoinButtonPress))
            return;
        if (AppEventManager.m_TempBox.adAccessedBy == AppEventManager.AdAccessedBy.Coin_Store_Automatic_Popup)
            AppEventManager.m_TempBox.ShopAccessWay = "Lack of coins";
        StarterPackCloseEventAfterShopCoinButtonPress();
    }

    public void StarterPackCloseEventAfterShopCoinButtonPress()
    {
        if (Create(PopupType.PopupShopCoin) is { } shop)
            shop.SetCloseEvent(UIManager.Instance.OffPopupShopCoin).BaseOpen();
        else
            UIManager.Instance.OffPopupShopCoin();
    }

    /// <summary>Opens the starter pack if a level is being played while it is on offer.</summary>
    public bool TryOpenStarterPack(Action onClose)
    {
        var isInLevel = SceneControlManager.Instance.CurrentSceneType == SceneType.Game;
        if (!isInLevel || !PlayerDataManager.Instance.IsStarterPackAvailable())
            return false;
        var offer = Create(PopupType.PopupStarterPack);
        offer?.SetCloseEvent(onClose).BaseOpen();
        return offer is not null;
    }

    private void FinishSlideOut()
    {
        CurrentPopup?.CheckAnimateOKEvent();
        CurrentPopup?.CheckAnimateCloseEvent();
    }

    private void Uncover()
    {
        if (CurrentPopup is { } top)
            top.SetBlocking(top.enabledTouchBlock, top.enabledBackBlocking).BaseOpen();
        else
            FadeOutBlocker();
    }
}
