namespace Velmora.Game.Board;

// What ribbons and fruit boxes ask of the board. No level text makes either.
public sealed partial class BoardManager
{
    /// <summary>Whether the whole chain through a ribbon is free of knots.</summary>
    public bool CheckCanRemoveRibbonBlock(Ribbon startRibbonData) =>
        Follow(startRibbonData, startRibbonData.nextRibbon).Concat(Follow(startRibbonData, startRibbonData.prevRibbon))
            .Append(startRibbonData).All(ribbon => ribbon.knotLevel == 0);

    /// <summary>
    /// Turns a chain's links to point away from a ribbon, both ways, up to a knot or to where the two walks meet.
    /// </summary>
    public void ReplaceRibbonLink(Ribbon startRibbonData)
    {
        List<Ribbon>[] walks = [Walk(startRibbonData.nextRibbon), Walk(startRibbonData.prevRibbon)];
        var relinked = new HashSet<Ribbon>();
        for (var step = 1; step < walks.Max(walk => walk.Count); step++)
            foreach (var walk in walks)
                if (step < walk.Count && relinked.Add(walk[step]))
                    (walk[step].prevRibbon, walk[step].nextRibbon) = (walk[step - 1], walk[step].GetOtherRibbon(walk[step - 1]));

        List<Ribbon> Walk(Ribbon? first) =>
            [startRibbonData, .. Follow(startRibbonData, first).TakeWhile(ribbon => ribbon.knotLevel == 0)];
    }

    /// <summary>The line that joins two neighbouring cells of a drag.</summary>
    public Node GetNewFruitBoxDragLine(Vector3 from, Vector3 to) => ContentAssistant.main.GetItem(
        BoardTemplates.DragLine, from + (to - from).Normalized() * slotoffset / 2, (to - from).AsVector2().Angle());

    /// <summary>The ribbons from a neighbour of the start onward, until the chain ends or comes round.</summary>
    private static IEnumerable<Ribbon> Follow(Ribbon start, Ribbon? first)
    {
        var seen = new HashSet<Ribbon> { start };
        var (last, ribbon) = (start, first);
        while (ribbon && seen.Add(ribbon))
        {
            yield return ribbon;
            (last, ribbon) = (ribbon, ribbon.GetOtherRibbon(last));
        }
    }
}
