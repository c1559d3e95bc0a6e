using static Velmora.Game.Editor.MapToolKit;

namespace Velmora.Game.Editor;

/// <summary>The menu of the normal generators: choose a place in a row, then fill it by a button or by the keys 1 to 6.</summary>
public sealed class MapToolGeneratorMenu : GeneratorRowMenu<GeneratorDropList>
{
    public const string RandomKey = "RA";

    private readonly Node ObjBlockListContent = Items(12, 32, [.. MapToolGeneratorSpecialMenu.blockListNames, RandomKey]);

    /// <summary>The row whose place is being edited; it tests as absent once it has been removed.</summary>
    private GeneratorDropList? SelectedGeneratorDropList;
    private int SelectedGeneratorDropListIndex;

    public void OnPressSelectGeneratorDropList(GeneratorDropList row, int index)
    {
        SelectedGeneratorDropList.Live()?.Mark(SelectedGeneratorDropListIndex, false);
        (SelectedGeneratorDropList, SelectedGeneratorDropListIndex) = (row, index);
        row.Mark(index, true);
    }

    /// <param name="generatorIndex">The row, from 0.</param>
    public void RefreshFromMapData(int slotX, int slotY, int generatorIndex)
    {
        if (rows.ElementAtOrDefault(generatorIndex) is not { } row
            || !MapToolManager.CurrentBoard.dicGeneratorDropBlock.TryGetValue(new(slotX, slotY), out var generator))
            return;
        foreach (var (index, drop) in generator.dropBlocks.Index().Where(place => !place.Item.IsRandom))
            row.SetBlock(index, Manager.GetBlockSprite(drop.chipType, drop.chipColor), "");
    }

    protected override void Build() => Node.Stacked(
        Heading("First chips: click a place, then a chip or key 1 to 6"),
        RowList(170),
        ObjBlockListContent);

    protected override void OnFirstFrame()
    {
        foreach (var button in ObjBlockListContent.GetAllInChildren<MapToolItem>())
            button.OnClick = () => OnPressSelectBlock(button);
    }

    protected override void OnEnable()
    {
        if (SelectedGeneratorDropList)
            Manager.OnSelectGeneratorDropListToHighlight(SelectedGeneratorDropList.GeneratorNo);
    }

    protected override void OnDisable()
    {
        if (SelectedGeneratorDropList)
            Manager.OnSelectGeneratorDropListToHighlight(0);
    }

    protected override void OnFrame()
    {
        // A digit that is typed into a score is not meant for this menu.
        for (var colour = 1; colour <= MapData.MaxBlockColor && TextInput.Focused is null; colour++)
            if (Input.WasPressed(Key.Digit1 + colour - 1))
                OnKeyPressSelectBlock(colour);
    }

    private void OnPressSelectBlock(MapToolItem button) => Fill(button.Key);

    private void OnKeyPressSelectBlock(int blockId) => Fill($"N{blockId}");

    private void Fill(string code)
    {
        if (SelectedGeneratorDropList.Live() is not { } row)
            return;
        row.SetBlock(SelectedGeneratorDropListIndex, Manager.GetBlockSprite(code), code);
        if (Manager.GetSlotFromGeneratorNo(row.GeneratorNo) is { } slot)
            MapToolManager.CurrentBoard.SetGeneratorDropBlock(slot.boardPosition, SelectedGeneratorDropListIndex, code);
    }
}
