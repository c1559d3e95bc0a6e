/*
 * Covers what happens between moves, when rails, crows, bags, slime, jars and moving regions take
 * their turn. A test lays out the pieces, hits some of them, then runs the passes with SkipTurn,
 * or with TurnEnd when it has to stop halfway and look at the frozen state. The expected cells are
 * lists of column and row digits.
 */
using static Velmora.Tests.LevelScripts;
using static Velmora.Tests.PieceScripts;

namespace Velmora.Tests;

public sealed class PassTests
{
    private static int Count<T>() => BoardManager.main.Cells.Count(cell => cell.block is T);

    [Fact]
    public void ARailCarriesChipsAndBlockersAndAJailKeepsHoldOfItsChip() => Sandbox.Play(game =>
    {
        // The rails form a ring, 01 to 11 to 21 and back to 01, so one turn moves every piece on
        // by one.
        game.PlayFixed("01=r:O1:RAIL1101 11=O2.1:RAIL2101 21=r:RAIL0101");
        var (jailed, free) = (ChipAt("01"), ChipAt("21"));
        game.SkipTurn();
        Assert.Equal(("11", "21"), (CellsWith<ChocolateJail>(), CellsWith<Crunky>()));
        Assert.Equal((jailed, free), (ChipAt("11"), ChipAt("01")));
        // The hold on the chip has to travel with the jail: 11 is now the one cell that keeps its
        // chip, and 01 is released.
        Assert.Equal("11", Cells(at => !BoardManager.main.GetSlot(at.x, at.y)!.slotGravity.Enabled));
    });

    [Fact]
    public void OfTwoCrowsOnlyOneGetsTheSingleChipEvenAcrossAWall() => Sandbox.Play(game =>
    {
        // Only 10 holds a chip and the cells around are removed, so both crows want the same one.
        // The crow from 00 trades places with it through the wall, and the other stays at 20.
        game.PlayFixed("00=O4:WV 10=r 20=O4 30=# 01=# 11=# 21=#");
        var chip = ChipAt("10");
        game.SkipTurn();
        Assert.Equal(("10 20", chip), (CellsWith<Crow>(), ChipAt("00")));
    });

    [Fact]
    public void AMagicalCrowTakesASpecialChipUnfiredButSparesGoalPieces() => Sandbox.Play(game =>
    {
        game.PlayFixed("00=O7 10=rB");
        game.SkipTurn();
        // Had the bomb gone off, there would be more holes than the crow's cell and the one it
        // took from.
        Assert.Equal(("00", "00 10"), (CellsWith<Crow>(), Holes()));

        game.PlayFixed("00=O7 10=N0O 01=O13.1:1");
        game.SkipTurn();
        Assert.Equal(2, GameMain.ChipsOnBoard().Count(chip => chip is OreoCracker or NumberChocolateChip));
    });

    [Fact]
    public void ABagShootsAtItsPaceButNotWhenStunnedOrAfterAJailWasBroken() => Sandbox.Play(game =>
    {
        game.PlayFixed("00=O6:O6.1.1 80=r:O1");
        // The bag shoots on turn two and would again on turn four, but the hit stuns it. On turn
        // five a jail is broken, which holds it back, so its next shot comes on turn six.
        Action[] turns = [() => { }, () => { }, () => { }, () => Hit("00"), () => Hit("80"), () => { }];
        // Select is lazy: the turns are played when the list is made below, once and in order.
        var jails = turns.Select(turn =>
        {
            turn();
            game.SkipTurn();
            return Count<ChocolateJail>();
        });
        Assert.Equal([1, 2, 2, 2, 1, 2], jails.ToList());
        Assert.Equal(IBlockType.PastryBag, BoardManager.main.boardData.blocks[0, 0]);
    });

    [Fact]
    public void PlayStaysFrozenUntilTheLastBagOrSlimeHasFinished() => Sandbox.Play(game =>
    {
        foreach (var kind in new[] { "O6", "O9" })
        {
            // The first wakes from a stun and so ends last; the last does nothing at all.
            var level = game.PlayFixed($"00={kind} 40={kind} 80={kind}");
            // Hit a turn early, so that this one wakes during the turn under test, while the one
            // at 80 is still stunned in it.
            Hit("00");
            game.SkipTurn();
            Hit("80");
            var covers = Count<ChipCover>();
            level.TurnEnd();
            game.PassUntil(() => !level.isPlaying);
            game.PassUntil(() => level.isPlaying);
            // Checked at the step when play resumes: the first and the middle piece have each
            // added one cover, and both must already be visible.
            Assert.Equal(covers + 2, BoardManager.main.Cells.Count(cell => cell.block is ChipCover
                && cell.block.Node.GetInChildren<Sprite>()!.Enabled));
        }
    });

    [Fact]
    public void ABagOrSlimeThatFinishesAfterTheResultLeavesPlayOff() => Sandbox.Play(game =>
    {
        foreach (var kind in new[] { "O6:O6.0.1", "O9" })
        {
            var level = game.PlayFixed($"00={kind}");
            game.SkipTurn();
            level.TurnEnd();
            game.PassUntil(() => !level.isPlaying);
            // The result arrives while play is frozen. The piece that finishes later must release
            // the drop lock without switching play back on.
            level.isGameResult = true;
            game.PassUntil(() => !level.isLockDrop, 10);
            Assert.False(level.isPlaying, kind);
        }
    });

    [Fact]
    public void SlimeCreepsOnFromItsChildrenAndPausesWhenOneIsCleared() => Sandbox.Play(game =>
    {
        game.PlayFixed("00=O9 01=# 11=# 21=# 31=#");
        game.SkipTurn();
        // Cell 20 doesn't touch the slime at 00, so the second child must have grown from the
        // first.
        Assert.Equal("10 20", CellsWith<GreenSlimeChild>());
        Hit("20");
        // Clearing a child costs the slime this turn. It fills 20 again on the next.
        game.SkipTurn();
        Assert.Equal("10", CellsWith<GreenSlimeChild>());
        game.SkipTurn();
        Assert.Equal("10 20", CellsWith<GreenSlimeChild>());
    });

    [Fact]
    public void AFullJarBurstsAtTheEndOfTheTurnAndSparesWhatHasChangedUnderItsDrops() => Sandbox.Play(game =>
    {
        // Only the bottom row is not safe.
        var board = string.Join(' ', BoardPosition.ByRow.Where(at => at.y is > 0 and < 7).Select(at => $"{at.x}{at.y}=#"));
        // Neighbouring cells differ by one in their digit sum, so they get different colours. Red
        // is left out, which lets id 0 stand for the spare move's three reds and the jar's drops.
        var safe = string.Join(' ', "07 17 27 37 47 57 67 87 08 18 28 38 48 58 78".Split()
            .Select(cell => $"{cell}={"ygbp"[(cell[0] + cell[1]) % 4]}:SAFE"));
        var level = game.PlayFixed($"{board} {safe} 00=O3.1 10=b 20=# 30=g 40=# 50=b 60=gB 70=b:O1 80=#");
        Hit("00");
        Hit("00");
        game.SkipTurn();
        // Two hits don't fill the jar: only the reds of the spare move are there.
        Assert.Equal("68 77 88", Cells(at => ChipAt(at)?.id == 0));

        Hit("00");
        level.TurnEnd();
        game.PassUntil(() => level.SpewingCandyFactoryCount > 0);
        game.Pass(0.5f);
        // Changes the target at 30 while its drop is in the air. The drop must then leave the bomb
        // alone, while 10 and 50 still turn red.
        BoardManager.main.AddPowerup(3, 0, Powerup.SimpleBomb, -1);
        game.Settle();
        Assert.Equal(("10 50 68 77 88", ChipType.SimpleBomb), (Cells(at => ChipAt(at)?.id == 0), ChipAt("30")!.chipType));
        // After bursting, the jar wants its full number of hits again.
        Assert.Equal(CandyFactory.CreateCount, ((CandyFactory)BlockAt("00")!).needCreateCandyCount);
    });

    [Fact]
    public void ATriggeredRegionTurnsItsCellsWholeUnlessSomethingHoldsIt() => Sandbox.Play(game =>
    {
        (string Rotation, string Cells, string Crunky)[] cases =
        [
            ("33:3C", "", "24"), ("33:3R", "", "42"), ("44:4C", "", "25"), ("11:3C", "", "22"),
            ("33:3C", "21=o:WH", "22"), ("33:3C", "23=o:RAIL2301", "22"), ("24:7C", "", "22"),
        ];
        foreach (var expected in cases)
        {
            // The blocker starts at 22, a corner of the first region. A clockwise turn takes it to
            // 24 and the reverse to 42. The size 7 region round 24 would begin at column -1, so it
            // stays put.
            game.PlayFixed($"{Match} 22=O2.3:DL {expected.Cells}", rotation: expected.Rotation);
            game.Move();
            // Only the blocker's cell is compared, but a failure prints the whole case.
            Assert.Equal(expected, expected with { Crunky = CellsWith<Crunky>() });
            var cell = CellAt(expected.Crunky);
            Assert.Equal((DropDirection.Left, BoardManager.main.GetSlotPosition(cell.x, cell.y)),
                (cell.DropDir, cell.Node.Position));
            // A turned cell must be linked to its new neighbours, not to those it had before.
            Assert.Same(BoardManager.main.GetSlot(cell.x + 1, cell.y), cell[Side.Right]);
        }
    });

    [Fact]
    public void ATriggeredRegionSlidesToAndFroButNotOverAnotherCell() => Sandbox.Play(game =>
    {
        game.PlayFixed("00=O2.3 20=#", moving: "0010:21");
        // The first hit slides the region right by one, into the gap at 20. Column 5 lies outside
        // it, so nothing moves. The last hit lands on 20, now part of the region, and sends it
        // back.
        foreach (var (hit, expected) in new[] { (1, "10"), (5, "10"), (2, "00") })
        {
            GameMain.main.TurnStart();
            BoardManager.main.SlotCrush(hit, 0, false, ScoreType.None, false, 0, -1, Side.Null, false, -1);
            game.SkipTurn();
            Assert.Equal(expected, CellsWith<Crunky>());
        }

        game.PlayFixed($"{Match} 33=O2.3", moving: "3444:12");
        game.Move();
        Assert.Equal("33", CellsWith<Crunky>());
    });

    [Fact]
    public void ARegionThatCannotMoveAddsNoTimeToTheTurn() => Sandbox.Play(game =>
    {
        // The same crush in each, and in the last two a triggered region that something holds still.
        int StepsOfATurn(string cells, string rotation = "", string moving = "")
        {
            game.PlayFixed(cells, rotation: rotation, moving: moving);
            GameMain.main.TurnStart();
            BoardManager.main.SlotCrush(3, 3, false, ScoreType.None, false, 0, -1, Side.Null, false, -1);
            // Read after the crush, so only the steps of the turn's end are counted.
            var start = Clock.Step;
            game.SkipTurn();
            return (int)(Clock.Step - start);
        }

        // The baseline has the same wall but no region, so a difference in steps can only come
        // from the held region.
        var plain = StepsOfATurn("21=o:WH");
        int[] held = [StepsOfATurn("21=o:WH", rotation: "33:3C"), StepsOfATurn("21=o:WH", moving: "3383:11")];
        Assert.Equal([plain, plain], held);
    });

    [Fact]
    public void AChameleonChangesColourAfterEveryMove() => Sandbox.Play(game =>
    {
        // The neighbours are removed so that the chameleon stays in 00 and can be read there
        // again.
        game.PlayFixed("00=N0R 10=# 01=#");
        var colour = ChipAt("00")!.id;
        game.SkipTurn();
        Assert.NotEqual(colour, ChipAt("00")!.id);
    });

    [Fact]
    public void ADiggingBoardScrollsWithPlayFrozenAndForgetsWhatLeaves() => Sandbox.Play(game =>
    {
        var first = StillBoard.With("34=r 54=r 45=r 00=O8.H3 08=O6:O6.9.1 18=O3.1");
        var level = game.Play(new(first, StillBoard.With("")) { Mode = GoalTarget.Digging, ModeParameters = "Direction:1" });
        level.TurnEnd();
        game.PassUntil(() => BoardManager.main.isProcessDigBoard);
        Assert.False(level.isPlaying || level.CanIGravity());
        game.Settle();
        // The earth rises three rows, from 00 to 03. The bag and the jar in row 8 are carried off
        // the top, so the board's lists must drop them.
        Assert.Equal("03", CellsWith<Dig>());
        Assert.Equal((0, 0), (BoardManager.main.listPastryBag.Count, BoardManager.main.listCandyFactory.Count));
    });
}
