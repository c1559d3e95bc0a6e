namespace Velmora.Game.Level;

/// <summary>
/// Two candies merged. It rolls to the board's edge over a path three cells wide, and widens with every candy it meets.
/// </summary>
public sealed class LargeCandyMixEffect : RollingMixEffect
{
    public const float MakeTime = 0.5f;
    private const int RollingCount = 8;
    private const int StartSize = 3;

    /// <summary>The lanes in the order in which they are crushed, from the middle outward; a candy has the first few.</summary>
    private static readonly int[] RollingMoveBlockOrder = [0, 1, -1, 2, -2];

    private int size;

    /// <summary>Rolls from the first of the two cells that the candies came from.</summary>
    public void Rolling(Side side, Slot holdingSlotA, Slot holdingSlotB)
    {
        size = StartSize;
        BeginRolling(holdingSlotA, SpawnStringBlockType.LargeCandyRolling, SFXIndex.CandyBombCandyBombMixRollingLoop, side);
        Trample(holdingSlotA);
        Trample(holdingSlotB);
        Run(Roll(side));
    }

    private IEnumerator<Wait> Roll(Side side)
    {
        var make = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.LargeCandyMake);
        make.Position = Node.Position;
        GamePools.PoolGameBlocks.Despawn(make, MakeTime);
        yield return Wait.Seconds(MakeTime);

        CrushLanes(side);
        for (var i = 0; i < RollingCount && NextCell(side) is { } cell; i++)
        {
            yield return RollTo(cell);
            CrushLanes(side);
        }
        Shatter(SpawnStringEffectType.LargeCandyCrush);
        ReturnToPool();
    }

    private void CrushLanes(Side side)
    {
        var (acrossX, acrossY) = (-Utils.SideOffsetY(side), Utils.SideOffsetX(side));
        foreach (var lane in RollingMoveBlockOrder.Take(size))
        {
            if (Board.GetSlot(lastPositionSlot.x + lane * acrossX, lastPositionSlot.y + lane * acrossY) is not { } cell)
                continue;
            Trample(cell);
            if (cell.block is Pocket pocket)
                pocket.GoalIn(side);
            else if (!cell.block && cell.GetChip() is CandyChip candy)
                Swallow(candy);
            else
                CrushCell(cell, side);
        }
    }

    private void Swallow(CandyChip candy)
    {
        candy.CrushCandyChip();
        size = Math.Min(size + 1, RollingMoveBlockOrder.Length);
        objRollingCandy?.Scale = new((float)size / StartSize);
    }
}
