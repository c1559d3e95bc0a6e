namespace Velmora.Game.Core;

/// <summary>Ticks while the scroll view beside it moves: the faster the view, the faster the ticks.</summary>
public sealed class PlayScrollSound : Component
{
    /// <summary>The distance between two ticks.</summary>
    public int speed = 100;

    private Routine? ticking;

    protected override void OnFirstFrame()
    {
        if (Get<ScrollView>() is not { } scrollRect)
            return;
        scrollRect.OnDragStarted += () =>
        {
            ticking?.Stop();
            ticking = Run(Tick(scrollRect));
        };
    }

    private IEnumerator<Wait> Tick(ScrollView scrollRect)
    {
        while (true)
        {
            var velocity = Math.Abs(scrollRect.Velocity);
            if (velocity >= 1)
                SoundSFX.Play(SFXIndex.Scroll);
            yield return velocity >= 1 ? Wait.Seconds(speed / velocity) : Wait.NextStep;
        }
    }
}
