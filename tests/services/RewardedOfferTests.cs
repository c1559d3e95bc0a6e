/*
 * Takes the offers that pay for watching a video and checks that skipping pays nothing and
 * watching pays once. Each test brings the game to the popup with the offer and passes
 * SkipThenWatch the button, the name under which the payout is reported, and a function that reads
 * the prize. Afterwards it checks the exact amount, since SkipThenWatch only sees that the prize
 * has changed.
 */
namespace Velmora.Tests;

/// <summary>Each offer is first skipped and then watched, by its own button.</summary>
public sealed class RewardedOfferTests
{
    private const int FirstLevelWithVideos = 5;

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    [Fact]
    public void ExtraMovesBeforeALevelAndAfterLosingIt() => Sandbox.Play(game =>
    {
        game.ReachLobby(FirstLevelWithVideos).DismissPopups();
        Sketches.OneMove(FirstLevelWithVideos, isWinnable: false).Install();
        game.Click("Play");
        // The prize read here is the scene, because the finished video starts the level itself.
        SkipThenWatch(game, "Video", "Game Start", () => SceneControlManager.Instance.CurrentSceneType);
        game.AwaitScene(SceneType.Game);
        game.Settle();
        game.Pass(3);
        // One move from the sketch and three from the video; after the loss below, none are left
        // and the video gives three.
        Assert.Equal(4, GameMain.main.moveCount);

        new Bot(game).PlayToResult();
        game.AwaitPopup(PopupType.PopupGameOver);
        SkipThenWatch(game, "Video", "Game Continue", () => GameMain.main.moveCount);
        Assert.Equal(3, GameMain.main.moveCount);
    });

    [Fact]
    public void ExtraMovesForAPlayerWhoIsStuckAndABonusForTheWin() => Sandbox.Play(game =>
    {
        // The level limit is raised above this level, and one failure in a row on the same level
        // marks the player as stuck.
        const int lateLevel = 300;
        game.ReachLobby().DismissPopups();
        (ServerDataTable.MAX_LEVEL, Player.CurrentLevelNo) = (lateLevel + 1, lateLevel);
        (Player.lastPlayedLevel, Player.lastLevelStreakFailCount) = (lateLevel, 1);
        Sketches.OneMove(lateLevel, isWinnable: true).Install();
        game.StartLevel();
        game.Pass(3);
        SkipThenWatch(game, "Video", "PreMoveBooster", () => PopupGameMessageStart.GetMoveCountByAD);
        game.Settle();
        game.Pass(3);
        Assert.Equal(MapData.main.moveCount + 3, GameMain.main.moveCount);

        var beforeWin = Player.SoftCoin;
        game.Move(new(2, 0), new(2, 1));
        game.AwaitPopup(PopupType.PopupGameClear);
        // Lets the win's coins be paid in full before they are read.
        game.Pass(10);
        var afterWin = Player.SoftCoin;
        SkipThenWatch(game, "Video", "GameClearRewardSoftCoin50Percent", () => Player.SoftCoin);
        // The video adds half of what the win earned, rounded down: a win worth 101 coins brings
        // 50 more.
        Assert.Equal(afterWin + (afterWin - beforeWin) / 2, Player.SoftCoin);
    });

    [Fact]
    public void ARewardOnceMore() => Sandbox.Play(game =>
    {
        game.ReachLobby(FirstLevelWithVideos).DismissPopups();
        // Read before the popup opens. The total rises by 20 and not 40, so the popup does not pay
        // its own 20 into Player.Coin here; the video does.
        var coins = Player.Coin;
        PopupManager.Instance.Create<PopupRewardItems>(PopupType.PopupRewardItems)!.Open(ServerItemIndex.Coin, 20, true);
        SkipThenWatch(game, "POPUP_REWARD_DOUBLE", "DailySpin", () => Player.Coin);
        Assert.Equal(coins + 20, Player.Coin);
    });

    [Fact]
    public void OneHeartForAPlayerWithoutAny() => Sandbox.Play(game =>
    {
        // The heart count is stored before the game reads it, so the player enters the lobby with
        // none and the play button leads to the heart popups.
        game.ReachLobby(FirstLevelWithVideos, new() { Prepare = () => Prefs.SetInt("HeartCount", 0) }).DismissPopups();
        game.Click("Play");
        game.Click("POPUP_GAME_START_PLAY");
        game.AwaitPopup(PopupType.PopupHeartCharge2Hour);
        game.Back();
        game.AwaitPopup(PopupType.PopupShopHeart);
        SkipThenWatch(game, "Video", "Refill1Heart", () => Player.HeartCount);
        Assert.Equal(1, Player.HeartCount);
    });

    private static void SkipThenWatch(Session game, string button, string place, Func<object> prize)
    {
        var before = prize();
        game.Click(button);
        game.Click("HOUSE_AD_SKIP");
        game.Pass(0.5f);
        // After a skip the next video has to load before the button can be used again.
        game.PassUntil(AdNetworkManager.Instance.IsRewardedVideoReady);
        Assert.Equal((before, 0), (prize(), Payouts()));

        game.Click(button);
        // Waits for the full length of the video and five seconds more for closing it and paying
        // out.
        game.Pass(HouseAdScreen.RewardedSeconds + 5);
        Assert.NotEqual(before, prize());
        Assert.Equal((1, false), (Payouts(), UIManager.Instance.IsModalLoading));

        // Counts the completion events that name this place, so a payout reported under another
        // offer's name does not count.
        int Payouts() => Sent.Values("REWARD_AD_WATCHING_COMPLETED_SIMPLE", "ACCESSED_BY").Count(sent => sent == place);
    }
}
