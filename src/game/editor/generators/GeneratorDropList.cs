/*
 * Shows a normal generator's first chips as a line of pressable places and passes each press on. A
 * press tells the manager which generator to highlight, then hands the row and place to the
 * generator menu, which keeps the selection and calls back into Mark and SetBlock. The row stores
 * no chip codes; the menu writes them to the board.
 */
using static Velmora.Game.Editor.MapToolKit;

namespace Velmora.Game.Editor;

/// <summary>
/// The row of a normal generator: the first seven chips that it drops. A place without a picture is a random chip.
/// </summary>
public sealed class GeneratorDropList : GeneratorRow
{
    private const float PlaceSize = 34;

    private readonly Image[] ImageDropBlocks =
        [.. Enumerable.Range(0, MapData.MaxDropList).Select(_ => Pic(null, PlaceSize - 4))];
    private readonly Image[] frames =
        [.. Enumerable.Range(0, MapData.MaxDropList).Select(_ => Frame().Stretched().Tinted(Red).Hidden())];

    protected override bool HasCell => Manager.GetSlotFromGeneratorNo(GeneratorNo) is not null;

    /// <summary>
    /// Any code but the random key enables the picture, so the menu can pass an empty code when it
    /// loads saved chips.
    /// </summary>
    public void SetBlock(int index, Picture? picture, string block) =>
        (ImageDropBlocks[index].Picture, ImageDropBlocks[index].Enabled) = (picture, block != MapToolGeneratorMenu.RandomKey);

    public void Mark(int index, bool isSelected) => frames[index].Node.SetActive(isSelected);

    public void OnPressSelectDropBlockButton(int dropIndex)
    {
        Manager.OnSelectGeneratorDropListToHighlight(GeneratorNo);
        Manager.generatorMenu.OnPressSelectGeneratorDropList(this, dropIndex);
    }

    protected override void Build() => Node.Sized(PageWidth, PlaceSize).With(Tiles(int.MaxValue,
    [
        TextGeneratorIndex,
        .. ImageDropBlocks.Select((image, index) =>
            Pressable(Patch(DeskColor, PlaceSize + 16, PlaceSize).With(image, frames[index]),
                () => OnPressSelectDropBlockButton(index)).Named($"Drop{index}")),
    ]));
}
