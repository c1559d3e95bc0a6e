/*
 * Builds the shop window: a grid with one card for each entry of defaultItemData, the countdown to
 * new stock, and the buttons for the help and the packs. The fields set here are used by
 * OnFirstFrame, OnFrame and Refresh, so Build has to run before them.
 */
using static Velmora.Game.Screens.ShopKit;

namespace Velmora.Game.Screens;

public sealed partial class PopupSeasonEventShop
{
    private SeasonEventShopItem[] listObjItems = [];
    private Label TextRemainTime = null!;
    private Node ObjClaimBonus = null!;

    protected override void Build()
    {
        listObjItems = [.. defaultItemData.Select(_ => new SeasonEventShopItem(OnPressBuyItem))];
        // The lambda reads nextDay when it is evaluated, because OnFirstFrame sets that field only
        // after Build.
        TextRemainTime = TimeLabel(LiveText.Until(() => nextDay, Utils.ConvertToTimeFormatString2));
        var packs = TextButton(Tone.Coral, "SEASONAL_EVENT_SHOP_PACKS", OnPressButtonPackageSale, 270, 60)
            .With(ObjClaimBonus = Pic("icons/gift", 52).At(126, 14).Beckoning().Node);
        Node.Add(MainView = Dialog(Title("SEASONAL_EVENT_SHOP_TITLE").InSeason(), OnEventClose,
            Awning("shop/awning:season", 900),
            Column(10,
                Gap(0),
                Grid(4, 10, listObjItems),
                Group(
                    InfoButton(OnPressButtonInfo).At(-386, 0),
                    Timer(TextRemainTime).At(-30, 0)
                        .With(Ink("SEASONAL_EVENT_SHOP_REFRESH", 22, 220).Aligned(Anchors.Right).At(-232, 2)),
                    packs.At(270, 0)).Sized(830, 54))).At(0, UnderTopBar));
    }
}
