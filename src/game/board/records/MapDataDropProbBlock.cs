namespace Velmora.Game.Board;

/// <summary>One chip of a special generator's list, with its weight.</summary>
public sealed class MapDataDropProbBlock : MapDataDropBlock
{
    public int prob;
}
