/*
 * Edits an array of whole percentages, with one row of controls per kind. The array is fetched
 * anew at each use, so after a change of level a Refresh is enough to show the new one. Typing and
 * stepping write to the array and then call Refresh, which repaints the rows and the graph.
 * Controls are matched to shares by position, so the array must not be longer than the list of
 * kinds.
 */
using static Velmora.Game.Editor.MapToolKit;

namespace Velmora.Game.Editor;

/// <summary>
/// Percentages with a picture, an input and a bar each. The bars stack into one, which is full when they add up to 100.
/// </summary>
public sealed class MapToolOdds
{
    public const int Whole = 100;

    private readonly Image[] ImageBlocks, ImageGraphs;
    private readonly TextInput[] InputBlockProb;
    private readonly Label TextTotalProb = Caption("", 70, 22);
    private readonly Node groupGraph;
    private readonly Func<int[]> odds;

    /// <param name="odds">Gives the level's own array, which is edited in place.</param>
    public MapToolOdds(string name, Func<int[]> odds, params (Picture Picture, Color Bar)[] kinds)
    {
        this.odds = odds;
        ImageBlocks = [.. kinds.Select(kind => Pic(kind.Picture, 40))];
        ImageGraphs = [.. kinds.Select(kind => Panel("editor/frame:solid", PageWidth - 84, 22).Tinted(kind.Bar))];
        InputBlockProb = [.. kinds.Select((_, index) => NumberField($"{name}{index}", 64, _ => OnChangedInputText(index)))];
        // Text that is no number never reaches the array. Leaving the input puts the stored share
        // back in its place.
        foreach (var input in InputBlockProb)
            input.OnEndEdit = _ => Refresh();
        // Each bar is filled up to the running total, so the later, longer ones have to lie behind
        // the earlier ones.
        groupGraph = Patch(DeskColor, PageWidth - 84, 22).With(ImageGraphs.Reverse()).Node;
        Node = Column(12,
            Tiles(2, kinds.Select((_, index) => Patch(TileColor, 212, 52).With(
                Row(10, ImageBlocks[index], Stepper(index, InputBlockProb[index], OnPressControlProbButton))))),
            Graph = Row(14, groupGraph, TextTotalProb));
    }

    public Node Node { get; }

    /// <summary>The bars and the total.</summary>
    public Node Graph { get; }

    public void Refresh()
    {
        foreach (var (index, share) in odds().Index())
        {
            InputBlockProb[index].SetSilently($"{share}");
            ImageBlocks[index].Alpha = share == 0 ? FaintAlpha : 1;
        }
        CalculateGraph();
    }

    private void CalculateGraph()
    {
        // LINQ's sum of ints throws on overflow, and two typed shares of 2,000,000,000 would
        // already exceed an int.
        var total = odds().Sum(share => (long)share);
        (TextTotalProb.Text, TextTotalProb.Color) = ($"{total}%", total == Whole ? Color.White : Red);
        groupGraph.Alpha = total == Whole ? 1 : FaintAlpha;
        // With any other total the bars keep their last fill and are only faded.
        if (total != Whole)
            return;
        var filled = 0f;
        // Shares of 50, 0, 30 and 20 fill to 0.5, 0.5, 0.8 and 1, and the second bar is switched
        // off.
        foreach (var (bar, share) in ImageGraphs.Zip(odds()))
            (bar.Enabled, bar.FillAmount) = (share != 0, (filled += share) / Whole);
    }

    private void OnChangedInputText(int index)
    {
        if (!int.TryParse(InputBlockProb[index].Text, out var share))
            return;
        odds()[index] = share;
        Refresh();
    }

    private void OnPressControlProbButton(string buttonName)
    {
        var (index, step) = ReadStep(buttonName);
        odds()[index] = Math.Clamp(odds()[index] + step, 0, Whole);
        Refresh();
    }
}
