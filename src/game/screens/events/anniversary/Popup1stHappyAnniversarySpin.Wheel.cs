namespace Velmora.Game.Screens;

// The wheel's motion: a second at full speed, and then a long run-out to the segment that was drawn.
public sealed partial class Popup1stHappyAnniversarySpin
{
    private const float SegmentAngle = 360f / MaxItem, PointerSwing = -36;
    private const float StartDelay = 0.01f, StartTime = 1, duration = 5, TickTime = 0.0625f, ResultWait = 0.5f;
    private const int StartTurns = 8, StartSwings = 64, numOfRotation = 10;

    private IEnumerator<Wait> Spin()
    {
        selectBar.KillTweens();
        Turn(selectBar, PointerSwing, StartTime / StartSwings).Eased(Ease.Linear).Yoyo(StartSwings).Delayed(StartDelay);
        var loopSound = SoundSFX.Play("VM_Lobby_wheel_loop");
        yield return Turn(rouletteBody, StartTurns * 360, StartTime).Eased(Ease.Linear).Delayed(StartDelay);

        selectedRewardItemDataIndex = SegmentOf(Rng.Range(0, itemData.Sum(segment => segment.prob)));
        var segments = numOfRotation * MaxItem + selectedRewardItemDataIndex;
        loopSound?.Stop();
        SoundSFX.Play("VM_Lobby_wheel_end");
        TickPointer(segments);
        yield return Turn(rouletteBody, segments * SegmentAngle, duration).Eased(Ease.OutCirc);

        yield return Wait.Seconds(ResultWait);
        PayPrize();
    }

    private static Tween Turn(Node part, float degrees, float seconds) =>
        Tween.Value(0, degrees, seconds, angle => part.Rotation = angle, part.Rotated(0));

    /// <summary>Each passing segment bends the pointer and lets it snap back; after the last one it straightens.</summary>
    private void TickPointer(int ticks) => Tween
        .Value(0, ticks, ticks * TickTime, tick => selectBar.Rotation = PointerSwing * (tick < ticks ? tick % 1 : 1), selectBar)
        .Eased(Ease.OutCirc)
        .OnComplete(() => selectBar.RotateTo(0, TickTime));
}
