namespace Velmora.Playtest;

/// <summary>A full board of five colours without a match or a move, into which a few cells are set. Red is left for them.</summary>
public static class StillBoard
{
    /// <param name="cells">Entries "xy=cell" with spaces between, each cell as a <see cref="LevelSketch"/> writes it.</param>
    public static string With(string cells)
    {
        var set = cells.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToDictionary(At, entry => entry[3..]);
        var rows = BoardPosition.ByRow.GroupBy(at => at.y).OrderByDescending(row => row.Key);
        return string.Join('\n', rows.Select(row =>
            string.Join(' ', row.Select(at => set.GetValueOrDefault(at) ?? $"{"oygbp"[(at.x + 2 * at.y) % 5]}"))));
    }

    /// <summary>The cell written as its two digits, x first.</summary>
    public static BoardPosition At(string digits) => new(digits[0] - '0', digits[1] - '0');
}
