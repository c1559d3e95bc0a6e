/*
 * Plays the chip's visible reactions through its animator, tween sequences and delayed callbacks.
 * Flags keep a click or bounce animation from starting again while it runs, and a timer clears
 * each one. The hints receive the board's event count and last until Game.eventCount differs from
 * it, when UntilBoardChanges runs their undo. A creation effect hides the chip's sprites and puts
 * a pooled node in their place, which a timer or the chip's despawn takes away.
 */
namespace Velmora.Game.Level;

// What a chip does only to be seen: its creation, its landing, its answer to a tap, and the hints.
public partial class Chip
{
    public const string BounceTrigger = "setBounce", ClickTrigger = "setClick", HintFlag = "isHint";

    private const float ClickTime = 0.5f;
    private const float HintScale = 1.3f;
    private const float HintGrowTime = 0.3f;

    private Animator? aniController;
    private bool isBouncePlaying, isPlayingClickAnimation;
    private Node? createEffect;

    /// <summary>Hides the chip, so that a special kind can show its creation in its place.</summary>
    public virtual void ShowCreateEffect()
    {
        Node.Scale = baseScale;
        HideLooks();
    }

    public virtual void OnClick()
    {
        // Without an animator, during the half second after the last accepted tap, or under an
        // open popup, the tap is dropped whole: it neither ends a hint nor raises shuffleOrder.
        if (!aniController || isPlayingClickAnimation || PopupManager.Instance.CurrentPopup)
            return;
        aniController.Trigger(ClickTrigger);
        isPlayingClickAnimation = true;

        // A tap ends the hint, but is no reason to look for a shuffle.
        Game.EventCounter();
        Game.shuffleOrder++;
        After(ClickTime, EndOfClickAnimation);
        SoundSFX.Play(SFXIndex.ClickBlock);
    }

    public void EndOfClickAnimation() => isPlayingClickAnimation = false;

    public void SetBoundEffect()
    {
        if (aniController && !isBouncePlaying && Node.IsActive)
        {
            aniController.Trigger(BounceTrigger);
            isBouncePlaying = true;
            After(GameMain.BounceTweenTime, () => isBouncePlaying = false);
        }
        // The sound lies outside the condition, so a chip that lands while still bouncing is heard
        // but does not start a second bounce.
        Game.PlaySoundBlockDrop();
    }

    public bool StopBounceEffect()
    {
        var wasPlaying = isBouncePlaying;
        isBouncePlaying = false;
        return wasPlaying;
    }

    public void Flashing(int eventCount)
    {
        aniController?.SetFlag(HintFlag, true);
        SecondRunner.Run(UntilBoardChanges(eventCount, () => aniController?.SetFlag(HintFlag, false)));
    }

    public void LookAtMe(int eventCount)
    {
        // Both are read before the wave starts, so that the undo can put them back from whatever
        // point the wave is killed at.
        var (scale, rotation) = (Node.Scale, Node.Rotation);
        var wave = new Sequence()
            .Then(Node.ScaleTo(HintScale, HintGrowTime))
            .Then(Node.RotateTo(-15, 0.1f))
            .Then(Node.RotateTo(15, 0.2f).Yoyo(8))
            .Then(Node.RotateTo(0, 0.1f))
            .Then(Node.ScaleTo(scale, HintGrowTime));
        Run(UntilBoardChanges(eventCount, () =>
        {
            wave.Kill();
            (Node.Scale, Node.Rotation) = (scale, rotation);
        }));
    }

    public void CloseToYou(int eventCount, Vector3 dir)
    {
        var (scale, rotation) = (Node.Scale, Node.Rotation);
        // The undo below lifts this lock, so it lasts until the board's next event and not just
        // until the nudge has played out.
        Game.isLockDrop = true;
        var nudge = new Sequence()
            .Then(Node.ScaleTo(HintScale, HintGrowTime))
            .Then(Node.MoveLocalTo(Node.LocalPosition + dir * 14, 0.5f).Yoyo(6))
            .Then(Node.ScaleTo(scale, HintGrowTime));
        Run(UntilBoardChanges(eventCount, () =>
        {
            nudge.Kill();
            Game.isLockDrop = false;
            (Node.Scale, Node.Rotation) = (scale, rotation);
        }));
    }

    /// <summary>Shows a creation effect in the chip's place. The chip stays put for the first part of that time.</summary>
    protected void PlayCreateEffect(Func<Node> spawn, float holdTime, float totalTime)
    {
        if (Board.IsPlayingBoardCreateAnimation)
            return;
        Node.Scale = baseScale;
        HideLooks();
        createEffect = Node.Add(spawn());
        if (holdTime > 0)
        {
            canMove = false;
            // A crush also sets canMove to false, so this timer must not free a chip whose crush
            // began during the hold.
            After(holdTime, () => canMove = !destroing);
        }
        After(totalTime, () =>
        {
            // The effect goes even when a crush has begun, but the sprites then stay hidden: a
            // line bomb crushed 0.3 s after its creation loses the effect at 0.45 s and is not
            // drawn again.
            RemoveCreateEffect();
            if (destroing)
                return;
            Utils.EnableAllSpriteRenderer(Node);
            PlayParticles();
        });
    }

    protected void HideLooks()
    {
        Utils.DisableAllSpriteRenderer(Node);
        StopParticles(Node);
    }

    private void RemoveCreateEffect()
    {
        if (createEffect)
            GamePools.PoolGameBlocks.Despawn(createEffect);
        // With the reference cleared, the timer and OnDespawn can both call this without
        // despawning the node twice.
        createEffect = null;
    }

    private static IEnumerator<Wait> UntilBoardChanges(int eventCount, Action undo)
    {
        try
        {
            while (Game && Game.eventCount == eventCount)
                yield return Wait.NextStep;
        }
        finally
        {
            // Being in a finally block, the undo also runs if the started iterator is disposed
            // before the count changes.
            undo();
        }
    }
}
