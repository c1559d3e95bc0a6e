namespace Velmora.Game.Level;

/// <summary>What the effects share in which a rainbow hovers over its cell and works through the chips of one colour.</summary>
public abstract class RainbowMixEffect : BombMixEffect
{
    protected const float StepTime = 0.1f;

    private SoundSource? loopSound;
    private Node? usePiece;

    /// <summary>The chips that an effect can reach.</summary>
    protected static IEnumerable<Chip> ExposedChips() =>
        GameMain.ChipsOnBoard().Where(chip => !chip.destroing && chip.Slot!.canBeCrush);

    /// <summary>The holders of the exposed chips of a colour, in random order.</summary>
    protected static List<SlotForChip> HoldersOf(int colour)
    {
        List<SlotForChip> holders = [.. ExposedChips().Where(chip => chip.id == colour).Select(chip => chip.parentSlot!)];
        Utils.Shuffle(holders);
        return holders;
    }

    protected void ShowRainbow()
    {
        usePiece = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.RainbowBombUse);
        (usePiece.Position, usePiece.Scale) = (Node.Position, baseScale);
    }

    protected void StartSounds()
    {
        loopSound = SoundSFX.Play(SFXIndex.RainbowBombLoop, loop: true);
        SoundSFX.Play(SFXIndex.RainbowBombStart);
    }

    protected void FinishAt(Blast centre)
    {
        SoundSFX.Play(SFXIndex.RainbowBombEnd);
        Game.isLockDrop = false;
        centre.CrushCentre(ScoreType.Match3);
        Finish();
    }

    protected override void OnDespawn()
    {
        base.OnDespawn();
        loopSound?.Stop();
        GamePools.PoolGameBlocks.Despawn(usePiece);
        usePiece = null;
    }

    protected override void OnDestroy() => loopSound?.Stop();
}
