/*
 * Sells a pack of soft coins in a popup that asks before it lets an unbought offer go.
 * OnFirstFrame marks the offer as shown, whether or not it is bought later. A successful purchase
 * hands out the coins, sets isBuyed and plays an effect that is given the call to close the popup;
 * until then OnEventClose leads to a yes-or-no question.
 */
using static Velmora.Game.Services.AppEventManager;
using static Velmora.Game.Screens.ShopKit;

namespace Velmora.Game.Screens;

/// <summary>Soft coins for real money, offered once on the last day of an event episode.</summary>
public sealed class PopupEventEpisodeCoinPack : OfferPopup
{
    /// <summary>
    /// The one amount behind the label, the reward and the effect, so that they agree.
    /// </summary>
    private const int recvSoftCoinCount = 5000;

    private Node SoftCoinPosition = null!;
    private bool isBuyed;

    protected override StoreProductType storeProductType => StoreProductType.EventEpisodeCoinPack;

    protected override PurchaseTypeOfPopup purchaseTypeOfPopup => PurchaseTypeOfPopup.EventCoinPack;

    protected override int SaleRate => 50;

    public override void OnEventClose()
    {
        if (isBuyed || IsClosing)
        {
            base.OnEventClose();
            return;
        }
        var texts = LocalizingStringManager.Instance;
        var question = PopupManager.Instance.Create<PopupCommonYesNo>(PopupType.PopupCommonYesNo);
        // The base close is passed, since this class's own would ask the question again. The offer
        // stays open until the player agrees.
        question?.SetOKEvent(base.OnEventClose);
        question?.Open(
            texts.GetLangValue("EVENT_SPECIAL_PACK_CLOSE_POP_UP_TITLE"),
            texts.GetLangValue("EVENT_SPECIAL_PACK_CLOSE_POP_UP_DESC"),
            yes: texts.GetLangValue("BUTTON_CLOSE"), no: texts.GetLangValue("BUTTON_SPECIAL_PACK_RETURN"));
    }

    protected override void Build()
    {
        var textRecvSoftCoinCount = Outlined(null, 44, 150).Saying(Utils.GetCurrencyNumberString(recvSoftCoinCount));
        BuildWindow(Title("EVENT_SPECIAL_PACK_TITLE"), null,
            Spotlit("night", 540, 284, new(0, 30),
                SoftCoinPosition = Group(Pic("shop/soft-coins", 264, 214).Floating()).At(0, 24),
                Row(4, Pic("icons/soft-coin", 56), textRecvSoftCoinCount).At(0, -106)),
            Body("EVENT_SPECIAL_PACK_DESC", 530, 70));
    }

    protected override void OnFirstFrame()
    {
        Player.IsShowedEventCoinPack = true;
        Prefs.SetBool("IsShowedEventCoinPack", true);
        base.OnFirstFrame();
    }

    protected override void OnPurchaseSuccess()
    {
        Player.RewardServerItem(ServerItemIndex.SoftCoin, recvSoftCoinCount, ItemEarnedBy.EventCoinPack, Player.CurrentLevelNo,
            holdOnUpdateCoin: true);
        // Set before the effect starts, so that OnEventClose no longer asks.
        isBuyed = true;
        UIManager.Instance.ShowGetSoftCoinEffect(SoftCoinPosition, Vector2.Zero, this.CloseIfOpen, recvSoftCoinCount);
    }
}
