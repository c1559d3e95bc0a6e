/*
 * Checks price texts and how the game handles the store's answers: refused, repeated, late or
 * followed by the back key. A purchase runs from the product's button over the store's sheet to a
 * callback that grants the goods, and the tests step in at different points of that path.
 * Stutterer wraps the store so that this callback runs twice.
 */
using static Velmora.Tests.ShopScripts;

namespace Velmora.Tests;

public sealed class StoreTests
{
    /// <summary>
    /// The old price divides by the part still paid: 1200 at 90 percent off gives 1200 / 0.1 =
    /// 12,000, and 8 at 50 gives 16. Amounts may be adjusted for display: 1.99 / 0.2 = 9.95 appears
    /// as 9.99, and 5 / 0.4 = 12.5 as 12. Without an amount there is no old price.
    /// </summary>
    [Theory]
    [InlineData("$1.99", "1.99", "USD", 80, "$ 1.99", "$ 9.99")]
    [InlineData("₩1,200", "1200", "KRW", 90, "₩ 1,200", "₩ 12,000")]
    [InlineData("HK$8.00", "8", "HKD", 50, "HK$8.00", "HK$ 16.00")]
    [InlineData("5 zł", "5", "PLN", 60, "5 zł", "PLN 12")]
    [InlineData("Free", null, "USD", 50, "Free", "")]
    public void PriceTexts(string text, string? amount, string currency, int percentOff, string shown, string beforeSale)
    {
        // Attributes cannot hold decimals, so the amount comes as text; XmlConvert reads it the
        // same in any culture.
        var product = new StoreProduct(text, amount is null ? null : System.Xml.XmlConvert.ToDecimal(amount), currency, 0);
        Assert.Equal((shown, beforeSale), (Prices.TextOf(product), Prices.BeforeSale(product, percentOff)));
    }

    [Fact]
    public void ACancelledOrFailedPurchaseGrantsNothingAndACompletedOneIsRemembered()
    {
        using var sandbox = new Sandbox();
        sandbox.Run(game =>
        {
            game.ReachLobby(QuietLevel).Click("CoinShop");
            Assert.Empty(Gains(() =>
            {
                game.Click("Coin1");
                Assert.True(game.Shows("$ 1.99"));
                game.Click("STORE_SHEET_CANCEL");
                game.Click("Coin1");
                game.Pass(0.5f);
                Assert.True(game.Shows("Test purchase: no money is charged"));
                game.Back();
                Device.IsOnline = false;
                game.Click("Coin1");
                game.AwaitPopup(PopupType.PopupInAppPurchaseFailed);
                game.Click("BUTTON_OK");
            }));
            Assert.False(Player.IsPayUser());

            Device.IsOnline = true;
            game.Pay(StoreProductType.Coin1);
            game.Kill();
        });
        sandbox.Run(game =>
        {
            game.ReachLobby();
            // The 300 coins are the 200 of Coin1 on top of the 100 a new player has.
            Assert.Equal((300, 1, 1.99f), (Player.Coin, Player.PayCount, Player.PayTotalDollar));
            Assert.InRange(Player.LastPayUnixTimeStamp - Utils.ConvertToTimestamp(Clock.UtcNow), -60, 60);
        });
    }

    [Fact]
    public void APurchaseIsGrantedOnceThoughItsPopupIsGoneAndTheStoreAnswersTwice() => Sandbox.Play(game =>
    {
        game.ReachLobby(QuietLevel, new() { Services = services => services with { Store = new Stutterer(services.Store) } });
        PopupSpecialOffer.OpenSlot(0);
        game.Click("SpecialOffer1");
        // The popup goes while the sheet is still waiting, so the grant must not depend on it.
        PopupManager.Instance.CloseAllPopup(UseCloseEvent: false);
        Assert.Equal("coin+500 minutes+60 Hammer+1 CandyPack+1 HBomb+1 VBomb+1", Gains(() =>
        {
            game.Click("STORE_SHEET_BUY");
            game.Pass(6);
        }));
        Assert.Equal((1, false), (Player.PayCount, Input.IsLocked));
        Assert.True(game.Shows("600"));
    });

    [Theory]
    [InlineData(PopupType.PopupPiggyBank, StoreProductType.PiggyBankStep1)]
    [InlineData(PopupType.PopupEventEpisodeCoinPack, StoreProductType.EventEpisodeCoinPack)]
    [InlineData(PopupType.PopupStarterPack, StoreProductType.StarterPack)]
    [InlineData(PopupType.PopupSpecialOffer, StoreProductType.SpecialOffer1)]
    [InlineData(PopupType.PopupShopCoin, StoreProductType.Coin1)]
    public void TheBackKeyDuringAFlyInHarmsNothingBelow(PopupType kind, StoreProductType product) => Sandbox.Play(game =>
    {
        game.ReachLobby(QuietLevel);
        // Only the piggy bank needs this: it sells nothing before its 400 coins are in.
        Player.IncreasePiggyBankJewel(400);
        Open(PopupType.PopupCommonInfo);
        Open(kind);
        game.Pay(product);
        game.Back();
        game.Pass(6);
        Assert.Equal(PopupType.PopupCommonInfo, game.Popup);
        Assert.Equal((false, false), (Input.IsLocked, UIManager.Instance.IsCoinCurrencyMenuLayerOverPopup));
    });

    private sealed class Stutterer(IStore store) : IStore
    {
        public StoreProduct? Find(StoreProductType type) => store.Find(type);

        /// <summary>
        /// Adding a delegate to itself makes a list of two calls, so one answer from the store
        /// arrives twice.
        /// </summary>
        public void Buy(StoreProductType type, Action<PurchaseResult> completed) => store.Buy(type, completed + completed);
    }
}
