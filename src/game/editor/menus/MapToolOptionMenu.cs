/*
 * Builds a sliding panel of level buttons under a tick box and, on its first frame, hands the
 * loading over to the manager. Copy keeps a level number and enables Paste, which lays that level
 * over the open one. The other buttons call the manager or the top menu directly, so both must
 * exist before Build runs.
 */
using static Velmora.Game.Editor.MapToolKit;

namespace Velmora.Game.Editor;

/// <summary>The side panel with the actions on whole levels. Its first frame starts the load of all levels.</summary>
public sealed class MapToolOptionMenu(MapToolManager manager) : Component
{
    /// <summary>
    /// The panel's group sits at 159, so the shown offset cancels to 0 and the hidden one ends at
    /// 193, beyond the panel's own width of 182.
    /// </summary>
    private const float ShownX = -159, HiddenX = 34;
    private const float SlideSeconds = 0.5f;
    private const float TabletRatio = 0.75f;
    private const float EntryWidth = SideWidth - 20;

    private Node ViewPanel = null!;
    private Toggle ToggleShowButton = null!;
    private Label TextBuildNumber = null!;
    private Button ButtonLevelPaste = null!;
    /// <summary>
    /// Only the number is kept, so saving that level after Copy changes what Paste brings in.
    /// </summary>
    private int clipBoardCopyLevel;

    public void OnPressShowButton(bool changed)
    {
        // A slide that is still running is stopped first, or two would pull at the panel after a
        // quick second click.
        ViewPanel.KillTweens();
        ViewPanel.MoveLocalX(changed ? ShownX : HiddenX, SlideSeconds);
    }

    public void OnPressLevelCopy()
    {
        if (!MapToolManager.HasLevel)
            return;
        clipBoardCopyLevel = MapData.main.gid;
        ButtonLevelPaste.Interactable = true;
        manager.SetMessageLog($"{clipBoardCopyLevel} 레벨을 클립보드에 복사하였습니다.");
    }

    /// <summary>Lays the copied level, as it was last saved, over the open one. Nothing is saved.</summary>
    public void OnPressLevelPaste()
    {
        if (!MapToolManager.HasLevel)
            return;
        if (MapData.CopyAndPasteGameData(MapData.main.gid, clipBoardCopyLevel))
            manager.SetMessageLog($"{clipBoardCopyLevel} 레벨의 맵을 현재 맵에 복사하였습니다.");
        else
            MapToolManager.ShowInfo("Error", $"Level {clipBoardCopyLevel} has not been saved yet.");
    }

    protected override void Build()
    {
        var topMenu = manager.topMenu;
        ViewPanel = Sheet(SideWidth, 182, Column(1,
            Row(4,
                ActionButton(Tone.Plum, "Copy", OnPressLevelCopy, EntryWidth / 2 - 2, 36),
                ButtonLevelPaste = ActionButton(Tone.Plum, "Paste", OnPressLevelPaste, EntryWidth / 2 - 2, 36)),
            ActionButton(Tone.Plum, "All rock candy", manager.OnPressOptionAllBackTile, EntryWidth, 36),
            ActionButton(Tone.Plum, "New episode", topMenu.OnPressButtonNewEpisode, EntryWidth, 36),
            topMenu.ButtonSaveMobile = ActionButton(Tone.Plum, "Ask and save", topMenu.OnPressButtonSaveMobile, EntryWidth, 36),
            TextBuildNumber = Caption("", EntryWidth).Tinted(Muted))).At(ShownX, 0).Node;
        ButtonLevelPaste.Interactable = false;
        Node.With(
            ToggleShowButton = Tick("Level options", OnPressShowButton, isOn: true).At(0, 5),
            Group(ViewPanel).At(-ShownX, -105));
    }

    protected override void OnFirstFrame()
    {
        // A 1024 by 768 screen gives exactly 0.75; tablets of other shapes rely on the iPad flag.
        if (Screen.Size.Y / Screen.Size.X == TabletRatio || PlayerDataManager.Instance.IsIPad)
        {
            // Placed outright, so the panel starts hidden instead of sliding away.
            ViewPanel.At(HiddenX, 0);
            ToggleShowButton.IsOn = false;
        }
        TextBuildNumber.Text = $"Build {BuildNumber.GetSVNRevision}";
        // The load comes last, once the manager holds the chosen episode and level and MaxEpisode
        // is back at 0.
        manager.CurrentSelectEpisodeIndex = manager.topMenu.DropDownEpisode.Value;
        manager.CurrentSelectLevelIndex = manager.topMenu.DropDownLevel.Value;
        MapData.MaxEpisode = 0;
        manager.WaitLoadData();
    }
}
