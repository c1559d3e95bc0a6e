/*
 * Buys through the coin shop and checks what is granted, shown and reported. Gains compares the
 * player's belongings before and after an action, so a purchase has to be finished inside that
 * action, waits included. The other tests cover which products the first page offers, the daily
 * limit on videos, and the path from a lost level through the starter pack to the shop.
 */
using static Velmora.Tests.ShopScripts;

namespace Velmora.Tests;

public sealed class CoinShopTests
{
    [Fact]
    public void EveryRowAndBundleGrantsWhatItShows() => Sandbox.Play(game =>
    {
        game.ReachLobby(QuietLevel).Click("CoinShop");
        game.Click("SHOP_MORE_OFFERS");
        game.Pass(1.5f);
        foreach (var (i, coins) in ((int[])[200, 450, 700, 1300, 3000, 8000]).Index())
        {
            // Products are reached by adding i to the first one, which relies on Coin1 to Coin6
            // and the five packages having consecutive enum values.
            Assert.Equal($"coin+{coins}", Gains(() => BuyAfterReadingTheSheet(StoreProductType.Coin1 + i, coins)));
            Assert.Contains($"{coins}", game.Texts);
        }
        foreach (var (i, (coins, n)) in (((int, int)[])[(300, 1), (700, 2), (1200, 3), (2500, 5), (6000, 10)]).Index())
        {
            Assert.Equal($"coin+{coins} Hammer+{n} CandyPack+{n} HBomb+{n} VBomb+{n}",
                Gains(() => BuyAfterReadingTheSheet(StoreProductType.CoinPackage_1 + i, coins)));
            Assert.Equal(4, game.Texts.Count(text => text == $"x{n}"));
        }
        Assert.Equal((PopupType.PopupShopCoin, 11, 155.89f), (game.Popup, Player.PayCount, Player.PayTotalDollar));
        Assert.Equal(["Shop btn"], Sent.Values("SHOP_ENTER", "ACCESS_WAY"));
        Assert.Single(Sent.Values(FunnelEvent, "TYPE_OF_POPUP"));

        // The store's sheet says what the product pays before the player confirms it.
        void BuyAfterReadingTheSheet(StoreProductType product, int coins)
        {
            game.Click($"{product}");
            game.Pass(0.5f);
            Assert.Contains(Utils.GetCurrencyNumberString(coins), Stage.FindAll<StandInSheet>()
                .SelectMany(sheet => sheet.Node.GetAllInChildren<Label>()).Select(label => label.PlainText));
            game.Click("STORE_SHEET_BUY");
            // Two waits are needed: the overlay goes when the store has answered, but input stays
            // locked until the coins have landed.
            game.PassUntil(() => !UIManager.Instance.IsModalLoading, description: "the store to answer");
            game.PassUntil(() => !Input.IsLocked, description: "the coins to land");
        }
    });

    [Fact]
    public void TheFirstPageFollowsWhatThePlayerHasPaid() => Sandbox.Play(game =>
    {
        game.ReachLobby();
        (float Paid, int Row, int Bundle)[] bands =
            [(4.99f, 1, 1), (5, 2, 1), (9.99f, 2, 1), (19.99f, 3, 2), (29.98f, 4, 3), (29.99f, 4, 4)];
        // Paying 5 moves the rows on but not the bundles: they start at Coin2 and CoinPackage_1.
        // At 29.99 both have reached their ends, with Coin4 to Coin6 and the last two bundles.
        foreach (var (paid, row, bundle) in bands)
        {
            Player.PayTotalDollar = paid;
            game.Click("CoinShop");
            game.Pass(1);
            // Each product name is tried, so a product that should not be on the page fails the
            // test too.
            Assert.Equal([$"Coin{row}", $"Coin{row + 1}", $"Coin{row + 2}", $"CoinPackage_{bundle}", $"CoinPackage_{bundle + 1}"],
                Enum.GetNames<StoreProductType>().Where(product => game.Reachable(product) is not null));
            game.DismissPopups();
        }
    });

    [Fact]
    public void TheLastVideoOfTheDayClosesTheShop() => Sandbox.Play(game =>
    {
        game.ReachLobby(QuietLevel).PassUntil(AdNetworkManager.Instance.IsRewardedVideoReady);
        Player.RemainAdViewByCoinShop = 2;
        game.Click("CoinShop");
        // The skipped video uses up neither of the two views; the second one watched takes the
        // last and closes the shop.
        foreach (var (isSkipped, isLast) in ((bool, bool)[])[(true, false), (false, false), (false, true)])
        {
            Assert.Equal(isSkipped ? "" : "coin+10", Gains(() =>
            {
                game.Click("Video");
                if (isSkipped)
                    game.Click("HOUSE_AD_SKIP");
                game.Pass(HouseAdScreen.RewardedSeconds + 5);
            }));
            Assert.Equal(isLast ? PopupType.PopupNone : PopupType.PopupShopCoin, game.Popup);
        }
        game.Click("CoinShop");
        game.Pass(1);
        // Coin3 shows that the shop did open, so the missing Video button is not just a missing
        // popup.
        Assert.Equal((false, true), (game.Reachable("Video") is not null, game.Reachable("Coin3") is not null));
        Assert.Equal(2, Sent.Values("REWARD_AD_WATCHING_COMPLETED_SIMPLE", "ACCESSED_BY").Count);
    });

    [Fact]
    public void InALevelTheStarterPackComesFirstAndTheBarStaysOverTheGameOverPopup() => Sandbox.Play(game =>
    {
        game.ReachLobby(21).Lose();
        // With no coins the continue cannot be paid for, which leads to the offers.
        Player.SetCoin(0);
        game.Click("POPUP_GAME_OVER_CONTINUE");
        game.AwaitPopup(PopupType.PopupStarterPack);
        game.Back();
        game.AwaitPopup(PopupType.PopupShopCoin);
        game.Buy(StoreProductType.Coin1);
        game.Back();
        game.AwaitPopup(PopupType.PopupGameOver);
        game.Pass(1);
        Assert.True(UIManager.Instance is { IsCoinCurrencyMenuLayerOverPopup: true, IsActiveCoinCurrencyMenuLayer: true });
    });
}
