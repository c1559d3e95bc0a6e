/*
 * Exercises board blockers: how hits wear them down, when they leave and what they add to the
 * goals. A test builds a small board from cell codes such as "33=O2.3", where the two digits are
 * column and row, then hits cells directly or plays a move, lets game time pass and compares the
 * cells that still hold a blocker with a list such as "00 10". The lookups read the board in play,
 * so the level has to be started first. Lay adds pieces after that, and ForbidSlides keeps falls
 * to straight columns.
 */
using static Velmora.Tests.LevelScripts;
using static Velmora.Tests.PieceScripts;

namespace Velmora.Tests;

public sealed class BlockerTests
{
    /// <summary>
    /// Colour ids as the crush calls take them. A test that doesn't care about colour passes -1
    /// instead.
    /// </summary>
    private const int Red = 0, Blue = 4;

    [Fact]
    public void AMatchTakesOneLayerOffWhatItTouchesButYarnTakesEveryHit() => Sandbox.Play(game =>
    {
        // An L of reds round 33, which touches two of them.
        const string Corner = "24=r 34=r 42=r 43=r 45=r";
        // The match fills 44, so both 34 and 43 border the block at 33. It still drops only from 3
        // to 2, because one match counts once here.
        game.PlayFixed($"{Corner} 33=O2.3");
        game.Move();
        Assert.Equal(2, ((Crunky)BlockAt("33")!).level);

        // The same two neighbours each take a hit off the button at 33, so 3 becomes 1.
        game.PlayFixed($"{Corner} 33=_:YARN.3 23=_:YARN 13=_:YARN.1");
        game.Move();
        Assert.Equal(1, ((Yarn)BlockAt("33")!).clothButtonLevel);
    });

    [Fact]
    public void AJailTakesTheCrushOfItsChipAndThenLetsItFall() => Sandbox.Play(game =>
    {
        // The goal asks for two jails, so breaking the one on the board leaves exactly 1 missing
        // and doesn't win the level.
        game.Play(new(StillBoard.With($"{SpareMove} 42=r 43=r 45=r:O1 54=r")) { Refills = false, Goals = "O1:2" });
        ForbidSlides();
        var prisoner = ChipAt("45")!;
        // Moving 54 into 44 completes column 4 from 42 to 45, with the jailed chip as its top end.
        // The three below it clear, which gives the freed chip room to fall under row 5.
        game.Move("54", "44");
        Assert.Equal((1, "", false), (Missing(CollectBlockType.ChocolateJail), CellsWith<ChocolateJail>(), prisoner.destroing));
        Assert.True(prisoner.Slot!.y < 5);
    });

    [Fact]
    public void ADrinkOpensOnlyToItsColourAndAWrongOneUsesUpTheEvent() => Sandbox.Play(game =>
    {
        game.PlayFixed("00=O11.5.H2", goals: "O11:2");
        var drink = (SpriteDrink)BlockAt("00")!;
        Hit("00", Red);
        // Calling the block directly stays within the event that the red hit began, so even the
        // right colour is refused and the level stays 2. The next Hit counts as a new event.
        drink.BlockCrush(Blue, -1);
        Assert.Equal(2, drink.Level);

        Hit("00", Blue);
        Assert.Equal(IBlockType.SpriteDrink_5_HP1, drink.blockType);
        // One level is left, yet two forced crushes follow: the goal must drop by one only, from 2
        // to 1.
        drink.CrushByForce();
        drink.CrushByForce();
        Assert.Equal((null, 1), (BlockAt("00"), Missing(CollectBlockType.CarbonatedDrink)));
    });

    [Fact]
    public void NumbersOpenInOrderAndEachOnlyOnce() => Sandbox.Play(game =>
    {
        // Number 1 lies in the coming match, and 2 and 3 wait as blocks. Clearing 1 turns 2 into a
        // chip and leaves 80 closed, with 3 - 1 = 2 still to collect.
        var level = game.PlayFixed("34=O13.1:1 54=r 45=r 00=O13.1:2 80=O13.1:3", goals: "O13:3");
        Assert.Equal("00 80", CellsWith<NumberChocolateBlock>());
        game.Move();
        Assert.Equal(("80", 2), (CellsWith<NumberChocolateBlock>(), Missing(CollectBlockType.NumberChocolate)));

        level.ActiveNumberChocolate(3);
        var chip = ChipAt("80");
        // Asking for number 3 again must not replace the chip, so the check compares the object
        // itself and not just its kind.
        level.ActiveNumberChocolate(3);
        Assert.Same(chip, ChipAt("80"));
    });

    [Fact]
    public void YarnUnravelsToTheNextButtonWhichGoesWithItsLastPath() => Sandbox.Play(game =>
    {
        game.PlayFixed("00=_:YARN.1 10=_:YARN 20=_:YARN.3 21=_:YARN 22=_:YARN.1");
        Hit("10");
        Hit("00");
        game.Pass(3);
        Assert.Equal("20 21 22", CellsWith<Yarn>());
        // The button at 20 has taken no hit of its own and wants three, but 21 is the last path it
        // holds, so it goes when 22 unravels.
        Hit("22");
        game.Pass(3);
        Assert.Equal("", CellsWith<Yarn>());
    });

    [Fact]
    public void YarnLeavesNothingBehindHoweverTheHitsCross() => Sandbox.Play(game =>
    {
        const string Cross = "01=_:YARN.1 11=_:YARN 21=_:YARN 31=_:YARN.2 10=_:YARN.1 12=_:YARN 13=_:YARN.1 32=_:YARN.1";
        // The gaps run from hits at the same instant to hits far apart, so one path can start to
        // unravel while another is still at it. The buttons at 13 and 32 are not hit and must
        // vanish too.
        foreach (var gap in new[] { 0, 0.1f, 0.3f, 0.6f, 0.9f, 2 })
        {
            game.PlayFixed(Cross);
            foreach (var button in new[] { "01", "31", "31", "10" })
            {
                // An earlier unravelling may already have taken the button away, hence the null
                // check.
                BlockAt(button)?.BlockCrush(-1, -1);
                game.Pass(gap);
            }
            game.Pass(4);
            Assert.Equal((gap, ""), (gap, CellsWith<Yarn>()));
        }
    });

    [Fact]
    public void EarthGivesUpWhatItHides() => Sandbox.Play(game =>
    {
        (string Earth, string Holes, int Moves)[] cases =
        [
            ("O8.H1", "00", 30),
            ("O8.H1.B1", "00 01 02 10 11 20", 30),
            ("O8.H1.B2", "00", 35),
            ("O8.H1.B3", Cells(at => at.x == 0), 30),
        ];
        foreach (var expected in cases)
        {
            var level = game.PlayFixed($"00={expected.Earth}");
            Hit("00");
            game.Pass(3);
            // Levels start with 30 moves, so 35 means the find added five. B1 opens the cells
            // within two steps of 00, and B3 opens column 0.
            Assert.Equal(expected, (expected.Earth, Holes(), level.MoveCount));
        }
    });

    [Fact]
    public void TheLastMoveWinsByWhatItDigsUp() => Sandbox.Play(game =>
    {
        // The only move is already spent when the earth opens, so the finds must be counted before
        // the level is judged lost.
        game.PlayFixed($"{Match} 33=O8.H1.C1 53=O8.S1.T1", goals: "O8:1,O8.2:1", moves: 1);
        game.Swipe();
        game.PassUntil(() => GameMain.main.isGameResult);
        Assert.Equal(LastGamePlayStatus.Cleared, GameMain.lastGamePlayStatus);
    });

    [Fact]
    public void CartonsRaiseTheMilkToTheBellsAndThenCrackersCome() => Sandbox.Play(game =>
    {
        var board = StillBoard.With($"{SpareMove} 00=O10 10=O10 20=o:MK 22=o:BDE");
        var level = game.Play(new(board) { Mode = GoalTarget.CollectCracker, Goals = "N0O:1" });
        Hit("00");
        Assert.Equal((1, false), (level.curOreoMilkHeight, level.canMakeOreoCracker));
        // The bell lies two rows above the milk, so the second crush completes the rise. The
        // carton at 10 then goes as well, though it was not hit.
        BlockAt("00")!.BlockCrush(-1, -1);
        Assert.Equal((true, ""), (level.canMakeOreoCracker, CellsWith<MilkCarton>()));
    });

    [Fact]
    public void BagsAndCrackersOutlastABlastAndAreCollectedAtAnExit() => Sandbox.Play(game =>
    {
        foreach (var (chip, mode, goal) in new[] { ("N0D", GoalTarget.BringDown, CollectBlockType.BringDown),
            ("N0O", GoalTarget.CollectCracker, CollectBlockType.OreoCracker) })
        {
            // The line bomb fires in column 4 and passes 47. The piece there has to survive, fall
            // to the exit at 40 and count once, leaving 1 of 2.
            game.Play(new(StillBoard.With($"{SpareMove} 34=r 54=r 45=rV 47={chip} 40=o:BDE"))
            {
                Mode = mode, Goals = $"{chip}:2",
                Refills = false
            });
            ForbidSlides();
            game.Move();
            game.Pass(2);
            Assert.Equal(1, Missing(goal));
        }
    });

    [Fact]
    public void ARibbonRollsUpWhenItsLastKnotIsCut() => Sandbox.Play(game =>
    {
        game.PlayFixed("00=_ 10=_ 20=_ 21=_");
        var chain = new[] { ("00", "S"), ("10", "H"), ("20", "TL"), ("21", "S") }.Select(piece =>
        {
            var ribbon = Lay<Ribbon>(ContentAssistant.main.GetItem(nameof(Ribbon)), piece.Item1);
            ribbon.Initialize(piece.Item2);
            return ribbon;
        }).ToList();
        // Pairs each piece with its follower, 00 with 10 up to 20 with 21, and links them both
        // ways.
        foreach (var (ribbon, next) in chain.Zip(chain.Skip(1)))
            (ribbon.nextRibbon, next.prevRibbon) = (next, ribbon);
        chain[1].CreateKnot(2);
        chain[3].CreateKnot(1);

        Hit("21");
        // This leaves one of the two cuts that the knot at 10 needs, so the ribbon stays whole
        // although the knot at 21 is gone.
        Hit("10");
        game.Pass(3);
        Assert.Equal("00 10 20 21", CellsWith<Ribbon>());
        Hit("10");
        game.Pass(3);
        Assert.Equal("", CellsWith<Ribbon>());
    });

    [Fact]
    public void FriendsBoxesAndConnectorsIgnoreHitsAndGoWhenCalled() => Sandbox.Play(game =>
    {
        game.PlayFixed("00=O5 10=_ 20=_", goals: "O5:2");
        var box = Lay<FruitsBox>(GamePools.PoolGameBlocks.Spawn(nameof(FruitsBox))!, "10");
        var connector = Lay<ConnectionObj>(ContentAssistant.main.GetItem(nameof(ConnectionObj)), "20");
        Assert.All(["00", "10", "20"], cell => Hit(cell));
        Assert.Equal("00 10 20", CellsWith<BlockInterface>());

        ((RescueFriend)BlockAt("00")!).Rescue();
        // Each piece has its own way out. The box and the connector leave the friend goal alone,
        // so it falls from 2 to 1.
        box.RemoveBlock();
        connector.Rescue();
        game.Pass(3);
        Assert.Equal(("", 1), (CellsWith<BlockInterface>(), Missing(CollectBlockType.RescueFriend)));
    });

    [Fact]
    public void ACrushBesideACagedFriendFreesItWhateverCrushesThere() => Sandbox.Play(game =>
    {
        // The match of 34, 44 and 54 fires the column bomb, whose line runs past 30; 23 touches them only at a corner.
        game.PlayFixed("34=r 54=r 45=rV 33=O5 64=O5 30=O5 23=O5 00=O5", goals: "O5:5");
        // A hit on the friend's own cell doesn't free it. Those at 33, 64 and 30 each border a
        // crushed cell, so 5 - 3 = 2 remain.
        Hit("23");
        game.Move();
        game.Pass(3);
        Assert.Equal(("00 23", 2), (CellsWith<RescueFriend>(), Missing(CollectBlockType.RescueFriend)));

        game.Stock(Booster.BoosterType.Hammer, 1);
        // The hammer's cell borders 00 but not 23, so one more friend goes.
        game.Aim(Booster.BoosterType.Hammer, StillBoard.At("10"));
        game.Pass(3);
        Assert.Equal(("23", 1), (CellsWith<RescueFriend>(), Missing(CollectBlockType.RescueFriend)));
    });

    /// <summary>
    /// Call it once the level is built, as it walks the cells of the current board, and before the
    /// move whose falls have to stay in their column.
    /// </summary>
    private static void ForbidSlides()
    {
        foreach (var cell in BoardManager.main.Cells)
            cell.SetDropLock(true);
    }

    /// <summary>
    /// Puts a spawned piece on a cell of the running board. Initialize comes after MoveTo, so it
    /// runs with the blocker already in its cell.
    /// </summary>
    private static T Lay<T>(Node piece, string cell) where T : BlockInterface
    {
        var blocker = piece.Require<T>();
        piece.Position = CellAt(cell).Node.Position;
        blocker.MoveTo(CellAt(cell));
        blocker.Initialize();
        return blocker;
    }
}
