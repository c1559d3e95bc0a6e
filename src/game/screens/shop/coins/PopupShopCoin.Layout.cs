/*
 * Builds the two pages of the coin shop inside one dialog: a short selection, and the catalogue,
 * which starts hidden. The item views come from field initializers and Build merely places them;
 * they stay empty until InitView fills them. The button under the first page calls OnPressGoType2,
 * which swaps the pages.
 */
using static Velmora.Game.Screens.ShopKit;

namespace Velmora.Game.Screens;

public sealed partial class PopupShopCoin
{
    private const float FirstPageZoom = 1.42f;

    private readonly ItemsShopCoinPackage[] shopCoinPackageScriptType1 = [new(FirstPageZoom), new(FirstPageZoom)];
    private readonly ItemsShopCoin[] shopCoinScriptType1 = [new(isTile: false), new(isTile: false), new(isTile: false)];
    private readonly ItemsShopCoinByAD shopCoinByAD = new();
    /// <summary>
    /// Sized from the data table, so a bundle added there gets its card here without another
    /// change.
    /// </summary>
    private readonly ItemsShopCoinPackage[] shopCoinPackageScriptType2 =
        [.. shopCoinPackageData.Select(_ => new ItemsShopCoinPackage(zoom: 1))];
    private readonly ItemsShopCoin[] shopCoinScriptType2 = [.. shopCoinData.Select(_ => new ItemsShopCoin(isTile: true))];
    private Node ObjMainType1 = null!, ObjMainType2 = null!;

    protected override void Build()
    {
        var more = PillButton(Tone.Plum, OnPressGoType2, 340, 64,
            ButtonLabel(Tone.Plum, "SHOP_MORE_OFFERS", 230, 64), Pic("ui/glyph:down", 34)).Named("SHOP_MORE_OFFERS");
        // The column holds four entries, but InitView leaves three visible: the video entry and
        // the last coin row take turns.
        ObjMainType1 = Column(14,
            Row(12, [.. shopCoinPackageScriptType1, Column(13, [.. shopCoinScriptType1, shopCoinByAD.Hidden()])]),
            more);
        ObjMainType2 = Column(12, Row(12, shopCoinPackageScriptType2), Row(12, shopCoinScriptType2)).Hidden();
        Node.Add(MainView = Dialog(Title("SHOP_TITLE"), OnEventClose,
            Awning("shop/awning", 1164),
            Group(ObjMainType1.At(0, -16), ObjMainType2.At(0, -12)).Sized(1098, 478)).At(0, UnderTopBar));
        DefaultTweeningButtons.Add(more.Node);
    }
}
