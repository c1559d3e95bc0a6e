namespace KpBuildUp;

public sealed partial class BuildUpManager
{
    public const int ButtonHint = 0;
    public const int DragHint = 1;

    private const float SlideDistance = 200;
    private const float SlideTime = 0.35f;
    private const float OverlayFadeTime = 0.5f;
    private const float HandAlpha = 0.6f;
    private const int FirstBuildProgress = 1;

    private Tween? hintTween;

    /// <summary>A hint of the first build is up, and the drag step cannot be left.</summary>
    public bool isActiveTutorial { get; private set; }

    /// <summary>Slides the lobby's corner groups off the screen, or back.</summary>
    public void HideUIButtons(bool hide)
    {
        Slide(AnchorTopLeft, -1, 1);
        Slide(AnchorTopRight, 1, 1);
        Slide(AnchorBottomLeft, -1, -1);
        Slide(AnchorBottomRight, 1, -1);
        Slide(AnchorBottomCenter, 0, -1);

        void Slide(Node anchor, float x, float y)
        {
            anchor.KillTweens();
            // A tall group is not wholly off the screen, and must not be pressed while the player builds.
            anchor.TakesPointer = !hide;
            anchor.MoveAnchoredTo(hide ? new Vector2(x, y) * SlideDistance : Vector2.Zero, SlideTime)
                .Eased(hide ? Ease.InQuad : Ease.OutQuad);
        }
    }

    /// <summary>Hides or restores the currency bar and the lobby's buttons, and the build buttons unless excepted.</summary>
    public void HideAllUIInSelectObjectTime(bool hide, bool exceptHideBuildButton)
    {
        if (hide)
            UIManager.Instance.HideCoinCurrencyMenuLayer(true);
        else
            UIManager.Instance.SetCoinCurrencyMenuLayer(false);
        HideUIButtons(hide);
        if (!hide || !exceptHideBuildButton)
        {
            HideAllUIInSelectObjectTimeCanvasGroup.KillTweens();
            HideAllUIInSelectObjectTimeCanvasGroup.FadeTo(hide ? 0 : 1, OverlayFadeTime);
        }
        if (!exceptHideBuildButton)
            UpdateButtonObject(hide);
    }

    /// <summary>Shows or hides <see cref="ButtonHint"/> or <see cref="DragHint"/>, both on the clean-up's button.</summary>
    public void SetActiveTutorial(int index, bool active)
    {
        var button = dicBuildButtons.GetValueOrDefault(RoomArt.CleanUpIndex);
        isActiveTutorial = active && button is not null;
        hintTween?.Kill();
        for (var i = 0; i < ObjTutorials.Length; i++)
            ObjTutorials[i].SetActive(isActiveTutorial && i == index);

        if (active && button is not null)
            hintTween = index == ButtonHint ? PointAt(ObjTutorials[index], button) : ShowDrag(ObjTutorials[index], button);
        else if (index == ButtonHint)
            QAppEvent.ReportProgress(FirstBuildProgress);
    }

    private static Tween PointAt(Node hand, BuildButtonEvent button)
    {
        hand.Position = button.Node.Position;
        hand.Alpha = 0;
        return hand.FadeTo(HandAlpha, 0.3f);
    }

    private static Tween ShowDrag(Node hand, BuildButtonEvent button)
    {
        hand.Position = button.ObjDragIcon.Position;
        hand.Alpha = 1;
        return new Sequence(hand).Pause(0.3f).Then(hand.MoveTo(button.ObjTarget.Position, 1)).Then(hand.FadeTo(0, 0.4f)).Looped();
    }
}
