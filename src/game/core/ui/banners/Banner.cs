namespace Velmora.Game.Core;

/// <summary>Base of the notices that slide in at the top of the screen and go again. They are not on the popup stack.</summary>
public abstract class Banner : Component
{
    private const float fromY = 65;
    private const float tweenValueInTime = 0.4f;
    private const float tweenValueShowingTime = 2;
    private const float tweenValueOutTime = 0.45f;

    /// <summary>Keeps the banner on screen for good.</summary>
    public bool stopShowDelay;

    public bool isShowing { get; private set; }

    /// <summary>The part that slides.</summary>
    protected Node ObjectMainView { get; set; } = null!;

    public virtual void CloseBanner() => BannerManager.Instance.Close();

    protected override void OnFirstFrame() => Run(ShowAndHide());

    private IEnumerator<Wait> ShowAndHide()
    {
        Node.At(Anchors.Top);
        ObjectMainView.At(0, fromY).MoveLocalY(-fromY, tweenValueInTime).Eased(Ease.OutCubic);
        SoundSFX.Play(SFXIndex.SlidePopupShow);
        yield return Wait.Seconds(tweenValueInTime);
        isShowing = true;
        yield return Wait.Seconds(tweenValueShowingTime);
        isShowing = false;
        if (stopShowDelay)
            yield break;
        ObjectMainView.MoveLocalY(fromY, tweenValueOutTime).Eased(Ease.InCubic);
        After(tweenValueOutTime / 4, () => SoundSFX.Play(SFXIndex.SlidePopupHide));
        yield return Wait.Seconds(tweenValueOutTime);
        CloseBanner();
        Node.Destroy();
    }
}
