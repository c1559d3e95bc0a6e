using static Velmora.Game.Editor.MapToolKit;

namespace Velmora.Game.Editor;

/// <summary>The tab for the odds of the six colours on the current board.</summary>
public sealed class MapToolMainMenuDrop : Component
{
    private readonly MapToolOdds odds = new("BlockProb", () => MapToolManager.CurrentBoard.dropBlockProb,
        [.. ChipColour.All.Select(colour => (Picture.Load(colour.Picture()), colour.Main))]);

    public void Refresh() => odds.Refresh();

    protected override void Build() => Node.Stacked(
        Heading("Colours of this board's random chips"),
        odds.Node,
        Note("The odds should add up to 100. The fewer the colours, the longer the cascades and the easier the level.", 3));
}
