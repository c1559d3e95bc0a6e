using static Velmora.Game.Editor.MapToolKit;

namespace Velmora.Game.Editor;

/// <summary>The menu of the special generators, which draw every chip by its odds.</summary>
public sealed partial class MapToolGeneratorSpecialMenu : GeneratorRowMenu<GeneratorSpecialDropList>
{
    /// <param name="generatorIndex">The generator's number, from 1.</param>
    public void SetProb(int generatorIndex, string blockName, int prob)
    {
        if (GetGeneratorSpecialBlockIndex(blockName) is >= 0 and var index
            && Manager.GetSlotFromGeneratorSpecialNo(generatorIndex) is { } slot)
            MapToolManager.CurrentBoard.SetGeneratorSpecialDropBlock(slot.boardPosition, index, blockName, prob);
    }

    /// <param name="generatorIndex">The row, from 0.</param>
    public void RefreshFromMapData(int slotX, int slotY, int generatorIndex)
    {
        if (rows.ElementAtOrDefault(generatorIndex) is not { } row
            || !MapToolManager.CurrentBoard.dicGeneratorSpecialDropBlock.TryGetValue(new(slotX, slotY), out var generator))
            return;
        foreach (var (code, drop) in blockListNames.Zip(generator.dropBlocks))
            row.SetBlock(code, drop.prob);
    }

    protected override void Build() =>
        Node.Stacked(Heading("The odds of each special generator"), RowList(284));
}
