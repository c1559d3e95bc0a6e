/*
 * Shows one shop item and reports presses through onPress, handing over its own Node, from which
 * the shop finds this component and its data again. SetItem must run before UpdateItem, which
 * reads that data. The shop calls UpdateItem with the day's buy count whenever purchases or the
 * balance may have changed the card.
 */
using static Velmora.Game.Screens.ShopKit;

namespace Velmora.Game.Screens;

/// <summary>One item of the season shop: free, for sale, or sold out for today.</summary>
public sealed class SeasonEventShopItem(Action<Node> onPress) : Component
{
    private const float Width = 200, Height = 198, ButtonY = -62;

    private Image ImageRewardItem = null!;
    private Label TextRewardCount = null!, TextSeasonEventCoinPrice = null!, TextExchangeCount = null!;
    private Button ObjButtonFree = null!, ObjButtonBuy = null!;
    private Node ObjButtonSoldOut = null!;

    /// <summary>
    /// Null until SetItem runs; the shop ignores a press from a card without data.
    /// </summary>
    public PopupSeasonEventShop.SeasonEventShopItemData data { get; private set; } = null!;

    public void SetItem(PopupSeasonEventShop.SeasonEventShopItemData item)
    {
        data = item;
        ObjButtonBuy.Named($"Exchange{item.id}");
        // Draws the card as unsold until the shop's Refresh passes the real count.
        UpdateItem(0);
    }

    /// <summary>
    /// With an exchange_count of 3, a buyCount of 2 shows 1/3 and the buy button, while 3 shows 0/3
    /// and the sold-out panel.
    /// </summary>
    public void UpdateItem(int buyCount)
    {
        // Heart time is counted in minutes, so it shows the heart picture and a text such as 10m,
        // where other items show +1.
        var isTime = data.item_index == ServerItemIndex.UnlimitHeartMinute;
        var left = data.exchange_count - buyCount;
        ImageRewardItem.Picture = IconOf(isTime ? ServerItemIndex.Heart : data.item_index);
        TextRewardCount.Text = isTime ? $"{data.item_count}m" : $"+{data.item_count}";
        TextSeasonEventCoinPrice.Text = $"{data.price}";
        TextExchangeCount.Text = $"{left}/{data.exchange_count}";
        // The three conditions exclude each other, so just one control shows in the shared place;
        // being free outranks the count.
        ObjButtonFree.Node.SetActive(data.IsFree);
        ObjButtonBuy.Node.SetActive(!data.IsFree && left > 0);
        // Too few coins leave the button visible but disabled. Buying on another card lowers the
        // same balance, so this is checked at each update.
        ObjButtonBuy.Interactable = PlayerDataManager.Instance.SeasonEventCoin >= data.price;
        ObjButtonSoldOut.SetActive(!data.IsFree && left <= 0);
    }

    protected override void Build() => Node.Sized(Width, Height).With(Showcase("night", Width, Height,
        Pic("effects/glow", 170).Tinted(Palette.Amber with { A = 0.75f }).At(0, 28),
        ImageRewardItem = Pic(null, 104).At(0, 28),
        TextRewardCount = Outlined(null, 30, 80).At(48, -12),
        Panel("lobby/tag", 58, 30, TextExchangeCount = Outlined(null, 17, 46).At(0, 1)).At(-60, 74),
        ObjButtonFree = GreenButton("SHOP_FREE", () => onPress(Node), 166, 54).At(0, ButtonY).Beckoning(),
        ObjButtonBuy = PillButton(Tone.Amber, () => onPress(Node), 166, 54,
            Pic(SeasonEventData.GetSeasonEventCoinSprite(), 38), TextSeasonEventCoinPrice = PriceLabel(44, 54, Tone.Amber))
            .At(0, ButtonY),
        ObjButtonSoldOut = Panel("ui/panel:dark", 166, 48, Outlined("SHOP_SOLD_OUT", 22, 146)).At(0, ButtonY).Node));
}
