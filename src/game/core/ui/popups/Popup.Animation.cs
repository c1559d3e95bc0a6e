/*
 * Slides a popup's window in and out and pops its parts up group by group. BaseOpen calls
 * StartPopupTween, also when a popup is uncovered again, so each run first ends the tweens of the
 * one before. The longest staged delay is worked out ahead of the pops, because the close buttons
 * and the list are timed from it. OK and close both leave through SlideOut, which passes control
 * back by calling finish.
 */
namespace Velmora.Game.Core;

public abstract partial class Popup
{
    private const float HiddenY = -Screen.Height;
    private const float PopTime = 0.3f;
    private const float PopInterval = 0.1f;
    private const float PopsAfterSlideStart = 0.2f;
    private const float CloseButtonCueDelay = 0.2f;

    /// <summary>Pop in first.</summary>
    public readonly List<Node> DefaultTweeningButtons = [];

    /// <summary>Pop in each at its own time.</summary>
    public readonly List<TweeningPopupObject> tweeningObjects = [];

    /// <summary>Pop in after the last of <see cref="tweeningObjects"/>.</summary>
    public readonly List<Node> CloseTweeningButtons = [];

    /// <summary>Pop in last, one after another.</summary>
    public readonly List<Node> ListTweenObjects = [];

    public float listTweenObjectsDelay;
    public bool ShowOpenCloseTweenEffect = true;
    public float tweenTimeToOpen = 0.5f;
    public float tweenTimeToClose = 0.25f;

    /// <summary>
    /// The full scale of each part, noted at its first pop. Pop shrinks the part to zero, so a
    /// later opening takes its target from here and not from the node.
    /// </summary>
    private readonly Dictionary<Node, Vector2> dicTweeningBaseScale = [];
    private readonly List<Tween> opening = [];
    private float tweeningMaxDelay;

    /// <summary>Seconds from the first pop until the list has started its last.</summary>
    public float totalListDelay { get; private set; }

    private static void SlowDownInLevel()
    {
        if (SceneControlManager.Instance.CurrentSceneType == SceneType.Game)
            App.TargetFrameRate = GlobalSetting.LOW_FPS;
    }

    private void StartPopupTween()
    {
        // An opening that is still under way would leave the window short of its place, or a button small.
        opening.ForEach(tween => tween.Complete());
        opening.Clear();
        if (ShowOpenCloseTweenEffect)
            SlideIn();
        // Hidden parts don't hold up the rest, and the added 0 keeps Max from throwing when no
        // staged part is active.
        tweeningMaxDelay = tweeningObjects.Where(staged => staged.obj.ActiveSelf).Select(staged => staged.delay).Append(0).Max();
        PopButtons();
        PopStagedObjects();
        PopList();
    }

    private void SlideIn()
    {
        App.TargetFrameRate = GlobalSetting.FPS;
        var place = Node.LocalPosition;
        Node.LocalPosition = place.WithY(HiddenY);
        opening.Add(Node.MoveLocalY(place.Y, tweenTimeToOpen).Eased(Ease.OutBack).OnComplete(SlowDownInLevel));
    }

    private void SlideOut(Action finish)
    {
        Node.TakesPointer = false;
        if (!ShowOpenCloseTweenEffect)
        {
            // Without the effect the popup is closed before this method returns.
            finish();
            return;
        }
        App.TargetFrameRate = GlobalSetting.FPS;
        Node.MoveLocalY(HiddenY, tweenTimeToClose).Eased(Ease.OutQuint).OnComplete(() =>
        {
            // Must come before finish, which can reopen the popup below. That one's slide raises
            // the frame rate, and slowing down afterwards would undo it.
            SlowDownInLevel();
            finish();
        });
    }

    private void PopButtons()
    {
        foreach (var button in DefaultTweeningButtons)
            Pop(button, PopTime, 0);
        if (DefaultTweeningButtons.Count > 0)
            SoundSFX.PlayCap(SFXIndex.PopupOpenEffectLow);
        foreach (var button in CloseTweeningButtons.Where(button => button.ActiveSelf))
            Pop(button, PopTime, tweeningMaxDelay + PopInterval);
        if (CloseTweeningButtons.Count > 0)
            SoundSFX.PlayCapDelay(this, tweeningMaxDelay + CloseButtonCueDelay, SFXIndex.PopupOpenEffectHigh);
    }

    private void PopStagedObjects()
    {
        foreach (var staged in tweeningObjects.Where(staged => staged.obj.ActiveSelf))
            Pop(staged.obj, staged.duration, staged.delay);
        if (tweeningObjects is [var first, ..])
            SoundSFX.PlayCapDelay(this, first.delay, SFXIndex.PopupOpenEffectMid);
    }

    private void PopList()
    {
        // Each entry adds 0.1 before it pops: with a longest staged delay of 0.5 and no list
        // delay, three entries get 0.6, 0.7 and 0.8, and 0.8 is what remains here.
        totalListDelay = tweeningMaxDelay + listTweenObjectsDelay;
        foreach (var entry in ListTweenObjects.Where(entry => entry.ActiveSelf))
        {
            totalListDelay += PopInterval;
            Pop(entry, PopTime, totalListDelay);
            var cue = entry == ListTweenObjects[^1] ? SFXIndex.PopupOpenEffectLow : SFXIndex.PopupOpenEffectHigh;
            SoundSFX.Play(cue, delay: totalListDelay);
        }
    }

    private void Pop(Node part, float duration, float delay)
    {
        dicTweeningBaseScale.TryAdd(part, part.Scale);
        part.Scale = Vector2.Zero;
        // A sliding window gets a head start of 0.2, so a delay of 0.6 becomes 0.8.
        var start = ShowOpenCloseTweenEffect ? delay + PopsAfterSlideStart : delay;
        opening.Add(part.ScaleTo(dicTweeningBaseScale[part], duration).Eased(Ease.OutBack).Delayed(start));
    }
}
