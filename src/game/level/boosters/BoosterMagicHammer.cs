namespace Velmora.Game.Level;

/// <summary>Smashes one cell. It also bursts a jam jar, and puts a pastry bag or a slime out of action for good.</summary>
public sealed class BoosterMagicHammer : AimedBooster
{
    public const float SwingTime = 0.5f;
    private const float LingerTime = 0.8f;

    public BoosterMagicHammer() : base(SFXIndex.GameItemButtonClickHammer) => boosterType = BoosterType.Hammer;

    /// <summary>The hammer is armed or striking.</summary>
    public static bool isMagicHammerUsing { get; private set; }

    // The blow carries no colour. A drink opens only to its own colour and a pocket takes no hits,
    // so a hammer spent on either would leave the board as it was.
    protected override bool CanStrike(BlockInterface block) =>
        block.EnableBoosterHammer && block is not (SpriteDrink or Pocket);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        isMagicHammerUsing = false;
    }

    protected override void Arm()
    {
        base.Arm();
        isMagicHammerUsing = true;
    }

    protected override void Disarm()
    {
        base.Disarm();
        isMagicHammerUsing = false;
    }

    protected override bool TakeAim(Slot cell)
    {
        if (CheckCanCrush(cell))
            return true;
        EffectSelectFail(cell.Node);
        ControlAssistant.main.ReleasePressedChip();
        return false;
    }

    protected override IEnumerator<Wait> Strike(Slot cell)
    {
        BoosterEffects.Show(BoosterEffects.Hammer(), cell.Node.Position).Destroy(SwingTime + LingerTime);
        yield return Run(WindUp(SwingTime));
        Board.SlotCrush(cell.x, cell.y, false, ScoreType.ChipCrushByItemBlock, true, 0, -1, Side.Null, false, -1);
        SoundSFX.Play(SFXIndex.GameItemUseHammer);
        ProcessWorkingBlock(cell);
    }

    private void ProcessWorkingBlock(Slot slot)
    {
        (slot.block as CandyFactory)?.SpewCandyByBooster(boosterType);
        (slot.block as StunnableBlock)?.CrushByBooster(boosterType);
    }
}
