/*
 * Plays the season event through the lobby and its shop window, comparing each purchase as a text
 * of what the player paid and gained. One test runs the game three times over the same sandbox, so
 * coins and stock carry over from one date to the next. The other buys the three packs in a single
 * session. Both use Reopen to get a fresh shop window, and Exchange, which brings the shop to the
 * front again for the next click.
 */
using static Velmora.Tests.ShopScripts;

namespace Velmora.Tests;

public sealed class SeasonEventTests
{
    [Fact]
    public void TheEventIsPlayedFromItsFirstDayToItsEnd()
    {
        using var sandbox = new Sandbox();
        sandbox.Run(game =>
        {
            game.ReachLobby(QuietLevel, new() { Now = new(2025, 10, 19) }).Click("SEASONAL_EVENT_OPEN_BUTTON");
            game.Click("SeasonShop");
            game.Click("TUTORIAL_GOT_IT");
            Assert.Equal("minutes+10", Exchange(game, "SHOP_FREE"));
            // The player holds no season coins yet and this offer costs 10, so the click must
            // change nothing.
            Assert.Empty(Exchange(game, "Exchange3"));
            // Exactly the sum of the eight prices below: 15+40+10+10+10+20+30+50 = 185. One coin
            // less and the last exchange would fail.
            Player.IncreaseSeasonEventCoin(185);
            Reopen(game);
            Assert.Equal(
            [
                "season-15 minutes+10", "season-40 minutes+30", "season-10 PreHBomb+1", "season-10 PreSimpleBomb+1",
                "season-10 Shuffle+1", "season-20 Hammer+1", "season-30 VBomb+1", "season-50 CandyPack+1",
            ], Enumerable.Range(1, 8).Select(id => Exchange(game, $"Exchange{id}")).ToList());
            Reopen(game);
            Assert.Equal("2/3 2/3 2/3 2/3 4/5 4/5 2/3 0/1", Stock(game));
            Assert.Equal((true, false), (game.Shows("Sold out"), game.Reachable("SHOP_FREE") is not null));
            game.Win();
        });
        sandbox.Run(game =>
        {
            game.ReachLobby(options: new() { Now = new(2025, 10, 20) }).AwaitPopup(PopupType.PopupSeasonEventPackageSale);
            Reopen(game);
            // The exchanges used up all 185 coins, so the 3 held now come from the win that ended
            // the first run.
            Assert.Equal((3, "3/3 3/3 3/3 3/3 5/5 5/5 3/3 1/1"), (Player.SeasonEventCoin, Stock(game)));
            Assert.True(game.Shows("23:59:") && game.Reachable("SHOP_FREE") is not null);
            // From 20 October this leads to 1 November, past the end of the event.
            game.SkipTime(TimeSpan.FromDays(12));
            game.Step();
            Assert.False(game.Shows("New stock in"));
        });
        sandbox.Run(game =>
        {
            game.ReachLobby(options: new() { Now = new(2025, 11, 2) }).Pass(1);
            Assert.Equal((0, PopupType.PopupNone, null), (Player.SeasonEventCoin, game.Popup, game.Reachable("SeasonShop")));
        });
    }

    [Fact]
    public void ThreePacksEarnTheBonusAndTheirCoinsCanBeSpentAtOnce() => Sandbox.Play(game =>
    {
        game.ReachLobby(QuietLevel, new() { Now = ScreenScripts.Halloween });
        Reopen(game);
        game.Click("TUTORIAL_GOT_IT");
        game.Click("SEASONAL_EVENT_SHOP_PACKS");
        foreach (var (i, (coins, season)) in (((int, int)[])[(200, 20), (500, 50), (1200, 120)]).Index())
        {
            // Tried with none, one and two packs bought: the bonus stays locked until the third.
            Assert.Empty(Gains(() => game.Click("POPUP_REWARD_CLAIM")));
            Assert.Equal($"coin+{coins} season+{season} Hammer+{i + 1} CandyPack+{i + 1} VBomb+{i + 1}",
                Gains(() => game.Buy(StoreProductType.SeasonEventPack1 + i)));
            Assert.Equal(i + 1, game.Texts.Count(text => text == "Sold out"));
            Assert.False(UIManager.Instance.IsCoinCurrencyMenuLayerOverPopup);
        }
        Assert.Equal("coin+500", Gains(() => game.Click("POPUP_REWARD_CLAIM")));
        game.Click("Close");
        // The packs brought 20+50+120 = 190 season coins, enough for this price of 50 without a
        // restart.
        Assert.Equal("season-50 CandyPack+1", Exchange(game, "Exchange8"));
        game.DismissPopups();
        Assert.Null(game.Reachable("SeasonPacks"));
    });

    private static void Reopen(Session game)
    {
        game.DismissPopups();
        game.Click("SeasonShop");
        game.Pass(1);
    }

    /// <summary>
    /// The pattern takes only texts of three characters with a slash in the middle, so "2/3" counts
    /// but a countdown or "10/12" does not.
    /// </summary>
    private static string Stock(Session game) => string.Join(" ", game.Texts.Where(text => text is [_, '/', _]));

    /// <summary>
    /// Gains are measured around the click alone. A refused exchange opens no reward popup, so the
    /// claim is conditional, and the wait at the end holds in both cases.
    /// </summary>
    private static string Exchange(Session game, string button)
    {
        var gains = Gains(() => game.Click(button));
        if (game.Popup == PopupType.PopupRewardItems)
            game.Click("POPUP_REWARD_CLAIM");
        game.AwaitPopup(PopupType.PopupSeasonEventShop);
        return gains;
    }
}
