namespace Velmora.Game.Level;

public sealed partial class GameMain
{
    /// <summary>After a jump onto a rail picture with a higher number, pieces appear on the cell itself.</summary>
    private const int LastPortalPicture = 12;

    private IEnumerator<Wait> DoMoveRailBoard() => WithPlayFrozen(AdvanceRails());

    private static IEnumerator<Wait> AdvanceRails()
    {
        var rides = Board.listRailStartSlot.Select(BoardManager.LoopFrom).SelectMany(AdvanceLoop).ToList();
        yield return Wait.Seconds(MoveRailAnimationDuration);
        foreach (var ride in rides)
            ride.Complete();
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
        var picture = RailPicture.Numbered(Board.boardData.railImage[to.x, to.y]);
        return to.Node.Position + BoardManager.Offset(picture is { Number: <= LastPortalPicture } ? picture.Entry : Side.Null);
    }
}
