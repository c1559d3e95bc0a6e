namespace Velmora.Game.Level;

public sealed partial class GameMain
{
    private IEnumerator<Wait> DoMoveRailBoard() => WithPlayFrozen(AdvanceRails());

    private static IEnumerator<Wait> AdvanceRails()
    {
        var rides = Board.listRailStartSlot.SelectMany(start => AdvanceLoop(LoopFrom(start))).ToList();
        yield return Wait.Seconds(MoveRailAnimationDuration);
        foreach (var ride in rides)
            ride.Complete();
    }

    /// <summary>The cells of a rail in their order; none when it no longer closes, as after a digging scroll.</summary>
    private static List<Slot> LoopFrom(Slot start)
    {
        var loop = new List<Slot>();
        for (var cell = start; cell && !loop.Contains(cell); cell = cell.railNextSlot)
            loop.Add(cell);
        return loop.Count > 0 && loop[^1].railNextSlot == start ? loop : [];
    }

    /// <summary>Hands what lies on each cell to the next, and starts it on its way there.</summary>
    private static List<Tween> AdvanceLoop(List<Slot> loop)
    {
        var loads = loop.Select(cell => (From: cell, Chip: cell.GetChip(), Block: cell.block, Gravity: cell.gravity)).ToList();
        foreach (var (cell, chip, _, _) in loads)
        {
            chip?.ParentRemove();
            cell.SetChip(null);
            cell.SetBlock(null);
        }

        var rides = new List<Tween>();
        foreach (var (from, chip, block, lets) in loads)
        {
            var to = from.railNextSlot!;
            var entry = RailEntry(from, to);
            if (chip)
            {
                to.SetChip(chip);
                chip.Node.Position = entry;
                rides.Add(chip.Node.MoveTo(to.Node.Position, MoveRailAnimationDuration));
            }
            if (block)
            {
                var offset = block.Node.LocalPosition;
                block.MoveTo(to);
                block.Node.Position = entry + offset;
                rides.Add(block.Node.MoveLocalTo(offset, MoveRailAnimationDuration));
            }
            to.gravity = lets;
            to.slotGravity.Enabled = block is not ChipCover;
        }
        return rides;
    }

    /// <summary>
    /// Where a ride starts: on the cell before, or after a portal beside the cell, on the side that its rail comes from.
    /// </summary>
    private static Vector3 RailEntry(Slot from, Slot to)
    {
        if (Math.Abs(from.x - to.x) + Math.Abs(from.y - to.y) <= 1)
            return from.Node.Position;
        var (x, y) = new BoardPosition(to.x, to.y).Step(Board.boardData.railImage[to.x, to.y] switch
        {
            2 or 8 or 9 => Side.Right,
            1 or 6 or 11 => Side.Left,
            3 or 7 or 10 => Side.Top,
            4 or 5 or 12 => Side.Bottom,
            _ => Side.Null,
        });
        return Board.GetSlotPosition(x, y);
    }
}
