/*
 * Tests the boosters of a level: what each one clears, when it is spent, refused or cancelled, and
 * how it is bought. Most tests stock a booster, aim it at a cell or click its button, let time
 * pass, then compare the count owned, the armed state and the holes on the board. Use wraps the
 * whole cycle for a booster that is sure to go off. The tests that reach the store enter through
 * EnterOnline, because a level started directly counts as offline.
 */
using static Velmora.Game.Level.Booster.BoosterType;
using static Velmora.Tests.LevelScripts;
using static Velmora.Tests.PieceScripts;

namespace Velmora.Tests;

public sealed class BoosterTests
{
    private static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// Looks at the boosters on the stage and not at one type, so it is true while any of them
    /// waits for a target.
    /// </summary>
    private static bool IsArmed => Stage.FindAll<Booster>().Exists(booster => booster.onSelect);

    [Fact]
    public void AnAimedBoosterClearsItsCellsForOneOfItsCountAndNoMove() => Sandbox.Play(game =>
    {
        (Booster.BoosterType Type, Func<BoardPosition, bool> Cleared)[] cases =
            [(Hammer, at => at is (2, 3)), (HBomb, at => at.y == 3), (VBomb, at => at.x == 2), (CandyPack, _ => true)];
        foreach (var (type, cleared) in cases)
        {
            var level = game.PlayFixed("");
            Use(game, type, "23");
            // Use stocks two, so 1 left means exactly one was spent. The full 30 moves show that a
            // booster costs no move.
            Assert.Equal((type, Cells(cleared), 1, 30, false), (type, Holes(), Owned(type), level.MoveCount, IsArmed));
        }
    });

    [Fact]
    public void ABoosterScoresWithTheComboOfTheTurnBefore() => Sandbox.Play(game =>
    {
        int ScoreOfAHammer(int combo)
        {
            var level = game.PlayFixed("");
            // The combo is set by hand on a fresh level, in place of a turn that would have earned
            // it.
            level.ComboCount = combo;
            Use(game, Hammer, "23");
            return level.Score;
        }

        // A combo of 3 triples the score of the same hammer blow at combo 0.
        Assert.Equal(3 * ScoreOfAHammer(0), ScoreOfAHammer(3));
    });

    [Fact]
    public void WhatABoosterCannotCrushIsStillInItsCellAfterwards() => Sandbox.Play(game =>
    {
        foreach (var type in new[] { CandyPack, HBomb })
            foreach (var cell in new[] { "N0D", "N0O", "r:O1" })
            {
                game.PlayFixed($"23={cell}");
                // Taken before the booster, so that the later comparison proves it is the same
                // chip and not a new one of its kind.
                var chip = ChipAt("23");
                Use(game, type, "23");

                // The booster's own piece went off all the same.
                var cleared = Cells(at => at is not (2, 3) && (type == CandyPack || at.y == 3));
                // For the jailed chip, the null block means that the jail broke while its chip
                // stayed. Cell 23 itself is left out of the expected holes because its chip
                // remains.
                Assert.Equal((type, cell, chip, null, cleared), (type, cell, ChipAt("23"), BlockAt("23"), Holes()));
            }
    });

    [Fact]
    public void TheHammerMissesWhatItCannotBreakAndSilencesBagsAndSlime() => Sandbox.Play(game =>
    {
        game.PlayFixed("00=O6 80=O9 20=N0D 30=O5 40=O13.1:2");
        Use(game, Hammer, "00");
        Use(game, Hammer, "80");
        // Read after both hammer blows. Two turns later the list must be unchanged, so neither the
        // bag nor the slime has laid a new cover.
        var covers = CellsWith<ChipCover>();
        game.SkipTurn();
        game.SkipTurn();
        Assert.Equal(covers, CellsWith<ChipCover>());

        // The silenced bag now refuses the hammer, so the aim stays up and the clicks below test
        // that same aim. The count of 1 is what Use left over.
        game.Aim(Hammer, new(0, 0));
        Assert.All(["20", "30", "40"], cell => game.Click(Session.ScreenPointOf(StillBoard.At(cell))));
        game.Pass(1);
        Assert.Equal((true, 1), (IsArmed, Owned(Hammer)));
    });

    [Fact]
    public void ACancelledAimSpendsNothing() => Sandbox.Play(game =>
    {
        // The back key takes back the aim and then opens the options, whether the shell hears it before the boosters or after.
        (Action Cancel, PopupType Opens)[] cancels =
        [
            (() => game.Click(nameof(HBomb)), PopupType.PopupNone),
            (() => game.Click(Session.ScreenPointOf(new BoardPosition(0, 0))), PopupType.PopupNone),
            (game.Back, PopupType.PopupSetting),
            (() => HearKeysAfterTheBoosters(game).Back(), PopupType.PopupSetting),
        ];
        foreach (var (cancel, opens) in cancels)
        {
            // A line bomb gives up on the piece at 00 without being spent, which makes a press
            // there one of the ways to cancel.
            game.PlayFixed("00=N0W");
            game.Stock(HBomb, 1);
            game.Click(nameof(HBomb));
            game.Pass(0.3f);
            Assert.True(IsArmed);
            cancel();
            game.Pass(0.6f);
            Assert.Equal((opens, false), (PopupManager.Instance.CurrentPopupType, IsArmed));
            // The back key opened the options, and they have to be closed before the next click
            // can reach the board.
            PopupManager.Instance.CloseAllPopup(false);
            // If the aim had survived the cancel, this press would fire the bomb and leave holes.
            game.Click(Session.ScreenPointOf(new BoardPosition(4, 4)));
            game.Pass(1);
            Assert.Equal((false, 1, ""), (IsArmed || CPanelGameUI.Instance.isPlayingBoosterItem, Owned(HBomb), Holes()));
        }
    });

    [Fact]
    public void NoAimedBoosterIsSpentOnACellThatItWouldLeaveAsItWas() => Sandbox.Play(game =>
    {
        // For the hammer, the candy pack and the two line bombs in turn, what a press on the cell 23 does: S spends one,
        // A misses and stays aimed, C gives up without spending. The pack and the bombs reach past the cell, so only the
        // hammer has anything to refuse.
        const string Yarn = "33=_:YARN.1 13=_:YARN.1 23=_:YARN";
        (string Cells, string Outcomes)[] plain =
        [
            ("23=r", "SSSS"), ("23=N1H", "SSSS"), ("23=N0R", "SSSS"), ("23=N0W", "SSCC"), ("23=N0D", "ASSS"), ("23=N0O", "ASSS"),
            ("23=r:O1", "SSSS"), ("23=r:B1", "SSSS"), ("23=O2.3", "SSSS"), ("23=O3.1", "SSSS"), ("23=O4", "SSSS"),
            ("23=O7", "SSSS"), ("23=O5", "ASSS"), ("23=O6", "SSSS"), ("23=O8.H1", "SSSS"), ("23=O9", "SSSS"),
            ("23=O11.1.H1", "ASSS"), ("23=O11.6.H3", "ASSS"), ("23=O12", "ASSS"), ("23=O13.1:2", "ASSS"),
            ($"{Yarn}.2", "SSSS"), (Yarn, "ASSS"), ("23=_ 14=# 24=# 34=#", "ASSS"), ("23=#", "AAAA"),
        ];
        (string Cells, string Outcomes, GoalTarget Mode, string Goals)[] cases =
        [
            .. plain.Select(entry => (entry.Cells, entry.Outcomes, GoalTarget.Score, "N1:999")),
            ("23=O10 20=o:MK 22=o:BDE", "SSSS", GoalTarget.CollectCracker, "N0O:1"),

            // In a digging level, a cell that the board lacks is solid earth.
            ("23=# 13=O8.H1", "ASSS", GoalTarget.Digging, "O8:1"),
        ];
        // Zip matches the letters to the boosters by position: "SSCC" means that the hammer and
        // the pack are spent and both line bombs give up.
        foreach (var (cells, outcomes, mode, goals) in cases)
            foreach (var (type, outcome) in new[] { Hammer, CandyPack, HBomb, VBomb }.Zip(outcomes))
            {
                game.PlayFixed(cells, goals, mode: mode);
                // Null where the layout has no cell at 23, hence the conditional reads here and
                // below.
                var cell = BoardManager.main.GetSlot(2, 3);
                var before = (cell?.GetChip(), cell?.block, Holes());
                game.Stock(type, 2);
                game.Aim(type, new(2, 3));
                game.Pass(3);
                game.Settle();

                // Two were stocked, so a count of 1 means spent, and that is asked first. Only an
                // unspent booster is then sorted by whether it still waits for a target.
                var got = Owned(type) == 1 ? 'S' : IsArmed ? 'A' : 'C';
                Assert.Equal((cells, type, outcome), (cells, type, got));
                // Whatever was not spent must leave the chip, the block and the holes exactly as
                // they were.
                if (got != 'S')
                    Assert.Equal(before, (cell?.GetChip(), cell?.block, Holes()));
            }
    });

    [Fact]
    public void NoBoosterArmsBetweenThePassesOfATurn() => Sandbox.Play(game =>
    {
        var level = game.PlayFixed("00=O4 80=O9");
        game.Stock(Hammer, 1);
        var hammer = Stage.FindAll<BoosterMagicHammer>()[0];
        // TurnEnd starts the passes, and the check then runs at every step until the turn's result
        // is in.
        for (level.TurnEnd(); !level.isTurnResultEnd; game.Step())
            Assert.False(hammer.CheckEnableBooster(false));
    });

    [Fact]
    public void TheShuffleIsBoughtAndUsedInOnePressAndKeptWhenItChangesNothing() => Sandbox.Play(game =>
    {
        var level = EnterOnline(game);
        game.Stock(Shuffle, 0);
        // Twelve coins shrink to 2, so one press paid 10. None is owned afterwards because the
        // bought shuffle was used at once.
        Player.SetCoin(12);
        game.Click(nameof(Shuffle));
        game.Pass(3);
        Assert.Equal((true, 0, 2), (level.DidBoosterShuffle, Owned(Shuffle), Player.Coin));

        // The only move is a pair, and the plain chips can only ever match at once or not at all.
        game.Play(new("rB rB O5 O5 O5") { Refills = false });
        game.Stock(Shuffle, 1);
        game.Click(nameof(Shuffle));
        game.Pass(3);
        // A shuffle that changes nothing must be kept, and the board must take moves again after
        // the attempt.
        Assert.Equal((1, true), (Owned(Shuffle), ControlAssistant.AcceptsMove));
    });

    [Fact]
    public void WithNoneOwnedAPressOpensTheStore() => Sandbox.Play(game =>
    {
        EnterOnline(game);
        game.Stock(Hammer, 0);
        game.Click(nameof(Hammer));
        Assert.Equal((PopupType.PopupInGameItemStore, false), (PopupManager.Instance.CurrentPopupType, IsArmed));
    });

    [Fact]
    public void AStoreThatAWinTakesAwayTakesTheTopBarWithIt() => Sandbox.Play(game =>
    {
        EnterOnline(game);
        game.Stock(Hammer, 0);
        game.Click(nameof(Hammer));
        // Wins the level while the store is still open. The coin bar belongs to the store, so it
        // has to go too.
        GameMain.main.ResultGameWin();
        Assert.False(UIManager.Instance.IsActiveCoinCurrencyMenuLayer);
    });

    [Fact]
    public void NothingIsForSaleOffline() => Sandbox.Play(game =>
    {
        // Started without the lobby, so the same press that opens the store elsewhere reports a
        // lost connection here.
        game.PlayFixed("");
        game.Stock(Hammer, 0);
        game.Click(nameof(Hammer));
        Assert.Equal((PopupType.PopupConnectionLost, false), (PopupManager.Instance.CurrentPopupType, IsArmed));
    });

    [Fact]
    public void AToggleBuysItsBoosterWhenNoneIsOwnedAndMarkingSpendsNothing() => Sandbox.Play(game =>
    {
        game.PlayFixed("");
        // The level's panel is given this button by hand so that there is something to click.
        CPanelGameUI.Instance.Node.Add(PreBooster.Template(PreSimpleBomb));
        game.Stock(PreSimpleBomb, 0);
        Player.SetCoin(30);
        // The first press buys one for 20 of the 30 coins and marks it. The next two only flip the
        // mark, so the count and the coins stand still.
        foreach (var marked in new[] { true, false, true })
        {
            game.Click(nameof(PreSimpleBomb));
            Assert.Equal((marked, 1, 10), (Player.runPreBooster[2], Owned(PreSimpleBomb), Player.Coin));
        }
    });

    /// <summary>
    /// Goes through the lobby into a level. Tests of the store or of buying in play depend on it.
    /// </summary>
    private static GameMain EnterOnline(Session game)
    {
        game.ReachLobby();
        game.EnterLevel(new(StillBoard.With(Match)));
        return GameMain.main;
    }

    private static int Owned(Booster.BoosterType type) => Player.BoosterCount[(int)type];

    /// <summary>Moves the shell's per-step hooks behind those of the level's boosters.</summary>
    private static Session HearKeysAfterTheBoosters(Session game)
    {
        // A full step runs while the shell is disabled, so that its hooks are gone before they are
        // added again at the end of the queue.
        UIManager.Instance.Enabled = false;
        game.Step();
        UIManager.Instance.Enabled = true;
        return game;
    }

    /// <summary>
    /// The fall from two to one is the signal that the booster went off. Don't use this where the
    /// target may refuse it, because the wait would have nothing to end it.
    /// </summary>
    private static void Use(Session game, Booster.BoosterType type, string cell)
    {
        game.Stock(type, 2);
        game.Aim(type, StillBoard.At(cell));
        game.PassUntil(() => Owned(type) == 1);
        game.Settle();
    }
}
