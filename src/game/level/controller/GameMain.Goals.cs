/*
 * Keeps the level's goals as counts of pieces still missing and decides when all are met.
 * SetUpGoals fills two arrays from the map: one falls when a piece is counted, the other as soon
 * as it sets off, so a win can be foreseen while pieces are in the air. Crushed colours and newly
 * made specials go through CollectByFlight, which lowers the early count and launches the piece;
 * its flight then calls DecreaseCollect. Hidden figures are freed by CheckRescueGingerMan and join
 * the same flight.
 */
namespace Velmora.Game.Level;

public sealed partial class GameMain
{
    private const float RescueTime = 1.2f;

    /// <summary>The pieces still to collect, by <see cref="CollectBlockType"/>.</summary>
    public readonly int[] countOfEachTargetCount = new int[(int)CollectBlockType.Max];

    /// <summary>The same, less the pieces that are already flying to the HUD.</summary>
    public readonly int[] countOfEachTargetCountPreValue = new int[(int)CollectBlockType.Max];

    public bool isCollectMode, reachedTheTarget;
    public int targetBringDownCount, createdBringDownCount, targetBringDownRemainCount;
    public int targetOreoMilkHeight, curOreoMilkHeight = -1;
    public bool canMakeOreoCracker, canMakeChocolateJail;

    /// <summary>Whether every goal is met. A level without goals never is.</summary>
    public bool IsGameSuccess(bool isPreValueCheck)
    {
        // The early counts answer whether the win is certain, the others whether it has been
        // shown.
        var missing = isPreValueCheck ? countOfEachTargetCountPreValue : countOfEachTargetCount;
        // The answer is also stored in reachedTheTarget, so a check on the early counts overwrites
        // it too.
        return reachedTheTarget = isCollectMode && !missing.AsSpan().ContainsAnyExcept(0);
    }

    /// <summary>A piece of the kind starts its flight.</summary>
    public void PrevThrowCollectItem(CollectBlockType type)
    {
        ref var missing = ref countOfEachTargetCountPreValue[(int)type];
        // Stops at 0, since more pieces may be collected than the goal asks for.
        missing = Math.Max(0, missing - 1);
        if (type == CollectBlockType.ChocolateJail)
            canMakeChocolateJail = false;
    }

    /// <summary>Counts one piece of the kind now.</summary>
    public void DecreaseCollect(CollectBlockType type, bool countPrevValue)
    {
        // Pass true when no flight announced the piece. A flight has lowered the early count
        // already and passes false, or the piece would count twice.
        if (countPrevValue)
            PrevThrowCollectItem(type);
        // Counted even when the goal is already met, because it tracks the friends on the board
        // and not those still needed.
        if (type == CollectBlockType.RescueFriend)
            Board.remainRescueFriendInBoard--;

        if (countOfEachTargetCount[(int)type] > 0)
        {
            var missing = --countOfEachTargetCount[(int)type];
            // Keeps the early count from exceeding the real one: if both are 3, the real one drops
            // to 2 and pulls the other along, while an early count of 1 stays.
            countOfEachTargetCountPreValue[(int)type] = Math.Min(countOfEachTargetCountPreValue[(int)type], missing);
            // Only pieces that the goal still needed earn this score.
            Score += ScoreManager.Instance.GetScoreUnit(ScoreType.CollectItem);
            // For friends the HUD shows how many remain on the board, except in a test play.
            var showsBoardCount = type == CollectBlockType.RescueFriend && !IsTestPlay;
            CPanelGameUI.Instance.UpdateCollect(type, showsBoardCount ? Board.remainRescueFriendInBoard : missing);
        }
        else if (type == CollectBlockType.PravelConnect)
            CPanelGameUI.Instance.UpdateCollect(type, -1);
    }

    /// <summary>A chip of the colour was crushed.</summary>
    public void DecreaseCollectCandy(Vector3 startPos, int id) =>
        CollectByFlight(CollectBlockType.NormalRed + id, SpawnStringEffectType.CandyCollectTailBlockRed + id, startPos);

    /// <summary>A special chip was made.</summary>
    public void DecreaseCollectMakeSpecialBlock(CollectBlockType type, Vector3 startPos, int id) =>
        CollectByFlight(type, type switch
        {
            CollectBlockType.MakeRainbowChip => SpawnStringEffectType.CollectMakeRainbowBlock,
            CollectBlockType.MakeCandyChip => SpawnStringEffectType.CollectMakeCandyBlock,
            _ => SpawnStringEffectType.CandyCollectTailRed + id,
        }, startPos);

    /// <summary>Frees the figure that lies under the cell, once none of its cells is covered.</summary>
    public void CheckRescueGingerMan(int x, int y)
    {
        // The board data holds, for each cell, the size of the figure below it and the cell's
        // place within that figure; width 0 means that there is none.
        var data = Board.boardData;
        var size = data.rescueGinerManSize[x, y];
        var (width, height) = (Utils.GetRescueGingerManSizeWidth(size), Utils.GetRescueGingerManSizeHeight(size));
        if (width == 0)
            return;

        // Steps back to the figure's top left cell. Cell (5, 3) at place (1, 2) gives left 4 and
        // top 5, so a figure 2 wide and 3 high covers columns 4 to 5 and rows 5 down to 3.
        var (left, top) = (x - data.rescueGingerManSubPosX[x, y], y + data.rescueGingerManSubPosY[x, y]);
        for (var dx = 0; dx < width; dx++)
            for (var dy = 0; dy < height; dy++)
                if (Board.GetSlot(left + dx, top - dy) is { } cell
                    && (cell.block is ChocolateJail or GreenSlimeChild or SpriteDrink || cell.IsExistRockCandy()))
                    return;
        // The corner is the key, so any cell of the figure finds it. Removing the entry makes sure
        // that later crushes do not release it again.
        if (Board.ObjRescueGingerMan.Remove($"{left}x{top}", out var figure))
            Run(ReleaseFigure(figure, lying: width > height));
    }

    /// <summary>The pieces collected so far.</summary>
    public int GetDailyBonusLevelRewardTreasureCount() =>
        Utils.SaturatedSum(MapData.main.collectBlocks.Select(goal => goal.count)) - Utils.SaturatedSum(countOfEachTargetCount);

    private void SetUpGoals()
    {
        isCollectMode = false;
        targetBringDownCount = targetBringDownRemainCount;
        // The array outlives a setup, so kinds without a goal must go back to 0.
        Array.Clear(countOfEachTargetCount);
        foreach (var goal in MapData.main.collectBlocks)
        {
            var type = goal.GetCollectBlockType();
            // Entries without a count or a known kind are skipped and do not turn collect mode on.
            if (goal.count <= 0 || type == CollectBlockType.Null)
                continue;
            countOfEachTargetCount[(int)type] = goal.count;
            isCollectMode = true;
            if (type is CollectBlockType.OreoCracker or CollectBlockType.BringDown)
                targetBringDownRemainCount = targetBringDownCount = goal.count;
        }
        // Both arrays start equal, as nothing is in flight yet.
        countOfEachTargetCount.CopyTo(countOfEachTargetCountPreValue, 0);
        Stats.SetTotalCollectCount(countOfEachTargetCount);
    }

    private void CollectByFlight(CollectBlockType type, SpawnStringEffectType effect, Vector3 startPos)
    {
        // The early count is tested so that pieces in the air are included: with two missing and
        // two flying, a third launches nothing.
        if (countOfEachTargetCountPreValue[(int)type] <= 0)
            return;
        PrevThrowCollectItem(type);
        // Without an effect object there is no flight to do the counting, so the piece is counted
        // at once.
        if (SpawnStringEffect.GetSpawnEffectObject(effect) is not { } piece)
        {
            DecreaseCollect(type, false);
            return;
        }
        // Some flights end with the piece shrunk, so one from the pool may need its full size
        // back.
        piece.Scale = Vector2.One;
        piece.Position = startPos;
        ThrowCollectItem(piece, type, 0, GamePools.PoolGameEffect);
    }

    private IEnumerator<Wait> ReleaseFigure(Node figure, bool lying)
    {
        // Announced before the animation, so a win that hangs on this figure is known during the
        // wait of 1.2 s.
        PrevThrowCollectItem(CollectBlockType.RescueGingerMan);
        figure.GetInChildren<Animator>()
            ?.Trigger(lying ? AnimationGingermanUnderTile.RisingClip : AnimationGingermanUnderTile.CheeringClip);
        figure.Layer = EffectLayer;
        SoundSFX.Play(SFXIndex.GingerManRemove);
        yield return Wait.Seconds(RescueTime);
        // The figure came from no pool, so null has it destroyed on arrival.
        ThrowCollectItem(figure, CollectBlockType.RescueGingerMan, 0.1f, null);
    }
}
