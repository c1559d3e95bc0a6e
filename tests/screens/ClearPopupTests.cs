/*
 * Plays a level to its win and checks what the clear popup pays and what it leaves behind. Each
 * test reaches the lobby at a chosen level and calls Win, which returns once the popup is open.
 * Pass then moves the clock through the popup's show, and balances, clock speed and saved flags
 * are read during it or back in the lobby.
 */
using static Velmora.Tests.ScreenScripts;

namespace Velmora.Tests;

public sealed class ClearPopupTests
{
    private const int StartingSoftCoin = 1000;

    /// <summary>
    /// Seven moves left add 70 to the 500 of a bare win, but thirty add 250 and not 300. The video
    /// raises the whole pay by half, so 570 becomes 855.
    /// </summary>
    [Theory]
    [InlineData(0, 500, 750)]
    [InlineData(7, 570, 855)]
    [InlineData(30, 750, 1125)]
    public void MovesLeftAndAVideoAddToThePay(int movesLeft, int pay, int withVideo) => Sandbox.Play(game =>
    {
        game.ReachLobby(10).Win(movesLeft);
        game.Pass(5);
        Assert.Equal(StartingSoftCoin + pay, Player.SoftCoin);
        Assert.Contains($"{pay}", game.Texts);

        game.Click("Video");
        game.PassUntil(() => game.Shows($"{withVideo:#,0}"));
        game.Click("POPUP_GAME_CLEAR_DECORATE");
        game.AwaitScene(SceneType.Lobby);
        Assert.Equal(StartingSoftCoin + withVideo, Player.SoftCoin);
    });

    /// <summary>
    /// The times leave the show at different points. Coins, season coins and clock speed must come
    /// out the same from each, neither lost nor paid twice.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.3f)]
    [InlineData(2.1f)]
    public void ClosingEarlyPaysEverythingOnceAndLeavesNothingBehind(float seconds) => Sandbox.Play(game =>
    {
        game.ReachLobby(10, new() { Now = Halloween }).Win(movesLeft: 7);
        game.Pass(seconds);
        game.Back();
        game.Back();
        game.Pass(0.5f);
        Assert.Equal(1, Clock.Scale);

        game.AwaitScene(SceneType.Lobby);
        game.Pass(3);
        Assert.Equal((StartingSoftCoin + 570, 3, 1f), (Player.SoftCoin, Player.SeasonEventCoin, Clock.Scale));
        Assert.False(UIManager.holdOnUpdateSeasonEventCoin);
    });

    [Fact]
    public void QuittingTheGameDuringTheShowLosesNothing()
    {
        using var sandbox = new Sandbox();
        // The run ends as soon as the popup is open, so the 520 must be saved by then and not when
        // the show is over.
        sandbox.Run(game => game.ReachLobby(3).Win(movesLeft: 2));
        sandbox.Run(game =>
        {
            game.ReachLobby();
            Assert.Equal(StartingSoftCoin + 520, Player.SoftCoin);
        });
    }

    [Fact]
    public void ALateSpeedUpEndsWithTheShowAndTheCharactersGoBackToTheirPool() => Sandbox.Play(game =>
    {
        game.ReachLobby(3).Win();
        game.Pass(1);
        game.Click(new Vector2(640, 10));
        game.Pass(0.1f);
        Assert.True(Clock.Scale > 1);
        game.Pass(1.5f);
        Assert.Equal(1, Clock.Scale);

        // The list is filled before the popup closes, since afterwards the filter on spawned
        // characters would no longer find them.
        var characters = Stage.FindAll<Animator>().Select(animator => animator.Node)
            .Where(GamePools.PoolChar!.IsSpawned).ToList();
        game.Click("POPUP_GAME_CLEAR_DECORATE");
        game.AwaitScene(SceneType.Lobby);
        Assert.Equal(2, characters.Count);
        Assert.All(characters, character => Assert.True(character && !GamePools.PoolChar.IsSpawned(character)));
    });

    /// <summary>
    /// A win adds 20 up to a limit of 400. Reaching the limit from 390 does not ask yet; the win
    /// that starts at 400 does, and it clears FirstPiggyBankFull.
    /// </summary>
    [Theory]
    [InlineData(0, true, 20, true)]
    [InlineData(390, false, 400, false)]
    [InlineData(400, false, 400, true)]
    public void ThePiggyBankFillsAndAsksToBeShownWhenNewAndWhenFirstFull(int before, bool isNew,
        int after, bool asks) =>
        Sandbox.Play(game =>
        {
            game.ReachLobby(30, new()
            {
                Prepare = () =>
                {
                    Prefs.SetInt("PiggyBankJewel",
                before); Prefs.SetBool("FirstPiggyBank", isNew);
                }
            });
            game.Win();
            game.Pass(6);
            Assert.Equal((after, asks), (Player.PiggyBankJewel, PopupGameClear.OpenPiggyBankPopup));
            Assert.Equal((false, before < 400), (Prefs.GetBool("FirstPiggyBank"), Prefs.GetBool("FirstPiggyBankFull")));
        });
}
