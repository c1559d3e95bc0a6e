namespace Velmora.Game.Level;

/// <summary>A candy that rolls cell by cell in a straight line. Nothing falls into its path until it has stopped.</summary>
public abstract class RollingMixEffect : BombMixEffect
{
    protected const float RollingMoveDelay = 0.12f;
    private const float RemoveEffectTime = 1;

    private readonly List<Slot> listTrampledSlotGravity = [];
    private SoundSource? rollingSound;
    private bool isRolling;

    /// <summary>The candy as it is seen, which the piece carries along.</summary>
    protected Node? objRollingCandy;
    protected Slot startSlot = null!, lastPositionSlot = null!;
    protected bool IsPaintedJelly;

    /// <summary>The colour of the chip that the candy was combined with, or -1.</summary>
    protected int Colour => Math.Max(targetId, subId);

    /// <summary>Lifts the piece off its cell, ready to roll from there.</summary>
    protected void BeginRolling(Slot start, SpawnStringBlockType look, SFXIndex loop, Side side)
    {
        (startSlot, lastPositionSlot, IsPaintedJelly) = (start, start, start.IsPaintedJelly);
        ParentRemove();
        Node.Position = start.Node.Position;
        (canMove, isRolling) = (false, true);
        Game.rolling++;
        Game.EventCounter();
        objRollingCandy = Node.Add(SpawnStringBlock.GetSpawnBlockObject(look));
        objRollingCandy.Rotation = BoardManager.Offset(side).AsVector2().Angle();
        rollingSound = SoundSFX.Play(loop, loop: true);
        SoundSFX.Play(SFXIndex.CandyBombStart);
    }

    /// <summary>The next cell of the path; none where it is missing or cannot be crushed.</summary>
    protected Slot? NextCell(Side side) =>
        Board.GetNearSlot(lastPositionSlot.x, lastPositionSlot.y, side) is { canBeCrush: true } next ? next : null;

    protected Wait RollTo(Slot cell)
    {
        Trample(lastPositionSlot = cell);
        return Node.MoveTo(cell.Node.Position, RollingMoveDelay).Eased(Ease.Linear);
    }

    protected void Trample(Slot cell)
    {
        cell.PauseGravity(0);
        listTrampledSlotGravity.Add(cell);
    }

    protected void CrushCell(Slot cell, Side side)
    {
        IsPaintedJelly |= cell.IsPaintedJelly;
        new Blast(cell.x, cell.y, Colour, IsPaintedJelly).Crush(0, 0, side);
    }

    protected void Shatter(SpawnStringEffectType effect)
    {
        SoundSFX.Play(SFXIndex.CandyBombRemove);
        SpawnStringEffect.Play(effect, Node.Position, RemoveEffectTime);
    }

    /// <summary>Lets go of the board, however the roll ended.</summary>
    protected override void OnDespawn()
    {
        base.OnDespawn();
        if (isRolling)
            Game.rolling--;
        isRolling = false;
        rollingSound?.Stop();
        listTrampledSlotGravity.ForEach(cell => cell.Live()?.ResumeGravity());
        listTrampledSlotGravity.Clear();
        GamePools.PoolGameBlocks.Despawn(objRollingCandy);
        objRollingCandy = null;
    }

    protected override void OnDestroy() => rollingSound?.Stop();
}
