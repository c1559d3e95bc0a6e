namespace Velmora.Game.Screens;

/// <summary>A panel that plays a clip as it is shown and another as it is hidden, whatever the time scale.</summary>
public class CPanel : Component
{
    /// <summary>The name of a clip of the <see cref="Animator"/> beside the panel; empty for none.</summary>
    public string show = "", hide = "";

    private string currentClip = "";
    private float clipTime;

    /// <summary>How many panels are in the middle of a clip.</summary>
    public static int uiAnimation { get; private set; }

    public void SetActive(bool active)
    {
        if (active == Node.ActiveSelf)
            return;
        EndClip();
        var clip = active ? show : hide;
        if (active || clip == "")
            Node.SetActive(active);
        if (clip == "")
            return;

        (currentClip, clipTime) = (clip, 0);
        uiAnimation++;
        StepClip(0);
    }

    protected override void OnFrame() => StepClip(Clock.RealDelta);

    protected override void OnDestroy() => EndClip();

    private void StepClip(float seconds)
    {
        if (currentClip == "")
            return;
        var animator = Get<Animator>();
        clipTime += seconds;
        animator?.Sample(currentClip, clipTime);
        if (clipTime < animator?.Find(currentClip)?.Length)
            return;
        if (currentClip == hide)
            Node.SetActive(false);
        EndClip();
    }

    private void EndClip()
    {
        if (currentClip != "")
            uiAnimation--;
        currentClip = "";
    }
}
