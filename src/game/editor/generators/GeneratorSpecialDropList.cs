using static Velmora.Game.Editor.MapToolKit;

namespace Velmora.Game.Editor;

/// <summary>The row of a special generator: the odds of each chip that it can drop, and their total.</summary>
public sealed class GeneratorSpecialDropList : GeneratorRow
{
    private readonly Label TextTotalProb = Caption("", 56, 20);
    private Dictionary<string, GeneratorSpecialDropItems> dicItems = [];

    protected override bool HasCell => Manager.GetSlotFromGeneratorSpecialNo(GeneratorNo) is not null;

    /// <summary>Odds of 0 show as an empty input, so that those in use stand out.</summary>
    public void SetBlock(string block, int prob)
    {
        dicItems.GetValueOrDefault(block)?.InputProb.Text = prob == 0 ? "" : $"{prob}";
        RefreshTotalProb();
    }

    public void OnChangeItemsProb(string objName, string strProb)
    {
        Manager.generatorSpecialMenu.SetProb(GeneratorNo, objName, LevelText.Number(strProb));
        RefreshTotalProb();
    }

    protected override void Build()
    {
        dicItems = MapToolGeneratorSpecialMenu.blockListNames
            .ToDictionary(code => code, code => new GeneratorSpecialDropItems(code, this));
        Node.Stacked(
            Row(4, Pic(MapToolPictures.Table["GS"], 28), TextGeneratorIndex,
                Caption("Total", PageWidth - 136).Aligned(Anchors.Right), TextTotalProb),
            Tiles(MapData.MaxBlockColor, dicItems.Values),
            Gap(0));
        RefreshTotalProb();
    }

    private void RefreshTotalProb()
    {
        var total = dicItems.Values.Sum(item => (long)LevelText.Number(item.InputProb.Text));
        (TextTotalProb.Text, TextTotalProb.Color) = ($"{total}", total == MapToolOdds.Whole ? Color.White : Red);
    }
}
