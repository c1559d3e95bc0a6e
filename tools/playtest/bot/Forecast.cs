/*
 * Predicts which cells a move would hit and which special chips it would make, for Appraisal to
 * score. The constructor does the work: a move with a solution goes through Match for both of its
 * cells, and one without goes through Combine. Both end in Strike, which records cells in Hits and
 * follows the blast of each special chip that it finds there.
 */
namespace Velmora.Playtest;

/// <summary>
/// What a move would do at once: the cells that it hits, through all the special chips that it fires, but no cascade.
/// </summary>
public sealed class Forecast
{
    private static readonly BoardPosition[] Grid = [.. BoardPosition.ByColumn];

    public Forecast(GameMain.Move move)
    {
        var (from, to) = (Cell(move.From)!, Cell(move.To)!);
        if (move.solution is null)
        {
            Combine(from, to);
            return;
        }

        // The matches are sought with the two chips in their new places. The same call afterwards
        // swaps them back, so that the next move is judged on the board as it lies.
        GameMain.AnalizSwap(move);
        Match(from);
        Match(to);
        GameMain.AnalizSwap(move);
    }

    public Dictionary<Slot, Hit> Hits { get; } = [];

    public List<SpecialRecipe> Made { get; } = [];

    private static Slot? Cell(BoardPosition at) => BoardManager.main.GetSlot(at.x, at.y);

    /// <summary>
    /// The shape is given distances without sign, so it is symmetrical about the centre; positions
    /// without a cell drop out.
    /// </summary>
    private static IEnumerable<Slot> CellsAround(Slot centre, Func<int, int, bool> shape) =>
        Grid.Where(at => shape(Math.Abs(at.x - centre.x), Math.Abs(at.y - centre.y))).Select(Cell).OfType<Slot>();

    private static IEnumerable<Slot> CellsOfColour(int colour) =>
        GameMain.ChipsOnBoard().Where(chip => chip.id == colour).Select(chip => chip.Slot!);

    private static IEnumerable<Slot> BlastOf(ChipType kind, Slot cell, int colour) => kind switch
    {
        ChipType.HBomb => CellsAround(cell, (_, dy) => dy == 0),
        ChipType.VBomb => CellsAround(cell, (dx, _) => dx == 0),
        ChipType.SimpleBomb => CellsAround(cell, (dx, dy) => dx + dy <= 2),
        ChipType.RainbowBomb => CellsOfColour(colour),
        _ => [],
    };

    private void Match(Slot cell)
    {
        if (cell.slotForChip.MatchAnaliz(false) is not { } match)
            return;
        List<Slot> cells = [cell, .. match.Arms().Select(Cell).OfType<Slot>()];
        Strike(cells, match.color, cells.Exists(each => each.IsPaintedJelly), splashes: true);
        if (SpecialRecipe.For(match) is { } special)
            Made.Add(special);
    }

    private void Combine(Slot from, Slot to)
    {
        var (a, b) = (from.GetChip()!, to.GetChip()!);
        var paints = from.IsPaintedJelly || to.IsPaintedJelly;
        var other = a is RainbowBomb ? b : a;
        // Both cells are entered first, so that Strike finds them taken and does not fire their
        // chips a second time.
        Hits[from] = new(a, other.id, paints, false);
        Hits[to] = new(b, other.id, paints, false);
        // The order of cases counts: two rainbows come before one, and two line bombs before the
        // case for rows. For a rainbow with a plain chip BlastOf gives nothing, and Append leaves
        // just the cells of that colour.
        var cells = (a, b) switch
        {
            (RainbowBomb, RainbowBomb) => CellsAround(to, (_, _) => true),
            (RainbowBomb, _) or (_, RainbowBomb) =>
                CellsOfColour(other.id).SelectMany(cell => BlastOf(other.chipType, cell, other.id).Append(cell)),
            (SimpleBomb, SimpleBomb) => CellsAround(to, (dx, dy) => dx <= 2 && dy <= 2),
            (LineBomb, LineBomb) => CellsAround(to, (dx, dy) => dx == 0 || dy == 0),
            (ColorHBomb, _) or (_, ColorHBomb) => CellsAround(to, (_, dy) => dy <= 1),
            _ => CellsAround(to, (dx, _) => dx <= 1),
        };
        Strike(cells, other.id, paints, splashes: other is SimpleChip);
    }

    private void Strike(IEnumerable<Slot> cells, int colour, bool paints, bool splashes)
    {
        foreach (var cell in cells)
        {
            var chip = cell.block ? null : cell.GetChip();
            // The first hit on a cell stands, which also ends the recursion when two special chips
            // reach each other. A blocked cell is recorded without a chip and fires nothing.
            if (!cell.canBeCrush || !Hits.TryAdd(cell, new(chip, colour, paints, splashes)) || chip is null)
                continue;
            var isRainbow = chip is RainbowBomb;
            // A rainbow clears the colour that hit it and passes it on; any other chip passes on
            // its own.
            Strike(BlastOf(chip.chipType, cell, colour), isRainbow ? colour : chip.id, paints || cell.IsPaintedJelly, isRainbow);
        }
    }

    /// <summary>The hit on one cell, with the chip that it would crush there.</summary>
    public sealed record Hit(Chip? Chip, int Colour, bool PaintsJelly, bool Splashes);
}
