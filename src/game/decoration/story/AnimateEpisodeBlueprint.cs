/*
 * Plays two page turns over the room, then destroys itself and calls onCompleteEvent. Each turn
 * curls away a snapshot of what was on view, while what lies beneath has already changed. Without
 * a loaded room it logs the fact and goes straight to Finish, so the caller's callback still runs.
 */
namespace KpBuildUp;

/// <summary>Turns the room over like a sheet of paper to show its blueprint, and turns it back.</summary>
public sealed class AnimateEpisodeBlueprint : Component
{
    private const float TurnTime = 1.4f;
    private const float ClearTime = 0.4f;
    private const float ViewTime = 1;
    private const float SettleTime = 0.2f;

    private Canvas sheet = null!;
    private Image ImageTo = null!;
    private PageCurl curl = null!;

    public Action? onCompleteEvent { get; set; }

    private static BuildUpManager Manager => BuildUpManager.Instance;

    protected override void Build() => Node.With(
        sheet = Canvas.Create("Blueprint", BuildUpManager.CinematicDepth).Hidden().With(
            ImageTo = new Image().Stretched(),
            curl = new PageCurl { Angle = 178, Radius = 0.04f, BackTransparency = 0.25f }.Stretched()));

    protected override void OnFirstFrame()
    {
        if (Manager.episodePrefab is { } room)
        {
            ImageTo.Picture = room.bluePrintImage;
            Run(Reveal(camStart: Manager.EpisodeCamera, CamTo: sheet.Camera));
        }
        else
        {
            Utils.CrashReportLog("episodePrefab is null : " + BuildUpManager.EpisodeNo);
            Finish();
        }
    }

    /// <summary>
    /// Takes 0.4 + (1.4 + 1) + (1.4 + 0.2) = 4.4 seconds, with input off and the interface hidden
    /// throughout. The first wait comes before the snapshot, so that the interface has been told to
    /// hide by the time the room is taken.
    /// </summary>
    private IEnumerator<Wait> Reveal(Camera camStart, Camera CamTo)
    {
        UIManager.Instance.DisableEventSystem();
        Manager.HideAllUIInSelectObjectTime(hide: true, exceptHideBuildButton: false);
        yield return Wait.Seconds(ClearTime);

        sheet.Node.SetActive(true);
        TurnPage(camStart);
        yield return Wait.Seconds(TurnTime + ViewTime);

        // The sheet is photographed while the blueprint is still on it; only then is the image
        // switched off, so the page curls back to the room. Switched off first, it would be
        // missing from the page.
        TurnPage(CamTo);
        ImageTo.Enabled = false;
        yield return Wait.Seconds(TurnTime + SettleTime);

        Manager.HideAllUIInSelectObjectTime(hide: false, exceptHideBuildButton: false);
        Finish();
    }

    private void TurnPage(Camera from)
    {
        SoundSFX.Play(SFXIndex.BlueprintPaper);
        curl.Play(from.Snapshot(Screen.Width, Screen.Height), TurnTime);
    }

    /// <summary>
    /// Both ways out end here. Input is back on before the callback, which may therefore open
    /// something that needs it.
    /// </summary>
    private void Finish()
    {
        Node.Destroy();
        UIManager.Instance.EnableEventSystem();
        onCompleteEvent?.Invoke();
    }
}
