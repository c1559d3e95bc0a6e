namespace Velmora.Game.Level;

/// <summary>Rainbow and plain chip, or a rainbow that is hit: it throws at every chip of one colour.</summary>
public sealed class RainbowChipMixEffect : RainbowMixEffect
{
    /// <summary>A throw takes longer the further it goes, up to this many cells.</summary>
    private const float LongestThrow = 11;

    public override void StartMixEffect()
    {
        Run(MixEffect());
        ShowRainbow();
    }

    public void StartMixEffectWithoutRainbowEffect() => Run(MixEffect());

    /// <summary>The colour with the most chips; the lower of equals.</summary>
    private static int CommonestColour()
    {
        var chips = ExposedChips().ToList();
        return Enumerable.Range(0, MapData.MaxBlockColor).MaxBy(colour => chips.Count(chip => chip.id == colour));
    }

    private IEnumerator<Wait> MixEffect()
    {
        // The piece never lands while falling is stopped, and so keeps the board busy.
        var centre = Begin(holdsBoard: false);
        Game.isLockDrop = true;
        yield return Wait.Seconds(StepTime);

        var targets = HoldersOf(targetId == -1 ? CommonestColour() : targetId);
        Game.EventCounter();
        StartSounds();
        var airborne = 0f;
        foreach (var target in targets)
        {
            if (target.chip)
                airborne = Math.Max(airborne, ThrowAt(target, centre));
            yield return Wait.Seconds(StepTime);
            airborne -= StepTime;
        }

        // Were the chips to fall before the last throw lands, it would hit another.
        yield return Wait.Seconds(Math.Max(1, airborne + Clock.RealDelta));
        FinishAt(centre);
    }

    /// <summary>Throws at a chip, and tells how long the throw flies.</summary>
    private float ThrowAt(SlotForChip target, Blast centre)
    {
        var (x, y) = (target.slot.x, target.slot.y);
        var reach = Math.Min(new Vector2(x - centre.X, y - centre.Y).Length() / LongestThrow, 1);
        var time = 0.6f + 0.7f * reach;
        if (SpawnStringEffect.Play(SpawnStringEffect.GetSpawnEffectObjectRainbowThrow(), Node.Position, time) is { } shot)
        {
            shot.KillTweens();
            shot.Scale = baseScale;
            shot.MoveTo(target.chip!.Node.Position, time).Eased(Ease.InOutCubic);
            shot.ScaleTo(0.6f + 1.2f * reach, time / 2).Eased(Ease.InCubic);
            shot.ScaleTo(0.6f, time / 2).Delayed(time / 2);
        }
        SoundSFX.PlayCap(SFXIndex.RainbowBombThrowEffect);
        Board.DelaySlotCrush(x, y, true, ScoreType.ChipCrushByItemBlock, true, 0, targetId, time,
            Side.Null, centre.PaintsJelly, -1);
        SoundSFX.Play(SFXIndex.RainbowBombDamagedBlock, delay: time);
        return time;
    }
}
