namespace Velmora.Game.Level;

public partial class Chip
{
    /// <summary>The one way to crush a chip. A blocker on its cell takes the hit instead, unless it is ignored.</summary>
    /// <param name="fromCrushId">The colour of whatever causes the crush, or -1.</param>
    /// <param name="crushDir">The side towards which the crush travels.</param>
    /// <param name="ignoreBlockCrush">Whether to pass a blocker by.</param>
    public void DestroyChip(int fromCrushId, Side crushDir, bool ignoreBlockCrush)
    {
        if (!destroyable || destroing || Slot is not { } cell)
            return;
        StopBounceEffect();
        if (!ignoreBlockCrush && cell.block && !cell.block.destroying)
            cell.block.BlockCrush(fromCrushId, -1);
        else if (chipType is ChipType.SimpleBomb or ChipType.HBomb or ChipType.VBomb or ChipType.RainbowBomb
                 && Game.IsMadeInRunawayChain(this))
            Fizzle();
        else if (chipType == ChipType.RainbowBomb)
            BurstAsRainbow(cell, fromCrushId);
        else if (this is CandyChip candy)
            RollAsCandy(candy, cell, crushDir);
        else if (chipType != ChipType.BringDown)
        {
            if (chipType is ChipType.SimpleBomb or ChipType.HBomb or ChipType.VBomb)
                Game.CountBlastInChain();
            destroing = true;
            CommonCrush(!isCombineBomb);
            swapDirection = SwapDiagonalType.None;
            RemoveCreateEffect();
            Run(DestroyChipFunction());
            Game.PlaySoundBlockRemove();
        }
    }

    public void DestroyChip(float delayTime, bool showScoreEffect) => SecondRunner.After(delayTime, () =>
    {
        if (showScoreEffect && Slot is { } cell)
            Board.SetScore(cell.x, cell.y, ScoreType.ChipCrushByItemBlock, id, 0);
        DestroyChip(-1, Side.Null, false);
    });

    /// <summary>Counts the chip towards its colour's goal.</summary>
    public void CommonCrush(bool enableCollect)
    {
        if (enableCollect && id >= 0)
            Game.DecreaseCollectCandy(Node.Position, id);
    }

    /// <summary>Removes the chip at once, without its crush.</summary>
    public void HideChip(bool enableCollect)
    {
        if (destroing)
            return;
        destroing = true;
        CommonCrush(enableCollect);
        ReturnToPool();
    }

    /// <summary>Flies into the special chip that the chip's match makes in another cell.</summary>
    public void CombineBomb(int toX, int toY)
    {
        isCombineBomb = true;
        CommonCrush(true);
        Node.MoveTo(Board.GetSlotPosition(toX, toY), GameMain.BlockDropDelayTime);
        After(GameMain.BlockDropDelayTime, () =>
        {
            ParentRemove();
            HideChip(false);
        });
    }

    /// <summary>The kind's own crush. It ends by giving the chip back to the pool.</summary>
    protected virtual IEnumerator<Wait> DestroyChipFunction()
    {
        yield break;
    }

    /// <summary>Gives the chip back, which also frees its cell and lowers the busy counters that it holds.</summary>
    protected void ReturnToPool() => GamePools.PoolGameBlocks.Despawn(Node);

    /// <summary>A special chip made in a chain that runs away goes as a plain chip goes, and sets nothing off.</summary>
    private void Fizzle()
    {
        RemoveCreateEffect();
        if (id >= 0)
            SpawnStringEffect.Play(SpawnStringEffect.GetSpawnEffectObjectSimpleChipCrush(id), Node.Position, 1);
        Game.PlaySoundBlockRemove();
        HideChip(true);
    }

    /// <summary>A rainbow that is hit clears the colour of whatever hit it.</summary>
    private void BurstAsRainbow(Slot cell, int colour)
    {
        var position = Node.Position;
        HideChip(true);
        var effect = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.RainbowChipMixEffect).Require<BombMixEffect>();
        cell.SetChip(effect);
        effect.canMove = false;
        effect.Node.Position = position;
        effect.targetId = colour;
        effect.StartMixEffect();
    }

    /// <summary>A candy that is hit rolls away across the hit.</summary>
    private static void RollAsCandy(CandyChip candy, Slot cell, Side crushDir)
    {
        Side[] ways = crushDir switch
        {
            Side.Top or Side.Bottom => [Side.Right, Side.Left],
            Side.Right or Side.Left => [Side.Top, Side.Bottom],
            Side.Null => Utils.straightSides,
            _ => [crushDir],
        };
        var position = candy.Node.Position;
        candy.CrushCandyChip();
        var effect = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.SmallCandyMixEffect)
            .Require<SmallCandyMixEffect>();
        effect.Node.Position = position - Vector3.UnitZ;
        cell.SetChip(effect);
        effect.Rolling(ways[Rng.Range(0, ways.Length)]);
    }
}
