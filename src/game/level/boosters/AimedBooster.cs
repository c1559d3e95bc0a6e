namespace Velmora.Game.Level;

/// <summary>A booster that is armed by a press on its button and then waits for a press on a cell.</summary>
public abstract class AimedBooster(SFXIndex selectCue) : Booster
{
    private Routine? aiming;

    /// <summary>The cell is chosen and the booster can no longer be called back.</summary>
    private bool isActing;

    protected static BoardManager Board => BoardManager.main;

    public override void UseBooster(bool isTutorial)
    {
        if (onSelect)
            CancelBooster();
        else if (CheckEnableBooster(isTutorial))
        {
            base.UseBooster(isTutorial);
            selectEffect.SetActive(true);
            SoundSFX.Play(selectCue);
            Arm();
            aiming = Run(Aim());
        }
    }

    public override void CancelBooster()
    {
        if (isActing)
            return;
        aiming?.Stop();
        base.CancelBooster();
    }

    /// <summary>Whether the cell holds something that this booster can break.</summary>
    public bool CheckCanCrush(Slot? slot) => slot && slot.canBeCrush
        && (slot.block ? CanStrike(slot.block) : slot.GetChip() is { destroyable: true, chipType: not ChipType.CandyChip });

    protected virtual bool CanStrike(BlockInterface block) => block.EnableBoosterCandyPack;

    protected virtual void Arm() => onSelect = true;

    /// <summary>Whether the booster goes for this cell. One that does not may show a miss or give up.</summary>
    protected virtual bool TakeAim(Slot cell) => true;

    protected abstract IEnumerator<Wait> Strike(Slot cell);

    /// <summary>The board counts as busy, so that no menu opens and no result is decided before the blow has landed.</summary>
    protected static IEnumerator<Wait> WindUp(float seconds)
    {
        Controller.animate++;
        yield return Wait.Seconds(seconds);
        Controller.animate--;
    }

    /// <summary>
    /// Makes room in a cell for a piece of the booster's: hits its blocker, or else crushes its chip.
    /// Returns the chip that is to be put back afterwards: one under the blocker, or one that nothing crushes.
    /// </summary>
    protected static Chip? MakeRoom(Slot cell)
    {
        var chip = cell.GetChip();
        if (cell.block)
            Board.BlockCrush(cell.x, cell.y, false, -1, -1);
        else if (chip is { destroyable: true })
        {
            chip.DestroyChip(-1, Side.Null, false);
            return null;
        }
        return chip;
    }

    protected static void Place(Chip piece, Slot cell)
    {
        cell.SetChip(piece);
        piece.Node.Position = cell.Node.Position;
    }

    private IEnumerator<Wait> Aim()
    {
        yield return Controller.UntilBoardRests();
        while (onSelect)
        {
            if (!Controller.CanIWait() || !Controller.isPlaying || Controller.currentTurn == VSTurn.CPU)
                CancelBooster();
            else if (Input.WasPressed(Key.MouseLeft) && ControlAssistant.main.GetSlotFromTouch() is { } cell && TakeAim(cell))
                Run(Use(cell));
            yield return Wait.NextStep;
        }
    }

    private IEnumerator<Wait> Use(Slot cell)
    {
        aiming?.Stop();
        isActing = true;
        Controller.isPlaying = false;
        Controller.TurnStartUsingBooster();

        // Played in this routine, so that nothing falls between the booster's last act and the end of the turn.
        for (var strike = Strike(cell); Board.slotGroup && strike.MoveNext();)
            yield return strike.Current;
        isActing = false;
        if (!Board.slotGroup)
            yield break;
        CompleteUseBooster();
        Controller.isPlaying = !Controller.isGameResult;
        Controller.TurnEndAfterUsingBooster();
    }
}
