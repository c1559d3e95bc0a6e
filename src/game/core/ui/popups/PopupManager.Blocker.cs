/*
 * Runs the one backdrop that all popups share. SetBlocking stores the choices on the popup too, so
 * that PopupManager can restore them when the popup is uncovered.
 */
namespace Velmora.Game.Core;

public sealed partial class PopupManager
{
    private const float BlockerAlpha = 0.3f;
    private const float BlockerFadeInTime = 0.2f;
    private const float BlockerFadeOutTime = 0.3f;

    private bool blockerCloses;

    /// <summary>Lays the dark backdrop right under a popup. While shown it takes every click, closing or not.</summary>
    public void SetBlocking(Popup? popup, bool touchBlock, bool show)
    {
        if (!popup)
            return;
        (popup.enabledTouchBlock, popup.enabledBackBlocking, blockerCloses) = (touchBlock, show, touchBlock);
        // Moving it to the end first keeps the popup's index right. With the backdrop at 0 and the
        // popup at 2, the popup drops to 1, the backdrop takes 1 and the popup returns to 2.
        ObjBackBlocking.MoveToFront();
        ObjBackBlocking.SiblingIndex = popup.Node.SiblingIndex;
        ObjBackBlocking.KillTweens();
        ObjBackBlocking.SetActive(show);
        if (show)
            ObjBackBlocking.FadeTo(BlockerAlpha, BlockerFadeInTime);
    }

    /// <summary>
    /// Holds until the next SetBlocking overwrites it.
    /// </summary>
    public void EnableBackCloseEvent() => blockerCloses = true;

    public void DisableBackCloseEvent() => blockerCloses = false;

    public void OnPressBlocker()
    {
        if (blockerCloses && CurrentPopup is { UseClosingByBlocker: true, IsClosing: false } popup)
            popup.OnEventClose();
    }

    private void FadeOutBlocker()
    {
        ObjBackBlocking.MoveToBack();
        ObjBackBlocking.KillTweens();
        ObjBackBlocking.FadeTo(0, BlockerFadeOutTime).OnComplete(() => ObjBackBlocking.SetActive(false));
    }
}
