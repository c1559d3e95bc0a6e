namespace Velmora.Tests;

/// <summary>Falling, sliding and refilling.</summary>
public sealed class BoardFlowTests
{
    private const string SixColours = "1,1,1,1,1,1";

    /// <summary>The most game time that a board may take to come to rest after a move, a second of stillness included.</summary>
    private const float SoonAfterAMove = 20;

    private static BoardManager Board => BoardManager.main;

    [Theory]
    [InlineData("_:G|_|_", "02", "3 2 1")]
    [InlineData("_:DU|_:DU|_:G:DU", "00", "1 2 3")]
    [InlineData("_:G:DR _:DR _:DR", "00", "3 2 1")]
    [InlineData("_:DL _:DL _:G:DL", "20", "1 2 3")]
    [InlineData("_:G:DR:TN1 _:TN3|# _:TN2", "01", "3 2 1")]
    public void AGeneratorFillsItsLaneInTheOrderOfItsList(string picture, string at, string colours) => Sandbox.Play(game =>
    {
        Play(game, picture, $"{at}=N1:N2:N3");
        Assert.Equal(colours, Shown());
    });

    [Theory]
    [InlineData("r #|b _", "- 5 1")]
    [InlineData("r:DDL #|b _", "1 5 -")]
    [InlineData("r #|b:WV _", "1 5 -")]
    [InlineData("r g|b _", "1 - 5 4")]
    [InlineData("r g:O1|b _", "- 4 5 1")]
    [InlineData("r|_|_:WH", "- 1 -")]
    [InlineData("r:TN2 #|b _", "1 5 -")]
    public void AChipSlidesOnlyIntoAnOpenCellThatNothingFeeds(string picture, string colours) => Sandbox.Play(game =>
    {
        Play(game, picture);
        Assert.Equal(colours, Shown());
    });

    [Theory]
    [InlineData("G", "00=N0L", ChipType.SimpleChip)]
    [InlineData("G", "00=N9", ChipType.SimpleChip)]
    [InlineData("GS", "GS|00=N1-0:N2B-7", ChipType.SimpleBomb)]
    [InlineData("GS", "", ChipType.SimpleChip)]
    public void AGeneratorDropsWhatItsListSaysOrElseAPlainChip(string token, string drops, ChipType kind) => Sandbox.Play(game =>
    {
        Play(game, $"_:{token}", drops);
        Assert.Equal(kind, Board.GetSlot(0, 0)!.GetChip()!.chipType);
    });

    [Fact]
    public void AColumnUnderAGeneratorIsNotFilledFromTheSides() => Sandbox.Play(game =>
    {
        Play(game, "r:G g:G b:G|y p y|o g o", "12=N1:N6:N4");
        for (var y = 0; y < 3; y++)
            Board.GetSlot(1, y)!.GetChip()!.HideChip(false);
        game.Pass(2);
        Assert.Equal("1 4 5 3 6 3 2 1 2", Shown());
    });

    [Fact]
    public void DropDirectionsThatLeadRoundHoldTheirChipsStill() => Sandbox.Play(game =>
    {
        Play(game, "r|_:DU");
        Assert.Equal(("1 -", 0), (Shown(), GameMain.main.gravity));
    });

    [Theory]
    [InlineData("r:DR r|_:DU", "1 1 -")]
    [InlineData("_ _|_:DU _|r:DU _:DU", "- - 1 - - -")]
    public void ChipsComeToRestWhereFallsAndSlidesLeadRound(string picture, string colours) => Sandbox.Play(game =>
    {
        // The first circle holds two chips, each in the way of the other; the second passes two cells that drop into each other.
        Play(game, picture);
        Assert.Equal((colours, 0), (Shown(), GameMain.main.gravity));
    });

    [Fact]
    public void TheLastPauseOfACellCounts() => Sandbox.Play(game =>
    {
        Play(game, "r|b");
        var cell = Board.GetSlot(0, 0)!;
        cell.PauseGravity(0.5f);
        cell.PauseGravity(2);
        cell.GetChip()!.HideChip(false);
        game.Pass(1.5f);
        Assert.Equal("1 -", Shown());

        cell.PauseGravity(0);
        game.Pass(3);
        Assert.Equal("1 -", Shown());

        cell.ResumeGravity();
        game.Pass(1);
        Assert.Equal("- 1", Shown());
    });

    [Theory]
    [InlineData("50,50,0,0,0,0", "")]
    [InlineData("2925,25,25,0,0,0", "")]
    [InlineData("80,10,10,0,0,0", "")]
    [InlineData("20,20,20,20,20,0", "N1-100")]
    [InlineData("20,20,20,20,20,0", "N1H-100")]
    [InlineData("20,20,20,20,20,0", "N1V-100")]
    [InlineData("20,20,20,20,20,0", "N1B-1")]
    public void ABoardThatWouldChainForEverComesToRestSoon(string weights, string drop) => Sandbox.Play(game =>
    {
        // Each would chain without end once a swap starts it: the first three by their colours, the last four from generators
        // that drop only red, whose bombs would also set off the next ones for ever.
        var generator = drop == "" ? "G" : "GS";
        var top = string.Join(' ', Enumerable.Repeat($".:{generator}", MapData.MaxWidth));
        var drops = drop == "" ? "" : string.Join(',', Enumerable.Range(0, MapData.MaxWidth).Select(x => $"GS|{x}8={drop}"));
        var level = PlayFullBoard(game, top, ". . . . . . . . .", weights, drops);
        var move = level.FindMoves(false)[0];
        ComesToRestSoonAfter(game, level, move.From, move.To);
    });

    [Fact]
    public void ARainbowGeneratorBesideALineBombGeneratorComesToRestSoon() => Sandbox.Play(game =>
    {
        // The rainbow throws at red, and so sets off the red line bombs at the right, which sweep the top row, where they set
        // off the next rainbow: each throw takes seconds, so the counts of matches and blasts would be reached only after minutes.
        const string Top = ".:GS .:G .:G .:G .:G .:G .:G .:GS .:G";
        var level = PlayFullBoard(game, Top, "N0W r . . . . . . .", "25,25,25,25,0,0", "GS|08=N0W-100,GS|78=N1H-100");
        ComesToRestSoonAfter(game, level, new(0, 0), new(1, 0));
    });

    /// <summary>Plays a 9 x 9 board of random chips below its top row and above its bottom row, once it has come to rest.</summary>
    private static GameMain PlayFullBoard(Session game, string top, string bottom, string weights, string drops)
    {
        var rows = Enumerable.Repeat(". . . . . . . . .", MapData.MaxHeight - 2).Prepend(top).Append(bottom);
        var level = game.Play(new LevelSketch(string.Join('\n', rows)) { Weights = weights, Drops = drops, Goals = "N6:99", Moves = 5 });
        game.PassUntil(StaysStill(), SoonAfterAMove);
        return level;
    }

    /// <summary>Swaps two chips, and waits for the board to rest. Between two matches of a chain it may be still for a step.</summary>
    private static void ComesToRestSoonAfter(Session game, GameMain level, BoardPosition from, BoardPosition to)
    {
        game.Swipe(from, to);
        var still = StaysStill();
        game.PassUntil(() => level.usedMoveCount == 1 && still(), SoonAfterAMove);
    }

    private static Func<bool> StaysStill()
    {
        var stillSteps = 0;
        return () => (stillSteps = ControlAssistant.AcceptsMove ? stillSteps + 1 : 0) > Clock.StepsPerSecond;
    }

    /// <summary>
    /// Plays a picture whose rows are parted by bars, beside a special pair that keeps the level from being shuffled.
    /// </summary>
    private static void Play(Session game, string picture, string drops = "")
    {
        var rows =
            picture.Split('|').Select(row => row + string.Concat(Enumerable.Repeat(" #", 7 - row.Split(' ').Length))).ToArray();
        rows[0] += " rH bH";
        game.Play(new LevelSketch(string.Join('\n', rows)) { Drops = drops, Weights = SixColours, Refills = false });
        game.Pass(2);
    }

    /// <summary>The picture's colour digits in reading order, with a dash for an empty cell.</summary>
    private static string Shown() => string.Join(' ', Board.Cells.Where(cell => cell.x < 7).OrderByDescending(cell => cell.y)
        .Select(cell => cell.GetChip() is { } chip ? $"{chip.id + 1}" : "-"));
}
