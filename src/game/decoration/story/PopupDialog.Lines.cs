/*
 * Moves a scene from line to line and types each one out a character at a time. PlayLine starts
 * the TypeLine routine, which sets the speaker, blanks the text, opens the box and then raises
 * currentStriptTextPos through ShowTyped. The touch handler reads that position to tell a line not
 * yet begun (0) from one being typed or complete.
 */
namespace KpBuildUp;

public sealed partial class PopupDialog
{
    private const float speedText = 0.05f;
    private const float LinePause = 0.3f;

    /// <summary>The voices, in the order of their cues.</summary>
    private static readonly string[] Voices =
    [
        "man_ah", "man_really", "man_yep", "man_ok", "man_wow", "man_oups", "man_ready",
        "woman_ah", "woman_really", "woman_yep", "woman_ok", "woman_wow", "woman_oups", "woman_ready",
    ];

    private string stripText = "";
    private int currentStriptTextPos;
    private List<SpecialCommand> specialCommands = [];
    private Routine? typewriter;

    private bool IsSpeakerLeft => currentDialogData.position == "LEFT";

    /// <summary>
    /// The caller must have checked that a further line exists, because currentDialogData indexes
    /// the list with the raised currentSequence.
    /// </summary>
    private void PlayNextLine()
    {
        var previous = currentDialogData.talker;
        currentSequence++;
        var sameSpeaker = currentDialogData.talker == previous;
        if (!sameSpeaker)
            cachedLastChar?.SlideOut();
        CloseBox();
        PlayLine(sameSpeaker);
    }

    private void PlayLine(bool sameSpeaker)
    {
        dialogDurationTime = Clock.RealTime;
        typewriter = Run(TypeLine(currentDialogData.GetLocalizedText(BuildUpManager.EpisodeNo), sameSpeaker));
    }

    private IEnumerator<Wait> TypeLine(string text, bool sameSpeaker)
    {
        SoundSFX.Play(SFXIndex.EpisodeOpenDialog);
        // The place in Voices is added to the first cue, so "man_wow" at index 4 plays
        // DialogManSFX1 + 4. A sound not in the list plays nothing.
        if (Array.IndexOf(Voices, currentDialogData.sound) is >= 0 and var voice)
            SoundSFX.Play(SFXIndex.DialogManSFX1 + voice);
        SetUpSpeaker(sameSpeaker);
        specialCommands = SpecialCommand.Scan(text);
        dialogueText.Text = stripText = SpecialCommand.Strip(text);
        ShowTyped(0);
        // CloseBox needs 0.24 s, so this 0.3 s wait lets the old box shrink away before OpenBox
        // changes its pivot.
        yield return Wait.Seconds(LinePause);

        OpenBox();
        yield return Wait.Seconds(LinePause);

        while (currentStriptTextPos < stripText.Length)
        {
            // No command has an effect yet; one that is reached is only used up.
            specialCommands.RemoveAll(command => command.Index == currentStriptTextPos);
            ShowTyped(currentStriptTextPos + 1);
            yield return Wait.Seconds(speedText);
        }
    }

    private void ShowTyped(int count)
    {
        dialogueText.VisibleCharacters = currentStriptTextPos = count;
        NextMark.SetActive(count > 0 && count == stripText.Length);
    }

    private void OpenBox()
    {
        TurnBoxTo(IsSpeakerLeft);
        ObjDialog.SetActive(true);
        ScaleBox(Anchors.Bottom, 0, 1, 0.35f);
    }

    private void CloseBox() => ScaleBox(Anchors.Center, 1, 0, 0.24f).Eased(Ease.OutQuart);

    private Tween ScaleBox(Vector2 pivot, float from, float to, float duration)
    {
        ObjDialog.KillTweens();
        // Changing the pivot alone would make the box jump. Going from centre to bottom moves the
        // position by half the box's height, which keeps the box where it was.
        ObjDialog.AnchoredPosition += (pivot - ObjDialog.Pivot) * ObjDialog.Size;
        (ObjDialog.Pivot, ObjDialog.Scale) = (pivot, new(from));
        return ObjDialog.ScaleTo(to, duration);
    }
}
