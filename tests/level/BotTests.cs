/*
 * Checks the bot that plays levels unattended: the table and exit code it reports for a folder of
 * level files, the independence of one play from the one before, and the greedy choice among
 * moves. The folder tests write each sketch as a file named after its Gid, which is how the bot
 * finds a level by number.
 */
namespace Velmora.Tests;

public sealed class BotTests
{
    private static readonly string Open = string.Join('\n', Enumerable.Repeat(". . . . . . .", 7));

    [Fact]
    public void TheTableCountsWinsAndStallsAndARefusedLevelIsOnlyALoss()
    {
        using var folder = new Sandbox();
        // One level for each result: a win, a loss with no moves left, a refusal because the board
        // has no cells, and a stall.
        LevelSketch[] levels =
        [
            new(Open) { Gid = 1, Goals = "N1:3" },
            new(Open) { Gid = 2, Moves = 2 },
            new("#") { Gid = 3 },

            // Generators that drop nothing but red keep a row of red matching until the chain runs away, longer than the bot
            // waits here; the others take their first move once the level's intro is over.
            new("r:GS r:GS r:GS") { Gid = 4, Drops = "GS|00=N1-1,GS|10=N1-1,GS|20=N1-1", Goals = "N2:1" },
        ];
        foreach (var level in levels)
            File.WriteAllText(Path.Combine(folder.Folder, $"{level.Gid}.json"), level.ToJson());

        // A space as the line ending puts the whole table on one line, so it can be compared with
        // a single string.
        var (table, problems) = (new StringWriter { NewLine = " " }, new StringWriter());
        // The range reaches to 9 though only levels 1 to 4 exist; the missing numbers get no row
        // in the table.
        var exitCode = LevelsVerb.Run(1, 9, plays: 1, seed: 7, folder.Folder, Policy.Greedy, table, problems, patience: 10);
        // Level 3 reads "3,1,0,0,0": the refusal counts as a play without a win, not as an error.
        // Level 4 adds the only stall.
        Assert.Equal((1, "gid,plays,wins,stalls,errors 1,1,1,0,0 2,1,0,0,0 3,1,0,0,0 4,1,0,1,0 "), (exitCode, table.ToString()));
        Assert.StartsWith("Stall in level 4, seed 7", problems.ToString());
    }

    [Fact]
    public void TheRefusalOfALevelDoesNotStandOverTheNextPlay()
    {
        using var folder = new Sandbox();
        foreach (var level in new LevelSketch[] { new("#") { Gid = 1 }, new(Open) { Gid = 2, Goals = "N1:3" } })
            File.WriteAllText(Path.Combine(folder.Folder, $"{level.Gid}.json"), level.ToJson());

        // The refusal shows a step after the level has its result: the bot has moved on by then.
        Sandbox.Play(game =>
        {
            var bot = new Bot(game, folder.Folder);
            Assert.Equal(Outcome.Lost, bot.Play(1, 1).Outcome);
            // The tuple is evaluated from left to right, so the popup is read after the second
            // play has ended.
            Assert.Equal((Outcome.Won, false), (bot.Play(2, 1).Outcome, PopupManager.Instance.CurrentPopup is PopupCommonInfo));
        });
    }

    [Fact]
    public void ASeedGivesTheSamePlayWhateverWasPlayedBefore() => Sandbox.Play(game =>
    {
        var bot = new Bot(game);
        // Seed 12 must differ, or equal results would prove nothing. Level 1 is then played in
        // between, to leave other state behind before seed 11 is repeated.
        var first = Play(4, 11);
        Assert.NotEqual(first, Play(4, 12));
        Play(1, 3);
        Assert.Equal(first, Play(4, 11));

        (Outcome, int, int, int) Play(int gid, int seed) =>
            (bot.Play(gid, seed).Outcome, MapData.main.moveCount, GameMain.main.Score, GameMain.main.eventCount);
    });

    [Fact]
    public void TheNextPlayFindsNoTopBarThatALossLeftOut() => Sandbox.Play(game =>
    {
        // The swipe cannot meet the O4 goal, so the level ends in a loss, which brings the top bar
        // out.
        game.Play(ScreenScripts.OneMatch(1, "N1:3,O4:5"));
        game.Swipe();
        game.AwaitPopup(PopupType.PopupGameOver);
        game.Pass(1);
        Assert.NotNull(game.Reachable("TopBarCoins"));

        game.ClearStage();
        Assert.Equal((false, null), (UIManager.Instance.IsActiveCoinCurrencyMenuLayer, game.Reachable("TopBarCoins")));
    });

    [Fact]
    public void TheGreedyPolicyPrefersTheMoveThatServesTheGoal() => Sandbox.Play(game =>
    {
        // Beside a plain match on the far side of the board.
        (string Cells, string Goals)[] cases =
        [
            ("", "N1:9"),
            ("33=O2.1", "O2:1"),
            ("33=O11.1.H1 83=O11.2.H1", "O11:1"),
            ("33=O8.H1.C1", "O8:1"),
            ("44=b:B1", "B:1"),
        ];
        // Each board also offers the swap of 61 and 60, which lines up three chips at 60, 70 and
        // 80 but serves no goal. The swap of 44 and 45 clears 34, 44 and 54, and so reaches the
        // pieces at 33 and 44.
        foreach (var (cells, goals) in cases)
        {
            var level = game.Play(new(StillBoard.With($"{LevelScripts.Match} 70=p 80=p 61=p {cells}")) { Goals = goals });
            var best = level.FindMoves(false).MaxBy(new Appraisal().Worth)!;
            // The goals stand on both sides only so that a failure names its case.
            Assert.Equal((goals, new BoardPosition(4, 4)), (goals, best.From));
        }
    });
}
