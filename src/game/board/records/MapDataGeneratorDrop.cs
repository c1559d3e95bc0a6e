namespace Velmora.Game.Board;

/// <summary>A plain generator: the first chips that it drops, in order.</summary>
public sealed class MapDataGeneratorDrop(BoardPosition cell)
{
    public const string RandomCode = "0";

    public readonly int generatorParseX = cell.x;
    public readonly int generatorParseY = cell.y;
    public readonly MapDataDropBlock[] dropBlocks =
        [.. Enumerable.Range(0, MapData.MaxDropList).Select(_ => new MapDataDropBlock())];

    /// <summary>Empty for a list of random chips only.</summary>
    public string GetJsonFormat() => dropBlocks.All(drop => drop.IsRandom)
        ? ""
        : $"{generatorParseX}{generatorParseY}="
            + string.Join(':', dropBlocks.Select(drop => drop.IsRandom ? RandomCode : drop.Code));
}
