/*
 * Follows the candy chip as it rolls, both when swapped with another piece and when crushed on its
 * own. The local Play builds a still board and swaps chosen chips for candies; a test then makes a
 * move or calls Roll, and the holes left show the path and the final burst.
 */
using static Velmora.Tests.LevelScripts;
using static Velmora.Tests.PieceScripts;

namespace Velmora.Tests;

public sealed class CandyTests
{
    [Fact]
    public void ACandyPairRollsTheWayOfTheSwapAndGoesOffWhereItStops() => Sandbox.Play(game =>
    {
        // The swap goes from 45 to 44, so the candy rolls down column 4 and stops in the bottom row.
        (string Other, Func<BoardPosition, bool> Cleared)[] cases =
        [
            ("rB", at => (at.x == 4 && at.y <= 5) || Math.Abs(at.x - 4) + at.y <= 2),
            ("rH", at => at.x == 4 || at.y == 0),
            ("r", at => at is (4, 5) || (Math.Abs(at.x - 4) <= 1 && at.y <= 4)),
        ];
        foreach (var (other, cleared) in cases)
        {
            // The plain "r" entry is really two candies, since the red at 44 is replaced as well.
            // That pair clears three columns instead of one.
            Play(game, $"44={other}", other == "r" ? ["45", "44"] : ["45"]);
            game.Move();
            Assert.Equal((other, Cells(cleared)), (other, Holes()));
        }

        Play(game, "44=N0W", ["45"]);
        game.Move();
        Assert.Equal(4, GameMain.ChipsOnBoard().Select(chip => chip.id).Where(id => id > 0).Distinct().Count());
    });

    [Fact]
    public void ACrushedCandyRollsUntilAPocketOrAnotherCandyTakesIt() => Sandbox.Play(game =>
    {
        // A diagonal crush is the one whose roll is not left to chance.
        Play(game, "22=O12", ["00"]);
        Roll(game);
        // The roll ends in the pocket at 22, which goes with it and counts one of the two wanted.
        Assert.Equal(("00 11 22", 1), (Holes(), Missing(CollectBlockType.PocketCandy)));

        Play(game, "33=#", ["00", "11"]);
        Roll(game);
        // The candy from 00 stops at 11 and sets off a wider roll. Cell 33, which the layout took
        // off the board, is listed too.
        Assert.Equal("00 02 11 13 20 22 31 33", Holes());
    });

    private static void Play(Session game, string cells, string[] candies)
    {
        game.PlayStill($"{SpareMove} {cells}", goals: "N0P:2");
        foreach (var cell in candies.Select(CellAt))
        {
            // The chip already in the cell has to go before the candy takes its place.
            cell.GetChip()?.HideChip(false);
            BoardManager.main.GetNewCandyChip(cell.x, cell.y, cell.Node.Position, false);
        }
        game.Pass(1);
    }

    private static void Roll(Session game)
    {
        ChipAt("00")!.DestroyChip(-1, Side.TopRight, false);
        game.Pass(4);
        // Fails if the board is still busy, so holes are not read in the middle of a roll.
        Assert.True(GameMain.main.CanIWait());
    }
}
