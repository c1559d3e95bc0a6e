namespace Velmora.Game.Board;

// Moving whole cells.
public sealed partial class BoardManager
{
    private const float MarkedScale = 1.2f;
    private const float MarkScaleTime = 0.24f;
    private const float MarkHoldTime = 0.5f;

    /// <summary>
    /// Gives a cell a new place at once and lets it glide there; returns how long that takes.
    /// The caller relinks the cells when all have moved.
    /// </summary>
    public float MoveSlot(int fromX, int fromY, int targetX, int targetY, float movingTime, Ease easeType)
    {
        if (GetSlot(fromX, fromY) is not { } cell)
            return movingTime;

        slots.Remove(KeyOf(fromX, fromY));
        slots[KeyOf(targetX, targetY)] = cell;
        (cell.x, cell.y) = (targetX, targetY);
        Move(boardData.slots);
        Move(boardData.chips);
        Move(boardData.blocks);
        Move(boardData.tunnel);
        Move(boardData.wallsH);
        Move(boardData.wallsV);
        boardData.safeObsSlot[targetX, targetY] = boardData.safeObsSlot[fromX, fromY];
        foreach (var wall in cell.Node.GetAllInChildren<Wall>())
            (wall.x, wall.y) = (targetX, targetY);

        var target = GetSlotPosition(targetX, targetY);
        var duration = movingTime * MathF.Cbrt(Vector3.Distance(cell.Node.Position, target) / slotoffset);
        cell.Node.MoveTo(target, duration).Eased(easeType);
        return duration;

        void Move<T>(T[,] grid) where T : struct => (grid[fromX, fromY], grid[targetX, targetY]) = (default, grid[fromX, fromY]);
    }

    /// <summary>Swells an object for a moment, to mark cells that are about to move.</summary>
    public IEnumerator<Wait> TweenScaleSlot(Node obj, Ease easeType)
    {
        yield return obj.ScaleTo(MarkedScale, MarkScaleTime).Eased(easeType);
        yield return Wait.Seconds(MarkHoldTime);
        yield return obj.ScaleTo(1, MarkScaleTime).Eased(easeType);
    }
}
