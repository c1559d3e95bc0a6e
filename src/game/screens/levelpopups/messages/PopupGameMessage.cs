/*
 * Drives a message band through slide-in, stay and slide-out. Show runs from the first frame and
 * hands over to Hide, either when the stay is used up or when TryCutStay stops it early. Hide
 * finishes by calling OnEventClose, which closes the popup only once tweenIsOver is set.
 * Subclasses call BuildBand from Build to supply the content.
 */
namespace Velmora.Game.Screens;

/// <summary>A band that slides up from below the screen, stays a moment and slides away. A click shortens the stay.</summary>
public abstract class PopupGameMessage : Popup
{
    protected const float tweenValueInTime = 2;

    private const float tweenValueOutTime = 1.4f, HideCueShare = 0.25f;
    private const float HiddenY = -640;

    private Routine? showRoutine;
    private bool isShowing, stopShowDelay, tweenIsOver;

    protected Node ObjectMainView { get; private set; } = null!;
    protected float tweenValueShowingTime { get; set; } = 2;

    /// <summary>Another popup or a video is in front, and the message keeps its time for afterwards.</summary>
    private bool IsInterrupted =>
        PopupManager.Instance.CurrentPopup != this || UIManager.Instance.IsModalLoading || Clock.Scale == 0;

    public override void SoundPlayShow() { }

    /// <summary>
    /// Serves both the click and the end of Hide. A click during the stay sends the band away;
    /// during either slide the popup stays open, because tweenIsOver is still false.
    /// </summary>
    public override void OnEventClose()
    {
        if (TryCutStay())
            return;
        if (tweenIsOver)
            base.OnEventClose();
        App.TargetFrameRate = GlobalSetting.LOW_FPS;
    }

    protected void BuildBand(params IEnumerable<Entity?> content)
    {
        ShowOpenCloseTweenEffect = false;
        ObjectMainView = Pic("levelpopups/band").With(content).At(0, HiddenY).Node;
        Node.Add(MainView = new Button(OnEventClose).Named("Message").Stretched().With(ObjectMainView).Node);
    }

    protected override void OnFirstFrame()
    {
        App.TargetFrameRate = GlobalSetting.FPS;
        showRoutine = Run(Show());
    }

    /// <summary>Sends the band away at once, if it is at rest on the screen.</summary>
    protected bool TryCutStay()
    {
        if (!isShowing || stopShowDelay)
            return false;
        stopShowDelay = true;
        // Show has to stop here, or it would finish its stay and start a second Hide.
        showRoutine?.Stop();
        Run(Hide());
        return true;
    }

    private IEnumerator<Wait> Show()
    {
        if (popupType == PopupType.PopupGameMessageStart)
            yield return Wait.Seconds(UISceneLoading.FadeOutDefaultTimes);
        SoundSFX.Play(SFXIndex.SlidePopupShow);
        yield return ObjectMainView.MoveLocalY(0, tweenValueInTime).Eased(Ease.OutCubic);

        isShowing = true;
        // Interrupted frames add nothing, so two seconds of stay mean two seconds in front of the
        // player. The limit is read anew each frame, so a subclass may raise it after Show has
        // started.
        for (var stayed = 0f; stayed < tweenValueShowingTime; stayed += IsInterrupted ? 0 : Clock.Delta)
            yield return Wait.NextStep;
        isShowing = false;
        Run(Hide());
    }

    private IEnumerator<Wait> Hide()
    {
        // The sound comes a quarter into the slide, 0.35 s after it starts.
        After(tweenValueOutTime * HideCueShare, () => SoundSFX.Play(SFXIndex.SlidePopupHide));
        yield return ObjectMainView.MoveLocalY(HiddenY, tweenValueOutTime).Eased(Ease.InCubic);
        while (IsInterrupted)
            yield return Wait.NextStep;

        tweenIsOver = true;
        // Outside the game scene the close callback is dropped before it could run.
        if (SceneControlManager.Instance.CurrentSceneType != SceneType.Game)
            eventClose = null;
        OnEventClose();
    }
}
