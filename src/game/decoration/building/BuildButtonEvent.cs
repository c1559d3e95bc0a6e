/*
 * Runs one object's build button through two steps, a bobbing bubble and a card with a draggable
 * icon. OnPressBuildButton opens the card, CloseDragStep goes back, and OnIconDropped, called by
 * BuildButtonDropEvent, compares the price and starts the shrinking that ends in
 * BuildUpManager.CompleteBuild. SetActive switches the nodes for both steps, while the manager is
 * told to hide or show the other buttons and the hints. The shrinking tween doubles as state:
 * while it plays, further drops and presses on the blocker are ignored.
 */
namespace KpBuildUp;

/// <summary>An object's build button: a floating bubble, then a card whose icon is dragged onto its place.</summary>
public sealed partial class BuildButtonEvent : Component
{
    private const int BubbleStep = 0;
    private const int DragStep = 1;
    private const float BobHeight = 9;
    private const float LongestBobDelay = 0.8f;
    private const float DragHintDelay = 0.6f;

    // The card opens towards the middle of the screen; each is named for the side of the button on which it lies.
    private static readonly CardPlace lt = new(new(-169, 172), new(-99, 83), -45);
    private static readonly CardPlace rt = new(new(150, 169), new(87, 94), -135);
    private static readonly CardPlace lb = new(new(-162, -184), new(-90, -95), 45);
    private static readonly CardPlace rb = new(new(163, -161), new(92, -90), -225);

    private Tween? step1ButtonTweener;
    private Tween? shrinking;

    public int objectIndex { get; init; }

    public bool IsInDragStep => ObjStep2.IsActive;

    private static BuildUpManager Manager => BuildUpManager.Instance;

    private int Price => EpisodePrefab.GetProbPrice(BuildUpManager.EpisodeNo, objectIndex);

    private bool IsVeryFirstBuild => BuildUpManager.EpisodeNo == 1 && objectIndex == RoomArt.CleanUpIndex;

    private bool IsDropped => shrinking is { IsPlaying: true };

    public void OnPressBuildButton()
    {
        if (IsVeryFirstBuild)
            Manager.SetActiveTutorial(BuildUpManager.ButtonHint, false);
        SoundSFX.Play(SFXIndex.EpisodeObjectSelect);
        SetActive(DragStep);
        // Worked out at each opening, as the coins may have changed since the last one.
        TextObjectPrice.Color = PlayerDataManager.Instance.SoftCoin < Price ? ShortInk : Palette.Ink;
        Manager.HideOtherBuildButton(this);
        Manager.HideUIButtons(true);
        PlaceCard();
        if (IsVeryFirstBuild)
            Manager.Run(ShowDragHint());
    }

    public void OnPressBlocker()
    {
        if (!Manager.isActiveTutorial && !IsDropped)
            CloseDragStep();
    }

    /// <summary>Goes back to the bubble without building, even when the icon has just been dropped.</summary>
    public void CloseDragStep()
    {
        // Otherwise the tween's completion would still call CompleteBuild after the card was
        // closed.
        shrinking?.Kill();
        SetActive(BubbleStep);
        Manager.ShowActivedBuildButton();
        Manager.HideUIButtons(false);
    }

    /// <summary>The icon has been dropped on its place: the build goes ahead if the player can pay for it.</summary>
    public void OnIconDropped()
    {
        if (IsDropped)
            return;
        if (Manager.isActiveTutorial)
            Manager.SetActiveTutorial(BuildUpManager.DragHint, false);
        // The price is only compared here, not deducted; with too few coins the card stays open
        // for another try.
        if (PlayerDataManager.Instance.SoftCoin < Price)
        {
            NeedSoftCoinMessage.Create(Price);
            AppEventManager.Instance.SendAppEventBuildProbFailed(
                BuildUpManager.EpisodeNo, objectIndex, Price, AppEventManager.BuildFailedReason.InsufficientSoftCoin);
            return;
        }
        SoundSFX.Play(SFXIndex.EpisodeObjectInstall);
        Manager.ShowBuildEffect(objectIndex, BuildUpEffectType.Install);
        BuildCompleteEvent();
    }

    protected override void OnCreate()
    {
        SetActive(BubbleStep);
        // Needs the manager's episodePrefab to be set and to have data for objectIndex; a null
        // from either makes this method throw.
        var episodePrefabData = Manager.episodePrefab!.GetData(objectIndex)!;
        TextObjectName.Text = episodePrefabData.GetName();
        TextObjectPrice.Text = $"{Price}";
        ImageIcon.Picture = ImageIcon2.Picture = BuildIcons.Of(episodePrefabData.table.icontype);
        TweenAnimationStep1Button();
    }

    protected override void OnFrame()
    {
        // A bob that has played out is started again here, each time with a new random delay, so
        // that the buttons do not move in step.
        if (step1ButtonTweener is { IsPlaying: false } && ObjStep1.ActiveSelf)
            TweenAnimationStep1Button();
    }

    private static IEnumerator<Wait> ShowDragHint()
    {
        // With the event system off for 0.6 seconds, the player cannot act on the card before its
        // hint shows.
        UIManager.Instance.DisableEventSystem();
        yield return Wait.Seconds(DragHintDelay);
        UIManager.Instance.EnableEventSystem();
        Manager.SetActiveTutorial(BuildUpManager.DragHint, true);
    }

    private void SetActive(int step)
    {
        ObjStep1.SetActive(step == BubbleStep);
        ObjStep2.SetActive(step != BubbleStep);
        ObjBlocker.SetActive(step != BubbleStep);
        EffDragOK.SetActive(false);
        // Stops an opening or shrinking still under way, which would otherwise go on writing the
        // scale that is set next. The card then grows from zero to 1; in the bubble step it stays
        // at zero.
        ObjStep2.KillTweens();
        ObjStep2.Scale = Vector2.Zero;
        if (step != BubbleStep)
            ObjStep2.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    private void TweenAnimationStep1Button()
    {
        ObjStep1.LocalPosition = Vector3.Zero;
        step1ButtonTweener = ObjStep1.MoveLocalY(BobHeight, 1).Yoyo().Delayed(Rng.Looks.Range(0, LongestBobDelay));
    }

    private void PlaceCard()
    {
        // A button at (0.3, 0.7) in the viewport is left and not low, so rb puts the card at (163,
        // -161), to its right and below it. Exactly 0.5 counts as right, or as high.
        var point = Manager.UICamera.WorldToViewport(Node.Position);
        var place = (IsLeft: point.X < 0.5f, IsLow: point.Y < 0.5f) switch
        {
            (false, true) => lt,
            (true, true) => rt,
            (false, false) => lb,
            (true, false) => rb,
        };
        ObjStep2InfoPanel.AnchoredPosition = place.Panel;
        (ObjStep2Arrow.AnchoredPosition, ObjStep2Arrow.Rotation) = (place.Arrow, place.ArrowAngle);
    }

    // The blocker keeps its size, so that nothing else can be started while the card shrinks.
    private void BuildCompleteEvent() => shrinking = ObjStep2.ScaleTo(0, 0.2f).Eased(Ease.OutQuart).OnComplete(() =>
    {
        SetActive(BubbleStep);
        Manager.CompleteBuild(objectIndex);
    });

    private readonly record struct CardPlace(Vector2 Panel, Vector2 Arrow, float ArrowAngle);
}
