/*
 * Takes the limited offers from the moment they appear to their purchase or refusal: starter pack,
 * special offers, piggy bank, event coin pack and fan page. Where an offer depends on dates or on
 * an earlier visit, the test runs the game several times in one sandbox with a chosen Now, and the
 * later runs build on what the earlier ones saved. The others play one session, some through
 * ReachLobbyPastStarterPack so that the starter pack does not open first. Purchases are mostly
 * measured with Gains.
 */
using static Velmora.Tests.ShopScripts;

namespace Velmora.Tests;

public sealed class OfferTests
{
    [Fact]
    public void TheStarterPackRenewsUntilItIsBought()
    {
        using var sandbox = new Sandbox();
        sandbox.Run(game => game.ReachLobby(21, new() { Now = new(2025, 3, 1) }).DismissPopups());
        sandbox.Run(game =>
        {
            // Eight days after the first visit a fresh period has begun, as the remaining "6D 23H"
            // shows: just under seven days. No level is given, because the saved progress is used.
            game.ReachLobby(options: new() { Now = new(2025, 3, 9) }).AwaitPopup(PopupType.PopupStarterPack);
            game.PassUntil(() => game.Shows("6D 23H") && game.Shows("$ 9.99"));
            Assert.Equal("coin+200 minutes+60 Hammer+1 CandyPack+1", Gains(() => game.Buy(StoreProductType.StarterPack)));
            game.Pass(1);
            Assert.Equal((PopupType.PopupNone, null), (game.Popup, game.Reachable("StarterPack")));
        });
        sandbox.Run(game => Assert.Equal(PopupType.PopupNone, game.ReachLobby(options: new() { Now = new(2025, 4, 1) }).Popup));
    }

    [Fact]
    public void TheFirstSpecialOfferOpensAtItsLevelAndCanBeBoughtLateWhileItIsOpen() => Sandbox.Play(game =>
    {
        ReachLobbyPastStarterPack(game, 101);
        game.AwaitPopup(PopupType.PopupSpecialOffer);
        // Only the start of the time is matched, so 11:59:50 to 11:59:59 will do and the test need
        // not hit an exact second.
        game.PassUntil(() => game.Shows("11:59:5"));
        game.SkipTime(TimeSpan.FromHours(12));
        game.PassUntil(() => game.Shows("00:00:00"));
        game.Buy(StoreProductType.SpecialOffer1);
        game.Pass(1);
        // The next offer waits 20 levels: bought at 101, it restarts at 121.
        Assert.Equal((PopupType.PopupNone, 121), (game.Popup, Player.SpecialOfferRestartPlayableLevel));
        Assert.Equal(["SpecialOffer1"], Sent.Values(FunnelEvent, "TYPE_OF_POPUP"));
    });

    [Theory]
    [InlineData(1, 700, 2)]
    [InlineData(2, 1100, 3)]
    [InlineData(3, 1700, 5)]
    public void LaterOffersComeAfterThreeLossesInARow(int slot, int coins, int n) => Sandbox.Play(game =>
    {
        // Slots 1, 2 and 3 give levels 121, 141 and 161.
        var level = 101 + 20 * slot;
        ReachLobbyPastStarterPack(game, level);
        (ServerDataTable.MAX_LEVEL, Player.CurrentLevelNo) = (level, level);
        // Slots before the tested one count as bought, so that it is the next in line.
        foreach (var earlier in Player.specialOfferSaveDatas[..slot])
            earlier.AlreadyPurchased = true;
        (Player.lastPlayedLevel, Player.lastLevelStreakFailCount) = (level, 2);
        // One swipe loses the level, and with the two losses set above that makes three in a row.
        game.Enter(ScreenScripts.OneMatch(1, "N1:3,O4:5"));
        game.Swipe("45", "44");
        game.AwaitPopup(PopupType.PopupSpecialOffer);
        game.PassUntil(() => game.Shows($"x{coins}"));
        Assert.Equal($"coin+{coins} minutes+60 Hammer+{n} CandyPack+{n} HBomb+{n} VBomb+{n}",
            Gains(() => game.Buy(StoreProductType.SpecialOffer1 + slot)));
        game.AwaitPopup(PopupType.PopupGameOver);
    });

    [Fact]
    public void AnOfferGivesItsCharacterBackHoweverItCloses() => Sandbox.Play(game =>
    {
        game.ReachLobby();
        foreach (var close in (Action[])[game.DismissPopups, PopupManager.Instance.Close])
        {
            PopupSpecialOffer.OpenSlot(1);
            game.Pass(1);
            // The node is held on to, so that after closing it can be found switched off but not
            // destroyed, ready for the next opening.
            var character = Assert.Single(Stage.FindAll<Animator>(), body => body.Node.Name.StartsWith("MainChar_2")).Node;
            close();
            game.Step();
            Assert.Equal((false, false), (character.IsDestroyed, character.IsActive));
        }
    });

    [Fact]
    public void ThePiggyBankIsSoldOnlyWhenFullAndThreeTimesInAll() => Sandbox.Play(game =>
    {
        ReachLobbyPastStarterPack(game, 27);
        foreach (var (step, coins) in ((int[])[400, 700, 1000]).Index())
        {
            // Cleared stages of 0, 10 and 20 make the bank available for its three steps.
            Player.PiggyBankClearedStageCount = 10 * step;
            Player.IncreasePiggyBankJewel(coins - 1);
            // The player's data was changed without telling the lobby, so its button has to be
            // refreshed; after a sale it is gone.
            SceneLobby.Current!.UpdatePiggyBankButtonState();
            game.Click("PiggyBank");
            game.Click($"PiggyBankStep{step + 1}");
            // One coin short, as at 399/400, the click starts no purchase, so no overlay appears.
            Assert.Equal((true, false), (game.Shows($"{coins - 1}/{coins}"), UIManager.Instance.IsModalLoading));
            game.DismissPopups();

            Player.IncreasePiggyBankJewel(1);
            game.Click("PiggyBank");
            Assert.Equal($"coin+{coins}", Gains(() => game.Buy(StoreProductType.PiggyBankStep1 + step)));
            game.Pass(1);
            Assert.Equal((PopupType.PopupNone, null), (game.Popup, game.Reachable("PiggyBank")));
        }
        Assert.Equal(-1, Player.PiggyBankStep);
    });

    [Fact]
    public void TheEventCoinPackComesOnceOnTheLastDay()
    {
        using var sandbox = new Sandbox();
        sandbox.Run(game => game.ReachLobby(options: new()
        {
            Now = new(2025, 3, 1),
            Prepare = () =>
            {
                Prefs.SetInt("CurrentEpisode", 2);
                Prefs.SetBool("10001-Started", false);
            },
        }));
        sandbox.Run(game =>
        {
            // The next visit is only an hour later; having closed the popup here is enough to keep
            // it away.
            game.ReachLobby(options: new() { Now = new(2025, 3, 4, 1, 0, 0) }).AwaitPopup(PopupType.PopupEventEpisodeCoinPack);
            game.Click("Close");
            game.Click("BUTTON_YES");
            game.Pass(1);
            Assert.Equal(PopupType.PopupNone, game.Popup);
        });
        sandbox.Run(game =>
            Assert.Equal(PopupType.PopupNone, game.ReachLobby(options: new() { Now = new(2025, 3, 4, 2, 0, 0) }).Popup));
    }

    [Fact]
    public void TheEventCoinPackCanBeBoughtAfterASecondThought() => Sandbox.Play(game =>
    {
        game.ReachLobby();
        Open(PopupType.PopupEventEpisodeCoinPack);
        game.Click("Close");
        // Answering no goes back to the popup, where the pack can still be bought.
        game.Click("BUTTON_NO");
        Assert.Equal("soft+5000", Gains(() => game.Buy(StoreProductType.EventEpisodeCoinPack)));
        game.Pass(1);
        Assert.Equal((PopupType.PopupNone, 4.99f), (game.Popup, Player.PayTotalDollar));
    });

    [Fact]
    public void TheLobbyLeadsToTheFanPageWhoseFirstVisitAlonePays() => Sandbox.Play(game =>
    {
        game.ReachLobby();
        foreach (var gain in (string[])["soft+200", ""])
        {
            game.Click("FanPage");
            game.AwaitPopup(PopupType.PopupLikeFanPage);
            game.Pass(2);
            Assert.Equal(gain != "", game.Shows("+200"));
            // The reward is there as soon as the click returns, before the wait for the page.
            Assert.Equal(gain, Gains(() => game.Click("FAN_PAGE_BUTTON")));
            game.PassUntil(() => game.Shows(Settings.Text("social.fanPage")));
            game.Pass(8);
            game.DismissPopups();
        }
        Assert.False(SceneLobby.Current!.ObjRewardLikeFanPage.ActiveSelf);
    });

    private static void ReachLobbyPastStarterPack(Session game, int level) => game.ReachLobby(level, new()
    {
        Prepare = () =>
        {
            Prefs.SetBool("EnableStarterPack", false);
            Prefs.SetBool("FirstWinningStreakEventInfo", false);
        },
    });
}
