/*
 * Checks which special chip a match creates, which cells each chip or pair clears, and how they
 * act on number chocolates, move counts and pooled effects. The boards are still and never refill,
 * so the cells left empty show exactly what was crushed. Most moves bring the chip from 45 into
 * 44, which is why the expected cells are given around 44.
 */
using static Velmora.Tests.LevelScripts;

namespace Velmora.Tests;

public sealed class SpecialChipTests
{
    [Fact]
    public void AMatchMakesTheChipOfItsShapeWhereTheSwapEnded() => Sandbox.Play(game =>
    {
        (string Cells, string From, ChipType? Made, string Holes, int Score)[] cases =
        [
            (Match, "45", null, "34 44 54", 60),
            ($"{Match} 24=r", "45", ChipType.VBomb, "24 34 54", 180),
            ("42=r 43=r 45=r 54=r", "54", ChipType.HBomb, "42 43 45", 180),
            ("24=r 34=r 42=r 43=r 45=r", "45", ChipType.SimpleBomb, "24 34 42 43", 280),
            ($"{Match} 24=r 42=r 43=r", "45", ChipType.SimpleBomb, "24 34 42 43 54", 300),
            ($"{Match} 24=r 64=r", "45", ChipType.RainbowBomb, "24 34 54 64", 280),
            ($"{Match} 24=r 64=r 42=r 43=r", "45", ChipType.RainbowBomb, "24 34 42 43 54 64", 320),
        ];
        // A new chip fills 44, so 44 is a hole only after the plain match. Where shapes overlap
        // the longer line wins: the last case has a row of five and a column of three, and gives a
        // rainbow rather than a bomb.
        foreach (var expected in cases)
        {
            var level = game.PlayStill(expected.Cells, goals: "N0L:1");
            game.Move(expected.From);
            // The inputs are repeated on both sides so that a failure shows which board it was.
            Assert.Equal(expected, (expected.Cells, expected.From, ChipAt("44")?.chipType, Holes(), level.Score));
        }
    });

    [Fact]
    public void EachSpecialChipAndEachPairClearsExactlyItsCells() => Sandbox.Play(game =>
    {
        // By the distance from cell 44. A pair also empties 45, and a match the cells on either side.
        (string Cells, Func<int, int, bool> Cleared)[] cases =
        [
            ("34=r 54=r 45=rH", (_, dy) => dy == 0),
            ("34=r 54=r 45=rV", (dx, dy) => dx == 0 || (dx, dy) == (1, 0)),
            ("34=r 54=r 45=rB", (dx, dy) => dx + dy <= 2),
            ("44=rH 45=rH", (dx, dy) => dx == 0 || dy == 0),
            ("44=rV 45=rH", (dx, dy) => dx == 0 || dy == 0),
            ("44=rB 45=rB", (dx, dy) => dx <= 2 && dy <= 2),
            ("44=rH 45=rB", (_, dy) => dy <= 1),
            ("44=rB 45=rV", (dx, _) => dx <= 1),
            ("44=N0W 45=N0W", (_, _) => true),
        ];
        // For a single bomb dx + dy <= 2 is a diamond of 13 cells, while two bombs clear the full
        // square of 25. A vertical line bomb adds 54 and 34, the rest of the match that set it
        // off.
        foreach (var (cells, cleared) in cases)
        {
            var level = game.PlayStill(cells);
            game.Move();
            Assert.Equal((cells, Cells(at => cleared(Math.Abs(at.x - 4), Math.Abs(at.y - 4)))), (cells, Holes()));
            // One move is spent, even by the pair of rainbows that empties all 81 cells.
            Assert.Equal(29, level.MoveCount);
        }
    });

    [Fact]
    public void BlastsStopAtTheEdgeAndFireWhatTheyReach() => Sandbox.Play(game =>
    {
        game.PlayStill("00=rB 01=rB");
        game.Move("01", "00");
        // The square of two cells each way around 00, cut off by the corner: 9 cells remain of 25.
        Assert.Equal("00 01 02 10 11 12 20 21 22", Holes());

        // A line bomb that is hit along its own line fires across it.
        game.PlayStill("34=r 54=r 45=rH 74=bH");
        game.Move();
        Assert.Equal(Cells(at => at.y == 4 || at.x == 7), Holes());

        game.PlayStill("34=r 54=r 45=rH 74=N0W 00=r 88=r");
        game.Move();
        // The line along y = 4 reaches the rainbow at 74, which then takes the reds in both
        // corners. Red is the colour of the bomb that hit it.
        Assert.Equal(Cells(at => at is { y: 4 } or (0, 0) or (8, 8)), Holes());
    });

    [Fact]
    public void ARainbowClearsTheColourThatItIsSwappedWith() => Sandbox.Play(game =>
    {
        game.PlayStill("00=N0W 01=r 88=r 80=r 36=r");
        game.Move("00", "01");
        // All four reds go, wherever they lie, and the rainbow with them.
        Assert.Equal("00 01 36 80 88", Holes());

        game.PlayStill("44=N0W 45=rB 00=r 88=bB");
        game.Move();
        // The red at 00 goes off like a bomb, taking the six cells of its diamond that lie on the
        // board. The blue bomb at 88 fires too, with six cells of its own; the swapped pair clears
        // only 44 and 45.
        Assert.Equal("00 01 02 10 11 20 44 45 68 77 78 86 87 88", Holes());

        game.PlayStill("44=N0W 45=rV 00=r");
        game.Move();
        // The red at 00 may fire along its column or its row, so either result is accepted.
        Assert.Contains(Holes(),
            new[] { Cells(at => at is { x: 0 } or (4, 4 or 5)), Cells(at => at is { y: 0 } or (4, 4 or 5)) });
    });

    [Fact]
    public void ARainbowWithABombCrushesANumberChocolateSoThatTheNextOpens() => Sandbox.Play(game =>
    {
        var level = game.PlayStill("44=N0W 45=rB 00=O13.1:1 88=O13.2:2", goals: "O13:2");
        game.Move();
        // One of the two chocolates is gone and one is still to be collected.
        Assert.Equal(1, level.countOfEachTargetCount[(int)CollectBlockType.NumberChocolate]);
        Assert.IsType<NumberChocolateChip>(ChipAt("88"));
    });

    [Fact]
    public void ASpecialChipMadeOnASlimedNumberChocolateStillOpensTheNext() => Sandbox.Play(game =>
    {
        var level = game.PlayStill($"{Match} 00=O13.1:1 10=r 30=r 88=O13.2:2", goals: "O13:2");
        var chocolate = ChipAt("00")!;
        // Marks the chocolate as the chip moved last, so that the special chip of the coming match
        // is made in its cell.
        chocolate.movementID = level.GetMovementID();
        ChipCover.Lay<GreenSlimeChild>(BlockerTemplates.SlimeChild, "Slime", chocolate.Slot!).Initialize();
        // Turns this chip red, which completes the row from 00 to 30 without a swap.
        ChipAt("20")!.id = 0;
        game.Pass(2);
        Assert.IsType<ColorVBomb>(ChipAt("00"));
        Assert.IsType<NumberChocolateChip>(ChipAt("88"));
    });

    [Fact]
    public void APlusMoveChipIsSeenAndGivesFiveMoves() => Sandbox.Play(game =>
    {
        var level = game.PlayStill(Match);
        var chip = BoardManager.main.AddPowerup(3, 4, Powerup.Plus5Move, -1)!;
        game.Pass(1);
        Assert.True(chip.Node.GetInChildren<Sprite>()!.Enabled);
        game.Move();
        // 30 moves, less 1 for the swap, plus 5.
        Assert.Equal(34, level.moveCount);
    });

    [Fact]
    public void AChipTakenBackWhileItIsCreatedOrCrushedLeavesNothingBehind() => Sandbox.Play(game =>
    {
        var level = game.PlayStill(Match);
        var bomb = BoardManager.main.AddPowerup(0, 0, Powerup.SimpleBomb, 0)!;
        // The creation effect is the child added last. Hiding the bomb before it has finished must
        // return it to its pool as well.
        var creation = bomb.Node.Children[^1];
        Assert.True(GamePools.PoolGameBlocks.IsSpawned(creation));
        bomb.HideChip(false);
        Assert.False(GamePools.PoolGameBlocks.IsSpawned(creation));

        var (first, second) = (ChipAt("10")!, ChipAt("20")!);
        first.IsMatching = second.IsMatching = true;
        first.IsMatching = false;
        // Cleared twice on purpose: the counter stood at 2 and may drop only once, leaving the 1
        // that belongs to the second chip.
        first.IsMatching = false;
        first.HideChip(false);
        Assert.Equal((1, 0), (level.matching, level.gravity));
    });
}
