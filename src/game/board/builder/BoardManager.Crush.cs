namespace Velmora.Game.Board;

// Every destruction on the board comes through here, whatever causes it.
public sealed partial class BoardManager
{
    /// <summary>
    /// Crushes one cell: its tile layer, its chip and its blocker. True when a blocker on the cell took the hit.
    /// </summary>
    /// <param name="radius">Splash onto the blockers of the four straight neighbours, unless the cell has its own.</param>
    /// <param name="addScoreBlockCount">Further pieces that count into the score.</param>
    /// <param name="fromCrushId">The colour of whatever causes the crush, or -1.</param>
    /// <param name="crushDir">The way in which the crush travels.</param>
    public bool SlotCrush(int x, int y, bool radius, ScoreType scoreType, bool includeCrushChip, int addScoreBlockCount,
        int fromCrushId, Side crushDir, bool doPaintJelly, int subId)
    {
        foreach (var region in boardData.Regions)
            region.CheckTriggerCrushSlot(x, y);

        var cell = GetSlot(x, y);
        if (cell is { canBeCrush: false })
            return false;
        if (cell?.GetBlock() is ChocolateJail or GreenSlimeChild)
            radius = false;
        if (cell && !cell.block)
            CrushTile(cell, doPaintJelly);

        if (includeCrushChip && cell?.GetChip() is { isMuteki: false } chip)
        {
            SetScore(x, y, scoreType, chip.id, addScoreBlockCount);
            if (chip.Node.IsActive)
                TurnAcross(chip, cell, crushDir).DestroyChip(fromCrushId, crushDir, false);
        }
        if (cell)
            FreeFriendsBeside(x, y);
        return BlockCrush(x, y, radius, fromCrushId, subId);
    }

    public void DelaySlotCrush(int x, int y, bool radius, ScoreType scoreType, bool includeCrushChip, int addScoreBlockCount,
        int fromCrushId, float delay, Side crushDir, bool doPaintJelly, int subId) => After(delay, () =>
            SlotCrush(x, y, radius, scoreType, includeCrushChip, addScoreBlockCount, fromCrushId, crushDir, doPaintJelly, subId));

    /// <summary>Hits a cell's blocker, or splashes its neighbours'. True when the blocker was not going away already.</summary>
    public bool BlockCrush(int x, int y, bool radius, int fromCrushId, int subId)
    {
        if (GetSlot(x, y) is { canBeCrush: false })
            return false;

        // By the grid, not by the cell's links: a splash reaches across a wall.
        if (radius && !GetBlock(x, y))
            foreach (var side in Utils.straightSides)
                if (GetNearSlot(x, y, side) is { canBeCrush: true } near && near.GetBlock() is { } splashed
                    && splashed.CanBeCrushedByNearSlot())
                    splashed.BlockCrush(fromCrushId, subId);

        if (GetBlock(x, y) is not { } blocker)
            return false;
        var wasStanding = !blocker.destroying;
        blocker.BlockCrush(fromCrushId, subId);
        return wasStanding;
    }

    /// <summary>
    /// A crush in a cell, by a match, a special or a booster, frees the caged friends beside it: they take no hits of
    /// their own. By the grid, as a splash goes.
    /// </summary>
    private void FreeFriendsBeside(int x, int y)
    {
        foreach (var side in Utils.straightSides)
            if (GetNearSlot(x, y, side) is { canBeCrush: true } near && near.GetBlock() is RescueFriend friend)
                friend.Rescue();
    }

    public void SetScore(int x, int y, ScoreType scoreType, int colorId, int addScoreBlockCount)
    {
        var game = GameMain.main;
        if (IsBossTurn() || scoreType == ScoreType.None || GetSlot(x, y) is not { } cell)
            return;

        var points =
            ScoreManager.Instance.GetScoreUnit(scoreType) + Math.Max(addScoreBlockCount, 0) * ScoreManager.baseBlockScore;
        if (!game.isBonusTime)
            points *= Math.Max(game.ComboCount, 1);
        game.Score += points;
        ScoreEffect.SetScoreEffect(points, cell.Node.Position, colorId);
    }

    private static bool IsBossTurn() => Level.target == GoalTarget.RescueVS && GameMain.main.currentTurn == VSTurn.CPU;

    private static void CrushTile(Slot cell, bool doPaintJelly)
    {
        if (Level.target == GoalTarget.Jelly)
        {
            if (doPaintJelly)
                cell.PaintJelly(decreaseCollect: true);
        }
        else if (!IsBossTurn())
            cell.RockCandyCrush();
    }

    /// <summary>
    /// A line bomb that would only sweep the line of the crush that hits it is swapped for one that sweeps across.
    /// </summary>
    private Chip TurnAcross(Chip chip, Slot cell, Side crushDir) => (chip, crushDir) switch
    {
        // One that is going off already must finish its own sweep.
        ({ destroing: true }, _) => null,
        (ColorHBomb, Side.Left or Side.Right) => AddPowerup(cell.x, cell.y, Powerup.ColorVBomb, OwnColour),
        (ColorVBomb, Side.Top or Side.Bottom) => AddPowerup(cell.x, cell.y, Powerup.ColorHBomb, OwnColour),
        _ => null,
    } ?? chip;
}
