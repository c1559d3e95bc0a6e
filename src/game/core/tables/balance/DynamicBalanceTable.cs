namespace Velmora.Game.Core;

/// <summary>A sheet of move counts, by stretch of levels and by the length of the player's run.</summary>
public abstract class DynamicBalanceTable<TRow> where TRow : DynamicBalanceRow
{
    private const int LevelsPerRow = 20;
    private const int LastRow = 10;

    public string SheetName = "";
    public string WorksheetName = "";
    public TRow[] dataArray = [];

    /// <summary>The last row and the last column hold for everything beyond them; a missing row gives 0.</summary>
    public int At(int level, int column) =>
        dataArray.ElementAtOrDefault(Math.Min((level - 1) / LevelsPerRow, LastRow))?.array is { } values
            ? values[Math.Clamp(column, 0, values.Length - 1)]
            : 0;
}
