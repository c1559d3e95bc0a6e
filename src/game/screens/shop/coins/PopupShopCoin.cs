/*
 * Holds the price tables of the coin shop and controls which part of them is on view. OnFirstFrame
 * resets the page state and calls InitView, which picks a window of bundles and coin rows by the
 * player's total spending and also fills the hidden catalogue page. OnPressGoType2 then reveals
 * that page without loading anything. Closing hooks PutTopBarBack into eventClose, so that the
 * coin bar, raised on opening, ends up where the screen underneath needs it.
 */
using static Velmora.Game.Services.AppEventManager;
using static Velmora.Game.Services.StoreProductType;
using Item = Velmora.Game.Core.ServerItemIndex;

namespace Velmora.Game.Screens;

/// <summary>Sells coins and bundles: first a few that suit what the player has paid so far, then the whole catalogue.</summary>
public sealed partial class PopupShopCoin : Popup
{
    private const float GrowTime = 0.13f, GrowInterval = 0.1f;

    /// <summary>
    /// InitView selects by position, so inserting or reordering rows changes what each spending
    /// tier is offered. The lid also names the row's picture.
    /// </summary>
    private static readonly ShopCoinData[] shopCoinData =
    [
        new(1, coin: 200, rate: 0, Coin1),
        new(2, coin: 450, rate: 10, Coin2),
        new(3, coin: 700, rate: 15, Coin3),
        new(4, coin: 1300, rate: 25, Coin4),
        new(5, coin: 3000, rate: 35, Coin5),
        new(6, coin: 8000, rate: 50, Coin6),
    ];

    private static readonly ShopCoinPackageData[] shopCoinPackageData =
    [
        new(coinValue: 300, rate: 30, CoinPackage_1, EachBooster(1)),
        new(coinValue: 700, rate: 35, CoinPackage_2, EachBooster(2)),
        new(coinValue: 1200, rate: 40, CoinPackage_3, EachBooster(3)),
        new(coinValue: 2500, rate: 50, CoinPackage_4, EachBooster(5)),
        new(coinValue: 6000, rate: 55, CoinPackage_5, EachBooster(10)),
    ];

    public enum CoinShopType { Regular, PushOpened, DoubleCoin, StepDoubleCoin, CoinSaleEvent, StepSalePackage, GameOver }

    public enum PageExpandedType { Unexpanded, Expanded }

    /// <summary>
    /// Static, so it outlives the popup: it keeps its last value after closing, until the next
    /// opening resets it.
    /// </summary>
    public static PageExpandedType pageExpandedType { get; private set; }

    public CoinShopType coinShopType => CoinShopType.Regular;

    public PurchaseTypeOfPopup purchaseTypeOfPopup => PurchaseTypeOfPopup.Regual_Coin_Store;

    public PurchaseReachedStep purchaseReachedStep { get; private set; }

    /// <summary>Leaves the top bar as the screen under the closed shop wants it.</summary>
    public static void PutTopBarBack()
    {
        var isInLevel = SceneControlManager.Instance.CurrentSceneType == SceneType.Game;
        // The bar stays raised over the item store, and over the two game-over popups if a level
        // is running. In a level, whatever else lies below gets the bar hidden altogether rather
        // than just lowered.
        var staysOnTop = PopupManager.Instance.CurrentPopupType switch
        {
            PopupType.PopupInGameItemStore => true,
            PopupType.PopupGameOver or PopupType.PopupWinningStreakGameOver => isInLevel,
            _ => false,
        };
        UIManager.Instance.SetCoinCurrencyMenuLayer(staysOnTop);
        if (isInLevel && !staysOnTop)
            UIManager.Instance.HideCoinCurrencyMenuLayer(true);
    }

    public void InitView()
    {
        ObjMainType1.SetActive(true);
        ObjMainType2.SetActive(false);
        var player = PlayerDataManager.Instance;
        // Gives the number of entries to skip in each table; the first matching arm wins. A player
        // who has paid 12 dollars gets (2, 1): coin rows 3 to 5 and bundles 2 and 3. The largest
        // skip, 3 and 3, still leaves enough entries for the three row views and two bundle views.
        var (firstRow, firstBundle) = player.PayTotalDollar switch
        {
            <= 4.99f => (0, 0),
            <= 9.99f => (1, 0),
            <= 19.99f => (2, 1),
            < 29.99f => (3, 2),
            _ => (3, 3),
        };
        var offersVideo = AdNetworkManager.Instance.CanViewRewardedAd(false) && player.RemainAdViewByCoinShop > 0;
        shopCoinByAD.Node.SetActive(offersVideo);
        // The video entry takes the place of the last coin row, so the column keeps its height.
        shopCoinScriptType1[^1].Node.SetActive(!offersVideo);
        Fill(shopCoinPackageScriptType1, firstBundle, shopCoinScriptType1, firstRow);
        Fill(shopCoinPackageScriptType2, 0, shopCoinScriptType2, 0);
    }

    public void OnPressGoType2()
    {
        ObjMainType1.SetActive(false);
        ObjMainType2.SetActive(true);
        pageExpandedType = PageExpandedType.Expanded;
        // Bundles pop in before coin rows, one every 0.1 seconds. With 11 views the last starts
        // after 1 second. Scaling to 0 straight away keeps the waiting ones from showing at full
        // size.
        foreach (var (i, view) in shopCoinPackageScriptType2.Concat<CoinShopItem>(shopCoinScriptType2).Index())
            view.Node.Scaled(0).ScaleTo(1, GrowTime).Delayed(i * GrowInterval);
    }

    public override void OnEventClose()
    {
        // Without this check, a second call during the slide-out would add PutTopBarBack to
        // eventClose again.
        if (IsClosing)
            return;
        // Only once the shop has slid out is the popup below it current again.
        eventClose = PutTopBarBack + eventClose;
        base.OnEventClose();
        UIManager.holdOnUpdateCoin = false;
    }

    protected override void OnFirstFrame()
    {
        (purchaseReachedStep, pageExpandedType) = (PurchaseReachedStep.PopupOpened, PageExpandedType.Unexpanded);
        InitView();
        UIManager.Instance.ObjAdViewByCoinShopTag.SetActive(false);
        AppEventManager.Instance.SendAppEventPurchaseFunnelPopupShown(purchaseTypeOfPopup);
        AppEventManager.Instance.SendAppEventShopEnter();
        UIManager.Instance.SetCoinCurrencyMenuLayer(true);
    }

    private static RewardItemData[] EachBooster(int count) =>
    [
        new(Item.BoosterHammer, count), new(Item.BoosterVBomb, count),
        new(Item.BoosterHBomb, count), new(Item.BoosterCandyPack, count),
    ];

    private void Fill(ItemsShopCoinPackage[] bundleViews, int firstBundle, ItemsShopCoin[] rowViews, int firstRow)
    {
        // Zip stops at the shorter side, so entries beyond the number of views are left out.
        // Pictures go by the bundle's own number, not its place on the page, and so stay right
        // when entries are skipped.
        foreach (var (view, bundle) in bundleViews.Zip(shopCoinPackageData.Skip(firstBundle)))
            view.SetData(bundle, $"shop/bundle:size{bundle.Number}", coinShopType, purchaseTypeOfPopup);
        foreach (var (view, row) in rowViews.Zip(shopCoinData.Skip(firstRow)))
            view.SetData(row, $"shop/coins:row{row.lid}", purchaseTypeOfPopup);
    }
}
