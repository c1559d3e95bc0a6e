/*
 * Offers one booster pack for coins and hands it over on purchase. Open looks up the offer for the
 * booster type and fills the window, and OnPressBuyItem relies on the offer and item data that
 * Open stored. The coin display is raised above the popup while it is open, so each way out has to
 * lower it again.
 */
using static Velmora.Game.Services.AppEventManager;

namespace Velmora.Game.Screens;

/// <summary>Sells a few of the booster that the player has run out of, in the middle of a level.</summary>
public sealed class PopupInGameItemStoreNew : Popup
{
    private Label TextTitle = null!, TextDesc = null!, TextItemCount = null!, TextItemPrice = null!;
    private Image ImageItemType = null!;
    private BoosterOffer? offer;
    private PacketDataSpecItemData? itemData;

    public Booster.BoosterType buyBoosterType { get; private set; }

    public void Open(Booster.BoosterType boosterType)
    {
        BaseOpen();
        buyBoosterType = boosterType;
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: true);
        offer = BoosterOffer.All.FirstOrDefault(row => row.Type == boosterType);
        // A type without an offer leaves the texts and picture unfilled, and OnPressBuyItem then
        // returns at its first check.
        if (offer is null)
            return;

        itemData = new((int)offer.Item, BoosterOffer.Count, offer.Price, sale_rate: 0, mark: 0);
        LocalizingStringManager.Instance.SetLangValue(TextTitle, offer.TitleKey);
        LocalizingStringManager.Instance.SetLangValue(TextDesc, offer.DescriptionKey);
        ImageItemType.Picture = offer.Icon;
        TextItemCount.Text = $"x{itemData.normal_cnt}";
        TextItemPrice.Text = itemData.normal_price.ToString();
    }

    public void OnPressBuyItem()
    {
        // The price check comes last, so it only runs with an offer in hand, and a refusal ends
        // the purchase before anything is logged or spent.
        if (offer is null || itemData is not { normal_price: var price }
            || !LevelPopupKit.CanAffordOrOpenShop(price, CoinCategory.InGameItem))
            return;
        // Read before the coins are taken, so the event carries the balance on both sides: 900
        // coins and a price of 300 are reported as 900 and 600.
        var coins = PlayerDataManager.Instance.Coin;
        AppEventManager.Instance.SendAppEventCoinConsumed(
            price, MapData.main.gid, coins, coins - price, CoinCategory.InGameItem, "InGameItem", itemData.iid);
        PlayerDataManager.Instance.DecreaseCoin(price);
        CPanelGameUI.Instance.ThrowPurchasedBoosterItemEffect(
            offer.Effect, buyBoosterType, itemData.normal_cnt, ItemEarnedBy.Purchased_with_Coins, gameContinue: false);

        // Closing is right only while this popup is still in front. OnEventClose lowers the coin
        // display itself, so the other branch has to do that alone.
        if (PopupManager.Instance.CurrentPopup == this)
            OnEventClose();
        else
            UIManager.Instance.HideCoinCurrencyMenuLayer(tween: true);
    }

    public override void OnEventClose()
    {
        base.OnEventClose();
        UIManager.Instance.HideCoinCurrencyMenuLayer(tween: true);
    }

    // A win that lands while the store is open takes it away without closing it.
    protected override void OnDestroy() => UIManager.Existing?.HideCoinCurrencyMenuLayer(tween: true);

    protected override void Build()
    {
        Node.Add(MainView = Dialog(TextTitle = Title(), OnEventClose,
            Panel("ui/panel:dark", 460, 206,
                new Mask { CornerRadius = 20 }.Stretched(4, 4).With(HudMotion.Sunburst(460)),
                ImageItemType = Pic(null, 168),
                TextItemCount = Outlined(null, 56, 110).At(112, -54)),
            TextDesc = Body(null, 460, 72),
            LevelPopupKit.PriceButton("POPUP_BOOSTER_STORE_BUY", TextItemPrice = ButtonLabel(Tone.Amber, null, 70),
                OnPressBuyItem)).At(0, -36));
        tweeningObjects.Add(new(ImageItemType.Node));
    }
}
