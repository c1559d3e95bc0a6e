/*
 * Hands out the starting bonuses once the board has been filled, in a fixed order: moves for a
 * watched ad, marked pre-boosters, winning streak rewards, then a rainbow after repeated failures.
 * Each bonus is a nested routine that waits for the board to rest, so one is finished before the
 * next picks its cell. Bonus chips replace random free plain chips through PlaceBuff, while moves
 * go through the HUD. The turn is opened only at the end.
 */
namespace Velmora.Game.Level;

// The free moves and special chips that a level starts with.
public sealed partial class GameMain
{
    private const int FailuresForARainbow = 10;
    private const int PreBoosterMoves = 3;
    private const float BuffPause = 1;
    private const float BuffEffectTime = 2;

    /// <summary>
    /// A type may bring several buffs, played in order: PreHBomb gives one HBomb and then one
    /// VBomb. A type missing here gives none.
    /// </summary>
    private static readonly Dictionary<Booster.BoosterType, Buff[]> PreBoosterBuffs = new()
    {
        [Booster.BoosterType.PrePlusMove] = [Buff.Moves],
        [Booster.BoosterType.PreHBomb] = [Buff.HBomb, Buff.VBomb],
        [Booster.BoosterType.PreSimpleBomb] = [Buff.Bomb, Buff.Bomb],
    };

    /// <summary>The bonuses, numbered as the player's store names its streak rewards.</summary>
    private enum Buff { HBomb = 3, VBomb = 4, Bomb = 5, Rainbow = 6, Moves = 12 }

    /// <summary>The first pass over the board. The player's first move waits for all of it.</summary>
    private IEnumerator<Wait> firstDyanmicBoard(float delayTime)
    {
        // Held until all bonuses have been played, and cleared just after the turn is released.
        isFirstBoardSetting = true;
        yield return Wait.NextStep;
        yield return Run(waitDynamicBoard(true, delayTime));
        if (PopupGameMessageStart.GetMoveCountByAD)
            yield return Run(playWithBuffItems(Buff.Moves, MovesForAnAd));
        yield return Run(PlayPreBoosters());
        if (Player.IsEnableWinningStreakEvent() && Player.winningStreakCount > 0)
            yield return Run(PlayWinningStreak());
        // Matches a count of exactly 10, so the rainbow does not come again at 11.
        if (Player.lastLevelStreakFailCount == FailuresForARainbow)
            yield return Run(playWithBuffItems(Buff.Rainbow));

        // Set only now, so that the first move cannot overtake the bonuses.
        isTurnResultEnd = true;
        App.TargetFrameRate = GlobalSetting.LOW_FPS;
        isFirstBoardSetting = false;
    }

    private IEnumerator<Wait> PlayPreBoosters()
    {
        // The index is shared by runPreBooster and enablePreBoosterIndexes, which turns a slot
        // into its booster type.
        for (var i = 0; i < Player.runPreBooster.Length; i++)
        {
            if (!Player.runPreBooster[i])
                continue;
            var type = Player.enablePreBoosterIndexes[i];
            // The move count goes with each buff, but is read only for Buff.Moves.
            foreach (var buff in PreBoosterBuffs.GetValueOrDefault(type, []))
                yield return Run(playWithBuffItems(buff, PreBoosterMoves));
            Analytics.SendAppEventPreBoosterUsed(MapData.main.gid, i);
            // Marking in the popup was free, so the item is spent here, and the count stops at 0.
            Player.BoosterCount[(int)type] = Math.Max(0, Player.BoosterCount[(int)type] - 1);
            // Disarms the slot so that a later level start does not apply it again without a new
            // mark.
            Player.runPreBooster[i] = false;
            Player.SaveBoosterData();
        }
    }

    private IEnumerator<Wait> PlayWinningStreak()
    {
        ContentAssistant.main.GetItem(EffectTemplates.StreakBox, GameEffectCamera.Node.Position).Destroy(BuffEffectTime);
        yield return Wait.Seconds(0.95f);
        WinningStreaking = true;
        // The stored reward ids are cast straight to Buff, so the numbers of that enum must match
        // them.
        for (var i = 0; i < Player.winningStreakCount; i++)
            yield return Run(playWithWinningStreakItems((Buff)PlayerDataManager.WinningStreakRewardBuffId[i]));
        yield return Wait.Seconds(0.3f);
    }

    private IEnumerator<Wait> playWithBuffItems(Buff buff, int moves = 0)
    {
        // The board must be still, or the chosen cell could change before the bonus lands.
        yield return UntilBoardRests();
        if (buff == Buff.Moves)
        {
            // Moves are granted only while the board holds at least one plain chip.
            if (ChipsOnBoard().OfType<SimpleChip>().Any())
                GrantMoves(moves);
        }
        else if (PickFreePlainChip() is { } slot)
        {
            PlaceBuff(buff, slot);
            yield return Wait.Seconds(BuffPause);
        }
    }

    private IEnumerator<Wait> playWithWinningStreakItems(Buff buff)
    {
        yield return UntilBoardRests();
        // Without a free plain chip this reward is passed over and the next one gets its turn.
        if (PickFreePlainChip() is not { } slot)
            yield break;
        var time = CalculateThrowingTime(Vector3.Zero, slot.Node.Position);
        var spark = ContentAssistant.main.GetItem(EffectTemplates.StreakSpark, Vector3.Zero);
        spark.MoveTo(slot.Node.Position, time).Eased(Ease.OutCubic);
        spark.Destroy(time);
        // The chip appears about 0.2 s before the spark arrives: a flight of 0.7 s waits 0.5 s.
        // Short flights still wait at least 0.1 s.
        yield return Wait.Seconds(Math.Max(time - 0.2f, 0.1f));
        PlaceBuff(buff, slot);
    }

    private static void GrantMoves(int count) =>
        CPanelGameUI.Instance.ThrowPurchasedItemEffect(SpawnStringEffectType.SuccessBuyMove, count, false);

    /// <summary>The cell of a random plain chip that is neither jailed nor slimed, if there is one.</summary>
    private static Slot? PickFreePlainChip()
    {
        // ChipsOnBoard yields chips found in cells, so each has a slot. A block that does not
        // include a chip leaves the cell eligible.
        var free = ChipsOnBoard().OfType<SimpleChip>().Select(chip => chip.Slot!)
            .Where(slot => !slot.block || !MapData.IsBlockTypeIncludingChip(slot.block.blockType)).ToList();
        // An empty list gives null, which both callers treat as nothing to place.
        return free.Count == 0 ? null : free[Rng.Range(0, free.Count)];
    }

    private static void PlaceBuff(Buff buff, Slot slot)
    {
        // Rainbow has no arm of its own and takes the default one.
        var powerup = buff switch
        {
            Buff.HBomb => Powerup.ColorHBomb,
            Buff.VBomb => Powerup.ColorVBomb,
            Buff.Bomb => Powerup.SimpleBomb,
            _ => Powerup.RainbowBomb,
        };
        Board.AddPowerup(slot.x, slot.y, powerup, -1);
        SoundSFX.Play(SFXIndex.MakeDailyRewardBuffItem);
        ContentAssistant.main.GetItem(EffectTemplates.BuffLanding, slot.Node.Position).Destroy(BuffEffectTime);
    }
}
