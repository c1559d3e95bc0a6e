/*
 * Builds the tab's controls: a hidden panel for each group of modes, and two odds editors tied to
 * arrays of the current level. Build fills the fields that the handlers and refresh methods of
 * this class read, so it has to run before a level is shown in the tab. The panels are public
 * because the top menu decides which one is visible.
 */
using static Velmora.Game.Editor.MapToolKit;

namespace Velmora.Game.Editor;

public sealed partial class MapToolMainMenuMode
{
    /// <summary>
    /// The three kinds share one picture, so only the colours of the bars tell them apart.
    /// </summary>
    private readonly MapToolOdds bringDownOdds = new("BringDownProb", () => MapData.main.dropBringDownProb,
        [.. new[] { Palette.Coral, Palette.Gold, Palette.Green }.Select(bar => (MapToolPictures.Table["N0D"], bar))]);

    /// <summary>
    /// The kinds come from a newly made MapData, so the pictures stay the same whichever level is
    /// loaded.
    /// </summary>
    private readonly MapToolOdds bossThrowOdds = new("BossThrowProb", () => MapData.main.bossThrowObsProbs,
        [.. new MapData().bossThrowObsLists.Select(kind => (MapToolPictures.Table[MapData.GetBlockJsonFormat(kind)], Muted))]);

    private TextInput InputFieldBringDownKeepShowObject = null!;
    private DropDown DropDownSubLevel = null!, DropDownSubLevelDigging = null!;
    private Toggle[] ToggleDiggingDirections = [];

    // The top menu shows the panel of the level's mode.
    public Node ModeSubMenuBringDown { get; private set; } = null!;

    public Node ModeSubMenuRescueVS { get; private set; } = null!;

    public Node ModeSubMenuPravel { get; private set; } = null!;

    public Node ModeSubMenuDigging { get; private set; } = null!;

    public Node ModeSubMenuBonus { get; private set; } = null!;

    protected override void Build()
    {
        // Hides just the stacked bar and the total. The inputs stay visible, because Graph is a
        // child of the odds' Node.
        bossThrowOdds.Graph.SetActive(false);
        InputFieldBringDownKeepShowObject = NumberField("KeepShow", 76, OnValueChangeBringDownKeepShowObject);
        // Toggle positions 0 to 3 are stored as directions 1 to 4, so "DU" is 1 and "DL" is 4. The
        // order of the names therefore fixes what a saved level means.
        ToggleDiggingDirections =
            ArrowToggles(Node, "Dig", index => OnValueChangedDiggingDirection(index + 1), "DU", "DD", "DR", "DL");
        Node.Stacked(
            Note("Choose the mode in the top bar. Score, Jelly, RescueMouse and RescueGingerMan have no settings.", 2),
            ModeSubMenuBringDown = ModePanel("Pieces to bring down",
                Setting("Kept in play", InputFieldBringDownKeepShowObject),
                Note("The odds of the three kinds:"),
                bringDownOdds.Node),
            ModeSubMenuRescueVS = ModePanel("What the boss throws", bossThrowOdds.Node),
            ModeSubMenuPravel = ModePanel("Boards of the milk road",
                BoardList(out DropDownSubLevel),
                Note("Every board needs some rock candy.")),
            ModeSubMenuDigging = ModePanel("Boards to dig through",
                BoardList(out DropDownSubLevelDigging),
                Setting("Cells travel", ToggleDiggingDirections),
                Note("The first board is the start; the others scroll in.")),
            ModeSubMenuBonus = ModePanel("Bonus level", Note("The bonus modes have no settings.")));
    }

    private static Node ModePanel(string title, params Entity[] content) => Column(12, [Heading(title), .. content]).Hidden();

    private Node BoardList(out DropDown boards)
    {
        // A lambda cannot capture an out parameter, so the arrows capture this local instead. Each
        // call makes its own list, and its arrows step that list alone.
        var list = boards = Choice(130, OnSelectDropDownSubLevel).Named("Board");
        return Tiles(int.MaxValue,
            GlyphButton("PrevBoard", "left", () => OnPressButtonPrevSubLevel(list)),
            list,
            GlyphButton("NextBoard", "right", () => OnPressButtonNextSubLevel(list)),
            Gap(14),
            ActionButton(Tone.Green, "New", OnPressButtonNewSubLevel, 88),
            ActionButton(Tone.Coral, "Remove", OnPressButtonRemoveSubLevel, 104));
    }
}
