/*
 * Plays small five-by-five levels in a sandbox and checks match shapes, splashes, goal counters,
 * line bombs and combo scores at the centre cell, (2, 2). Level builds the sketch, in which only
 * the centre and its left neighbour vary, and Crush hits the centre. A test has to play its level
 * before it uses Board or Crush, because both work on the current BoardManager.main.
 */
namespace Velmora.Tests;

/// <summary>Finding matches, and what a crush does to a cell.</summary>
public sealed class CrushTests
{
    private static BoardManager Board => BoardManager.main;

    /// <summary>
    /// Each pair of digits is the x and y of a cell that shares the centre's colour. The last case
    /// holds a two-by-two square and a separate cell, which make no match. The wall beside the
    /// centre is there in each case and must not break a run.
    /// </summary>
    [Theory]
    [InlineData("02 12", "3 h")]
    [InlineData("12 32 42", "4 h line")]
    [InlineData("02 12 32 42 23", "5 h rainbow")]
    [InlineData("02 12 20 21", "5 h v bomb")]
    [InlineData("12 42 11 21", null)]
    public void AMatchKnowsItsShapeAndCrossesWalls(string others, string? expected) => Sandbox.Play(game =>
    {
        game.Play(Level(".", ".:WV"));
        // The spaces keep the digits of neighbouring pairs from being read as another cell. The
        // remaining chips all share id 0, which does no harm because only the match at the centre
        // is analysed.
        foreach (var cell in Board.Cells)
            cell.GetChip()!.id = $"22 {others}".Contains($"{cell.x}{cell.y}") ? 5 : 0;

        var match = Board.GetSlot(2, 2)!.slotForChip.MatchAnaliz(cpuAI: false);
        Assert.Equal(expected, match is null ? null : $"{match.count}{Word(match.h, "h")}{Word(match.v, "v")}"
            + Word(match.itemBlock41Count > 0, "line") + Word(match.itemBlock51Count > 0, "rainbow")
            + Word(match.itemBlock33Count > 0, "bomb"));

        static string Word(bool holds, string word) => holds ? $" {word}" : "";
    });

    [Theory]
    [InlineData(".", true)]
    [InlineData(".:O1", false)]
    public void ACrushSplashesAcrossAWallUnlessItsCellIsCovered(string centre, bool splashes) => Sandbox.Play(game =>
    {
        game.Play(Level(centre, "O2.1:WV")).EventCounter();
        var crunky = Board.GetBlock(1, 2)!;

        // With includeChip off, the crush reports true only when the cover O1 takes the hit, which
        // is also when nothing splashes to the left.
        Assert.Equal(!splashes, Crush(includeChip: false));
        game.Pass(1.5f);
        Assert.Equal(splashes, crunky.destroying);
    });

    [Fact]
    public void RockCandyCountsWithItsLastLevel() => Sandbox.Play(game =>
    {
        // The array is kept and read again after each crush, so the test relies on the game
        // updating it in place.
        var missing = game.Play(Level(".:B2", goals: "B:2")).countOfEachTargetCount;

        // The first crush lowers the candy from level 2 to 1 and leaves the count at 2, the second
        // removes it, and the third finds nothing. The crushes run while the sequence is
        // enumerated, so enumerating it twice would crush more.
        Assert.Equal([2, 1, 1], Enumerable.Range(0, 3).Select(_ =>
        {
            Crush(includeChip: false);
            return missing[(int)CollectBlockType.RockCandy];
        }));
    });

    [Fact]
    public void AJellyLevelStartsWithoutAPresetTileAndPaintLowersBothCounters() => Sandbox.Play(game =>
    {
        var main = game.Play(Level(".", mode: GoalTarget.Jelly, goals: "J:1"));
        Crush(includeChip: false);

        Assert.True(main.IsGameSuccess(isPreValueCheck: true) && main.IsGameSuccess(isPreValueCheck: false));
    });

    /// <summary>
    /// A bomb hit along its own line turns: pH struck from the left goes off as a VBomb, but struck
    /// from the top it stays an HBomb. Its colour id, 5, is kept.
    /// </summary>
    [Theory]
    [InlineData("pH", Side.Left, ChipType.VBomb)]
    [InlineData("pH", Side.Top, ChipType.HBomb)]
    [InlineData("pV", Side.Bottom, ChipType.HBomb)]
    public void ALineBombSweepsAcrossTheCrushThatHitsIt(string bomb, Side direction, ChipType goesOff) => Sandbox.Play(game =>
    {
        game.Play(Level(bomb));
        Crush(includeChip: true, direction);

        var chip = Board.GetSlot(2, 2)!.GetChip()!;
        Assert.Equal((goesOff, 5, true), (chip.chipType, chip.id, chip.destroing));
    });

    [Fact]
    public void TheComboMultipliesTheScore() => Sandbox.Play(game =>
    {
        var main = game.Play(Level("."));
        main.ComboCount = 3;
        Board.SetScore(2, 2, ScoreType.Match3, 0, addScoreBlockCount: 2);

        Assert.Equal(300, main.Score);
    });

    private static bool Crush(bool includeChip, Side direction = Side.Null) =>
        Board.SlotCrush(2, 2, true, ScoreType.None, includeChip, 0, -1, direction, doPaintJelly: true, -1);

    /// <summary>
    /// The default goal of 999 is out of reach, so a few crushes cannot win the level. The last two
    /// weights are 0, which keeps colours 4 and 5 from dropping, so an id of 5 comes only from the
    /// test.
    /// </summary>
    private static LevelSketch Level(
        string centre, string left = ".", GoalTarget mode = GoalTarget.Score, string goals = "N1:999") => new($"""
        . .      .        . .
        . .      .        . .
        . {left} {centre} . .
        . .      .        . .
        . .      .        . .
        """) { Mode = mode, Goals = goals, Weights = "1,1,1,1,0,0" };
}
