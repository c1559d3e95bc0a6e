/*
 * Runs the reward screen from creation to removal. OnCreate counts the rewards, and OnFirstFrame
 * places the characters, fades in the backdrop and starts Celebrate. A press on the backdrop or
 * the back key speeds up the clock while the show runs. OnDestroy restores the global state that
 * the show changed and pays what is left.
 */
namespace Velmora.Game.Screens;

/// <summary>The reward screen of a won level. Whatever it has not paid yet when it goes, it pays then.</summary>
public sealed partial class PopupGameClear : Popup
{
    private const float BackdropAlpha = 0.8f, BackdropDelay = 0.2f, BackdropFadeTime = 0.6f;
    private const float SpeedUpScale = 1.7f, SpeedUpTime = 0.8f;

    private Node? ObjMainChar1, ObjMainChar2;
    private Tween? speedUp;

    /// <summary>The player has asked for speed, or the show is over.</summary>
    private bool timeSkip;

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    public void OnPressNextLevel() => PopupGameStart.OpenForCurrentLevel();

    public void OnPressBackPanel()
    {
        if (timeSkip)
            return;
        // Set at once so that a second press cannot start another speed-up. The scale then climbs
        // to 1.7 over 0.8 s, unscaled so that its own speed-up does not shorten it.
        timeSkip = true;
        SoundSFX.Play(SFXIndex.ButtonClick);
        speedUp = Tween.Value(Clock.Scale, SpeedUpScale, SpeedUpTime, scale => Clock.Scale = scale)
            .Eased(Ease.OutCirc).Unscaled();
    }

    public override void OnEventClose()
    {
        DismissCharacters();
        base.OnEventClose();
    }

    protected override void OnCreate() => CountRewards();

    protected override void OnFirstFrame()
    {
        ObjMainChar1 = UIManager.Instance.SetMainChar(1, PosCharLeft, "HAPPY", 2);
        ObjMainChar2 = UIManager.Instance.SetMainChar(2, PosCharRight, "HAPPY", 3);
        ObjViewRewardedAd.SetActive(AdNetworkManager.Instance.CanViewRewardedAd(true));
        // The next button draws attention to itself only when no video is on offer.
        TweenAnimationButtonNext.Enabled = !ObjViewRewardedAd.ActiveSelf;
        ImageBG.FadeTo(BackdropAlpha, BackdropFadeTime).Delayed(BackdropDelay);
        BoardManager.main.RemoveBoard();
        Run(Celebrate());
    }

    protected override void OnFrame()
    {
        if (!Input.BackReleased || PopupManager.Instance.CurrentPopup != this || UIManager.Instance.IsModalLoading)
            return;
        if (timeSkip)
            OnEventClose();
        else
            OnPressBackPanel();
    }

    protected override void OnDestroy()
    {
        RestoreTimeScale();
        DismissCharacters();
        PayWhatIsOwed();
        UIManager.holdOnUpdateSeasonEventCoin = false;
    }

    /// <summary>
    /// Should OnDestroy follow, it finds nothing owed and pays no second time.
    /// </summary>
    protected override void OnAppQuit() => PayWhatIsOwed();

    private void RestoreTimeScale()
    {
        // A tween still running would overwrite the scale set on the next line.
        speedUp?.Kill();
        Clock.Scale = 1;
    }

    private void DismissCharacters()
    {
        LevelPopupKit.Dismiss(ref ObjMainChar1);
        LevelPopupKit.Dismiss(ref ObjMainChar2);
    }
}
