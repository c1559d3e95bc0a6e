/*
 * Loads the shipped levels and checks them against design rules: goals that can be met, distinct
 * boards, enough showings of each piece, working layouts, and tutorial pages that open on fitting
 * levels. Shipped supplies the levels. Most checks either search the cell texts through Count and
 * the Stocked patterns, or read the grids of each board directly. Faults yields one message for
 * each broken layout rule, so a single run reports them all together.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Velmora.Tests;

/// <summary>The design rules of the levels in content/levels.</summary>
public sealed class ShippedLevelsTests
{
    /// <summary>
    /// The move limits are inclusive. FewestOutlines counts distinct hole layouts over all levels,
    /// FewestShowings is the number of levels a piece must appear in, and HighestNumber limits the
    /// number chocolates of one level, summed over its boards.
    /// </summary>
    private const int FewestMoves = 15, MostMoves = 40, FewestOutlines = 60, FewestShowings = 3, HighestNumber = 9;

    /// <summary>The modes that a level can be won in.</summary>
    private static readonly GoalTarget[] Winnable =
        [GoalTarget.Score, GoalTarget.BringDown, GoalTarget.Jelly, GoalTarget.Digging, GoalTarget.CollectCracker];

    /// <summary>The goals of which the boards hold a fixed stock, and the cell text of one such piece.</summary>
    private static readonly Dictionary<string, string> Stocked = new()
    {
        ["B"] = @":B[12]\b",
        ["J"] = @"^(?!0$|.*:J\b)",
        ["RB"] = @":RB\d\d",
        ["O1"] = @":O1\b",
        ["O2"] = @"^O2\.",
        ["O4"] = "^O4",
        ["O5"] = @"^O5\b",
        ["O7"] = "^O7",
        ["O8"] = @"^O8\..*C1",
        ["O8.1"] = @"^O8\.G",
        ["O8.2"] = @"^O8\.S",
        ["O8.3"] = @"^O8\.B",
        ["O11"] = @"^O11\.",
        ["O13"] = @"^O13\.",
    };

    [Fact]
    public void EveryLevelHasGoalsThatCanBeMetAndABoardOfItsOwn() => Sandbox.Play(game =>
    {
        var levels = Shipped(game);
        Assert.Equal(MapData.LevelCount, levels.Count);
        Assert.All(levels, level =>
        {
            // Goal places with a count of 0 are unused and take no part in the checks.
            var goals = level.collectBlocks.Where(goal => goal.count > 0).ToList();
            Assert.True(level.moveCount is >= FewestMoves and <= MostMoves, $"Level {level.gid} has {level.moveCount} moves.");
            Assert.True(goals.Count > 0 && goals.DistinctBy(goal => goal.blockType).Count() == goals.Count,
                $"Level {level.gid} needs goals, each of another kind.");
            Assert.All(goals, goal => Assert.True(CanBeMet(level, goal), $"Level {level.gid} cannot give {goal.GetJsonFormat()}."));
        });

        // Whole levels are compared by their written cells, so two levels that differ in a single
        // cell pass here. The outline check below is stricter about variety, since it sees only
        // which cells of the first board exist.
        Assert.Distinct(levels.Select(level => string.Join(',', Cells(level))));
        var outlines = levels.Select(level => string.Concat(level.listBoardData[0].slots.Cast<bool>())).Distinct();
        Assert.InRange(outlines.Count(), FewestOutlines, levels.Count);
    });

    [Fact]
    public void EveryPieceThatWorksAppearsInSeveralLevels() => Sandbox.Play(game =>
    {
        var levels = Shipped(game);
        // Each name goes with a test for whether a level shows the piece. The names serve only to
        // tell which pieces are rare when the assertion fails.
        var shown = new Dictionary<string, Func<MapData, bool>>
        {
            ["rock candy"] = level => Count(level, Stocked["B"]) > 0,
            ["jails"] = level => Count(level, Stocked["O1"]) > 0,
            ["crunkies"] = level => Count(level, Stocked["O2"]) > 0,
            ["bring-downs"] = level => level.target == GoalTarget.BringDown,
            ["jelly"] = level => level.target == GoalTarget.Jelly,
            ["rescue figures"] = level => Count(level, Stocked["RB"]) > 0,
            ["crows"] = level => Count(level, Stocked["O4"]) > 0,
            ["caged friends"] = level => Count(level, Stocked["O5"]) > 0,
            ["magical crows"] = level => Count(level, Stocked["O7"]) > 0,
            ["pastry bags"] = level => Count(level, @"^O6\b") > 0,
            ["slime"] = level => Count(level, @"^O9\b") > 0,
            ["yarn"] = level => Count(level, @":YARN\b") > 0,
            ["drinks"] = level => Count(level, Stocked["O11"]) > 0,
            ["number chocolates"] = level => Count(level, Stocked["O13"]) > 0,
            ["crackers"] = level => level.target == GoalTarget.CollectCracker,
            ["factories"] = level => Count(level, @"^O3\.") > 0,
            ["digging"] = level => level.target == GoalTarget.Digging,
            ["chameleons"] = level => Count(level, "^N0R") > 0,
            ["rails"] = level => Count(level, ":RAIL") > 0,
            ["tunnels"] = level => Count(level, @":TN\d") > 0,
            ["walls"] = level => Count(level, @":W[HV]\b") > 0,
            ["drop directions"] = level => Count(level, @":D[RUL]L?\b") > 0,
            ["generator lists"] = level => Boards(level).Any(board => board.dicGeneratorSpecialDropBlock.Count > 0
                || board.dicGeneratorDropBlock.Values.Any(list => list.dropBlocks.Any(drop => !drop.IsRandom))),
            ["moving regions"] = level => Boards(level).Any(board => board.listMovingSlot.Count > 0),
            ["rotating regions"] = level => Boards(level).Any(board => board.listRotationSlot.Count > 0),
        };
        // These special chips count as shown when they are a goal, since players make them during
        // play and the cell text need not hold them.
        foreach (var special in (string[])["N0H", "N0V", "N0B", "N0W"])
            shown[special] = level => level.collectBlocks.Any(goal => goal.blockType == special && goal.count > 0);

        var rare = shown.Where(piece => levels.Count(piece.Value) < FewestShowings).Select(piece => piece.Key);
        Assert.Empty(rare);
    });

    [Fact]
    public void EveryPieceHasWhatItNeedsToWork() => Sandbox.Play(game =>
    {
        // For each table row this takes the largest value of any column but "step", the worst cut
        // in moves that the row can cause.
        var cuts = JsonNode.Parse(Content.ReadText("tables/DynamicBalance_Suc.json")!)!["dataArray"]!.AsArray()
            .Select(row => row!.AsObject().Where(column => column.Key != "step").Max(column => (int)column.Value!)).ToList();
        // Each row serves twenty levels: 1 to 20 use row 0 and 21 to 40 use row 1. Levels past the
        // end of the table use its last row.
        string[] faults = [.. Shipped(game).SelectMany(level => Faults(level, cuts[Math.Min((level.gid - 1) / 20, cuts.Count - 1)]))];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    });

    [Fact]
    public void EachTutorialPageOpensOnTheLevelThatIntroducesItsSubject() => Sandbox.Play(game =>
    {
        const int PairsPage = 4, BlockersPage = 5;
        var levels = Shipped(game);
        var opensAt = ServerDataTable.TutorialOpenLevel;
        // Sorting the distinct positive entries must give back the same list, so the opening
        // levels are positive, free of repeats and ascending.
        Assert.Equal(opensAt.Where(gid => gid > 0).Distinct().Order(), opensAt);
        Assert.Equal(levels.First(level => Count(level, Stocked["O2"]) > 0).gid, opensAt[BlockersPage]);

        // The index is the tutorial page and the value is the special chip that the taught move
        // makes, with null where it makes none.
        CollectBlockType?[] made =
            [null, CollectBlockType.MakeVBomb, CollectBlockType.MakeSimpleBomb, CollectBlockType.MakeRainbowChip, null];
        foreach (var (page, special) in made.Index())
        {
            // The stage is cleared between pages so that nothing of the last level remains, and
            // the board must settle before its moves are searched.
            game.ClearStage().OpenLevel(opensAt[page]);
            game.Settle();
            var board = BoardManager.main.boardData;
            BoardPosition[] swap = [new(board.tutorial1X, board.tutorial1Y), new(board.tutorial2X, board.tutorial2Y)];
            // The swap may be listed in either direction. First throws if the taught swap is not a
            // possible move at all.
            var taught = GameMain.main.FindMoves(false).First(move => swap.Contains(move.From) && swap.Contains(move.To));
            // Only the pairs page teaches a swap that works without a match, so only there is the
            // solution null.
            Assert.Equal((page == PairsPage, special), (taught.solution is null, new Forecast(taught).Made.FirstOrDefault()?.Goal));
        }
    });

    private static IEnumerable<string> Faults(MapData level, int largestCut)
    {
        var name = $"Level {level.gid}";
        if (!Winnable.Contains(level.target))
            yield return $"{name} is in a mode that cannot be won.";
        // Multiplying avoids integer division: with 20 moves a cut of 4 passes (20 > 20 is false)
        // and a cut of 5 does not.
        if (largestCut * 5 > level.moveCount)
            yield return $"{name} loses more than a fifth of its moves to a run of wins.";

        foreach (var board in Boards(level))
        {
            foreach (var (x, y) in BoardPosition.ByRow)
            {
                if (board.rescueGinerManSize[x, y] is var size and not RescueGingerManSize.Null)
                {
                    // A figure is anchored at its top left cell and reaches right and down: one 2
                    // wide and 3 high at (4, 5) needs cover on x 4 to 5 and y 3 to 5.
                    var cells = from dx in Enumerable.Range(0, Utils.GetRescueGingerManSizeWidth(size))
                                from dy in Enumerable.Range(0, Utils.GetRescueGingerManSizeHeight(size))
                                select (x + dx, y - dy);
                    if (!cells.All(cell => IsCover(board, cell)))
                        yield return $"{name} leaves the figure at ({x}, {y}) uncovered.";
                }
                // A caged friend is freed by a crush next to it, so at least one straight
                // neighbour must be on the grid and not a hole.
                if (board.blocks[x, y] == IBlockType.RescueFriend && !Utils.straightSides.Select(side =>
                        new BoardPosition(x + Utils.SideOffsetX(side), y + Utils.SideOffsetY(side))).Any(near =>
                        near.IsOnGrid && board.slots[near.x, near.y]))
                    yield return $"{name} cages a friend at ({x}, {y}) with no cell beside it to crush.";
            }
            // The fallback (-1, -1) stands for no loop; a default position could be mistaken for
            // the real cell (0, 0).
            if (BoardPosition.ByRow.FirstOrDefault(cell => FallsInALoop(board, cell.x, cell.y), new(-1, -1)) is { x: >= 0 } loop)
                yield return $"{name} drops chips round in a loop through ({loop.x}, {loop.y}).";

            foreach (var region in board.listMovingSlot)
            {
                // The start and target are top left corners and may lie in either order, so they
                // are sorted before the swept area is computed.
                var (left, right) = (Math.Min(region.startX, region.targetX), Math.Max(region.startX, region.targetX));
                var (top, bottom) = (Math.Max(region.startY, region.targetY), Math.Min(region.startY, region.targetY));
                // The sweep runs to the far side of the region at its last position. For "1454:21"
                // that is x 1 to 6 on row 4; without the region's own cells 1 and 2, cells 3 to 6
                // must be holes on the grid.
                var swept = from x in Enumerable.Range(left, right - left + region.width)
                            from y in Enumerable.Range(bottom - region.height + 1, top - bottom + region.height)
                            where !region.Contains(x, y)
                            select new BoardPosition(x, y);
                if (swept.Any(cell => !cell.IsOnGrid || board.slots[cell.x, cell.y]))
                    yield return $"{name} has a region at ({region.startX}, {region.startY}) with no holes to move into.";
            }
        }

        // The chocolates are numbered through all boards of the level. Sorted, they must read 1,
        // 2, 3 and so on without gaps or repeats; a level with none passes.
        var numbers = Boards(level).SelectMany(board => BoardPosition.ByRow
            .Where(cell => MapData.IsNumberChocolate(board.blocks[cell.x, cell.y]))
            .Select(cell => board.inOrder[cell.x, cell.y])).Order().ToList();
        if (numbers.Count > HighestNumber || !numbers.SequenceEqual(Enumerable.Range(1, numbers.Count)))
            yield return $"{name} numbers its chocolates {string.Join(' ', numbers)}.";

        if (level.target == GoalTarget.CollectCracker)
        {
            var board = level.listBoardData[0];
            var exits = BoardPosition.ByRow.Where(cell => board.bringDownGoal[cell.x, cell.y]).Select(cell => cell.y).ToList();
            // Without milk the highest row counts as 0, so an exit on row 0 is refused in that
            // case too.
            var milk = BoardPosition.ByRow.Where(cell => board.milkTile[cell.x, cell.y]).Select(cell => cell.y).DefaultIfEmpty(0);
            if (exits.Count == 0 || exits.Max() <= milk.Max())
                yield return $"{name} has no cracker exit above row 0 and above the milk.";
        }

        if (level.target == GoalTarget.Digging)
        {
            // Plain and special generators both count. The list is tested for being empty as well,
            // because All would hold for an empty one.
            var generators = level.listBoardData[0].dicGeneratorDropBlock.Keys
                .Concat(level.listBoardData[0].dicGeneratorSpecialDropBlock.Keys).ToList();
            if (level.SubMapCount < 2)
                yield return $"{name} has nothing to dig into.";
            if (generators.Count == 0 || !generators.All(cell => IsLeavingEdge(level.diggingScrollDirection, cell)))
                yield return $"{name} needs its generators on the edge where cells leave.";
            if (Boards(level).Any(board => BoardPosition.ByRow.Any(cell =>
                    board.wallsH[cell.x, cell.y] || board.wallsV[cell.x, cell.y] || board.rail[cell.x, cell.y])))
                yield return $"{name} scrolls walls or rails.";
        }
    }

    /// <summary>
    /// The grid test comes first because figures can reach over the edge, where indexing the arrays
    /// would throw. Any of the three covers is enough.
    /// </summary>
    private static bool IsCover(MapBoardData board, (int X, int Y) cell) =>
        new BoardPosition(cell.X, cell.Y).IsOnGrid && (board.rockCandyTile[cell.X, cell.Y] > 0
            || board.blocks[cell.X, cell.Y] == IBlockType.ChocolateJail
            || board.blocks[cell.X, cell.Y].ToString().StartsWith("SpriteDrink_"));

    /// <summary>Follows the drop directions from a cell until they leave the board or come back.</summary>
    private static bool FallsInALoop(MapBoardData board, int x, int y)
    {
        // Meeting a cell twice proves a loop, and the set ends the walk after at most one visit
        // per cell. With Right at (2, 3) and Left at (3, 3), the walk returns to (2, 3). A start
        // that only leads into a loop also gives true.
        HashSet<(int, int)> passed = [];
        while (new BoardPosition(x, y).IsOnGrid && board.slots[x, y])
        {
            if (!passed.Add((x, y)))
                return true;
            (x, y) = board.dropDirection[x, y] switch
            {
                DropDirection.Right => (x + 1, y),
                DropDirection.Left => (x - 1, y),
                DropDirection.Up => (x, y + 1),
                _ => (x, y - 1),
            };
        }
        return false;
    }

    /// <summary>
    /// Direction 1 stands for the top row, 2 for the bottom row, 3 for the right column and any
    /// other value for the left column.
    /// </summary>
    private static bool IsLeavingEdge(int direction, BoardPosition cell) => direction switch
    {
        1 => cell.y == MapData.MaxHeight - 1,
        2 => cell.y == 0,
        3 => cell.x == MapData.MaxWidth - 1,
        _ => cell.x == 0,
    };

    private static List<MapBoardData> Boards(MapData level) => level.listBoardData;

    private static List<MapData> Shipped(Session game)
    {
        game.ClearStage();
        return [.. Enumerable.Range(1, ServerDataTable.MAX_LEVEL).Select(gid => new MapData(gid))];
    }

    /// <summary>
    /// The cells are written out anew in the level's own mode, so the patterns meet the normalised
    /// token order, and tokens which that mode does not write are absent.
    /// </summary>
    private static IEnumerable<string> Cells(MapData level) =>
        level.listBoardData.SelectMany(board => board.GetBoardJsonFormat(level.target).Split(','));

    /// <summary>
    /// Counts cells, not matches, so a cell adds at most 1.
    /// </summary>
    private static int Count(MapData level, string pattern) => Cells(level).Count(cell => Regex.IsMatch(cell, pattern));

    private static bool CanBeMet(MapData level, MapDataCollectBlock goal)
    {
        // The order of the arms matters. "N3" looks up dropBlockProb[2] on the first board. "J"
        // reaches the stock count only in Jelly mode with some preset jelly, and then counts the
        // cells still unpainted. A code that is neither listed here nor in Stocked cannot be met.
        return goal.blockType switch
        {
            ['N', >= '1' and <= '6' and var colour] => level.listBoardData[0].dropBlockProb[colour - '1'] > 0,
            "N0H" or "N0V" or "N0B" or "N0W" => true,
            "N0D" => level.target == GoalTarget.BringDown && HasStartAndExit(),
            "N0O" => level.target == GoalTarget.CollectCracker && HasStartAndExit() && Count(level, "^O10") > 0,
            "J" when level.target != GoalTarget.Jelly || Count(level, @":J\b") == 0 => false,
            "B" when level.target == GoalTarget.Jelly => false,
            var code => Stocked.TryGetValue(code, out var piece) && Count(level, piece) >= goal.count,
        };

        // The start mark must share a cell with a generator and follow it in the text; the exit
        // may be in any cell.
        bool HasStartAndExit() => Count(level, ":GS?:.*BDS") > 0 && Count(level, ":BDE") > 0;
    }
}
