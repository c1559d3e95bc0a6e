namespace Velmora.Game.Board;

/// <summary>A special generator: it draws every chip by weight, one entry for each code of the special-drop list.</summary>
public sealed class MapDataGeneratorSpecialDrop(BoardPosition cell)
{
    public const string Head = "GS|";

    public readonly int generatorParseX = cell.x;
    public readonly int generatorParseY = cell.y;
    public readonly MapDataDropProbBlock[] dropBlocks =
        [.. Enumerable.Range(0, MapData.MaxDropProbList).Select(_ => new MapDataDropProbBlock())];

    public int totalProb => dropBlocks.Sum(drop => MapBoardData.UsableWeight(drop.prob));

    /// <summary>An entry drawn by weight; none when no entry has one.</summary>
    public MapDataDropProbBlock? Draw()
    {
        if (totalProb is not (> 0 and var total))
            return null;
        var left = Rng.Range(0, total);
        return dropBlocks.First(drop => (left -= MapBoardData.UsableWeight(drop.prob)) < 0);
    }

    /// <summary>Empty for a list without weights.</summary>
    public string GetJsonFormat() => totalProb == 0
        ? ""
        : $"{Head}{generatorParseX}{generatorParseY}="
            + string.Join(':', dropBlocks.Where(drop => drop.prob > 0).Select(drop => $"{drop.Code}-{drop.prob}"));
}
