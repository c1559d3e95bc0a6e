/*
 * Builds the top bar with hearts, coins, soft coins and season coins, and the loading panel beside
 * it. Build runs the helpers Coins, SoftCoins and SeasonCoins, which also fill the node fields as
 * they go. The fly-ins later use those nodes as holders for their coins, so a change of nesting
 * here also moves where coins land.
 */
namespace Velmora.Game.Core;

public sealed partial class UIManager
{
    private UIModalLoading modalLoading = null!;
    private Button ButtonCoin = null!;
    private Node ObjSoftCoin = null!;

    public Node ObjCoinCurrencyPanel { get; private set; } = null!;

    public Camera CoinCurrencyCamera { get; private set; } = null!;

    /// <summary>
    /// The counters are made with the manager itself, so they exist before Build puts them into the
    /// row.
    /// </summary>
    public UpdateHeart ObjTopBarHeart { get; } = new();

    public UpdateCoin updateCoin { get; } = new();

    public UpdateSoftCoin updateSoftCoin { get; } = new();

    public UpdateSeasonEventCoin updateSeasonEventCoin { get; } = new();

    public Node ObjSeasonEventCoin { get; private set; } = null!;

    /// <summary>The tag under the coins that offers free ones for a video.</summary>
    public Node ObjAdViewByCoinShopTag { get; private set; } = null!;

    /// <summary>The board's mask, which is kept from one level to the next.</summary>
    public Picture? spriteBGMaskPortrait { get; set; }

    protected override void Build()
    {
        var canvas = Canvas.Create("TopBar", Depths.TopBar);
        // Fly-ins use this camera to turn a screen point into a place in the bar.
        CoinCurrencyCamera = canvas.Camera;
        ObjCoinCurrencyPanel = Row(TopBarLook.Spacing, ObjTopBarHeart, Coins(TopBarLook.Plus().Node), SoftCoins(), SeasonCoins())
            .At(Anchors.Top, 0, BarShownY);
        Node.With(Group(canvas.With(ObjCoinCurrencyPanel)), modalLoading = new UIModalLoading().Hidden());
    }

    /// <summary>
    /// The same plus is both drawn in the pill and handed to the button as its normal-state object.
    /// The press handler reads ButtonCoin only when pressed, by which time the field is set.
    /// </summary>
    private Node Coins(Node plus) => TopBarLook.Slot(
        ButtonCoin = Faced(
            new ButtonActiveGameobject(() => OnPopupShopCoin(ButtonCoin)) { ObjNormalState = plus },
            TopBarLook.Pill(TopBarLook.Icon("icons/coin"), TopBarLook.Number().And(updateCoin), plus)).Named("TopBarCoins"),
        ObjAdViewByCoinShopTag = Pic("topbar/tag").At(62, -43).With(
            Pic("icons/video", 30).At(-40, -4),
            Outlined("TOP_BAR_FREE_COINS", 20, 76, tone: Tone.Coral).At(16, -4)).Node);

    private Node SoftCoins() => ObjSoftCoin =
        TopBarLook.Slot(TopBarLook.Pill(TopBarLook.Icon("icons/soft-coin"), TopBarLook.Number().And(updateSoftCoin).At(10, 2)));

    // Season coins land on their group's origin, so that lies under the icon. The counter hides its own parent.
    private Node SeasonCoins()
    {
        var icon = TopBarLook.Icon(SpriteSeasonEventCoinHalloween).And(new ChangeSpriteSeasonEventCoin());
        var pill = TopBarLook.Pill(icon, TopBarLook.Plus());
        ObjSeasonEventCoin = TopBarLook.Slot(
            Pressable(pill, updateSeasonEventCoin.OnPressButton).Named("TopBarSeasonCoins"),
            TopBarLook.Number().And(updateSeasonEventCoin));
        // Dividing by the size turns the icon's offset into a share of the slot: an icon 40 left
        // of the centre of a slot 160 wide shifts the pivot by -0.25.
        return ObjSeasonEventCoin.Pivoted(Anchors.Center + TopBarLook.IconPlace / ObjSeasonEventCoin.Size);
    }
}
