/*
 * Offers a fixed set of four rewards on top of OfferPopup, with a countdown to the end time saved
 * for the player. Since the contents do not vary, Build fills the cells at once and leaves just
 * the prices to the base's OnFirstFrame. A purchase grants the rewards, starts the coin effect
 * that closes the popup, and records the pack as bought.
 */
using static Velmora.Game.Services.AppEventManager;
using static Velmora.Game.Screens.ShopKit;
using Item = Velmora.Game.Core.ServerItemIndex;

namespace Velmora.Game.Screens;

/// <summary>The pack that a player can buy once, and that is offered a week at a time until then.</summary>
public sealed class PopupStarterPack : OfferPopup
{
    /// <summary>
    /// Coins must stay first: the purchase effect takes its amount, 200, and its label from
    /// position 0.
    /// </summary>
    private static readonly RewardItemData[] Rewards =
        [new(Item.Coin, 200), new(Item.UnlimitHeartHour, 1), new(Item.BoosterHammer, 1), new(Item.BoosterCandyPack, 1)];

    private static readonly Vector2 CoinEffectOffset = new(0, 58);

    private Node[] textRewardCount = [];

    protected override StoreProductType storeProductType => StoreProductType.StarterPack;

    protected override PurchaseTypeOfPopup purchaseTypeOfPopup => PurchaseTypeOfPopup.Starter_Pack_Popup;

    protected override int SaleRate => 90;

    protected override void Build()
    {
        Node[] cells = [.. Rewards.Select(reward => RewardCell(150, 130).Showing(reward))];
        // Looks up the amount label by the name that RewardCell gives it, so the two names have to
        // change together.
        textRewardCount = [.. cells.Select(cell => cell.Find("Text")!)];
        var textRemainTime = TimeLabel(LiveText.Until(() => Player.starterPackEndDateTime, Utils.ConvertToTimeFormatString2));
        BuildWindow(Title("STARTER_PACK_TITLE"), Timer(textRemainTime),
            Spotlit("night", 690, 304, new(-180, 0),
                Group(Pic("lobby/starter-pack", 270).Floating()).At(-178, -2),
                Grid(2, 12, cells).At(168, 2)),
            Body("STARTER_PACK_DESC", 680, 36));
        ListTweenObjects.AddRange(cells);
    }

    protected override void OnFirstFrame()
    {
        m_TempBox.coinCategory = CoinCategory.Null;
        // Fills the price and discount labels, so this override has to keep calling it.
        base.OnFirstFrame();
    }

    protected override void OnPurchaseSuccess()
    {
        foreach (var (rewardType, rewardCount) in Rewards)
            Player.RewardServerItem(rewardType, rewardCount, ItemEarnedBy.Package_Product, holdOnUpdateCoin: true);
        UIManager.Instance.ShowGetCoinEffect(textRewardCount[0], CoinEffectOffset, this.CloseIfOpen, Rewards[0].value);
        Player.PurchasedStarterPack();
    }
}
