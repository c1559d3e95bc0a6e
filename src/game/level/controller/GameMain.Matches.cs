namespace Velmora.Game.Level;

// The match engine has no turn of its own: whatever lines up three chips, it finds them and crushes one match a frame.
public sealed partial class GameMain
{
    private const int ComboCues = 10;

    /// <summary>
    /// Well past the longest chain of matches in the shipped levels, 37 in 10,800 plays of the bot. With two colours, one far
    /// above the rest, or generators that drop one colour, a chain would go on for ever: past this one, new chips take colours
    /// that complete no line where they come to rest.
    /// </summary>
    private const int RunawayChain = 60;

    /// <summary>
    /// Well past the most bombs and line bombs gone off in one turn of the shipped levels, 35 in 5,400 plays of the bot. Where
    /// generators drop only bombs, those that go off would set off the next ones for ever.
    /// </summary>
    private const int RunawayBlasts = 120;

    /// <summary>
    /// Past the longest chain of the shipped levels in game time, 13.7 s from the move in 2,700 plays of the bot. Rainbows and
    /// line bombs that generators drop set each other off, and a rainbow takes a second or more to throw, so the counts above
    /// would come only after minutes.
    /// </summary>
    private const float RunawaySeconds = 15;

    /// <summary>
    /// No shipped level has a chain as play begins, since the first fill leaves no line. One that generators start there is
    /// cut sooner: the level's intro has had its own seconds.
    /// </summary>
    private const float RunawayStartSeconds = 5;

    private static readonly int[] findBoxCombinationOffsetX = [-1, 1, 1, -1];
    private static readonly int[] findBoxCombinationOffsetY = [1, -1, 1, -1];

    private readonly List<Solution> solutions = [];

    /// <summary>The matches since the last move or booster stood; a swap that is taken back ends no chain.</summary>
    private int chainLength;

    /// <summary>The bombs and line bombs gone off since the last move or booster stood.</summary>
    private int blastsInChain;

    /// <summary>The game time at which the chain under way began.</summary>
    private float chainBegan;

    /// <summary>How long the chain under way may go on.</summary>
    private float chainSeconds;

    /// <summary>The number of the chain under way.</summary>
    public int ChainNumber { get; private set; }

    /// <summary>The chips that cells hold, column by column.</summary>
    public static IEnumerable<Chip> ChipsOnBoard()
    {
        for (var x = 0; x < MapData.MaxWidth; x++)
            for (var y = 0; y < MapData.MaxHeight; y++)
                if (ChipAt(new(x, y)) is { } chip)
                    yield return chip;
    }

    public static List<Chip> FindPowerups() => [.. ChipsOnBoard().Where(chip => chip is RainbowBomb or SimpleBomb)];

    /// <summary>A solution for every cell that lies in a match. The list is reused by the next call.</summary>
    public List<Solution> FindSolutions()
    {
        solutions.Clear();
        for (var x = 0; x < MapData.MaxWidth; x++)
            for (var y = 0; y < MapData.MaxHeight; y++)
                if (Board.GetSlot(x, y)?.slotForChip.MatchAnaliz(false) is { } solution)
                    AddSolution(solution);
        return solutions;
    }

    public void AddSolution(Solution solution) => solutions.Add(solution);

    /// <summary>Crushes one match, and makes a special chip of it when it is long or shaped.</summary>
    public void MatchSolution(Solution solution)
    {
        EventCounter();
        if (MatchableAt(new(solution.x, solution.y)) is not { } origin)
            return;

        var cells = CellsOfLines(solution, origin);
        var newest = cells.MaxBy(cell => cell.GetChip()!.movementID)!;
        var colour = origin.GetChip()!.id;
        var special = SpecialRecipe.For(solution);
        if (special != null)
            MakeSpecial(special, solution, newest, colour, PaintsJelly(cells));

        cells.AddRange([.. CellsOfSquares(solution, colour).Except(cells)]);
        var paint = PaintsJelly(cells);
        if (special != null)
        {
            foreach (var cell in cells.Where(cell => cell != newest))
                MergeIntoSpecial(cell, newest, colour, paint);
            return;
        }

        foreach (var cell in cells)
            Board.SlotCrush(cell.x, cell.y, true, ScoreType.None, true, 0, colour, Side.Null, paint, -1);
        IncCombo();
        Board.SetScore(newest.x, newest.y, ScoreType.Match3, colour, 0);
    }

    /// <summary>The turn's chain has gone on far longer, in matches, bombs or seconds, than a sound board makes one.</summary>
    public bool IsChainRunningAway =>
        chainLength > RunawayChain || blastsInChain > RunawayBlasts || Clock.Time - chainBegan > chainSeconds;

    /// <summary>The chip was made in this chain, which runs away.</summary>
    public bool IsMadeInRunawayChain(Chip chip) => chip.madeInChain == ChainNumber && IsChainRunningAway;

    /// <summary>A plain chip, neither a chameleon nor one that brings moves, made in this chain, which runs away.</summary>
    public bool IsNewPlainInRunawayChain(Chip chip) =>
        chip is SimpleChip { subType: SimpleChipSubType.None, increaseMoveCount: false } && IsMadeInRunawayChain(chip);

    public void CountBlastInChain() => blastsInChain++;

    /// <summary>
    /// A move or booster stands, or a level or its play begins: what follows is a new chain. The first is numbered 1, so that no
    /// chip that a chain did not make counts as the chain's.
    /// </summary>
    private void BeginChain(float seconds = RunawaySeconds)
    {
        chainLength = blastsInChain = 0;
        (chainBegan, chainSeconds) = (Clock.Time, seconds);
        ChainNumber++;
    }

    public void StartCombo() => ComboCount = 0;

    public void IncCombo()
    {
        chainLength++;
        SoundSFX.Play(SFXIndex.Combo_1 + Math.Min(ComboCount++, ComboCues - 1));
    }

    private IEnumerator<Wait> FindingSolutionsRoutine()
    {
        while (true)
        {
            if ((isPlaying || isBonusTime) && Board.slotGroup && FindSolutions().Count > 0 && NextMatch() is { } solution)
                MatchSolution(solution);
            yield return Wait.NextStep;
        }
    }

    /// <summary>
    /// The match of the highest potential. Once the chain runs away, a line that holds plain chips that the chain made is left
    /// to them: one takes a colour that completes no line, where the board has one, or the line waits for the next move. So the
    /// chain wears down to the pieces that it began with.
    /// </summary>
    private Solution? NextMatch()
    {
        if (!IsChainRunningAway)
            return solutions.MaxBy(solution => solution.potential);
        foreach (var solution in solutions.OrderByDescending(solution => solution.potential))
        {
            var newChips = CellsOfLines(solution, Board.GetSlot(solution.x, solution.y)!)
                .Where(cell => IsNewPlainInRunawayChain(cell.GetChip()!)).ToList();
            if (newChips.Count == 0)
                return solution;
            if (newChips.Exists(Board.TakeRestingColour))
                return null;
        }
        return null;
    }

    private static Chip? ChipAt(BoardPosition at) => Board.GetSlot(at.x, at.y)?.GetChip();

    /// <summary>The cell, when its chip may be matched now and has the colour, if one is given.</summary>
    private static Slot? MatchableAt(BoardPosition at, int? colour = null) =>
        Board.GetSlot(at.x, at.y) is { canBeCrush: true } slot && slot.GetChip() is { } chip
        && chip.IsMatchable() && chip.id == (colour ?? chip.id) ? slot : null;

    private static List<Slot> CellsOfLines(Solution solution, Slot origin)
    {
        List<Slot> cells = [];
        var colour = origin.GetChip()!.id;
        (bool, int, int)[] arms = [(solution.h, 1, 0), (solution.h, -1, 0), (solution.v, 0, 1), (solution.v, 0, -1)];
        foreach (var (inLine, dx, dy) in arms)
            for (var i = 1; inLine && MatchableAt(new(origin.x + dx * i, origin.y + dy * i), colour) is { } next; i++)
                cells.Add(next);
        cells.Add(origin);
        return cells;
    }

    private static IEnumerable<Slot> CellsOfSquares(Solution solution, int colour) => solution.Squares()
        .Select(square => square.Select(at => MatchableAt(at, colour)).OfType<Slot>().ToList())
        .Where(square => square.Count == 4)
        .SelectMany(square => square);

    private static bool PaintsJelly(List<Slot> cells) =>
        MapData.main.target == GoalTarget.Jelly && cells.Exists(cell => cell.IsPaintedJelly);

    private void MakeSpecial(SpecialRecipe recipe, Solution solution, Slot cell, int colour, bool paint)
    {
        var madeBySwap = cell.GetChip()!.movementID == lastMovementId && currentTurn == VSTurn.Player;
        IncCombo();
        Board.SlotCrush(cell.x, cell.y, true, recipe.Score, true, solution.count - 1, colour, Side.Null, paint, -1);

        // Slime would have taken the crush, and only its own crush lets a number chocolate open the next.
        (cell.GetChip() as NumberChocolateChip)?.DestroyChip(colour, Side.Null, ignoreBlockCrush: true);
        cell.GetChip()?.HideChip(true);
        recipe.Create(cell, colour);
        cell.GetChip()?.madeInChain = ChainNumber;
        DecreaseCollectMakeSpecialBlock(recipe.Goal, cell.Node.Position, recipe == SpecialRecipe.Rainbow ? 0 : colour);
        SoundSFX.PlayCap(SFXIndex.Fusion);
        if (madeBySwap)
            recipe.Count(Stats);
    }

    /// <summary>A plain chip flies into the new special chip; a special one in the line goes off instead.</summary>
    private static void MergeIntoSpecial(Slot cell, Slot target, int colour, bool paint)
    {
        if (cell.GetChip() is not { } chip)
            return;
        var plain = chip.chipType == ChipType.SimpleChip;
        var hitBlocker = Board.SlotCrush(cell.x, cell.y, true, ScoreType.None, !plain, 0, colour, Side.Null, paint, -1);
        if (plain && !hitBlocker)
            chip.CombineBomb(target.x, target.y);
    }
}
