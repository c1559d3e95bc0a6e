namespace Velmora.Game.Board;

/// <summary>A place on the grid: the column from the left and the row from the bottom.</summary>
public readonly record struct BoardPosition(int x, int y)
{
    /// <summary>Every place of the grid, column by column and each column from the bottom.</summary>
    public static readonly BoardPosition[] ByColumn =
        [.. Enumerable.Range(0, MapData.CellCount).Select(i => new BoardPosition(i / MapData.MaxHeight, i % MapData.MaxHeight))];

    /// <summary>Every place of the grid, row by row from the bottom: the order of the board text.</summary>
    public static readonly BoardPosition[] ByRow =
        [.. Enumerable.Range(0, MapData.CellCount).Select(i => new BoardPosition(i % MapData.MaxWidth, i / MapData.MaxWidth))];

    public bool IsOnGrid => x is >= 0 and < MapData.MaxWidth && y is >= 0 and < MapData.MaxHeight;

    public BoardPosition Step(Side side) => new(x + Utils.SideOffsetX(side), y + Utils.SideOffsetY(side));

    /// <summary>The form in which board objects are named after their cell.</summary>
    public override string ToString() => $"{x}x{y}";
}
