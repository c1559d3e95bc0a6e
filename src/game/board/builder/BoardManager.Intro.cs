namespace Velmora.Game.Board;

// The intro: the cells grow in as a wave from the top-left corner.
public sealed partial class BoardManager
{
    private const float HudLeadTime = 0.2f;
    private const float SlotGrowTime = 0.3f;
    private const float WaveStepDelay = 0.06f;

    /// <summary>
    /// Each ring starts before the last has ended, by that ring's length over this, and a little more each time.
    /// </summary>
    private const float WaveOverlap = 1.5f, WaveSpeedUp = 0.006f;
    private const float CursorSwipeTime = 0.7f, CursorRestTime = 0.4f;

    public bool IsPlayingBoardCreateAnimation = true;
    public Node? objTutorialGuideCursor;

    public IEnumerator<Wait> AnimateBoardStart()
    {
        GameMain.main.isPlaying = false;
        yield return Wait.NextStep;
        CPanelGameUI.Instance.varPortrait.ShowUIMainTween();
        CPanelGameUI.Instance.ObjOptionButton.SetActive(true);
        yield return Wait.Seconds(HudLeadTime);

        var sound = SoundSFX.Play(SFXIndex.BoardIncomingEffect);
        yield return Wait.RealSeconds(ScheduleWave() + SlotGrowTime);
        sound?.Stop();
        if (!slotGroup)
            yield break;

        // The wait counts real time, so the last cells may be a step short of their size.
        foreach (var cell in Cells)
        {
            cell.Node.KillTweens();
            cell.Node.Scale = Vector2.One;
            cell.ActiveParticlesInSlot();
        }
        IsPlayingBoardCreateAnimation = false;
        DrawBoardOutline();
        FadeBoardOutline(isFadeIn: true);
        rescueGingerManGroup?.SetActive(true);
        GameMain.main.OnBoardAnimationCompleted();
    }

    public void AnimateSlotStart(Slot? s, float delay) =>
        s?.Node.ScaleTo(1, SlotGrowTime).Delayed(delay).OnComplete(s.ActiveParticlesInSlot);

    /// <summary>Lets a pointing hand show a swap again and again, until something happens on the board.</summary>
    public IEnumerator<Wait> doTutorialCursorAnimation(int startX, int startY, int endX, int endY)
    {
        var cursor = objTutorialGuideCursor = slotGroup.Add(ContentAssistant.main.GetItem(BoardTemplates.Cursor));
        for (var shownAt = GameMain.main.eventCount; cursor && GameMain.main.eventCount == shownAt;)
        {
            cursor.Position = GetSlotPosition(startX, startY);
            yield return cursor.MoveTo(GetSlotPosition(endX, endY), CursorSwipeTime).Eased(Ease.InOutQuad);
            yield return Wait.Seconds(CursorRestTime);
        }
        cursor?.Destroy();
    }

    private void HideUntilIntro()
    {
        foreach (var cell in Cells)
        {
            cell.Node.Scale = Vector2.Zero;
            cell.DeactiveParticlesInSlot();
        }
        rescueGingerManGroup?.SetActive(false);
    }

    /// <summary>Starts the cells ring by ring, each ring an L round the last; returns when the last cell starts.</summary>
    private float ScheduleWave()
    {
        var top = height - 1;
        var (delay, ringTime) = (0f, 0f);
        for (var ring = 0; ring < width; ring++)
        {
            delay = Math.Max(0, delay - ringTime / WaveOverlap - WaveSpeedUp * ring);
            for (var step = 0; step < ring; step++)
            {
                AnimateSlotStart(GetSlot(step, top - ring), delay + step * WaveStepDelay);
                AnimateSlotStart(GetSlot(ring, top - step), delay + step * WaveStepDelay);
            }
            AnimateSlotStart(GetSlot(ring, top - ring), delay + ring * WaveStepDelay);
            ringTime = (ring + 1) * WaveStepDelay;
            delay += ringTime;
        }
        return delay;
    }
}
