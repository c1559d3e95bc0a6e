/*
 * Carries out a player's swap step by step. SwapTwoItem checks whether it may begin and starts
 * SwapTwoItemRoutine, which slides the chips and then either hands a bomb pair to Combine or
 * exchanges the cells and looks for a match, undoing the exchange if there is none. While it runs,
 * Game.animate is raised by one and Swaping is true; every way out must pass EndSwap exactly once,
 * or the count goes wrong. The board can vanish between two steps, so the chips are checked again
 * after waiting.
 */
namespace Velmora.Game.Level;

/// <summary>Animates a swap and decides what comes of it: a combination, a match, or the swap back.</summary>
public sealed partial class AnimationAssistant : Component
{
    /// <summary>
    /// Seconds for one way. A swap without a match takes this twice, there and back.
    /// </summary>
    private const float swapDuration = 0.2f;
    private const float ArcHeight = 0.2f;

    public static AnimationAssistant main = null!;

    /// <summary>Accepts a swap even without a match.</summary>
    public bool forceSwap;

    /// <summary>
    /// True from the start of the routine until EndSwap. SwapTwoItem refuses while it is set, so
    /// two player swaps never overlap.
    /// </summary>
    public bool Swaping { get; private set; }

    private static GameMain Game => GameMain.main;

    /// <summary>Starts the swap of the pressed chip, a, with its neighbour.</summary>
    public void SwapTwoItem(Chip? a, Chip? b, Side swapDirection)
    {
        // MaySwap is false for a missing chip, which is what allows the routine to be handed both
        // as not null.
        if (Game.isPlaying && !Swaping && MaySwap(a) && MaySwap(b) && Game.CanIAnimate() && Game.moveCount >= 1)
            Run(SwapTwoItemRoutine(a!, b!, swapDirection));
    }

    /// <summary>Exchanges two chips between their cells. They travel there by themselves.</summary>
    public void SwapTwoItemNow(Chip? a, Chip? b)
    {
        // Does nothing, without notice, for one and the same chip, a chip without a cell, or a
        // blocked cell. Both cells are read here, before SetChip gives the chips new ones.
        if (a == b || a?.parentSlot is not { } slotA || b?.parentSlot is not { } slotB || slotA.slot.block || slotB.slot.block)
            return;
        // Both chips get the same new id, which marks them as parts of one move.
        a.movementID = b.movementID = Game.GetMovementID();
        slotB.SetChip(a);
        slotA.SetChip(b);
    }

    protected override void OnCreate() => main = this;

    private static bool MaySwap(Chip? chip) =>
        chip && chip.chipType != ChipType.MouseChip && chip.Slot is { IsControlLock: false } cell && !cell.block;

    private IEnumerator<Wait> SwapTwoItemRoutine(Chip a, Chip b, Side swapDirection)
    {
        var (slotA, slotB) = (a.parentSlot!, b.parentSlot!);
        // The path runs between the cells, not from where the chips happen to be.
        var (posA, posB) = (slotA.Node.Position, slotB.Node.Position);
        // The bulge stands across the path: cells with the same x lie above each other, so the
        // chips swing sideways. They get opposite signs and pass around each other.
        var bulge = (slotA.slot.x == slotB.slot.x ? Vector3.UnitX : Vector3.UnitY) * ArcHeight;
        // Needed before the slide, because in a combination b stays in its place and only a moves
        // onto it.
        var mix = BombMixEffect.ContainsPair(a.chipType, b.chipType);
        // Comes before the turn starts, as it compares the moves left with the level's full
        // number.
        RecordTutorialPlay(slotA.slot, slotB.slot);
        Game.EventCounter();
        Game.TurnStart();
        Game.animate++;
        Swaping = true;
        SoundSFX.Play(SFXIndex.BlockSwap);

        for (var progress = 0f; progress < swapDuration && IsOnBoard(a); progress += Clock.Delta)
        {
            PlaceOnArc(a, posA, posB, bulge, progress);
            if (!mix)
                PlaceOnArc(b, posB, posA, -bulge, progress);
            yield return Wait.NextStep;
        }
        // The loop watches only a, so b is checked here too. Nothing has been exchanged yet, and
        // ending the swap is enough.
        if (!IsOnBoard(a) || !IsOnBoard(b))
        {
            EndSwap();
            yield break;
        }

        // The loop stops short of the full path, so the chip is set exactly on its goal.
        a.Node.Position = posB;
        if (mix)
        {
            // Combine ends the swap and the turn itself, so the routine must stop here and not
            // reach EndSwap below.
            Combine(a, b, swapDirection);
            yield break;
        }
        b.Node.Position = posA;
        a.swapDirection = b.swapDirection = SwapDiagonalType.None;
        // The exchange must come first, since the search for a match looks at the chips now in the
        // cells.
        SwapTwoItemNow(a, b);
        // A match at either cell is enough, and forceSwap skips the search.
        if (forceSwap || slotA.MatchAnaliz(false) != null || slotB.MatchAnaliz(false) != null)
        {
            Game.swapEvent++;
            if (Game.currentTurn == VSTurn.Player)
                Game.TurnEnd();
        }
        else
        {
            SoundSFX.Play(SFXIndex.BlockMismatch);
            AppEventManager.m_TempBox.GameUnMatchedMoveBlockCount++;
            for (var progress = swapDuration; progress > 0 && IsOnBoard(a); progress -= Clock.Delta)
            {
                // Progress runs backwards from 0.2 to 0, so the same arc leads home. The bulges
                // change sign, and each chip returns on the other side.
                PlaceOnArc(a, posA, posB, -bulge, progress);
                PlaceOnArc(b, posB, posA, bulge, progress);
                yield return Wait.NextStep;
            }
            (a.Node.Position, b.Node.Position) = (posA, posB);
            // Until here the cells still hold the exchanged chips; only now do they match the
            // positions again.
            SwapTwoItemNow(a, b);
        }
        Game.firstChipGeneration = false;
        EndSwap();
    }

    /// <summary>False once the board was taken away under the swap.</summary>
    private static bool IsOnBoard(Chip chip) => chip.parentSlot;

    /// <summary>
    /// The sine is 0 at both ends and 1 halfway: at 0.1 s the chip is midway and a full bulge off
    /// the straight line.
    /// </summary>
    private static void PlaceOnArc(Chip chip, Vector3 from, Vector3 to, Vector3 bulge, float progress) =>
        chip.Node.Position = Vector3.Lerp(from, to, progress / swapDuration) + bulge * MathF.Sin(3.14f * progress / swapDuration);

    private void EndSwap()
    {
        Game.animate--;
        Swaping = false;
    }

    private void Combine(Chip a, Chip b, Side swapDirection)
    {
        // The target is the id that the mix acts on. Beside one rainbow it is the other chip's: a
        // rainbow dragged onto a chip of id 3 gives 3. The rainbow cases come first and so also
        // decide a rainbow with candy. Two rainbows fail the first case and fall into the second.
        // Candy with any other chip puts the larger id first.
        var (targetId, subId) = (a.chipType, b.chipType) switch
        {
            (ChipType.RainbowBomb, not ChipType.RainbowBomb) => (b.id, a.id),
            (_, ChipType.RainbowBomb) => (a.id, b.id),
            (ChipType.CandyChip, _) or (_, ChipType.CandyChip) => (Math.Max(a.id, b.id), Math.Min(a.id, b.id)),
            _ => (a.id, b.id),
        };
        // Read before the chips are hidden, as the mix needs both cells afterwards. It takes place
        // in b's cell, onto which a was dragged.
        var (slotFrom, slot) = (a.parentSlot!, b.parentSlot!);
        Game.GetMovementID();
        a.HideChip(true);
        b.HideChip(true);
        // Releases the swap before the mix begins, so the effect does not run under the swap's own
        // count.
        EndSwap();
        BombMixEffect.Mix(new(a.chipType, b.chipType), slot, slotFrom, targetId, subId, swapDirection);
        Game.TurnEnd();
    }

    /// <summary>Notes for analytics whether the level's first swap is the one that its tutorial shows.</summary>
    private static void RecordTutorialPlay(Slot a, Slot b)
    {
        // Fewer moves than the level began with mean that this is not the first swap, and the
        // earlier note stays.
        if (Game.moveCount != MapData.main.moveCount)
            return;
        var data = BoardManager.main.boardData;
        // All four coordinates must be 0 or more; one negative value means that there is no
        // tutorial.
        var hasTutorial = data is { tutorial1X: >= 0, tutorial1Y: >= 0, tutorial2X: >= 0, tutorial2Y: >= 0 };
        // 0 stands for no tutorial, 1 for the swap that it shows, -1 for a different one.
        AppEventManager.m_TempBox.didAreaTutorialPlay =
            !hasTutorial ? 0 : GameMain.IsTutorialPair(new(a.x, a.y), new(b.x, b.y)) ? 1 : -1;
    }
}
