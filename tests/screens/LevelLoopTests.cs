/*
 * Follows the player from lobby to level and back: starting, winning, continuing, losing and
 * quitting, with the hearts, coins and popups each step costs or brings. Levels come from
 * OneMatch, whose single swap wins or, with the extra goal O4:5, only uses up a move. Saved values
 * are planted in Prepare when a case needs a special player. Enter fixes the number of moves, so
 * tests about added moves install the sketch and start the level from the lobby instead.
 */
using static Velmora.Tests.ScreenScripts;

namespace Velmora.Tests;

public sealed class LevelLoopTests
{
    [Fact]
    public void AWinAContinueALossAndAQuitAreRememberedAfterARestart()
    {
        using var sandbox = new Sandbox();
        sandbox.Run(game =>
        {
            game.ReachLobby(1).Win(movesLeft: 7);
            game.Click("POPUP_GAME_CLEAR_NEXT");
            game.PassUntil(() => game.Shows("Level 2"));
            // Going back from the start popup of level 2 returns to the clear popup, from which
            // the player can go on again.
            game.Back();
            game.AwaitPopup(PopupType.PopupGameClear);
            game.Click("POPUP_GAME_CLEAR_NEXT");
            var level = game.EnterLevel(OneMatch(10, "N1:3,O4:5"));
            Assert.True(game.Shows("Lv. 2"));
            Assert.Equal(5, Player.HeartCount);

            // One move is left and O4 cannot be met by the swap, so it ends in the game-over
            // popup.
            level.MoveCount = 1;
            game.Swipe("45", "44");
            game.PassUntil(() => game.Shows("5 /5"));
            Assert.Equal(["5 /5"], game.Texts.Where(text => text.Contains(" /")));
            game.Click("POPUP_GAME_OVER_CONTINUE");
            // The 50 coins are taken first. The five moves arrive, and play resumes, between 1.9
            // and 2.1 seconds after the click.
            game.Pass(1.9f);
            Assert.Equal((0, false, 50), (level.moveCount, level.isPlaying, Player.Coin));
            game.Pass(0.2f);
            Assert.Equal((5, true), (level.moveCount, level.isPlaying));

            // Quitting costs a heart even with no moves left and opens no popup in the lobby,
            // while closing the game-over popup below leads to the start popup.
            level.MoveCount = 0;
            game.Click("Options");
            game.Click("SETTING_QUIT_LEVEL");
            game.Click("POPUP_GAME_QUIT_LEAVE");
            game.AwaitScene(SceneType.Lobby);
            Assert.Equal((4, PopupType.PopupNone), (Player.HeartCount, game.Popup));

            game.Lose();
            game.Click("Close");
            game.AwaitScene(SceneType.Lobby);
            Assert.Equal(PopupType.PopupGameStart, game.Popup);
        });
        sandbox.Run(game =>
        {
            game.ReachLobby();
            // What the first run adds up to: 5 hearts less one for the quit and one for the loss,
            // 100 coins less 50 for the continue, and 1000 soft coins plus 570 for the win with 7
            // moves left.
            Assert.Equal((2, 3, 50, 1570), (Player.CurrentLevelNo, Player.HeartCount, Player.Coin, Player.SoftCoin));
        });
    }

    [Fact]
    public void ALevelPutsAwayATopBarLeftOutBeforeItAndItsLossBringsItBack() => Sandbox.Play(game =>
    {
        game.ClearStage();
        var sketch = OneMatch(1, "N1:3,O4:5");
        // The sketch must be in place under its number before OpenLevel asks for that number.
        sketch.Install();
        // As a game-over popup leaves it when it is closed without its close action.
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: true);
        game.OpenLevel(sketch.Gid);
        game.Settle();
        Assert.Equal((false, null, null),
            (UIManager.Instance.IsActiveCoinCurrencyMenuLayer, game.Reachable("TopBarCoins"), game.Reachable("TopBarHearts")));

        game.Swipe("45", "44");
        game.AwaitPopup(PopupType.PopupGameOver);
        game.Pass(1);
        Assert.NotNull(game.Reachable("TopBarCoins"));
    });

    [Fact]
    public void WithoutAHeartNoLevelStarts() => Sandbox.Play(game =>
    {
        game.ReachLobby(options: new() { Prepare = () => Prefs.SetInt("HeartCount", 0) });
        game.Click("Play");
        game.Click("POPUP_GAME_START_PLAY");
        // Leaves time for a late change of scene, so that staying in the lobby is a real refusal.
        game.Pass(3);
        Assert.Equal(SceneType.Lobby, SceneControlManager.Instance.CurrentSceneType);
        Assert.NotEqual(PopupType.PopupGameStart, game.Popup);
    });

    [Fact]
    public void AVideoBeforeTheLevelAddsThreeMoves() => Sandbox.Play(game =>
    {
        game.ReachLobby(5).Pass(3);
        // Installed and started by hand, because Enter would set the move count again and wipe out
        // the three extra moves.
        OneMatch(10, "O4:5").Install();
        game.Click("Play");
        game.Click("Video");
        game.AwaitScene(SceneType.Game);
        game.Settle();
        game.Pass(3);
        // Measured against the loaded map and not the 10 of the sketch, since balancing may change
        // that number.
        Assert.Equal(MapData.main.moveCount + 3, GameMain.main.moveCount);
    });

    /// <summary>
    /// The offer needs all three: level 300 or higher, a failure and no purchase. Each later row
    /// breaks one of them.
    /// </summary>
    [Theory]
    [InlineData(300, 1, 0, true)]
    [InlineData(299, 1, 0, false)]
    [InlineData(300, 0, 0, false)]
    [InlineData(300, 1, 1, false)]
    public void TheStartMessageOffersMovesToAStuckPlayerWhoNeverPaid(int level, int fails, int purchases,
        bool isOffered) =>
        Sandbox.Play(game =>
        {
            OpenStartMessage(game, level, fails, purchases);
            game.Pass(3.2f);
            Assert.Equal(isOffered, game.Reachable("Video") is not null);
            // Without an offer the message has closed itself by now. With one it stays until the
            // player answers.
            game.Pass(3);
            Assert.Equal(isOffered, game.Popup == PopupType.PopupGameMessageStart);
        });

    [Fact]
    public void TheStartMessageWaitsForAVideoThatIsSlowToLoad() => Sandbox.Play(game =>
    {
        OpenStartMessage(game, 300, fails: 1, purchases: 0, isOffline: true);
        var message = PopupManager.Instance.CurrentPopup!;
        // Counts the closings, since a message that closed both on the click and after the video
        // would still look closed at the end.
        var closes = 0;
        message.eventClose += () => closes++;
        game.Pass(3.2f);
        game.Click("Video");
        game.Pass(20);
        // While the video loads, the message has to stay open beneath the loading popup and must
        // not report that it closed.
        Assert.Equal((PopupType.PopupAdLoading, true, 0), (game.Popup, message.IsOpen, closes));

        Device.IsOnline = true;
        game.Settle(limitSeconds: 90);
        game.Pass(3);
        Assert.Equal((1, MapData.main.moveCount + 3), (closes, GameMain.main.moveCount));
    });

    /// <summary>
    /// Lose already shows the game-over popup. The first Close brings it back with the plea to play
    /// on, the next two bring the streak and video warnings, and the heart goes only with the final
    /// button.
    /// </summary>
    [Fact]
    public void GivingUpWalksThroughEachWarningAndCostsOneHeartAtTheEnd() => Sandbox.Play(game =>
    {
        game.ReachLobby(16, new() { Now = Halloween, Prepare = () => Prefs.SetInt("WinningStreakCount", 1) }).Lose();
        foreach (var next in (PopupType[])[PopupType.PopupGameOver, PopupType.PopupWinningStreakGameOver,
            PopupType.PopupGameOverAdView])
        {
            game.Click("Close");
            game.Pass(1);
            Assert.Equal((next, 5), (game.Popup, Player.HeartCount));
            Assert.Equal(next == PopupType.PopupGameOver, game.Shows("Wait! Play on"));
        }

        game.Click("POPUP_GAME_OVER_GIVE_UP");
        game.AwaitScene(SceneType.Lobby);
        Assert.Equal(4, Player.HeartCount);
    });

    [Fact]
    public void AVideoContinuesOnceALevelAndNeverRefillsTheHearts() => Sandbox.Play(game =>
    {
        game.ReachLobby(10, new() { Prepare = () => Prefs.SetInt("HeartCount", 1) }).Lose();
        game.PassUntil(() => game.Shows("Today only"));
        game.Click("Video");
        game.PassUntil(() => GameMain.main.isPlaying);
        Assert.Equal((3, 1, 100), (GameMain.main.moveCount, Player.HeartCount, Player.Coin));

        // Waits for another video to be ready, so that the missing button means the offer is used
        // up and not that there is nothing to show.
        game.PassUntil(AdNetworkManager.Instance.IsRewardedVideoReady);
        PopupManager.Instance.Create(PopupType.PopupGameOver)!.BaseOpen();
        game.Pass(1);
        Assert.Null(game.Reachable("Video"));
        Assert.False(game.Shows("Today only"));
        game.Click("Close");
        game.Pass(1);
        Assert.Equal(PopupType.PopupNone, game.Popup);
    });

    /// <summary>
    /// The price is 50. With 49 the popup stays open and nothing changes; with 50 the purchase also
    /// lifts the hearts from 1 to 5.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 5)]
    [InlineData(49, 49, 1)]
    public void AContinueForCoinsRefillsTheLastHeart(int coins, int coinsAfter, int hearts) => Sandbox.Play(game =>
    {
        game.ReachLobby(3, new() { Prepare = () => { Prefs.SetInt("HeartCount", 1); Prefs.SetInt("QCC", coins); } }).Lose();
        var popup = PopupManager.Instance.CurrentPopup!;
        game.Click("POPUP_GAME_OVER_CONTINUE");
        game.Pass(3);
        // Coins left over stand for a refused purchase here. That holds only because the paying
        // row ends at exactly 0, so a row with 60 coins would need its own flag.
        Assert.Equal((coinsAfter, hearts, coinsAfter > 0), (Player.Coin, Player.HeartCount, popup.IsOpen));
    });

    /// <summary>
    /// Plants the failures and purchases before the lobby loads, clears its popups and starts the
    /// level. The sketch comes after ReachLobby because OneMatch takes its number from the current
    /// player. Nothing is settled at the end, so callers can time the message from its start.
    /// </summary>
    private static void OpenStartMessage(Session game, int level, int fails, int purchases, bool isOffline = false)
    {
        game.ReachLobby(level, new()
        {
            Offline = isOffline,
            Prepare = () =>
            {
                Prefs.SetInt("lastLevelStreakFailCount", fails);
                Prefs.SetInt("P_Count", purchases);
            },
        });
        game.DismissPopups();
        OneMatch(10, "O4:5").Install();
        game.StartLevel();
    }
}
