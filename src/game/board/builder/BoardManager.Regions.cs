namespace Velmora.Game.Board;

// Moving the cells of a region all at once.
public sealed partial class BoardManager
{
    /// <summary>Gives cells each other's places, as a turn does. The caller moves their objects and relinks them.</summary>
    public void ExchangeSlots(List<GameMain.FromToCoordinate> steps)
    {
        CarryGenerators(steps);
        Carry(steps, slots, KeyOf);
        Carry(steps, boardData.slots);
        Carry(steps, boardData.chips);
        Carry(steps, boardData.blocks);
        Carry(steps, boardData.tunnel);
        Carry(steps, boardData.safeObsSlot);
        foreach (var (_, _, x, y) in steps)
        {
            var cell = GetSlot(x, y)!;
            (cell.x, cell.y) = (x, y);
        }
    }

    /// <summary>What a generator drops is looked up by its place, so it has to go along with its cell.</summary>
    public void CarryGenerators(List<GameMain.FromToCoordinate> steps)
    {
        Carry(steps, dicGeneratorDrop, (x, y) => new(x, y));
        Carry(steps, dicGeneratorSpecialDrop, (x, y) => new(x, y));
        Carry(steps, bringDownGenerator);
    }

    private static void Carry<T>(List<GameMain.FromToCoordinate> steps, T[,] grid) where T : struct
    {
        var before = (T[,])grid.Clone();
        steps.ForEach(step => grid[step.FromX, step.FromY] = default);
        steps.ForEach(step => grid[step.ToX, step.ToY] = before[step.FromX, step.FromY]);
    }

    private static void Carry<TKey, T>(
        List<GameMain.FromToCoordinate> steps, Dictionary<TKey, T> table, Func<int, int, TKey> keyOf) where TKey : notnull
    {
        var before = new Dictionary<TKey, T>(table);
        steps.ForEach(step => table.Remove(keyOf(step.FromX, step.FromY)));
        foreach (var step in steps)
            if (before.TryGetValue(keyOf(step.FromX, step.FromY), out var value))
                table[keyOf(step.ToX, step.ToY)] = value;
    }
}
