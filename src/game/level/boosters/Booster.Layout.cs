/*
 * Lays out a booster's button and later ties a booster to it. MakeButton gives the parts their
 * names, and Caching looks the same names up to fill the fields, so a name has to change in both
 * places. SetPrice, SetImage and the methods that show counts or selection use those fields, so
 * Caching must run first, as it does in ForceStart.
 */
namespace Velmora.Game.Level;

public abstract partial class Booster
{
    /// <summary>
    /// Shared by the plain and the lit plate, so that one covers the other exactly.
    /// </summary>
    private const float ButtonSize = 96;
    private const float IconSize = 68;

    public Image itemImage = null!;
    public Node CenterPosition = null!;

    protected Label TextBoosterCount = null!;
    /// <summary>
    /// The buy button and the count badge have the same place, (32, -30).
    /// </summary>
    protected Node buttonBuy = null!, buttonNumberObj = null!, selectEffect = null!, priceObj = null!;

    /// <summary>The button's parts, which a booster added to it later finds by their names.</summary>
    /// <param name="onPress">The press handler.</param>
    /// <param name="selection">What shows behind the icon, or on top of it, while the booster is armed or marked.</param>
    public static Button MakeButton(Action onPress, params IEnumerable<Entity> selection) => Pressable(
        Pic("boosters/plate", ButtonSize).Named("bg").With(
            Group(selection).Named("Eff_Item_use").Hidden(),
            Pic(null, IconSize).Named("Item"),
            Badge(Outlined(null, 20, 30, 26, Tone.Coral).Named("Text")).Named("Button_number").At(32, -30),
            Pic("ui/round-button:green", 38).With(Pic("ui/glyph:plus", 21)).Named("Button_buy").At(32, -30),
            Panel("ui/bar:amber", 78, 30, Row(2, Pic("icons/coin", 24), Outlined(null, 19, 40, 24, Tone.Amber).Named("Text")))
                .Named("PriceSetForPreBooster").At(0, -40).Hidden()),
        onPress);

    /// <summary>The lit plate of a booster that is armed or marked.</summary>
    public static Node LitPlate() => Group(
        new Sprite("effects/rays") { Color = Palette.Gold }.Scaled(0.62f).Playing(Fx.Spin(6)),
        Pic("boosters/plate:lit", ButtonSize));

    protected void Caching()
    {
        (CenterPosition, selectEffect, priceObj) = (Part("bg"), Part("Eff_Item_use"), Part("PriceSetForPreBooster"));
        (buttonBuy, buttonNumberObj) = (Part("Button_buy"), Part("Button_number"));
        // The badge's label and the price's label are both named "Text", so each is reached
        // through its parent and not by name.
        TextBoosterCount = buttonNumberObj.GetInChildren<Label>()!;
        itemImage = Part("Item").Require<Image>();

        Node Part(string name) => Node.Find(name)!;
    }

    /// <summary>
    /// Changes the text only. The price panel starts hidden, and this does not show it.
    /// </summary>
    protected void SetPrice(string price) => priceObj.GetInChildren<Label>()!.Text = price;

    /// <summary>
    /// Reads boosterType, which must be set by then. The hammer has no case of its own and takes
    /// the last one, as would a new kind added without a case.
    /// </summary>
    protected void SetImage() => itemImage.Picture = UIManager.Instance.GetServerRewardItemTypeSprite(boosterType switch
    {
        BoosterType.CandyPack => ServerItemIndex.BoosterCandyPack,
        BoosterType.Shuffle => ServerItemIndex.BoosterShuffle,
        BoosterType.HBomb => ServerItemIndex.BoosterHBomb,
        BoosterType.VBomb => ServerItemIndex.BoosterVBomb,
        BoosterType.PrePlusMove => ServerItemIndex.PreBoosterPlusMove,
        BoosterType.PreHBomb => ServerItemIndex.PreBoosterHBomb,
        BoosterType.PreSimpleBomb => ServerItemIndex.PreBoosterSimpleBomb,
        _ => ServerItemIndex.BoosterHammer,
    });
}
