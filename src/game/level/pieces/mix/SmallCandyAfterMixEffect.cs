namespace Velmora.Game.Level;

/// <summary>A rolling candy that carries a special chip's charge, and sets it off where it stops.</summary>
public abstract class SmallCandyAfterMixEffect : SmallCandyMixEffect
{
    private const float MakeEffectTime = 0.6f;

    private Node? objRollingEffect;

    protected abstract Chip GetAfterChipEffect();

    /// <summary>Sets the piece off; it lies in the last cell of the path.</summary>
    protected virtual void AfterEffect(Chip piece)
    {
        var effect = (BombMixEffect)piece;
        effect.targetId = Colour;
        effect.StartMixEffect();
    }

    /// <summary>Shows a colour family's creation effect at the start, and its trail on the way.</summary>
    protected void ShowCharge(Func<int, Node?> make, Func<int, Node?> line)
    {
        var colour = Math.Max(0, Colour);
        SpawnStringEffect.Play(make(colour), Node.Position, MakeEffectTime);
        Carry(line(colour));
    }

    protected void Carry(Node? effect)
    {
        objRollingEffect = effect;
        effect?.SetParent(Node, keepWorld: false);
    }

    protected override void EndRolling()
    {
        base.EndRolling();

        // What the candy could not crush is put back once the piece has gone off.
        var kept = lastPositionSlot.GetChip() is { destroing: false } survivor ? survivor : null;
        var piece = GetAfterChipEffect();
        lastPositionSlot.SetChip(piece);
        piece.Node.Position = lastPositionSlot.Node.Position;
        (piece.id, piece.isCandyMix, piece.canMove) = (Colour, true, false);
        AfterEffect(piece);
        if (kept)
            lastPositionSlot.SetChip(kept);
    }

    protected override void OnDespawn()
    {
        base.OnDespawn();
        GamePools.PoolGameEffect.Despawn(objRollingEffect);
        objRollingEffect = null;
    }

    protected static Chip Spawn(SpawnStringBlockType kind) => SpawnStringBlock.GetSpawnBlockObject(kind).Require<Chip>();
}
