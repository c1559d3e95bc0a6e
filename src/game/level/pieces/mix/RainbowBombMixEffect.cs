namespace Velmora.Game.Level;

/// <summary>
/// Rainbow and bomb or line bomb: every chip of its colour becomes such a bomb, and then they all go off in turn.
/// </summary>
public sealed class RainbowBombMixEffect(Powerup targetBomb) : RainbowMixEffect
{
    private bool MakesLineBombs => targetBomb is Powerup.ColorHBomb or Powerup.ColorVBomb;

    public override void StartMixEffect() => Run(MixEffect());

    private IEnumerator<Wait> MixEffect()
    {
        var centre = Begin();
        Game.isLockDrop = true;
        ShowRainbow();
        StartSounds();
        var targets = HoldersOf(targetId);
        targets.Remove(parentSlot!);
        List<SlotForChip> firing = [.. ExposedChips().Where(IsOfTheKind).Select(chip => chip.parentSlot!)];
        foreach (var target in targets)
        {
            Convert(target);
            firing.Add(target);
            yield return Wait.Seconds(StepTime);
        }

        yield return Wait.Seconds(0.3f);
        Game.EventCounter();
        foreach (var holder in firing)
        {
            if (holder.chip is not { destroing: false } chip)
                continue;
            if (centre.PaintsJelly)
                holder.slot.PaintJelly(true);
            holder.slot.block.Live()?.BlockCrush(-1, -1);
            chip.DestroyChip(-1, Side.Null, false);
            yield return Wait.Seconds(StepTime);
        }
        yield return Wait.Seconds(StepTime);
        FinishAt(centre);
    }

    private bool IsOfTheKind(Chip chip) =>
        MakesLineBombs ? chip is LineBomb : chip.chipType == MapData.GetChipTypeFromPower(targetBomb);

    private void Convert(SlotForChip target)
    {
        // A number chocolate stays what it is: only its own crush opens the next number.
        if (target.chip is not { destroing: false, chipType: not ChipType.NumberChocolate })
            return;
        var bomb = !MakesLineBombs ? targetBomb : Rng.Range(0, 2) == 0 ? Powerup.ColorHBomb : Powerup.ColorVBomb;
        Board.AddPowerup(target.slot.x, target.slot.y, bomb, -1);
        SoundSFX.PlayCap(SFXIndex.Fusion);
    }
}
