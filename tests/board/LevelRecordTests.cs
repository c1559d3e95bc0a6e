/*
 * Checks how level-wide data is read and how a board gets its first chips. The early tests cover
 * mode parameters, goals and the stores that receive server rows. The later ones build a level
 * from a sketch, make it MapData.main, call InitForGamePlay and then FirstChipGeneration, and
 * inspect the chips array, where y 0 is the bottom row and -1 marks a cell without a coloured
 * chip.
 */
namespace Velmora.Tests;

public sealed class LevelRecordTests
{
    /// <summary>
    /// Each row is nine dots with spaces between. Cutting the last 7 characters removes the last
    /// four cells of the bottom row, which some tests replace with special ones.
    /// </summary>
    private static readonly string FullBoard = string.Join('\n', Enumerable.Repeat(". . . . . . . . .", 9));

    /// <summary>
    /// Parameters of other modes are dropped. An unreadable KeepShow becomes 0, a missing third
    /// Prob is filled with 34, and surplus numbers are cut off.
    /// </summary>
    [Theory]
    [InlineData(GoalTarget.Score, "ReducingMoveCount:3,Direction:2", "ReducingMoveCount:3,")]
    [InlineData(GoalTarget.BringDown, "KeepShow:x,Prob:50/50", "KeepShow:0,Prob:50/50/34")]
    [InlineData(GoalTarget.CollectCracker, "Prob:1/2/3/4,KeepShow", "KeepShow:0,Prob:1/2/3")]
    [InlineData(GoalTarget.RescueVS, "ThrowProb:1/2/3/4/5/6/7", "ThrowProb:1/2/3/4/5/6")]
    [InlineData(GoalTarget.Digging, "Direction:3", "Direction:3")]
    public void EachModeKeepsItsOwnParameters(GoalTarget mode, string text, string written) =>
        Assert.Equal(written, new LevelSketch(".") { Mode = mode, ModeParameters = text }.Build().GetParamJsonFormat());

    /// <summary>
    /// There are four places for goals. "junk" holds the second as Null and "B2:x" keeps its kind
    /// without a usable count, so later goals do not move up; neither is written back.
    /// </summary>
    [Fact]
    public void AMalformedGoalKeepsItsPlaceAndAFifthIsIgnored()
    {
        var level = new LevelSketch(".") { Goals = "N1:20,junk,O4:5,B2:x,J:9" }.Build();

        Assert.Equal(
            [CollectBlockType.NormalRed, CollectBlockType.Null, CollectBlockType.Crow, CollectBlockType.RockCandy],
            level.collectBlocks.Select(goal => goal.GetCollectBlockType()));
        Assert.Equal("N1:20,O4:5", level.GetCollectJsonFormat());
    }

    [Fact]
    public void TheStoresDropWhatBelongsNowhere() => Sandbox.Play(_ =>
    {
        // The second row for gid 3 must not replace the first, so 11 moves are expected. The last
        // two rows carry extreme map counts.
        MapData.ReceiveServerGameData(
        [
            new() { gid = 3, map_count = 2, move_count = 11 }, new() { gid = 3, move_count = 22 },
            new() { gid = 90, map_count = int.MaxValue }, new() { gid = 10005, map_count = -1 },
        ]);
        // With a map_count of 2, only mids 1 and 2 belong to gid 3, and gid 4 has no game row. The
        // boards arrive out of order.
        MapData.ReceiveServerMapData(
        [
            new() { gid = 3, mid = 2, road = "22:22" }, new() { gid = 3, mid = 0 }, new() { gid = 3, mid = 3 },
            new() { gid = 3, mid = 1, road = "11:11" }, new() { gid = 4, mid = 1 }, new() { gid = 90, mid = 1 },
            new() { gid = 10005, mid = 1 },
        ]);

        var level = new MapData(3);
        Assert.Equal((2, 11), (MapData.MaxEpisode, level.moveCount));
        // Each road starts with the digit of its mid, so gateEnterX shows which boards were kept
        // and that they are sorted by mid.
        Assert.Equal([1, 2], level.listBoardData.Select(board => board.gateEnterX));
    });

    /// <summary>
    /// One usable colour makes matches unavoidable, yet the fill must still end. The last case has
    /// two weights whose sum overflows an int, and a negative one.
    /// </summary>
    [Theory]
    [InlineData("20,20,20,0,0,0", true)]
    [InlineData("0,0,5,0,0,0", false)]
    [InlineData("2147483647,-4,2147483647,0,0,0", false)]
    public void TheFirstFillEndsAndWithEnoughColoursMakesNoMatch(string weights, bool isMatchless) => Sandbox.Play(_ =>
    {
        // The replaced cells are x 5 to 8 of the bottom row: the first three get no coloured chip
        // and "p" fixes colour 5.
        MapData.main = new LevelSketch(FullBoard[..^7] + "# O4 _ p") { Weights = weights }.Build();
        var board = MapData.main.CurrentMapBoardData;
        board.InitForGamePlay();
        board.FirstChipGeneration();

        Assert.Equal([-1, -1, -1, 5], Enumerable.Range(5, 4).Select(x => board.chips[x, 0]));
        // The bottom row is left out because it holds the special cells, whose -1 cannot index the
        // weights. Looking back to the left and down is enough to find each line once, at its far
        // end.
        foreach (var (x, y) in BoardPosition.ByRow.Where(at => at.y > 0))
        {
            var colour = board.chips[x, y];
            Assert.True(board.dropBlockProb[colour] > 0);
            Assert.False(isMatchless && x >= 2 && board.chips[x - 1, y] == colour && board.chips[x - 2, y] == colour);
            Assert.False(isMatchless && y >= 2 && board.chips[x, y - 1] == colour && board.chips[x, y - 2] == colour);
        }
    });

    /// <summary>
    /// With few or lopsided colours a purely random fill would often contain a line or a square, so
    /// these weights put the avoidance to work.
    /// </summary>
    [Theory]
    [InlineData("50,50,0,0,0,0")]
    [InlineData("2925,25,25,0,0,0")]
    [InlineData("0,0,0,90,10,0")]
    public void AnOpenBoardOfFewOrLopsidedColoursStartsWithoutALineOrASquare(string weights) => Sandbox.Play(_ =>
    {
        MapData.main = new LevelSketch(FullBoard) { Weights = weights }.Build();
        var board = MapData.main.CurrentMapBoardData;
        board.InitForGamePlay();
        // Many seeds are tried on one board, so the previous fill is wiped each time. The seed
        // goes into the failure message so that a bad fill can be repeated.
        for (var seed = 0; seed < 200; seed++)
        {
            Rng.Seed(seed);
            Array.Clear(board.chips);
            board.FirstChipGeneration();

            Assert.All(BoardPosition.ByRow, at => Assert.False(StartsASameColourShape(board.chips, at), $"seed {seed} at {at}"));
        }
    });

    [Fact]
    public void ABoardWhoseFillNeverRunsOutStartsAsItAlwaysHas() => Sandbox.Play(_ =>
    {
        MapData.main = new LevelSketch(FullBoard[..^7] + "# O4 _ p") { Weights = "20,20,20,0,0,0" }.Build();
        var board = MapData.main.CurrentMapBoardData;
        board.InitForGamePlay();
        // Seeding comes after InitForGamePlay, so only the draws of the fill count. Any change to
        // the number or order of those draws changes the expected grid.
        Rng.Seed(11);
        board.FirstChipGeneration();

        // The colours that the board has always started with for this seed, top row first.
        Assert.Equal(
            """
            1 2 1 2 2 1 2 0 2
            2 2 0 0 2 0 1 0 1
            2 1 1 0 0 1 0 1 0
            0 2 1 2 1 2 0 1 2
            0 2 2 0 0 1 1 2 0
            2 0 2 0 1 2 1 1 2
            1 0 1 1 2 1 0 2 0
            0 1 0 0 1 2 2 1 0
            1 0 1 2 2 - - - 5
            """,
            string.Join('\n', Enumerable.Range(0, 9).Reverse().Select(y => string.Join(' ', Enumerable.Range(0, 9).Select(x =>
                board.chips[x, y] < 0 ? "-" : $"{board.chips[x, y]}")))));
    });

    /// <summary>Whether the cell begins a line of three to its right or above it, or a square up and to its right.</summary>
    private static bool StartsASameColourShape(int[,] chips, BoardPosition at)
    {
        (int dx, int dy)[][] shapes = [[(1, 0), (2, 0)], [(0, 1), (0, 2)], [(1, 0), (0, 1), (1, 1)]];
        // A step that leaves the grid fails the pattern before chips is indexed, so a shape cut
        // off by the edge does not count.
        return shapes.Any(shape => shape.All(step => new BoardPosition(at.x + step.dx, at.y + step.dy) is { IsOnGrid: true } next
            && chips[next.x, next.y] == chips[at.x, at.y]));
    }
}
