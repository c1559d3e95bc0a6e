namespace Velmora.Game.Level;

public sealed partial class GameMain
{
    private const int ShuffleAttempts = 1001;
    private const float ShuffleCheckDelay = 0.2f;
    private const float GatherTime = 1 / 3f;
    private const float SwirlTime = 1;
    private const float SpreadTime = 0.5f;

    /// <summary>The <see cref="eventCount"/> at which the board was last checked for moves.</summary>
    public int shuffleOrder;
    public int shuffleOccurredCount;

    /// <summary>Whether the last <see cref="ShuffleBooster"/> changed the board.</summary>
    public bool DidBoosterShuffle { get; private set; }

    private bool MayShuffle => isPlaying && CanIShuffle() && !isGameResult;

    /// <summary>Shuffles a board that has no move. One that no shuffle can mend loses the level.</summary>
    public IEnumerator<Wait> Shuffle(bool force)
    {
        if (MayShuffle)
            yield return Wait.Seconds(ShuffleCheckDelay);
        if (!MayShuffle)
        {
            // The check is put off, not dropped: what kept the board busy may not change it.
            shuffleOrder = Math.Min(shuffleOrder, eventCount - 1);
            yield break;
        }
        if ((!force && FindMoves(false).Count > 0) || IsCanMixMoves())
            yield break;

        isPlaying = false;
        yield return Run(ShowTextEffect(SpawnStringEffectType.TextEffectShuffle));
        var centre = Board.slotGroup.Position;
        yield return Run(MoveLooseChips(GatherTime, (from, _, t) => Vector3.Lerp(from, centre, t)));
        if (!ShuffleUntilPlayable())
        {
            ResultGameLose(GameFailResultReason.ShuffleLimit);
            yield break;
        }
        yield return Run(MoveLooseChips(GatherTime, Vector3.Lerp));
        isPlaying = true;
        shuffleOccurredCount++;
    }

    public IEnumerator<Wait> ShuffleBooster()
    {
        DidBoosterShuffle = false;
        if (!MayShuffle)
            yield break;
        yield return Wait.Seconds(ShuffleCheckDelay);
        if (!MayShuffle)
            yield break;

        isPlaying = false;
        var homes = LooseChips().Select(chip => (Chip: chip, Holder: chip.parentSlot!)).ToList();
        DidBoosterShuffle = ShuffleUntilPlayable() && homes.Exists(home => home.Holder.chip != home.Chip);
        if (DidBoosterShuffle)
        {
            var centre = Board.slotGroup.Position;
            yield return Run(MoveLooseChips(SwirlTime, (from, _, t) => Swirl(from, centre, t)));
            yield return Run(MoveLooseChips(SpreadTime, Vector3.Lerp));
        }
        else
            homes.ForEach(home => home.Holder.SetChip(home.Chip));
        isPlaying = true;
        bestMove = null;
    }

    /// <summary>The plain chips in cells without a blocker: those that a shuffle moves.</summary>
    private static IEnumerable<Chip> LooseChips() =>
        ChipsOnBoard().Where(chip => chip.chipType == ChipType.SimpleChip && !chip.Slot!.block);

    /// <summary>Exchanges chips until the board has a move and no match.</summary>
    private bool ShuffleUntilPlayable()
    {
        var holders = Board.slots.Values.Select(slot => slot.slotForChip).ToList();
        for (var attempt = 0; attempt < ShuffleAttempts; attempt++)
        {
            EventCounter();
            for (var j = 0; j < holders.Count; j++)
                if ((holders[j].chip, holders[j < 2 ? 0 : Rng.Range(0, j - 1)].chip) is (SimpleChip first, SimpleChip second))
                    AnimationAssistant.main.SwapTwoItemNow(first, second);
            if (FindSolutions().Count == 0 && FindMoves(false).Count > 0)
                return true;
        }
        return false;
    }

    /// <summary>Moves every loose chip along a path, given where it stands now, its cell, and the progress.</summary>
    private static IEnumerator<Wait> MoveLooseChips(float seconds, Func<Vector3, Vector3, float, Vector3> path)
    {
        var chips = LooseChips().Select(chip => (chip.Node, From: chip.Node.Position, Cell: chip.Slot!.Node.Position)).ToList();
        for (var t = 0f; t < 1;)
        {
            t = Math.Min(t + Clock.RealDelta / seconds, 1);
            foreach (var (node, from, cell) in chips)
                node.Position = path(from, cell, t);
            yield return Wait.NextStep;
        }
    }

    /// <summary>An arc to the centre, round a point beside the middle of the way.</summary>
    private static Vector3 Swirl(Vector3 from, Vector3 centre, float t)
    {
        var pivot = (from + centre) / 2 + new Vector3(from.Y >= 0 ? -1 : 1, 0, 0);
        var (start, end) = (from - pivot, centre - pivot);
        var turn = MathF.Atan2(start.X * end.Y - start.Y * end.X, Vector3.Dot(start, end));
        var angle = MathF.Atan2(start.Y, start.X) + turn * t;
        return pivot + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * float.Lerp(start.Length(), end.Length(), t);
    }
}
