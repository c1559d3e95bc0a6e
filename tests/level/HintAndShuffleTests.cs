/*
 * Covers what a level does while the player does nothing: it hints at a move, shuffles a board
 * that has none, and should hardly allocate memory. Time is advanced by the tests themselves, so
 * each wait is exact.
 */
using static Velmora.Tests.LevelScripts;

namespace Velmora.Tests;

public sealed class HintAndShuffleTests
{
    [Fact]
    public void AnIdleBoardPointsOutItsBestMoveUntilItIsTouched() => Sandbox.Play(game =>
    {
        // Two moves are open: 45 to 44 makes a row of five, 61 to 60 only a row of three. The hint
        // must choose the five.
        game.PlayStill($"{Match} 24=r 64=r 70=r 80=r 61=r");
        game.Pass(7);
        Assert.Equal("", Hinted());
        game.Pass(1);
        // The chip at 45 is marked rather than the one at 44, since 45 is the one that completes
        // the row.
        Assert.Equal("24 34 45 54 64", Hinted());
        game.Click(Session.ScreenPointOf(StillBoard.At("00")));
        game.Step();
        Assert.Equal("", Hinted());

        static string Hinted() => Cells(at => ChipAt(at)!.Node.Scale != Chip.baseScale);
    });

    [Fact]
    public void ADeadBoardIsShuffledIntoOneWithAMoveAndNoMatch() => Sandbox.Play(game =>
    {
        // The two holes and the jailed chip must stay where they are while the rest is shuffled.
        var level = game.PlayStill("08=_ 88=_ 44=r:O1");
        var jailed = ChipAt("44");
        game.PassUntil(() => level.shuffleOccurredCount == 1);
        game.Pass(1);
        Assert.NotEmpty(level.FindMoves(false));
        Assert.Equal(("08 88", jailed, 0, 30), (Holes(), ChipAt("44"), level.Score, level.MoveCount));
        Assert.All(GameMain.ChipsOnBoard(), chip => Assert.Equal(chip.Slot!.Node.Position, chip.Node.Position));

        // Two special chips side by side can be swapped without a match, so this board is not
        // dead.
        level = game.PlayStill("00=rH 01=rB");
        game.Pass(3);
        Assert.Equal(0, level.shuffleOccurredCount);
    });

    [Fact]
    public void WhereNoShuffleHelpsTheBoosterGivesUpAndTheAutomaticOneLoses() => Sandbox.Play(game =>
    {
        // The rainbow could be swapped with its neighbour, so it is replaced by a line bomb to
        // leave no move. The list was taken earlier, hence its fifth entry is renewed.
        var level = game.Play(new("r g b y N0W"));
        var before = GameMain.ChipsOnBoard().ToList();
        BoardManager.main.AddPowerup(4, 0, Powerup.ColorHBomb, 4);
        before[4] = ChipAt("40")!;
        // Holds the automatic shuffle back while the booster runs; setting it to 0 below lets that
        // shuffle come and fail.
        level.shuffleOrder = int.MaxValue;
        game.Settle();
        var shuffle = level.Run(level.ShuffleBooster());
        game.PassUntil(() => shuffle.IsDone);
        Assert.Equal(before, GameMain.ChipsOnBoard());
        Assert.True(ControlAssistant.AcceptsMove && !level.DidBoosterShuffle);

        level.shuffleOrder = 0;
        game.PassUntil(() => level.failReason == GameFailResultReason.ShuffleLimit);
    });

    [Fact]
    public void ARestingBoardAllocatesNothingPerFrame() => Sandbox.Play(game =>
    {
        game.Play(new(StillBoard.With($"{Match} 00=rB 88=N0W 80=bH")));
        game.Pass(12);
        var allocatingSteps = Enumerable.Range(0, 600).Count(_ =>
        {
            // This counter only grows and covers this thread alone, so neither a collection nor
            // another thread disturbs the comparison.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            return GC.GetAllocatedBytesForCurrentThread() > before;
        });

        // The services beside the level wake every few seconds.
        Assert.InRange(allocatingSteps, 0, 8);
    });
}
