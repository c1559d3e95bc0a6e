/*
 * Builds all tutorial pages hidden in one dialog, of which Open reveals one with its title and
 * text.
 */
namespace Velmora.Game.Screens;

/// <summary>One illustrated page of how to play, shown as an early level begins.</summary>
public sealed class PopupLiteTutorial : Popup
{
    private Node[] ObjTutorailGroups = [];
    private Label TextTutorialTitle = null!, TextTutorialDesc = null!;

    /// <summary>
    /// The index runs from 0 to 6 for the seven pages of TutorialPage.All, while the text keys
    /// count from 1: index 0 shows TUTORIAL_TITLE_1.
    /// </summary>
    public void Open(int tutorialIndex)
    {
        BaseOpen();
        ObjTutorailGroups[tutorialIndex].SetActive(true);
        LocalizingStringManager.Instance.SetLangValue(TextTutorialTitle, $"TUTORIAL_TITLE_{tutorialIndex + 1}");
        LocalizingStringManager.Instance.SetLangValue(TextTutorialDesc, $"TUTORIAL_DESC_{tutorialIndex + 1}");
    }

    protected override void Build()
    {
        ObjTutorailGroups = [.. TutorialPage.All.Select(page => page.Create().Hidden())];
        Node.Add(MainView = Dialog(TextTutorialTitle = Title(), OnEventClose,
            Well(ObjTutorailGroups),
            TextTutorialDesc = Ink(null, 25, 600, 96),
            GreenButton("TUTORIAL_GOT_IT", OnEventClose)).At(0, -14));
    }
}
