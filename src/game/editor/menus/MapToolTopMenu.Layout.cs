/*
 * Assembles the bar's controls and wires them to their handlers. Build first fills the arrays and
 * makes the toggle, then lays everything out in one row and keeps the controls that are needed
 * later in fields, which are unusable before it has run. ScorePanel puts the star fields below the
 * toggle's node, hidden until the toggle opens them.
 */
using static Velmora.Game.Editor.MapToolKit;

namespace Velmora.Game.Editor;

public sealed partial class MapToolTopMenu
{
    private const float BarHeight = 56;

    /// <summary>
    /// Entry i here, in TextCollectCount and in ObjCollectInfos belongs to goal i of the level.
    /// More goals than MapData.MaxCollect would make RefreshCollect index past the end.
    /// </summary>
    private readonly Image[] ImageCollectBlock = [.. Enumerable.Range(0, MapData.MaxCollect).Select(_ => Pic(null, 32))];
    private readonly Label[] TextCollectCount =
        [.. Enumerable.Range(0, MapData.MaxCollect).Select(_ => Caption("", 32).Aligned(Anchors.Left))];

    private Node[] ObjCollectInfos = [];
    private TextInput[] InputTextScore = [];
    private Node ObjScorePanel = null!;
    private Toggle ToggleScoreDetail = null!;
    private DropDown DropDownGameMode = null!, DropDownMoveCount = null!;
    private Button ButtonPlay = null!;

    public DropDown DropDownEpisode { get; private set; } = null!;

    public DropDown DropDownLevel { get; private set; } = null!;

    /// <summary>The save that asks first. It stands in the option menu.</summary>
    public Button ButtonSaveMobile { get; set; } = null!;

    protected override void Build()
    {
        ObjCollectInfos = [.. ImageCollectBlock.Zip(TextCollectCount, (picture, count) => Row(2, picture, count))];
        // Must be filled before ScorePanel runs, which makes one row per entry and would otherwise
        // find the empty array. Field i edits scorePoint[i].
        InputTextScore = [.. Enumerable.Range(0, 3).Select(i => NumberField($"Score{i}", 120, _ => OnValueChangedInputScore(i)))];
        ToggleScoreDetail =
            TileToggle(null, ToggleScoreDetailPanel, 60, 36, Patch(Palette.DeepPlum, 60, 36), Caption("Stars", 56));
        Node.With(
            Patch(Palette.Plum, Screen.Width, BarHeight, 0),
            Row(6,
                DropDownEpisode = Choice(154, OnSelectDropDownEpisode).Named("Episode"),
                GlyphButton("PrevLevel", "left", OnPressButtonPrevLevel),
                DropDownLevel = Choice(154, OnSelectDropDownLevel).Named("Level"),
                GlyphButton("NextLevel", "right", OnPressButtonNextLevel),
                DropDownGameMode = Choice(196, OnSelectDropDownGameMode).Named("GameMode"),
                DropDownMoveCount = Choice(126, OnSelectDropDownMoveCount).Named("Moves"),
                ToggleScoreDetail.Named("Stars").With(ObjScorePanel = ScorePanel()),
                Patch(Palette.DeepPlum, 284, 42, 12).With(Row(2, ObjCollectInfos)),
                ActionButton(Tone.Amber, "Save", OnPressButtonSave, 88, 44),
                ButtonPlay = ActionButton(Tone.Green, "Play", OnPressButtonGamePlay, 88, 44)));
    }

    /// <summary>
    /// Index 0 gives "1 star" and index 2 gives "3 stars". The PointerTarget lets OnFrame find the
    /// panel under a click on its bare area, so that such a click does not fold it.
    /// </summary>
    private Node ScorePanel() =>
        Card(InputTextScore.Select((input, index) =>
                Row(8, Ink(null, 17, 64).Saying(index == 0 ? "1 star" : $"{index + 1} stars"), input)))
            .And(new PointerTarget()).Pivoted(Anchors.Top).At(Anchors.Bottom, 0, -8).Hidden();
}
