namespace Velmora.Game.Board;

/// <summary>Hands a resting chip on to the cell below, or diagonally into one that nothing will feed from above.</summary>
public sealed class SlotGravity : Component
{
    /// <summary>Chips may slide into the cell. It is the same all over a board, and true on any that has an edge.</summary>
    public bool shadow;

    private Slot slot = null!;
    private SlotForChip slotForChip = null!;

    public static void Reshading()
    {
        var isShaded = IsBoardShaded();
        foreach (var cell in BoardManager.main.slots.Values)
            cell.slotGravity.shadow = isShaded;
    }

    public void Shading() => shadow = IsBoardShaded();

    /// <summary>Moves the cell's chip on by at most one cell; true when it fell straight.</summary>
    public bool GravityReaction()
    {
        if (!Enabled || !BoardManager.main.ChipsMayFall || !slotForChip.HasRestingChip)
            return false;
        if (slot.GetNearSlotDropDown() is { TakesChip: true } below && !FallsInACircle(slot))
        {
            below.SetChip(slotForChip.chip);
            return true;
        }
        if (slot.DropLock)
            return false;

        // Chance is asked only when there is a choice, so that an idle board leaves the game's random sequence alone.
        var (left, right) = (CanSlideInto(slot.GetNearSlotDropDownLeft()), CanSlideInto(slot.GetNearSlotDropDownRight()));
        if (right && (!left || Rng.Value > 0.5f))
            SlideRight();
        else if (left)
            SlideLeft();
        return false;
    }

    public void SlideLeft() => SlideInto(slot.GetNearSlotDropDownLeft());

    public void SlideRight() => SlideInto(slot.GetNearSlotDropDownRight());

    protected override void OnCreate() => (slot, slotForChip) = (Node.Require<Slot>(), Node.Require<SlotForChip>());

    protected override void OnFirstFrame() => Shading();

    protected override void OnFrame() => GravityReaction();

    private static bool IsUnfed(Slot cell) => cell.GetShadow() && !cell.GetChipShadow();

    private bool CanSlideInto(Slot? target)
    {
        var seen = UInt128.Zero;
        return target is { TakesChip: true } && IsUnfed(target) && !LeadsBack(target, ref seen);
    }

    /// <summary>Where drop directions meet, falls and slides can form a circle, round which a chip would go for ever.</summary>
    private bool LeadsBack(Slot from, ref UInt128 seen)
    {
        var bit = UInt128.One << BoardManager.KeyOf(from.x, from.y);
        if (from == slot || (seen & bit) != 0)
            return from == slot;
        seen |= bit;
        // A chip waiting for the one below it may slide on meanwhile, so both ways are followed.
        if (from.GetNearSlotDropDown() is { } below && WouldBeFree(below) && !FallsInACircle(from))
        {
            if (LeadsBack(below, ref seen))
                return true;
            if (below.TakesChip)
                return false;
        }
        return !from.DropLock
            && (SlidesBack(from.GetNearSlotDropDownLeft(), ref seen) || SlidesBack(from.GetNearSlotDropDownRight(), ref seen));
    }

    /// <summary>Drop directions that lead round to a cell again would carry its chip round them for ever.</summary>
    private static bool FallsInACircle(Slot from)
    {
        var cell = from.GetNearSlotDropDown();
        for (var steps = 0; cell is not null && steps < MapData.MaxWidth * MapData.MaxHeight; steps++)
        {
            if (cell == from)
                return true;
            cell = cell.GetNearSlotDropDown();
        }
        return false;
    }

    private bool SlidesBack(Slot? next, ref UInt128 seen) =>
        next && WouldBeFree(next) && IsUnfed(next) && LeadsBack(next, ref seen);

    /// <summary>A chip in the way counts for nothing: round a circle, each chip moves on as the one ahead of it does.</summary>
    private bool WouldBeFree(Slot cell) => cell == slot || cell.LetsChipsThrough;

    private static bool IsBoardShaded()
    {
        for (var x = 0; x < MapData.MaxWidth; x++)
            for (var y = 0; y < MapData.MaxHeight; y++)
            {
                var cell = BoardManager.main.GetSlot(x, y);
                if (cell is not { gravity: true, isPausingGravity: false } || cell.GetNearSlotDropUp() is null)
                    return true;
                if (cell.teleportTarget && !cell.block)
                    break;
            }
        return false;
    }

    private void SlideInto(Slot? target)
    {
        if (slotForChip.GetChip() is { } chip && CanSlideInto(target))
            target!.SetChip(chip);
    }
}
