/*
 * Checks how pointer input becomes a swap and when the swap counts as a move. Drags and taps go
 * through screen positions, so thresholds and timing are tested too, while Move and Swipe are used
 * where only the result matters. The last test replaces the input handler to drag a chain out of a
 * fruit box.
 */
using static Velmora.Tests.LevelScripts;

namespace Velmora.Tests;

public sealed class SwapTests
{
    [Fact]
    public void ADragSwapsWhenItIsLongEnoughAndTowardsTheNearerSide() => Sandbox.Play(game =>
    {
        // 29 is just too short and 30 just enough. At 44 degrees the drag still means the cell
        // below; at 46 it means the one beside, where no match is made and so no move is used.
        foreach (var (length, degreesFromDown, moves) in new[] { (29, 0, 0), (30, 0, 1), (40, 44, 1), (40, 46, 0) })
        {
            var level = game.PlayStill(Match);
            var start = Session.ScreenPointOf(StillBoard.At("45"));
            game.Drag(start, start + new Vector2(0, -length).Turned(degreesFromDown));
            game.Settle();
            Assert.Equal((length, degreesFromDown, moves), (length, degreesFromDown, level.usedMoveCount));
        }
    });

    /// <summary>
    /// The pauses lie on either side of one second, after which the first tap no longer counts.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 1)]
    [InlineData(1.1f, 0)]
    public void ATapOnTheNeighbourSwapsWithinASecond(float pause, int moves) => Sandbox.Play(game =>
    {
        var level = game.PlayStill(Match);
        game.Click(Session.ScreenPointOf(StillBoard.At("45")));
        game.Pass(pause);
        game.Click(Session.ScreenPointOf(StillBoard.At("44")));
        game.Settle();
        Assert.Equal(moves, level.usedMoveCount);
    });

    [Fact]
    public void ASwapThatMatchesNothingOrTouchesABlockerCostsNothing() => Sandbox.Play(game =>
    {
        // The cover holds 45, so the usual match cannot be made. The chips at 70, 80 and 61 leave
        // a move on the board, which keeps a shuffle from moving anything.
        var level = game.PlayStill("34=r 54=r 45=r:O1 70=r 80=r 61=r");
        var before = GameMain.ChipsOnBoard().Select(chip => (chip, chip.Node.Position)).ToList();
        game.Move("00", "01");
        game.Move("45", "44");
        game.Move("44", "45");
        Assert.Equal(before, GameMain.ChipsOnBoard().Select(chip => (chip, chip.Node.Position)));
        // Only the swap of 00 and 01 counts as unmatched; the two that touch the covered chip are
        // not counted at all.
        Assert.Equal((30, 1), (level.MoveCount, AppEventManager.m_TempBox.GameUnMatchedMoveBlockCount));
    });

    [Fact]
    public void NoSecondSwapIsTakenUntilTheTurnHasSettled() => Sandbox.Play(game =>
    {
        var level = game.PlayStill("34=r 54=r 45=rH 70=r 80=r 61=r");
        game.Swipe();
        game.Pass(0.3f);
        // The row cleared by the line bomb is still being worked off, so this swap must be
        // ignored. The same swap is taken once the board has settled.
        game.Move("61", "60");
        Assert.Equal(1, level.usedMoveCount);
        game.Move("61", "60");
        Assert.Equal(2, level.usedMoveCount);
    });

    [Fact]
    public void AChainDraggedFromAFruitBoxTakesChipsOfOneColour() => Sandbox.Play(game =>
    {
        var level = game.PlayStill("11=r 21=r 31=b 44=N0W");
        var cell = BoardManager.main.GetSlot(0, 0)!;
        // The cell must be emptied before the box can move into it.
        cell.GetChip()!.HideChip(false);
        GamePools.PoolGameBlocks.Spawn(nameof(FruitsBox), cell.Node)!.Require<FruitsBox>().MoveTo(cell);
        ControlAssistant.main.inputEvent = ControlAssistant.main.ReadPointerWithFruitsBoxDrag;
        foreach (var at in "00 11 21 31".Split(' '))
        {
            Input.QueueMove(Session.ScreenPointOf(StillBoard.At(at)));
            // The button goes down only on the first cell, after the pointer has reached it, so
            // that the drag begins on the box.
            if (at == "00")
                Input.QueueKey(Key.MouseLeft, down: true);
            game.Step(2);
        }
        Input.QueueKey(Key.MouseLeft, down: false);
        game.Step(2);
        game.Settle();
        // 81 cells less the box's own and the two reds at 11 and 21. The blue chip at 31 is not
        // taken, though the pointer passed over it.
        Assert.Equal((78, 1), (GameMain.ChipsOnBoard().Count(), level.usedMoveCount));
        Assert.DoesNotContain(GameMain.ChipsOnBoard(), chip => chip.id == 0);
        Assert.False(cell.block);
    });
}
