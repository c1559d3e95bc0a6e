/*
 * Checks the ways out of having no hearts: the two-hour offer, a refill for coins, a video, or
 * leaving. ReachLobbyWithoutHearts and AskForHearts bring the game there by trying to play, and
 * the popup that answers depends on whether the offer was already sold that day. The last two
 * tests open the heart shop directly, because they look only at what closing it does.
 */
using static Velmora.Tests.ShopScripts;

namespace Velmora.Tests;

public sealed class HeartShopTests
{
    [Fact]
    public void DecliningTheOfferLeadsToARefillForCoinsOrToTheCoinShop() => Sandbox.Play(game =>
    {
        ReachLobbyWithoutHearts(game);
        Player.SetCoin(49);
        AskForHearts(game, PopupType.PopupHeartCharge2Hour);
        game.Back();
        // A refill costs 50, so with 49 coins the button takes nothing and leads to the coin shop;
        // Back then returns to the same button.
        Assert.Empty(Gains(() => game.Click("HEART_SHOP_REFILL")));
        game.AwaitPopup(PopupType.PopupShopCoin);
        game.Back();
        Player.SetCoin(50);
        Assert.Equal("coin-50 heart+5", Gains(() => game.Click("HEART_SHOP_REFILL")));
        game.Pass(1);
        Assert.Equal(PopupType.PopupNone, game.Popup);
        Assert.Equal(["Lack of coins"], Sent.Values("SHOP_ENTER", "ACCESS_WAY"));
        Assert.Equal(["0"], Sent.Values("COIN_CONSUMED_M", "PLAYER_COIN_BALANCE_AFTER_EVENT"));
    });

    [Fact]
    public void TheOfferIsSoldOnceADayAndAVideoGivesOneHeart() => Sandbox.Play(game =>
    {
        ReachLobbyWithoutHearts(game);
        AskForHearts(game, PopupType.PopupHeartCharge2Hour);
        Assert.Equal("heart+5 minutes+120", Gains(() => game.Buy(StoreProductType.HeartCharge2Hour)));
        // Three hours outlast the 120 unlimited minutes but not the daily limit on the offer, so
        // the next request gets the plain heart shop.
        game.SkipTime(TimeSpan.FromHours(3));
        game.Pass(2);
        Assert.Equal(PopupType.PopupNone, game.Popup);

        while (Player.HeartCount > 0)
            Player.DecreaseHeart(AppEventManager.PlayerAction.Game_Over, QuietLevel);
        AskForHearts(game, PopupType.PopupShopHeart);
        game.PassUntil(() => game.Shows("+1 in 29:58"));
        Assert.Equal("heart+1", Gains(() =>
        {
            game.Click("Video");
            // The popup closes by itself once the video has paid, so waiting for that keeps the
            // heart inside the measured action.
            game.PassUntil(() => game.Popup == PopupType.PopupNone);
        }));
        Assert.Equal(["Refill1Heart"], Sent.Values("REWARD_AD_WATCHING_COMPLETED_SIMPLE", "ACCESSED_BY"));
    });

    [Fact]
    public void LosingTheLastHeartLeavesTheOfferUnderTheRetry() => Sandbox.Play(game =>
    {
        // The single heart has to be in the prefs before the game reads them; the loss then uses
        // it up.
        game.ReachLobby(2, new() { Prepare = () => Prefs.SetInt("HeartCount", 1) }).Lose();
        game.DismissPopups();
        game.AwaitPopup(PopupType.PopupGameStart);
        game.Click("Close");
        // No wait for the offer is needed here: closing the retry uncovers it.
        Assert.Equal("heart+5 minutes+120", Gains(() => game.Buy(StoreProductType.HeartCharge2Hour)));
    });

    [Theory]
    [InlineData(true, 2, PopupType.PopupCrossPromotion)]
    [InlineData(true, 1, PopupType.PopupCrossPromotion)]
    [InlineData(false, 2, PopupType.PopupNone)]
    public void LeavingEmptyHandedShowsThePromotionInAnyRoomWhenThereIsOne(bool promotion, int episode, PopupType next) =>
        Sandbox.Play(game =>
        {
            // C# would print the flag as True or False, which JSON does not accept, hence the
            // lowercase words.
            game.ReachLobby(QuietLevel, new() { Settings = $$"""{ "backend": { "promotion": {{(promotion ? "true" : "false")}} } }""" });
            Player.CurrentEpisodeNo = episode;
            game.PassUntil(() => KpCrossPromotion.Instance.IsCompleted);
            Open(PopupType.PopupShopHeart);
            game.Click("Close");
            Assert.Equal(next, game.Popup);
            game.Pass(2);
            // With no popup the chain yields null, which matches the case without a promotion.
            var poster = PopupManager.Instance.CurrentPopup?.Node.GetInChildren<KpCrossPromotionImage>()?.TargetImage;
            Assert.Equal(promotion, poster?.Picture is not null);
        });

    [Fact]
    public void TheShopTakesItsTopBarAwayWhenItClosesInALevel() => Sandbox.Play(game =>
    {
        game.Play(new LevelSketch(". . .\n. . .\n. . ."));
        Open(PopupType.PopupShopHeart);
        game.Pass(1);
        Assert.True(UIManager.Instance.IsActiveCoinCurrencyMenuLayer);
        game.Back();
        game.Pass(1);
        Assert.Equal((PopupType.PopupNone, false), (game.Popup, UIManager.Instance.IsActiveCoinCurrencyMenuLayer));
    });

    private static void ReachLobbyWithoutHearts(Session game) =>
        game.ReachLobby(QuietLevel, new() { Prepare = () => Prefs.SetInt("HeartCount", 0) });

    private static void AskForHearts(Session game, PopupType expected)
    {
        game.Click("Play");
        game.Click("POPUP_GAME_START_PLAY");
        game.AwaitPopup(expected);
    }
}
