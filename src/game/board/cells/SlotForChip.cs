namespace Velmora.Game.Board;

/// <summary>Holds a cell's chip, and tells whether that chip lies in a line of three or more.</summary>
public sealed class SlotForChip : Component
{
    /// <summary>The chips that a line needs beside the cell's own.</summary>
    private const int LineOfThree = 2, LineOfFour = 3, LineOfFive = 4;

    public Chip? chip;
    public Slot slot = null!;

    /// <summary>Whether the chip has come to rest on the cell and is free to move on.</summary>
    public bool HasRestingChip =>
        chip is { canMove: true, IsDestroyed: false } && Vector3.DistanceSquared(chip.Node.Position, Node.Position) < 1e-10f;

    private static MapBoardData Data => BoardManager.main.boardData;

    public Slot? this[Side side] => slot[side];

    public Chip? GetChip() => chip.Live();

    /// <summary>Takes a chip from wherever it is held. The chip then travels here by itself.</summary>
    public void SetChip(Chip? c)
    {
        if (c is null)
            return;
        if (chip?.parentSlot == this)
            chip.parentSlot = null;
        chip = c;
        if (c.IsDestroyed)
            return;

        if (c.Node.Parent is not null)
            c.Node.SetParent(Node);
        if (c.parentSlot is { } from && from != this && from.chip == c)
            from.slot.SetChip(null);
        c.parentSlot = this;
        Data.chips[slot.x, slot.y] = c.chipType == ChipType.BringDown ? (int)ChipType.BringDown : c.id;
    }

    public GameMain.Solution? MatchAnaliz(bool cpuAI)
    {
        if (GetChip() is not { isMuteki: false } own || !own.IsMatchable())
            return null;

        var (right, left, up, down) = (Arm(own.id, 1, 0), Arm(own.id, -1, 0), Arm(own.id, 0, 1), Arm(own.id, 0, -1));
        var (across, along) = (right.Length + left.Length, up.Length + down.Length);
        var (h, v) = (across >= LineOfThree, along >= LineOfThree);
        if (!h && !v)
            return null;

        var solution = new GameMain.Solution
        {
            x = slot.x, y = slot.y, color = own.id, h = h, v = v,
            posH = right.Length, negH = left.Length, posV = up.Length, negV = down.Length,
            count = 1 + (h ? across : 0) + (v ? along : 0),
            potential = own.GetPotential() + (h ? right.Potential + left.Potential : 0) + (v ? up.Potential + down.Potential : 0),
            itemBlock51Count = (across >= LineOfFive ? 1 : 0) + (along >= LineOfFive ? 1 : 0),
            itemBlock41Count = (across == LineOfFour ? 1 : 0) + (along == LineOfFour ? 1 : 0),
            itemBlock33Count = h && v ? 1 : 0,
        };
        if (cpuAI)
            CountTiles(solution);
        return solution;
    }

    /// <summary>Whether a chip of the colour, at rest here, completes a line with the chips that the cells around hold.</summary>
    public bool CompletesLine(int colour) =>
        Arm(colour, 1, 0, false).Length + Arm(colour, -1, 0, false).Length >= LineOfThree
        || Arm(colour, 0, 1, false).Length + Arm(colour, 0, -1, false).Length >= LineOfThree;

    protected override void OnCreate() => slot = Node.Require<Slot>();

    /// <summary>Counts the tiles under the lines; the cell itself counts once for each line.</summary>
    private void CountTiles(GameMain.Solution solution)
    {
        foreach (var (x, y) in solution.Arms().Concat(Enumerable.Repeat(slot.Place, solution.h && solution.v ? 2 : 1)))
        {
            if (BoardManager.main.GetSlot(x, y)!.IsExistRockCandy())
            {
                solution.aiBackStoneCount++;
                continue;
            }
            solution.aiBackStoneNullCount++;
            if (Data.rescueGinerManSize[x, y] != RescueGingerManSize.Null)
                solution.aiBackStoneIncludeRescueGingerManCount++;
        }
    }

    // Walks the grid, not the cells' links: a match reaches across a wall. Unless only chips matchable now count, so do chips
    // that are still on their way into a cell.
    private (int Length, int Potential) Arm(int colour, int dx, int dy, bool matchableNow = true)
    {
        var (length, potential) = (0, 0);
        while (BoardManager.main.GetSlot(slot.x + dx * (length + 1), slot.y + dy * (length + 1)) is { canBeCrush: true } next
            && next.GetChip() is { } other && other.id == colour && (matchableNow ? other.IsMatchable() : !other.destroing))
        {
            length++;
            potential += other.GetPotential();
        }
        return (length, potential);
    }
}
