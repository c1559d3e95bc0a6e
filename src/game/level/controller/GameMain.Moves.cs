/*
 * Finds the swaps that would do something by trying them in the cell model, and picks one of them
 * as a hint. FindMoves filters the pairs from NeighbourPairs: those that combine pass at once, the
 * rest go to MakesMatch, which swaps, measures, swaps back and leaves its result in the Move.
 * ShowingHintRoutine waits out the idle time and calls ShowHint, which ranks the moves through
 * ChooseHint and lights the cells from CellsOfHint. The choice stays in bestMove until
 * SetBestMovesNull, so a changed board needs that call before its next hint.
 */
namespace Velmora.Game.Level;

// The search for possible moves, and the hint that points one out.
public sealed partial class GameMain
{
    /// <summary>
    /// Added to HintIdleTime, so the idle clock has to reach 7.5 without a break.
    /// </summary>
    private const float HintRestTime = 0.5f;
    private const float HintIdleTime = 7;
    private const int PlainMatchPotential = 3;
    private const int LineBombPairProduct = 25, LineBombPairWorth = 100;

    private Move? bestMove;

    public void SetBestMovesNull() => bestMove = null;

    /// <summary>Every swap that would match or combine: first the horizontal ones, then the vertical.</summary>
    public List<Move> FindMoves(bool cpuAI)
    {
        if (!Board.Node.IsActive)
            return [];
        var blocks = Board.boardData.blocks;
        // NeighbourPairs is lazy, so MakesMatch runs between its steps and must undo each trial
        // swap before the next pair is read. Special pairs skip the trial, which leaves their
        // solution null.
        return [.. NeighbourPairs()
            .Where(move => blocks[move.fromX, move.fromY] == IBlockType.None && blocks[move.toX, move.toY] == IBlockType.None)
            .Where(move => IsSpecialPair(move) || MakesMatch(move, cpuAI))];
    }

    /// <summary>Exchanges the move's two chips in the cell model only. A second call restores the board.</summary>
    public static void AnalizSwap(Move move)
    {
        // Both chips are read before either slot is written, or the first SetChip would lose one
        // of them. Both cells must have a slot.
        var (from, to) = (Board.GetSlot(move.fromX, move.fromY)!.slotForChip, Board.GetSlot(move.toX, move.toY)!.slotForChip);
        var (first, second) = (from.chip, to.chip);
        to.SetChip(first);
        from.SetChip(second);
    }

    /// <summary>
    /// Asks for the block now on each cell, whereas FindMoves reads the types in boardData.blocks.
    /// </summary>
    public static bool IsCanMixMoves() => NeighbourPairs()
        .Any(move => !Board.GetBlock(move.fromX, move.fromY) && !Board.GetBlock(move.toX, move.toY) && IsSpecialPair(move));

    public static bool IsExistCandyChipOrRainbowChip() =>
        ChipsOnBoard().Any(chip => chip.chipType is ChipType.CandyChip or ChipType.RainbowBomb && !chip.Slot!.block);

    public void ShowHint()
    {
        if (!isPlaying || !Board.slotGroup || Board.IsMovingNextLine)
            return;
        var moves = FindMoves(false);
        if (moves.Count == 0)
        {
            if (IsExistCandyChipOrRainbowChip())
                ChipsOnBoard().FirstOrDefault(chip => chip.chipType == ChipType.CandyChip)?.LookAtMe(eventCount);
            return;
        }

        // An earlier choice is kept, and the fresh list then only decides whether a hint is shown
        // at all.
        bestMove ??= ChooseHint(moves);
        foreach (var (x, y) in CellsOfHint(bestMove))
            ShowHintLookAtMeEffect(x, y);
    }

    public void ShowHintLookAtMeEffect(int x, int y) => ChipAt(new(x, y))?.LookAtMe(eventCount);

    public void ShowHintFlashingEffect(int x, int y) => ChipAt(new(x, y))?.Flashing(eventCount);

    public void ShowHintCloseToYouEffect(int x, int y, Vector3 dir) => ChipAt(new(x, y))?.CloseToYou(eventCount, dir);

    /// <summary>Shows one hint for each state of the board, once it has been idle for a while.</summary>
    private IEnumerator<Wait> ShowingHintRoutine()
    {
        var hinted = -1;
        var idle = 0f;
        while (true)
        {
            yield return Wait.NextStep;
            idle = CanIWait() ? idle + Clock.Delta : 0;
            if (idle < HintRestTime + HintIdleTime)
                continue;
            idle = 0;
            if (hinted == eventCount)
                continue;
            // Set before the call, so a ShowHint that returns early also uses up this eventCount.
            hinted = eventCount;
            ShowHint();
        }
    }

    /// <summary>The neighbouring cells that both hold a chip, with neither a tunnel nor a wall in the way.</summary>
    private static IEnumerable<Move> NeighbourPairs()
    {
        var data = Board.boardData;
        // A wall is stored with the lower cell of its pair: wallsV[3, 2] parts (3, 2) from (4, 2),
        // and wallsH[3, 2] parts it from (3, 3). Each pair comes up once, lower cell first.
        foreach (var (dx, dy, walls) in new[] { (1, 0, data.wallsV), (0, 1, data.wallsH) })
            for (var x = 0; x + dx < MapData.MaxWidth; x++)
                for (var y = 0; y + dy < MapData.MaxHeight; y++)
                    if (!walls[x, y] && IsOpen(x, y) && IsOpen(x + dx, y + dy))
                        yield return new() { fromX = x, fromY = y, toX = x + dx, toY = y + dy };

        bool IsOpen(int x, int y) => data.tunnel[x, y] == 0 && ChipAt(new(x, y));
    }

    private static bool IsSpecialPair(Move move) =>
        BombMixEffect.ContainsPair(ChipAt(move.From)!.chipType, ChipAt(move.To)!.chipType);

    /// <summary>Tries the swap, and leaves in the move the better of its two matches and the worth of both.</summary>
    private static bool MakesMatch(Move move, bool cpuAI)
    {
        var (first, second) = (ChipAt(move.From)!, ChipAt(move.To)!);
        // Exchanging equal ids would change no line, so the trial is skipped.
        if (first.id == second.id)
            return false;

        AnalizSwap(move);
        // After the swap the second chip lies on the From cell and the first on To, so the matches
        // come in that order.
        Solution?[] matches = [second.parentSlot!.MatchAnaliz(cpuAI), first.parentSlot!.MatchAnaliz(cpuAI)];
        AnalizSwap(move);
        // With matches worth 3 and 4, solution is the one worth 4 and potencial is 7. A null match
        // counts as 0, and solution is null only if both are.
        move.solution = matches.MaxBy(match => match?.potential);
        move.potencial = matches.Sum(match => match?.potential ?? 0);
        return move.solution != null && (move.potencial > 0 || (first is not SimpleChip && second is not SimpleChip));
    }

    /// <summary>
    /// The rules run from strongest to weakest, and the list must not be empty. FindLast favours
    /// vertical moves, which come last. Special pairs, having no solution, can only win by
    /// HintWorth or the random pick; a match worth 3 is not above PlainMatchPotential and is left
    /// to chance.
    /// </summary>
    private static Move ChooseHint(List<Move> moves) =>
        moves.FindLast(move => Board.enabledTutorialOutlineEffect && move.solution != null && IsTutorialPair(move.From, move.To))
        ?? moves.FindLast(move => move.solution?.itemBlock51Count > 0)
        ?? moves.FindLast(move => move.solution is { } s && s.itemBlock33Count + s.itemBlock41Count + s.boxCombinationCount > 0)
        ?? moves.Where(move => HintWorth(move) > PlainMatchPotential).MaxBy(HintWorth)
        ?? moves[Rng.Range(0, moves.Count)];

    /// <summary>Whether the two cells are those of the board's tutorial swap, in either order.</summary>
    public static bool IsTutorialPair(BoardPosition a, BoardPosition b)
    {
        var data = Board.boardData;
        var pair = (new BoardPosition(data.tutorial1X, data.tutorial1Y), new BoardPosition(data.tutorial2X, data.tutorial2Y));
        return pair == (a, b) || pair == (b, a);
    }

    /// <summary>
    /// Without a solution the worth is the product of both chips' potentials. Two chips of 5 give
    /// 25, which is raised to 100 and so beats a product of 36.
    /// </summary>
    private static int HintWorth(Move move)
    {
        var product = ChipAt(move.From)!.GetPotential() * ChipAt(move.To)!.GetPotential();
        return move.solution?.potential ?? (product == LineBombPairProduct ? LineBombPairWorth : product);
    }

    /// <summary>
    /// The match's own cell is left out because the chip there is the one to be swapped away; the
    /// chip that completes the match still lies on the other cell. Except also drops repeats where
    /// arms and squares overlap.
    /// </summary>
    private static IEnumerable<BoardPosition> CellsOfHint(Move move) => move.solution is not { } match
        ? [move.From]
        : match.Arms().Concat(match.Squares().SelectMany(square => square)).Concat([move.From, move.To])
            .Except([new(match.x, match.y)]);
}
