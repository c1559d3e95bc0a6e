namespace Velmora.Game.Screens;

/// <summary>Raises and lowers the lobby's tutorials, each of which points at one button.</summary>
public sealed class LobbyManager : MonoSingleton<LobbyManager>
{
    public const int PlayTutorial = 0, AnniversaryTutorial = 1;

    private const string FirstVersionKey = "FirstInstalledVersion";
    private const float ArrowGap = 44;

    private RunUITotorial runUITutorial = null!;

    /// <param name="buttons">The button that each tutorial points at.</param>
    public static Node Template(params Node[] buttons)
    {
        var overlay = new RunUITotorial(buttons);
        return new LobbyManager { runUITutorial = overlay }
            .With(Canvas.Create("LobbyTutorial", Depths.LobbyTutorial).With(overlay)).Node;
    }

    public void SetTutorial(int tutorialIndex, bool active)
    {
        var guide = runUITutorial.ObjArrows[tutorialIndex];
        if (active)
            BuildUpManager.Instance.HideUIButtons(false);
        else
            guide.GetInChildren<MainCharShow>()?.HideMainChar();

        if (active && tutorialIndex == AnniversaryTutorial)
        {
            // By the place at which the button comes to rest: its corner may still be sliding in.
            var button = runUITutorial.ObjTutorials[tutorialIndex];
            var slide = BuildUpManager.Instance.AnchorTopLeft.AnchoredPosition.AsVector3();
            guide.Find("icon_arrow")!.Position = button.Position - slide + new Vector3(ArrowGap, 0, 0);
        }

        runUITutorial.SetTutorial(tutorialIndex, active, fadeDelay: 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!Prefs.Has(FirstVersionKey))
            Prefs.SetString(FirstVersionKey, GlobalSetting.ConfigData.AppVersion);
    }
}
