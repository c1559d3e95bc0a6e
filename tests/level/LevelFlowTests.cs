/*
 * Follows a level from its start to its result and back to the lobby or the editor, and checks
 * what the player pays or keeps on the way: hearts, level number, streaks and boosters. Values on
 * Player that affect a level are set before PlayStill, because they take effect as the level
 * starts. Leaving is driven either by the popups or by calling the level's exit handlers directly.
 */
using static Velmora.Tests.LevelScripts;

namespace Velmora.Tests;

public sealed class LevelFlowTests
{
    /// <summary>
    /// Nothing falls on a still board, so a second match, 61 to 60, is needed for a move to remain
    /// after the first.
    /// </summary>
    private const string TwoMatches = $"{Match} 70=r 80=r 61=r";

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    private static PopupType Popup => PopupManager.Instance.CurrentPopupType;

    [Fact]
    public void TheLastMoveWinsOnceItsChipsHaveLandedAndAQuitCannotUndoThat() => Sandbox.Play(game =>
    {
        var level = game.PlayStill(Match, goals: "N1:2", moves: 1);
        game.Swipe();
        // Success is certain here while the goal still shows 2 missing, because the count falls
        // only when a chip lands.
        game.PassUntil(() => level.IsGameSuccess(true));
        Assert.Equal((false, 2), (level.isGameResult, level.countOfEachTargetCount[0]));

        // The last chips are still on their way to the goal, but the win is certain.
        level.OnPressButtonExit();
        Assert.Equal(PopupType.PopupNone, Popup);
        // Called although no popup asked, to show that even a confirmed quit cannot turn the win
        // into a loss.
        level.OnEventExitYes();

        game.PassUntil(() => level.isGameResult);
        level.OnPressButtonExit();
        level.OnEventExitYes();
        game.PassUntil(() => Popup == PopupType.PopupGameClear);
        // The 60 is the score of a plain match of three.
        Assert.Equal((LastGamePlayStatus.Cleared, 60 + 2 * 4000), (GameMain.lastGamePlayStatus, level.Score));
        Assert.Equal((2, 5), (Player.CurrentLevelNo, Player.HeartCount));
    });

    [Fact]
    public void ALossCanBeContinuedAndCostsAHeartOnlyWhenItIsAccepted() => Sandbox.Play(game =>
    {
        // The goal is out of reach, so the single move must end in a loss.
        var level = game.PlayStill(TwoMatches, goals: "N6:99", moves: 1);
        game.Swipe();
        game.PassUntil(() => Popup == PopupType.PopupGameOver);
        // The failure is already counted while the popup is open, but the heart is not yet taken.
        Assert.Equal((GameFailResultReason.ScoreNoStar, 1, 5),
            (level.failReason, Player.lastLevelStreakFailCount, Player.HeartCount));

        PopupManager.Instance.Close();
        // The continued game needs a move to play; this one is used up by the swipe from 61 to 60,
        // which loses again.
        level.IncreaseMoveCount(1);
        level.DoGameContinue();
        game.Settle();
        game.Swipe("61", "60");
        game.PassUntil(() => Popup == PopupType.PopupGameOver);
        game.Pass(1);
        game.Back();
        game.PassUntil(() => SceneControlManager.Instance.CurrentSceneType == SceneType.Lobby);
        // Two failures but one heart, since only the second loss was accepted. The count is read
        // from the stored preferences, not from the player object.
        Assert.Equal((2, 4), (Prefs.GetInt("lastLevelStreakFailCount"), Player.HeartCount));
    });

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 4)]
    public void AQuitAsksAndCostsAHeartOnlyAfterAMove(bool moved, int hearts) => Sandbox.Play(game =>
    {
        var level = game.PlayStill(TwoMatches);
        if (moved)
            game.Move();
        level.OnPressButtonExit();
        Assert.Equal(moved, Popup == PopupType.PopupGameQuit);
        game.Pass(1);
        // Without a move no popup is open, and the level leaves for the lobby by itself; hence the
        // null check.
        PopupManager.Instance.CurrentPopup?.OnEventOK();
        game.PassUntil(() => SceneControlManager.Instance.CurrentSceneType == SceneType.Lobby);
        Assert.Equal(hearts, Player.HeartCount);
        Assert.Empty(Stage.FindAll<Chip>());
    });

    [Fact]
    public void APlayerWhoKeepsFailingIsGivenSpecialChips() => Sandbox.Play(game =>
    {
        game.ClearStage();
        // Failures so far, then special chips at the start and at the loss. With 10 failures, for
        // example, one chip is there from the start and five are there at the end; with 11 the
        // start is plain again.
        foreach (var (failures, atStart, atLoss) in new[] { (1, 0, 0), (2, 0, 2), (5, 0, 4), (10, 1, 5), (11, 0, 4) })
        {
            // Set anew for each case, because every loss in this loop changes the count.
            Player.lastLevelStreakFailCount = failures;
            var level = game.PlayStill(Match);
            var specialsAtStart = Specials().Count;
            // Ends the level without a swipe, so that no match disturbs the number of special
            // chips.
            level.MoveCount = 0;
            game.PassUntil(() => Popup == PopupType.PopupGameOver);
            Assert.Equal((failures, atStart, atLoss), (failures, specialsAtStart, Specials().Count));
        }
    });

    [Fact]
    public void PreLevelBoostersArePlacedBeforeTheFirstMoveAndSpent() => Sandbox.Play(game =>
    {
        game.ClearStage();
        Array.Fill(Player.runPreBooster, true);
        Array.Fill(Player.BoosterCount, 2);
        var level = game.PlayStill(Match);
        // The 30 moves of the level and 3 from a booster.
        Assert.Equal(33, level.MoveCount);

        // Each goes onto a plain chip, so none takes another's place.
        Assert.Equal([ChipType.SimpleBomb, ChipType.SimpleBomb, ChipType.HBomb, ChipType.VBomb], Specials().Order());
        // Only the last three kinds are spent, one of each, although all were switched on.
        Assert.Equal([2, 2, 2, 2, 2, 1, 1, 1], Player.BoosterCount);

        // Both colour chips are covered and the other two are special already, so no plain chip is
        // free and the two specials must remain the only ones.
        Array.Fill(Player.runPreBooster, true);
        game.Play(new("r:O1 g:O1 rH rB"));
        Assert.Equal(2, Specials().Count);
    });

    [Fact]
    public void AStreakOfThreeStartsALevelWithALineBombABombAndARainbow() => Sandbox.Play(game =>
    {
        game.Options = game.Options with { Prepare = () => Prefs.SetInt("LocalGid", 100) };
        game.ClearStage();
        Player.winningStreakCount = 3;
        var level = game.PlayStill(Match);
        Assert.Equal([ChipType.SimpleBomb, ChipType.RainbowBomb, ChipType.VBomb], Specials().Order());
        Assert.True(level.WinningStreaking);
    });

    [Fact]
    public void AMilkRoadLevelStartsAndABoardWithoutCellsIsRefused() => Sandbox.Play(game =>
    {
        var level = game.Play(new(StillBoard.With(Match)) { Mode = GoalTarget.Pravel });
        game.Move();
        Assert.Equal(1, level.usedMoveCount);

        // The refusal costs no heart: the player is back in the lobby with all 5.
        game.Play(new("# #"));
        game.PassUntil(() => game.Shows("cannot be played"));
        game.Pass(1);
        game.Back();
        game.PassUntil(() => SceneControlManager.Instance.CurrentSceneType == SceneType.Lobby);
        Assert.Equal(5, Player.HeartCount);
    });

    /// <summary>
    /// One swipe collects three reds, so the first goal is won and the second lost. Neither may
    /// leave a trace.
    /// </summary>
    [Theory]
    [InlineData("N1:3")]
    [InlineData("N1:99")]
    public void ATestPlayReturnsToTheEditorWithoutAResult(string goals) => Sandbox.Play(game =>
    {
        game.ClearStage();
        var scenes = SceneControlManager.Instance;
        // The editor must outlive the change to the game scene, or there would be nothing to
        // return to.
        scenes.SetFirstMapToolSet(Stage.Add(new Node()).Add(new BareEditor { DontDestroyAtSceneChange = true }));
        MapData.main = new LevelSketch(StillBoard.With(Match)) { Goals = goals, Moves = 1 }.Build();
        scenes.LoadScene(SceneType.Game, SceneChangeEffect.Color);
        game.AwaitScene(SceneType.Game);
        Assert.Equal(PopupType.PopupNone, Popup);
        game.Settle();
        game.Swipe();
        game.AwaitScene(SceneType.MapTool);
        Assert.Equal((LastGamePlayStatus.NonPlay, 0), (GameMain.lastGamePlayStatus, Player.lastLevelStreakFailCount));
    });

    /// <summary>
    /// Counts whatever is not a simple chip, in board order; callers that compare kinds sort the
    /// list first.
    /// </summary>
    private static List<ChipType> Specials() =>
        [.. GameMain.ChipsOnBoard().Select(chip => chip.chipType).Where(kind => kind != ChipType.SimpleChip)];

    private sealed class BareEditor : SceneClass;
}
