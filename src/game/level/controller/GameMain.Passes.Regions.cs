/*
 * Turns or slides whole regions of the board, and marks and pops their cells. A pass first works
 * out one step per cell, and PossibleSteps empties that list if anything holds the region, so a
 * region moves as a whole or not at all. With steps in hand, WithPlayFrozen runs ChangeRegion,
 * which plays Turn or Slide and then refits markers, positions, neighbours and outline to the new
 * layout. Turn and Slide change the cell model themselves, so the refit has to come after them.
 */
namespace Velmora.Game.Level;

public sealed partial class GameMain
{
    private const float RegionPopScale = 1.2f;
    private const float QuarterTurn = 90;

    /// <summary>Each cell's step when the region slides, the leading edge first.</summary>
    public static List<FromToCoordinate> GetMovingPathEachSlot(MapDataMovingSlot region)
    {
        // Slide flips isMoveReverse, so the same region goes forth and back: a shift of (2, 0)
        // becomes (-2, 0) the next time.
        var way = region.isMoveReverse ? -1 : 1;
        var (dx, dy) = (way * (region.targetX - region.startX), way * (region.targetY - region.startY));
        // Sorting by the distance along the shift lets each cell step onto a place already left.
        // For a shift of (1, 0) over x = 0 to 2, the cell at 2 goes first, then 1, then 0.
        return [.. Places(region).OrderByDescending(at => at.x * dx + at.y * dy)
            .Select(at => new FromToCoordinate(at.x, at.y, at.x + dx, at.y + dy))];
    }

    public IEnumerator<Wait> DoScaleMovingBoard(MapDataMovingSlot region) =>
        PopRegion(region, Board.GetSlotPosition(region.Bounds.Left, region.Bounds.Top));

    public IEnumerator<Wait> DoScaleRotationBoard(MapDataRotationSlot region) =>
        PopRegion(region, Board.GetSlotPosition(region.centerX, region.centerY));

    private static IEnumerable<BoardPosition> Places(MapDataRegion region) =>
        BoardPosition.ByColumn.Where(at => region.Contains(at.x, at.y));

    private static List<Slot> CellsOf(MapDataRegion region) => [.. Board.Cells.Where(cell => region.Contains(cell.x, cell.y))];

    /// <summary>The steps of the cells that are there; none when the region has to stay still.</summary>
    private static List<FromToCoordinate> PossibleSteps(MapDataRegion region, IEnumerable<FromToCoordinate> path)
    {
        var steps = path.Where(step => Board.GetSlot(step.FromX, step.FromY)).ToList();
        // One refused step holds the whole region. A true result from IsInvalidCoordi is what lets
        // a step pass here. A target may hold a cell only if that cell belongs to the region,
        // since it will move away too.
        var isBlocked = steps.Exists(step =>
            IsAnchored(Board.GetSlot(step.FromX, step.FromY)!)
            || !Board.IsInvalidCoordi(step.ToX, step.ToY)
            || (Board.GetSlot(step.ToX, step.ToY) && !region.Contains(step.ToX, step.ToY)));
        // TrueForAll also holds for an empty list, so a region without cells ends up here, as does
        // a turn of a single cell onto itself.
        return isBlocked || steps.TrueForAll(step => (step.FromX, step.FromY) == (step.ToX, step.ToY)) ? [] : steps;
    }

    /// <summary>Whether something ties the cell to its neighbours.</summary>
    private static bool IsAnchored(Slot cell)
    {
        var (record, x, y) = (Board.boardData, cell.x, cell.y);
        // A wall is stored with one of the two cells it parts and ties both. A horizontal wall at
        // (4, 2) anchors (4, 2) and (4, 3); a vertical one anchors (4, 2) and (5, 2).
        return record.rail[x, y] || cell.block is Yarn || record.rescueGinerManSize[x, y] != RescueGingerManSize.Null
            || Board.listWall.Exists(wall =>
                wall && ((wall.x, wall.y) == (x, y) || (wall.x, wall.y) == (wall.h ? (x, y - 1) : (x - 1, y))));
    }

    /// <summary>A region that something holds still, or that would not change, has nothing to do.</summary>
    private static bool CanRegionMove(MapDataRegion region) => region switch
    {
        MapDataRotationSlot turning => TurnSteps(turning).Steps.Count > 0,
        MapDataMovingSlot sliding => PossibleSteps(sliding, GetMovingPathEachSlot(sliding)).Count > 0,
        _ => false,
    };

    private static (List<FromToCoordinate> Steps, Vector3 Centre) TurnSteps(MapDataRotationSlot region)
    {
        // Twice the centre, which for an even size lies between the cells.
        var (left, top, size, _) = region.Bounds;
        // Top is the highest y. For left 2, top 5 and size 2 the doubled centre is (5, 9), and a
        // clockwise turn sends (2, 5) to ((5 + 1) / 2, (9 + 1) / 2) = (3, 5), top left to top
        // right. Both doubled values are odd or even together, so the halving is exact.
        var (doubleX, doubleY) = (2 * left + size - 1, 2 * top - size + 1);
        var way = region.isClockwork ? -1 : 1;
        var steps = PossibleSteps(region, Places(region).Select(at => new FromToCoordinate(
            at.x, at.y, (doubleX - way * (2 * at.y - doubleY)) / 2, (doubleY + way * (2 * at.x - doubleX)) / 2)));
        return (steps, (Board.GetSlotPosition(left, top) + Board.GetSlotPosition(left + size - 1, top - size + 1)) / 2);
    }

    private IEnumerator<Wait> DoRotationBoardEachBoard(MapDataRotationSlot region)
    {
        var (steps, centre) = TurnSteps(region);
        var degrees = (region.isClockwork ? -1 : 1) * QuarterTurn;
        // ChangeRegion is an iterator, so nothing of it runs, not even the sound, until
        // WithPlayFrozen has let the pieces rest and frozen play. If the level is decided by then,
        // the region stays as it was.
        if (steps.Count > 0)
            yield return Run(WithPlayFrozen(ChangeRegion(SFXIndex.GameBoardRotate, Turn(region, steps, centre, degrees))));
    }

    private IEnumerator<Wait> DoMovingBoardEachBoard(MapDataMovingSlot region)
    {
        var steps = PossibleSteps(region, GetMovingPathEachSlot(region));
        if (steps.Count > 0)
            yield return Run(WithPlayFrozen(ChangeRegion(SFXIndex.GameBoardMove, Slide(region, steps))));
    }

    /// <summary>Shows the player which cells belong to a region, in place of the earlier markers.</summary>
    private static void MarkRegions()
    {
        var marker = SpawnStringGamePlaying.Get(SpawnStringGamePlayingType.MovableBoardEffect);
        foreach (var region in Board.boardData.Regions)
            region.ClearEffects();
        // Cells are looked up by their present coordinates, so this must follow any change to the
        // model.
        foreach (var region in Board.boardData.Regions)
            foreach (var cell in CellsOf(region))
                region.listEffects.Add(GamePools.PoolGamePlaying!.Spawn(marker, cell.Node)!);
    }

    /// <summary>Plays a region's motion, and then fits the board to its new shape.</summary>
    private IEnumerator<Wait> ChangeRegion(SFXIndex cue, IEnumerator<Wait> motion)
    {
        SoundSFX.Play(cue);
        Board.FadeBoardOutline(false);
        yield return Run(motion);

        MarkRegions();
        // The motions leave nodes where their tweens ended, so cells are put back on the grid
        // first and chips then take their cell's position.
        foreach (var cell in Board.Cells)
        {
            cell.SetPositionByGrid();
            cell.GetChip()?.Node.Position = cell.Node.Position;
        }
        Board.RefreshNearSlots();
        Board.DrawBoardOutline();
        Board.FadeBoardOutline(true);
    }

    /// <summary>The cells swing round the centre but stay upright, since they keep their drop directions.</summary>
    private static IEnumerator<Wait> Turn(MapDataRotationSlot region, List<FromToCoordinate> steps, Vector3 centre, float degrees)
    {
        // Nodes and arms are taken before the exchange, because the swing starts from the old
        // places and CellsOf selects by coordinates.
        var cells = CellsOf(region).Select(cell => (cell.Node, Arm: (cell.Node.Position - centre).AsVector2())).ToList();
        Board.ExchangeSlots(steps);

        // Lifted, or the corners would pass under the chips around them.
        cells.ForEach(cell => cell.Node.Layer = EffectLayer);
        yield return Tween.Value(0, 1, RoationBoardAnimationDuration, t =>
        {
            // The pop rises from 1 at t = 0 to 1.2 at t = 0.5 and falls back; OutBack overshoots,
            // so it briefly passes 1.2. The last frame is set to exactly 1, so no rounding stays
            // in the scale.
            var pop = t < 1 ? float.Lerp(1, RegionPopScale, Ease.OutBack.At(1 - Math.Abs(2 * t - 1))) : 1;
            foreach (var (node, arm) in cells)
            {
                // Arm and scale grow by the same factor, which keeps neighbouring cells touching.
                // The curves are applied here, so the tween itself has to run linearly.
                node.Position = centre + (arm.Turned(degrees * Ease.InOutQuad.At(t)) * pop).AsVector3();
                node.Scale = new(pop);
            }
        }, Board.slotGroup).Eased(Ease.Linear);
        cells.ForEach(cell => cell.Node.Layer = null);
    }

    private static IEnumerator<Wait> Slide(MapDataMovingSlot region, List<FromToCoordinate> steps)
    {
        var seconds = 0f;
        Board.CarryGenerators(steps);
        // Relies on the order from GetMovingPathEachSlot. The wait uses the time returned by the
        // last MoveSlot.
        foreach (var (fromX, fromY, toX, toY) in steps)
            seconds = Board.MoveSlot(fromX, fromY, toX, toY, BoardManager.MOVING_SLOT_TIME, Ease.InOutQuad);
        region.isMoveReverse = !region.isMoveReverse;
        yield return Wait.Seconds(seconds);
        yield return Wait.NextStep;
    }

    private IEnumerator<Wait> PopRegion(MapDataRegion region, Vector3 pivot)
    {
        var cells = CellsOf(region);
        var centre = Board.slotGroup!.Add(new Node("scale_center"));
        // Placed before the cells are attached, since moving it later would carry them along. They
        // return to the slot group before it is destroyed, or they would hang under a dead node.
        centre.Position = pivot;
        cells.ForEach(cell => cell.Node.SetParent(centre));
        yield return Run(Board.TweenScaleSlot(centre, Ease.OutQuad));
        cells.ForEach(cell => cell.Node.SetParent(Board.slotGroup));
        centre.Destroy();
    }
}
