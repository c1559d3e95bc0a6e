namespace Velmora.Game.Level;

/// <summary>The crushes of a special chip that goes off in the cell (X, Y).</summary>
/// <param name="PaintsJelly">Whether the crushed cells are painted: a blast carries the jelly of its cell along.</param>
public readonly record struct Blast(int X, int Y, int Colour, bool PaintsJelly, int SubId = -1)
{
    public static Blast From(Slot cell, int colour, int subId = -1) => new(cell.x, cell.y, colour, cell.IsPaintedJelly, subId);

    /// <summary>The side towards which a crush at this offset travels. A diagonal takes one of its two at random.</summary>
    public static Side RollingDirection(int dx, int dy)
    {
        var across = dx > 0 ? Side.Right : dx < 0 ? Side.Left : Side.Null;
        var upright = dy > 0 ? Side.Top : dy < 0 ? Side.Bottom : Side.Null;
        var isUpright = Math.Abs(dx) == Math.Abs(dy) ? Rng.Range(0, 2) == 1 : Math.Abs(dy) > Math.Abs(dx);
        return isUpright ? upright : across;
    }

    /// <summary>Crushes the cell at an offset, and tells whether that lies on the grid.</summary>
    public bool Crush(int dx, int dy, Side direction)
    {
        var (x, y) = (X + dx, Y + dy);
        if (!new BoardPosition(x, y).IsOnGrid)
            return false;
        BoardManager.main.SlotCrush(x, y, false, ScoreType.ChipCrushByItemBlock, true, 0, Colour, direction, PaintsJelly, SubId);
        return true;
    }

    public bool Crush(int dx, int dy) => Crush(dx, dy, RollingDirection(dx, dy));

    /// <summary>Crushes the cell that lies some steps towards a side.</summary>
    public bool Crush(Side side, int steps) => Crush(Utils.SideOffsetX(side) * steps, Utils.SideOffsetY(side) * steps, side);

    /// <summary>The blast as it goes on from the cell at an offset, whose jelly it picks up.</summary>
    public Blast Over(int dx, int dy) =>
        this with { PaintsJelly = PaintsJelly || BoardManager.main.GetSlot(X + dx, Y + dy)?.IsPaintedJelly == true };

    public Blast Over(Side side, int steps) => Over(Utils.SideOffsetX(side) * steps, Utils.SideOffsetY(side) * steps);

    /// <summary>The closing crush, which hits only the blocker and the tile of the blast's own cell.</summary>
    public void CrushCentre(ScoreType scoreType) =>
        BoardManager.main.SlotCrush(X, Y, false, scoreType, false, 0, -1, Side.Null, false, -1);
}
