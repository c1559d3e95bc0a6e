namespace Velmora.Game.Core;

/// <summary>Base of every modal window. <see cref="PopupManager"/> makes it, stacks it and destroys it.</summary>
public abstract partial class Popup : Component
{
    public PopupType popupType = PopupType.PopupNone;

    /// <summary>The window, which is hidden while another popup lies on top.</summary>
    public Node MainView = null!;

    public int PriorityAtLobby;
    public bool ImportantPriorityAtLobby = true;
    public bool DoBackBlur = true;
    public bool UseClosingByBlocker = true;
    public bool DisableBackKey;
    public bool enableOpenCloseSound = true;
    public bool enabledTouchBlock = true;
    public bool enabledBackBlocking = true;

    /// <summary>Runs once the popup is gone and the one below is open again, so it may open another.</summary>
    public Action? eventClose, eventNegative, eventOK;

    private bool doingCloseAnimate;
    private bool doingOKEventAnimate;

    public DateTime PopupOpenDateTime { get; private set; } = Clock.Now;

    /// <summary>On the stack, covered or not, and not on its way out.</summary>
    public bool IsOpen => !IsClosing && PopupManager.Instance.Holds(this);

    /// <summary>Sliding out, or gone.</summary>
    public bool IsClosing => doingCloseAnimate || doingOKEventAnimate || IsDestroyed;

    public void BaseOpen()
    {
        if (IsDestroyed)
            return;
        SoundPlayShow();
        PopupManager.Instance.AddOpenedPopup(this);
        Node.SetActive(true);
        MainView.SetActive(true);
        PopupOpenDateTime = Clock.Now;
        if (!IsClosing)
            StartPopupTween();
        Get<UITweenList>()?.PlayTweenListOpen();
    }

    /// <summary>Whether a click beside the window closes it, and whether the dark backdrop is there at all.</summary>
    public Popup SetBlocking(bool touchBlock, bool show)
    {
        PopupManager.Instance.SetBlocking(this, touchBlock, show);
        return this;
    }

    public Popup SetDisableBackKey() => Set(ref DisableBackKey, true);

    public Popup SetCloseEvent(Action? action) => Set(ref eventClose, action);

    public Popup SetOKEvent(Action? action) => Set(ref eventOK, action);

    public Popup SetNegativeEvent(Action? action) => Set(ref eventNegative, action);

    public virtual void SoundPlayShow()
    {
        if (enableOpenCloseSound)
            SoundSFX.Play(SFXIndex.ZoomPopupShow);
    }

    public virtual void SoundPlayHide() { }

    public virtual void OnEventOK()
    {
        if (IsClosing)
            return;
        doingOKEventAnimate = true;
        SlideOut(CheckAnimateOKEvent);
    }

    public virtual void OnEventNegative()
    {
        if (!IsClosing)
            CloseThen(eventNegative);
    }

    /// <summary>The close button, the back key and a click on the backdrop.</summary>
    public virtual void OnEventClose()
    {
        if (IsClosing)
            return;
        if (enableOpenCloseSound)
            SoundSFX.Play(SFXIndex.PopupHideAfterClick);
        doingCloseAnimate = true;
        SlideOut(CheckAnimateCloseEvent);
    }

    /// <summary>Ends a slide-out after OK at once.</summary>
    public void CheckAnimateOKEvent()
    {
        if (doingOKEventAnimate)
            CloseThen(eventOK);
    }

    /// <summary>Ends a slide-out after a close at once.</summary>
    public void CheckAnimateCloseEvent()
    {
        if (doingCloseAnimate)
            CloseThen(eventClose);
    }

    private void CloseThen(Action? action)
    {
        if (IsDestroyed)
            return;
        PopupManager.Instance.Close(this);
        action?.Invoke();
    }

    private Popup Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
