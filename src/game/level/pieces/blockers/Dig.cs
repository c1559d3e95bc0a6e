/*
 * Decides what happens when LayeredBlock takes a layer off the earth. Until level 0 only a sound
 * plays; then a find listed in Loot goes through Unearth, which frees the cell itself after a
 * wait, while a bomb, column or bonus acts at once and OnLevelDown frees the cell. Describe turns
 * a board code into find and layers by counting on from DigFind.None and DigFind.Gold, so the
 * order of that enum matters.
 */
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

    /// <summary>
    /// Thirteen offsets from the dig: the 3x3 block around it, its own cell included, and the four
    /// cells two steps away in a straight line.
    /// </summary>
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

    private Blast OwnBlast => Blast.From(slot, BlastColour);

    /// <summary>What a kind of earth hides and how many layers it has; none for any other blocker.</summary>
    public static (DigFind Find, int Level)? Describe(IBlockType type) => type switch
    {
        >= IBlockType.Digging_HP1 and <= IBlockType.Digging_HP3_Bomb3
            when MapData.Rank(type, IBlockType.Digging_HP1) is var (filling, hits) => (DigFind.None + filling, hits + 1),
        >= IBlockType.Digging_HP1_Treasure_G1 and <= IBlockType.Digging_HP3_Treasure_G3
            when MapData.Rank(type, IBlockType.Digging_HP1_Treasure_G1) is var (grade, hits) => (DigFind.Gold + grade, hits + 1),
        _ => null,
    };

    public static Side FindRollingDirection(int x, int y) => Blast.RollingDirection(x, y);

    /// <summary>
    /// The blast is centred on the given cell and hits it at offset 0, 0. The direction is worked
    /// out from that cell too, not from the dig that set it off.
    /// </summary>
    public static void SlotClushDig(int x, int y, int id, bool isPaintJelly) =>
        new Blast(x, y, id, isPaintJelly).Crush(0, 0, FindRollingDirection(x, y));

    protected override void OnLevelDown()
    {
        PlayCrushSound(blockType);
        if (level > 0)
            return;
        if (Loot.TryGetValue(find, out var loot))
        {
            // Unearth calls Leave when the piece has been shown. Going on to the Leave below would
            // free the cell half a second too early, and then a second time.
            Run(Unearth(loot.Goal, loot.Piece));
            return;
        }

        // These finds act before Leave, while the dig still holds its cell. A find that matches
        // none of them just leaves.
        if (find == DigFind.Bomb)
            Explode();
        else if (find == DigFind.Column)
            SweepColumn();
        else if (find == DigFind.Moves)
            GrantMoves();
        Leave(CrumbleTime);
    }

    /// <summary>
    /// The level is the one after the hit, and the first match wins. A Digging_HP3_Bomb2 with three
    /// layers sounds Dig5Move at the first hit, which leaves 2, then DigBlock at 1 and DigLastBlock
    /// at 0.
    /// </summary>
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

        // The trail is given back to its pool after the time the flight to this goal takes, so it
        // has to be reckoned from the piece's position before the throw.
        Attach(SpawnStringEffectType.BringDownEffectTrail, piece, GoalFlight.Time(piece.Position, goal));
        Controller.ThrowCollectItem(piece, goal, 0, GamePools.PoolGamePlaying);
        Leave(CrumbleTime);
    }

    private void Explode()
    {
        Play(SpawnStringEffectType.BombCrushRed, BlastEffectTime);
        Play(SpawnStringEffectType.SmallCandyBombMixRemoveRed, BlastEffectTime);
        // Whether jelly is painted is decided by the dig's own cell for all thirteen, not by the
        // cells that are hit.
        foreach (var (dx, dy) in BlastCells)
            SlotClushDig(slot.x + dx, slot.y + dy, BlastColour, slot.IsPaintedJelly);
        OwnBlast.CrushCentre(ScoreType.CrushItem3x3);
    }

    private void SweepColumn()
    {
        Play(SpawnStringEffectType.VBombCrushRed, SweepEffectTime);
        // Starts at 1, as the dig's own cell is left to CrushCentre. Going up to MaxHeight - 1
        // both ways reaches the far end of the column from whichever row the dig stands in.
        for (var k = 1; k < MapData.MaxHeight; k++)
        {
            OwnBlast.Crush(Side.Top, k);
            OwnBlast.Crush(Side.Bottom, k);
        }
        OwnBlast.CrushCentre(ScoreType.CrushItem4x1);
    }

    private void GrantMoves()
    {
        // Reads the cell's position for the start of the effect, so it has to run before the dig
        // leaves.
        CPanelGameUI.Instance.ThrowPurchasedItemEffectForDigging(SpawnStringEffectType.SuccessBuyMove, BonusMoves,
            slot.Node.Position, false);
        Controller.IsGettingItem = true;
    }
}
