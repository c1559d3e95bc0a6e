namespace Velmora.Game.Board;

// Random colours by weight, and the first fill.
public sealed partial class MapBoardData
{
    private const int MaxRedraws = 100;

    /// <summary>How often the first fill may take back a cell that it filled, for each cell that no colour fits.</summary>
    private const int MaxTakeBacks = 1000;

    // Weights are meant as percentages; the bound keeps a wild one from exhausting the memory.
    private const int MaxWeight = 100_000;

    /// <summary>The neighbours that make a line of three, or a square, with a cell.</summary>
    private static readonly (int x, int y)[][] Patterns =
    [
        [(0, 1), (0, 2)], [(1, 0), (2, 0)], [(0, -1), (0, -2)], [(-1, 0), (-2, 0)], [(-1, 0), (1, 0)], [(0, -1), (0, 1)],
        [(-1, 1), (0, 1), (-1, 0)], [(0, 1), (1, 1), (1, 0)], [(-1, 0), (-1, -1), (0, -1)], [(0, -1), (1, -1), (1, 0)],
    ];

    /// <summary>The weight of each colour.</summary>
    public readonly int[] dropBlockProb = [25, 25, 25, 25, 0, 0];

    /// <summary>Each colour as many times as its weight.</summary>
    public int[] dropRandomChipColor = [];

    /// <summary>How many colours have a weight.</summary>
    public int chipCount;

    public static int UsableWeight(int weight) => Math.Clamp(weight, 0, MaxWeight);

    public static void GenerateRandomList(out int[] list, int[] weights) =>
        list = [.. weights.SelectMany((weight, index) => Enumerable.Repeat(index, UsableWeight(weight)))];

    /// <summary>Whether a value of the chip grid marks a cell that is left without a chip.</summary>
    public static bool IsChipless(int value) => value is < 0 or 9 or 10;

    public int GetChipCount() => dropBlockProb.Count(weight => weight > 0);

    public int GetRandomChip() =>
        dropRandomChipColor.Length == 0 ? 0 : dropRandomChipColor[Rng.Range(0, dropRandomChipColor.Length)];

    /// <summary>
    /// A random colour among those with a weight that fit, each as likely as the others: by weight, a colour far above the rest
    /// would come again and again, and so would the same lines. None when no colour with a weight fits.
    /// </summary>
    public int? GetRandomChipThatFits(Predicate<int> fits)
    {
        int[] fitting = [.. Enumerable.Range(0, dropBlockProb.Length).Where(colour => dropBlockProb[colour] > 0 && fits(colour))];
        return fitting.Length == 0 ? null : fitting[Rng.Range(0, fitting.Length)];
    }

    /// <summary>A random colour other than the given one, unless the board has no other.</summary>
    public int GetRandomChipExceptOneColor(int color)
    {
        var others = Array.FindAll(dropRandomChipColor, other => other != color);
        return others.Length == 0 ? color : others[Rng.Range(0, others.Length)];
    }

    /// <summary>Gives every random chip a colour that makes no match, and turns the grid's colour digits into colours.</summary>
    public void FirstChipGeneration()
    {
        foreach (var (x, y) in BoardPosition.ByColumn)
        {
            var block = blocks[x, y];
            if (!slots[x, y] || !MapData.LeavesRoomForChip(block))
                chips[x, y] = NoChip;
            else if (block != IBlockType.None && chips[x, y] == NoChip)
                chips[x, y] = RandomChip;

            // The first number opens before the first move, so its colour must not complete a match either.
            if (MapData.IsNumberChocolate(block) && inOrder[x, y] == 1)
                chips[x, y] = block - IBlockType.NumberChocolate;
        }

        FillRandomCells([.. BoardPosition.ByColumn.Where(at => chips[at.x, at.y] == RandomChip)]);

        foreach (var (x, y) in BoardPosition.ByColumn)
            if (!IsChipless(chips[x, y]))
                chips[x, y]--;
    }

    public void NewRandomChipFirstGeneration(int x, int y, bool unmatching)
    {
        chips[x, y] = GetRandomChip() + 1;
        for (var redraws = 0; unmatching && redraws < MaxRedraws && CompletesPattern(x, y, chips[x, y]); redraws++)
            chips[x, y] = GetRandomChip() + 1;
    }

    /// <summary>
    /// Fills the cells in turn by the usual draws. Where they run out on a line or a square, the cell takes a colour that fits,
    /// and where none fits, the cells before it take other colours, within a bound. So an open board of two colours starts
    /// without a line, and only a board that its colours cannot fill without one keeps a line, where the search gives up.
    /// </summary>
    private void FillRandomCells(BoardPosition[] cells)
    {
        // The colours, as bits of their grid values, that each cell has held since the cells before it last changed.
        var held = new int[cells.Length];
        var (floor, takeBacks) = (0, MaxTakeBacks);
        for (var i = 0; i < cells.Length;)
        {
            var (x, y) = cells[i];
            if (chips[x, y] == RandomChip)
            {
                NewRandomChipFirstGeneration(x, y, unmatching: true);
                if (!CompletesPattern(x, y, chips[x, y]))
                {
                    i++;
                    continue;
                }
            }

            var heldHere = held[i] |= 1 << chips[x, y];
            if (GetRandomChipThatFits(colour => (heldHere & 1 << colour + 1) == 0 && !CompletesPattern(x, y, colour + 1))
                is { } fitting)
            {
                chips[x, y] = fitting + 1;
                i++;
            }
            else if (i == floor || takeBacks-- == 0)
                (floor, takeBacks) = (++i, MaxTakeBacks); // the cell keeps its colour, and the cells before it theirs
            else
                (chips[x, y], held[i--]) = (RandomChip, 0);
        }
    }

    private bool CompletesPattern(int x, int y, int value) =>
        Patterns.Any(pattern => pattern.All(step => GetChip(x + step.x, y + step.y) == value));
}
