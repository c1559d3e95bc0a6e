using System.Text.RegularExpressions;

namespace Velmora.Tests;

/// <summary>The design rules of the levels in content/levels.</summary>
public sealed class ShippedLevelsTests
{
    private const int FewestMoves = 15, MostMoves = 40, FewestOutlines = 60;

    /// <summary>The goals of which the boards hold a fixed stock, and the cell text of one such piece.</summary>
    private static readonly Dictionary<string, string> Stocked = new()
    {
        ["B"] = @":B[12]\b",
        ["J"] = @"^(?!0$|.*:J\b)",
        ["RB"] = @":RB\d\d",
        ["O1"] = @":O1\b",
        ["O2"] = @"^O2\.",
        ["O4"] = "^O4",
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
            var goals = level.collectBlocks.Where(goal => goal.count > 0).ToList();
            Assert.True(level.moveCount is >= FewestMoves and <= MostMoves, $"Level {level.gid} has {level.moveCount} moves.");
            Assert.True(goals.Count > 0 && goals.DistinctBy(goal => goal.blockType).Count() == goals.Count,
                $"Level {level.gid} needs goals, each of another kind.");
            Assert.All(goals, goal => Assert.True(CanBeMet(level, goal), $"Level {level.gid} cannot give {goal.GetJsonFormat()}."));
        });

        Assert.Distinct(levels.Select(level => string.Join(',', Cells(level))));
        var outlines = levels.Select(level => string.Concat(level.listBoardData[0].slots.Cast<bool>())).Distinct();
        Assert.InRange(outlines.Count(), FewestOutlines, levels.Count);
    });

    [Fact]
    public void EachTutorialPageOpensOnTheLevelThatIntroducesItsSubject() => Sandbox.Play(game =>
    {
        const int PairsPage = 4, BlockersPage = 5;
        var levels = Shipped(game);
        var opensAt = ServerDataTable.TutorialOpenLevel;
        Assert.Equal(opensAt.Where(gid => gid > 0).Distinct().Order(), opensAt);
        Assert.Equal(levels.First(level => Count(level, Stocked["O2"]) > 0).gid, opensAt[BlockersPage]);

        CollectBlockType?[] made =
            [null, CollectBlockType.MakeVBomb, CollectBlockType.MakeSimpleBomb, CollectBlockType.MakeRainbowChip, null];
        foreach (var (page, special) in made.Index())
        {
            game.ClearStage().OpenLevel(opensAt[page]);
            game.Settle();
            var board = BoardManager.main.boardData;
            BoardPosition[] swap = [new(board.tutorial1X, board.tutorial1Y), new(board.tutorial2X, board.tutorial2Y)];
            var taught = GameMain.main.FindMoves(false).First(move => swap.Contains(move.From) && swap.Contains(move.To));
            Assert.Equal((page == PairsPage, special), (taught.solution is null, new Forecast(taught).Made.FirstOrDefault()?.Goal));
        }
    });

    private static List<MapData> Shipped(Session game)
    {
        game.ClearStage();
        return [.. Enumerable.Range(1, ServerDataTable.MAX_LEVEL).Select(gid => new MapData(gid))];
    }

    private static IEnumerable<string> Cells(MapData level) =>
        level.listBoardData.SelectMany(board => board.GetBoardJsonFormat(level.target).Split(','));

    private static int Count(MapData level, string pattern) => Cells(level).Count(cell => Regex.IsMatch(cell, pattern));

    private static bool CanBeMet(MapData level, MapDataCollectBlock goal)
    {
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

        bool HasStartAndExit() => Count(level, ":GS?:.*BDS") > 0 && Count(level, ":BDE") > 0;
    }
}
