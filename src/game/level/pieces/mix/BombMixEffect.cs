/*
 * Turns two swapped special chips into one effect piece that carries out their joint blast. Mix
 * looks up the pair, pauses gravity in both cells, places the piece in the target cell, gives it
 * the colours and starts it. Subclasses do the crushing, and can use Begin to take the centre and
 * Finish to release the board and remove the piece. The two paused cells are kept in static
 * fields, so they belong to the latest Mix and not to one piece.
 */
namespace Velmora.Game.Level;

/// <summary>
/// The short-lived piece that takes the place of two special chips swapped together, and crushes their pattern.
/// </summary>
public class BombMixEffect : Chip
{
    private const float SourceRefillDelay = 0.24f;
    private const float CandyBombSoundDelay = 0.2f;

    /// <summary>
    /// BombPair compares equal in either order and its hash is a plain sum, so one entry serves
    /// both: a VBomb dragged onto an HBomb finds the entry written as HBomb, VBomb.
    /// </summary>
    private static readonly Dictionary<BombPair, SpawnStringBlockType> data = new()
    {
        [new(ChipType.SimpleBomb, ChipType.SimpleBomb)] = SpawnStringBlockType.SimpleSimpleMixEffect,
        [new(ChipType.VBomb, ChipType.VBomb)] = SpawnStringBlockType.HVBombMixEffect,
        [new(ChipType.HBomb, ChipType.HBomb)] = SpawnStringBlockType.HVBombMixEffect,
        [new(ChipType.HBomb, ChipType.VBomb)] = SpawnStringBlockType.HVBombMixEffect,
        [new(ChipType.VBomb, ChipType.SimpleBomb)] = SpawnStringBlockType.SimpleVBombMixEffect,
        [new(ChipType.HBomb, ChipType.SimpleBomb)] = SpawnStringBlockType.SimpleHBombMixEffect,
        [new(ChipType.RainbowBomb, ChipType.SimpleChip)] = SpawnStringBlockType.RainbowChipMixEffect,
        [new(ChipType.RainbowBomb, ChipType.RainbowBomb)] = SpawnStringBlockType.RainbowRainbowMixEffect,
        [new(ChipType.RainbowBomb, ChipType.SimpleBomb)] = SpawnStringBlockType.RainbowSimpleMixEffect,
        [new(ChipType.RainbowBomb, ChipType.HBomb)] = SpawnStringBlockType.RainbowHBombMixEffect,
        [new(ChipType.RainbowBomb, ChipType.VBomb)] = SpawnStringBlockType.RainbowVBombMixEffect,
        [new(ChipType.CandyChip, ChipType.CandyChip)] = SpawnStringBlockType.LargeCandyMixEffect,
        [new(ChipType.CandyChip, ChipType.HBomb)] = SpawnStringBlockType.SmallCandyHVBombMixEffect,
        [new(ChipType.CandyChip, ChipType.VBomb)] = SpawnStringBlockType.SmallCandyHVBombMixEffect,
        [new(ChipType.CandyChip, ChipType.SimpleBomb)] = SpawnStringBlockType.SmallCandySimpleBombMixEffect,
        [new(ChipType.CandyChip, ChipType.RainbowBomb)] = SpawnStringBlockType.SmallCandyRainbowBombMixEffect,
    };

    /// <summary>The two cells of the last combination, into which nothing falls meanwhile.</summary>
    private static Slot? lockGravitySlot, lockGravitySlotFrom;

    /// <summary>The effect is still working: if its own blast crushes the piece, the removal waits.</summary>
    public bool destroingLock = true;

    /// <summary>The colours of the two chips.</summary>
    public int targetId, subId;

    public static bool ContainsPair(ChipType a, ChipType b) => ContainsPair(new(a, b));

    public static bool ContainsPair(BombPair pair) => data.ContainsKey(pair);

    /// <summary>Starts the pair's effect in the cell onto which the player dragged.</summary>
    public static void Mix(BombPair pair, SlotForChip slot, SlotForChip slotFrom, int targetId, int subId, Side swapDirection)
    {
        // An unlisted pair leaves the board untouched, since this check comes before the first
        // change.
        if (!data.TryGetValue(pair, out var kind))
            return;
        var (cell, source) = (lockGravitySlot = slot.slot, lockGravitySlotFrom = slotFrom.slot);
        // With a jelly goal, one painted cell of the two is enough for both to be painted.
        if (MapData.main.target == GoalTarget.Jelly && (cell.IsPaintedJelly || source.IsPaintedJelly))
        {
            cell.PaintJelly(true);
            source.PaintJelly(true);
        }
        // Gravity stops before the piece is placed, so that no chip falls into either cell while
        // the pair is being replaced.
        cell.PauseGravity(0);
        source.PauseGravity(0);

        var effect = SpawnStringBlock.GetSpawnBlockObject(kind).Require<BombMixEffect>();
        slot.SetChip(effect);
        effect.Node.LocalPosition = default;
        (effect.id, effect.targetId, effect.subId) = (targetId, targetId, subId);
        // The start comes after SetChip and the colours, because an effect reads its Slot and id,
        // and spawning has reset the colours to -1.
        effect.StartMixEffect();
        if (kind == SpawnStringBlockType.SmallCandySimpleBombMixEffect)
            SoundSFX.Play(SFXIndex.Fusion, delay: CandyBombSoundDelay);
        else
            SoundSFX.PlayCap(SFXIndex.Fusion);

        // The two candy effects need the swap direction, which StartMixEffect does not receive, so
        // they are launched here. Other effects only have the source cell's pause set to 0.24 s.
        switch (effect)
        {
            case LargeCandyMixEffect large:
                large.Rolling(swapDirection, cell, source);
                break;
            case SmallCandyMixEffect small:
                // Both cells are released before the small candy's mix is created, unlike in the
                // other cases.
                ResumeFalling();
                small.CreateMix(swapDirection);
                break;
            default:
                source.PauseGravity(SourceRefillDelay);
                break;
        }
    }

    public virtual void StartMixEffect() { }

    protected override void OnSpawn()
    {
        base.OnSpawn();
        // Finish leaves the lock false, so a piece from the pool needs it set again.
        destroingLock = true;
        id = targetId = subId = -1;
    }

    protected override IEnumerator<Wait> DestroyChipFunction()
    {
        // A blast that hits its own piece gets no further than this loop while the effect works.
        // Finish clears the lock before it runs this method, which then passes straight on to the
        // removal.
        while (destroingLock)
            yield return Wait.NextStep;
        ResumeFalling();
        ReturnToPool();
    }

    /// <summary>Takes the piece's cell as the centre of the effect, which is a new event on the board.</summary>
    protected Blast Begin(bool holdsBoard = true)
    {
        Node.Position = Slot!.Node.Position;
        // Passing false lets the effect run without adding to Game.matching, so it does not hold
        // the board busy.
        IsMatching = holdsBoard;
        Game.EventCounter();
        return Blast.From(Slot, id, subId);
    }

    /// <summary>Lets go of the board and removes the piece.</summary>
    protected void Finish()
    {
        IsMatching = destroingLock = false;
        Run(DestroyChipFunction());
    }

    private static void ResumeFalling()
    {
        lockGravitySlot.Live()?.ResumeGravity();
        lockGravitySlotFrom.Live()?.ResumeGravity();
    }
}
