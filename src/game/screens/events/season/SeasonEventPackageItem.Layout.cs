/*
 * Lays out a pack's card, with the name and picture above and two alternatives below: the offer,
 * or the sold-out panel. ShowSoldOut switches between them. Texts and pictures created with null
 * get their content in SetData, which therefore needs Build to have run.
 */
using static Velmora.Game.Screens.ShopKit;

namespace Velmora.Game.Screens;

public sealed partial class SeasonEventPackageItem
{
    private const float Width = 284, Height = 378;

    private Label TextName = null!, TextOrgPrice = null!, TextRatedPrice = null!, textSaleRate = null!;
    private Label TextRewardValueCoin = null!, TextRewardValueSeasonEventCoin = null!, TextRewardValueBooster = null!;
    private Node ObjRewardTypeCoin = null!, ObjRewardTypeSeasonEventCoin = null!, ObjSoldOut = null!;
    /// <summary>
    /// The offer node groups rewards, prices, buy button and discount seal, so that one call hides
    /// them together. The boosterIcons row starts empty and SetData adds an icon for each booster.
    /// </summary>
    private Node offer = null!, boosterIcons = null!;
    private Image picture = null!;
    private Button ButtonBuy = null!;

    /// <summary>
    /// The price label and the discount label are created inside BuyButton and Seal, which hand
    /// them back through out arguments. The two coin icons are kept as nodes because the coin
    /// effects after a purchase take them as arguments.
    /// </summary>
    protected override void Build() => Node.Sized(Width, Height).With(Showcase("night", Width, Height,
        Pic("levelpopups/sunburst", 240).At(0, 66),
        picture = Pic(null, 170, 138).At(0, 74),
        TextName = Outlined(null, 26, Width - 30).At(0, 161),
        offer = Group(
            Panel("ui/panel:card", Width - 24, 178,
                ObjRewardTypeCoin = Pic("icons/coin", 46).At(-96, 58).Node,
                TextRewardValueCoin = Amount().At(-34, 59),
                ObjRewardTypeSeasonEventCoin = Pic(SeasonEventData.GetSeasonEventCoinSprite(), 46).At(34, 58).Node,
                TextRewardValueSeasonEventCoin = Amount().At(96, 59),
                boosterIcons = Row(4).At(-28, 8),
                TextRewardValueBooster = Amount().At(102, 6),
                TextOrgPrice = OldPrice(19).At(-82, -50),
                ButtonBuy = BuyButton(out TextRatedPrice, OnEventPressBuy, 156, 58).At(42, -50)).At(0, -86),
            Seal(out textSaleRate).Scaled(0.72f).At(102, 40)),
        ObjSoldOut = Panel("ui/panel:dark", Width - 24, 176,
            Pic("icons/check", 84).At(0, 26), Outlined("SHOP_SOLD_OUT", 32, 230).At(0, -42)).At(0, -85).Node));

    private static Label Amount() => Ink(null, 27, 72).Aligned(Anchors.Left);
}
