namespace Velmora.StandIns;

/// <summary>
/// A screen of an outside service. It lies above everything of the game's, survives scene changes, and takes the pointer and
/// the back key for itself, even while the game's input is locked.
/// </summary>
public sealed class StandInSheet : Component
{
    private const float LowestDepth = 1000;
    private const float FadeSeconds = 0.15f;

    private static int openedCount;

    private bool isClosing;

    /// <summary>An answer to a question: its button's text key and what follows from it.</summary>
    public sealed record Choice(string Key, Action Chosen);

    /// <summary>Opens an empty sheet to put things on. The back key closes it, and then the action runs.</summary>
    public static StandInSheet Open(Action onBack)
    {
        openedCount++;
        var canvas = Canvas.Create($"StandInSheet{openedCount}", LowestDepth + openedCount, isExclusive: true).Faded(0);
        var sheet = Stage.Add(canvas.Node).Add<StandInSheet>();
        canvas.OnBack = () => sheet.Close(onBack);
        sheet.Node.FadeTo(1, FadeSeconds).Unscaled();
        return sheet;
    }

    /// <summary>A dialog with two answers, which owns up to being a stand-in. The back key declines.</summary>
    public static void Ask(string titleKey, Entity question, Choice accept, Choice decline)
    {
        var sheet = Open(decline.Chosen);
        sheet.With(Veil(0.8f), Dialog(Title(titleKey), onClose: null,
            Well(question),
            Row(20, sheet.ButtonFor(decline, Tone.Plum), sheet.ButtonFor(accept, Tone.Green)),
            Ink("STAND_IN_NOTE", 18, 540).Tinted(Palette.FaintInk)));
    }

    /// <summary>A picture beside a paragraph: the usual question.</summary>
    public static Node Explain(Picture picture, string textKey) =>
        Row(24, Pic(picture, 140), Ink(textKey, 25, 380, 160).Aligned(Anchors.Left));

    /// <summary>Fades the sheet away and then runs the action. Only the first call counts.</summary>
    public void Close(Action then)
    {
        if (isClosing)
            return;
        isClosing = true;
        StopRoutines();
        Node.TakesPointer = false;
        Node.FadeTo(0, FadeSeconds).Unscaled().OnComplete(() =>
        {
            Node.Destroy();
            App.Post(then);
        });
    }

    private Button ButtonFor(Choice choice, Tone tone) => TextButton(tone, choice.Key, () => Close(choice.Chosen), 260);
}
