/*
 * Reads the event's remaining seconds on each frame, but formats the text only when the number has
 * changed. Because shownSeconds starts as null, the first frame always writes the label.
 */
namespace KpBuildUp;

/// <summary>A clock and the time left in the running event episode.</summary>
public sealed class EventCountdown : Component
{
    private Label time = null!;
    private int? shownSeconds;

    protected override void Build() =>
        Node.With(Panel("ui/panel:dark", 200, 48, Pic("icons/clock", 52).At(-80, 0), time = Outlined(null, 26, 140).At(18, 0)));

    protected override void OnFrame()
    {
        var seconds = BuildUpManager.EventSecondsLeft;
        if (seconds != shownSeconds)
            time.Text = Utils.ConvertToTimeFormatString2(seconds);
        shownSeconds = seconds;
    }
}
