namespace Velmora.Game.Level;

/// <summary>Earth of up to three layers, which may hide something that comes out with the last one.</summary>
public sealed partial class Dig(DigFind find, int layers) : LayeredBlock(layers)
{
    private const int BonusMoves = 5;
    private const int BlastColour = 0;
    private const float CrumbleTime = 2;
    private const float UnearthTime = 0.5f;
    private const float BlastEffectTime = 1;
    private const float SweepEffectTime = 1.2f;

    private static readonly (int X, int Y)[] BlastCells =
        [(-1, -1), (-1, 0), (-1, 1), (0, -1), (0, 0), (0, 1), (1, -1), (1, 0), (1, 1), (2, 0), (-2, 0), (0, 2), (0, -2)];

    /// <summary>The finds that count for a goal, and what flies there.</summary>
    private static readonly Dictionary<DigFind, (CollectBlockType Goal, SpawnStringGamePlayingType Piece)> Loot = new()
    {
        [DigFind.Candy] = (CollectBlockType.DiggingCandy, SpawnStringGamePlayingType.EffectDiggingCollect),
        [DigFind.Gold] = (CollectBlockType.DiggingTreasure_G1, SpawnStringGamePlayingType.EffectDiggingCollectTreasureG1),
        [DigFind.Silver] = (CollectBlockType.DiggingTreasure_G2, SpawnStringGamePlayingType.EffectDiggingCollectTreasureG2),
        [DigFind.Bronze] = (CollectBlockType.DiggingTreasure_G3, SpawnStringGamePlayingType.EffectDiggingCollectTreasureG3),
    };

    public static Side FindRollingDirection(int x, int y) => Blast.RollingDirection(x, y);

    public static void SlotClushDig(int x, int y, int id, bool isPaintJelly) =>
        CrushCell(x, y, id, FindRollingDirection(x, y), isPaintJelly);

    protected override void OnLevelDown()
    {
        PlayCrushSound(blockType);
        if (level > 0)
            return;
        if (Loot.TryGetValue(find, out var loot))
        {
            Run(Unearth(loot.Goal, loot.Piece));
            return;
        }

        if (find == DigFind.Bomb)
            Explode();
        else if (find == DigFind.Column)
            SweepColumn();
        else if (find == DigFind.Moves)
            GrantMoves();
        Leave(CrumbleTime);
    }

    private static void CrushCell(int x, int y, int id, Side direction, bool paintsJelly)
    {
        if (Board.IsInvalidCoordi(x, y))
            Board.SlotCrush(x, y, false, ScoreType.ChipCrushByItemBlock, true, 0, id, direction, paintsJelly, -1);
    }

    private void PlayCrushSound(IBlockType type) => SoundSFX.PlayCap((level, type) switch
    {
        (0, _) => SFXIndex.DigLastBlock,
        (2, IBlockType.Digging_HP3_Bomb2) => SFXIndex.Dig5Move,
        _ => SFXIndex.DigBlock,
    });

    private IEnumerator<Wait> Unearth(CollectBlockType goal, SpawnStringGamePlayingType kind)
    {
        // Before the wait, or a last move that digs up the last piece would be judged lost meanwhile.
        Controller.PrevThrowCollectItem(goal);
        var piece = SpawnStringGamePlaying.GetSpawnObject(kind)!;
        piece.Position = Node.Position;
        yield return Wait.Seconds(UnearthTime);

        Attach(SpawnStringEffectType.BringDownEffectTrail, piece, GoalFlight.Time(piece.Position, goal));
        Controller.ThrowCollectItem(piece, goal, 0, GamePools.PoolGamePlaying);
        Leave(CrumbleTime);
    }

    private void Explode()
    {
        Play(SpawnStringEffectType.BombCrushRed, BlastEffectTime);
        Play(SpawnStringEffectType.SmallCandyBombMixRemoveRed, BlastEffectTime);
        foreach (var (dx, dy) in BlastCells)
            SlotClushDig(slot.x + dx, slot.y + dy, BlastColour, slot.IsPaintedJelly);
        CrushOwnCell(ScoreType.CrushItem3x3);
    }

    private void SweepColumn()
    {
        Play(SpawnStringEffectType.VBombCrushRed, SweepEffectTime);
        for (var k = 1; k < MapData.MaxHeight; k++)
        {
            CrushCell(slot.x, slot.y + k, BlastColour, Side.Top, slot.IsPaintedJelly);
            CrushCell(slot.x, slot.y - k, BlastColour, Side.Bottom, slot.IsPaintedJelly);
        }
        CrushOwnCell(ScoreType.CrushItem4x1);
    }

    private void CrushOwnCell(ScoreType score) =>
        Board.SlotCrush(slot.x, slot.y, false, score, false, 0, -1, Side.Null, false, -1);

    private void GrantMoves()
    {
        CPanelGameUI.Instance.ThrowPurchasedItemEffectForDigging(SpawnStringEffectType.SuccessBuyMove, BonusMoves,
            slot.Node.Position, false);
        Controller.IsGettingItem = true;
    }
}
