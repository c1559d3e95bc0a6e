/*
 * Builds the lobby's node tree and fills the fields that the rest of the class works on. Build
 * takes the room from a template and hangs columns and rows of buttons on its anchors. The methods
 * it calls assign fields inside their expressions while the nodes are being made, so a field is
 * null until its method has run. The event episode's buttons, slider and texts are stored in the
 * room instead, which must therefore exist first.
 */
namespace Velmora.Game.Screens;

public sealed partial class SceneLobby
{
    /// <summary>
    /// SideX serves both columns: it is used as it stands from the left edge and negated from the
    /// right one.
    /// </summary>
    private const float SideX = 62, SideTop = -104, SideSpacing = 12, BottomY = 66;

    private BuildUpManager room = null!;
    /// <summary>
    /// KeepClearOfNotch moves these two as a whole, so a side button has to hang in one of them to
    /// be shifted along with the rest.
    /// </summary>
    private Node LeftButtonParentTransform = null!, RightButtonParentTransform = null!;
    private Node ObjPiggyBankButton = null!, ObjPiggyBankButtonNormal = null!, ObjPiggyBankButtonFull = null!;
    private Node ObjStarterPackButton = null!, ObjSpecialOfferButton = null!, ObjFacebookLifeButton = null!;
    private Node ObjSeasonEventShop = null!, ObjSeasonEventSale = null!, ObjSeasonEventSaleNotiIcon = null!;
    private Node Obj1stHappAnniversaryButton = null!, Obj1stHappAnniversaryNotiIcon = null!;
    private Label TextCurrentLevel = null!, TextPiggyBankJewelCount = null!;
    private Label TextStarterPackRemainTime = null!, TextSpecialOfferRemainTime = null!, Text1stHappAnniversaryRemainTime = null!;
    private Label TextSeasonEventShopRemainTime = null!, TextSeasonEventSaleRemainTime = null!;

    public Node ObjCoinShopButton { get; private set; } = null!;

    /// <summary>The mark that promises a present for the first visit to the fan page.</summary>
    public Node ObjRewardLikeFanPage { get; private set; } = null!;

    protected override void Build()
    {
        // This has to come first: the anchors used below belong to the room, and RoomButtons and
        // EventProgress store their nodes in it.
        room = Node.Add(BuildUpManager.Template()).GetInChildren<BuildUpManager>()!;
        // Held in a local because it is used twice, once in the bottom right corner and once as an
        // argument for LobbyManager.
        var play = PlayButton();
        room.AnchorTopLeft.With(LeftButtonParentTransform = Offers().Pivoted(Anchors.Top).At(Anchors.TopLeft, SideX, SideTop));
        // The options button hangs on the anchor and not in the column, so KeepClearOfNotch does
        // not move it.
        room.AnchorTopRight.With(
            UIOptionButton.Template(UIOptionButton.OptionMenuType.Lobby).At(Anchors.TopRight, -SideX, -50),
            RightButtonParentTransform = Shops().Pivoted(Anchors.Top).At(Anchors.TopRight, -SideX, SideTop));
        room.AnchorBottomLeft.With(RoomButtons().Pivoted(Anchors.Left).At(Anchors.BottomLeft, 14, BottomY));
        room.AnchorBottomCenter.With(room.SliderEventEpisodeRemainTime = EventProgress().At(Anchors.Bottom, 0, 44).Hidden());
        room.AnchorBottomRight.With(play.At(Anchors.BottomRight, -150, BottomY));
        // This must follow Offers, which assigns Obj1stHappAnniversaryButton; any earlier, null
        // would be passed on.
        Node.With(LobbyManager.Template(play, Obj1stHappAnniversaryButton));
    }

    /// <summary>
    /// Without a key the label starts with no text of its own, for captions that are written later,
    /// such as the countdowns.
    /// </summary>
    private static Label Caption(string? key = null) => Outlined(key, 17, 88);

    private static Image Icon(string name) => Pic($"lobby/{name}", 78);

    private static Node Dot() => Pic("lobby/dot").At(34, 34).Beckoning().Node;

    /// <summary>A medallion with a picture on it and a line of text under it.</summary>
    private static Node SideButton(string name, Action onClick, Entity icon, Label caption, Node? mark = null) => Pressable(
        Group(Pic("lobby/plate").At(0, 5), icon.At(0, 12), Pic("lobby/tag").At(0, -38).With(caption.At(0, 1)), mark)
            .Sized(96, 104),
        onClick).Named(name).Node;

    /// <summary>
    /// The level label has no text until OnSceneShow writes the current level, after the room has
    /// loaded.
    /// </summary>
    private Node PlayButton() => Pressable(
        Pic("lobby/play").With(
            Outlined("POPUP_GAME_START_LEVEL", 21, 140, tone: Tone.Green).At(26, 29),
            TextCurrentLevel = Outlined(null, 46, 140, tone: Tone.Green).At(26, -2)),
        OnPressStartLevel).Named("Play").Beckoning(pause: 3).Node;

    /// <summary>
    /// The order of the arguments is the order in the column. Both pack buttons start hidden, and
    /// UpdateSpecialProductButtonState shows one of them at most. The piggy bank's two pictures lie
    /// at the same spot in one button, and UpdatePiggyBankButtonState picks the one to show.
    /// </summary>
    private Node Offers() => Column(SideSpacing,
        Obj1stHappAnniversaryButton = SideButton("Anniversary", OnPress1stHappyAnniversary, Icon("anniversary"),
            Text1stHappAnniversaryRemainTime = Caption(), Obj1stHappAnniversaryNotiIcon = Dot()),
        ObjStarterPackButton = SideButton("StarterPack", OnPressStarterPack, Icon("starter-pack"),
            TextStarterPackRemainTime = Caption()).Hidden(),
        ObjSpecialOfferButton = SideButton("SpecialOffer", OnPressSpecialOffer, Icon("special-offer"),
            TextSpecialOfferRemainTime = Caption()).Hidden(),
        ObjSeasonEventSale = SideButton("SeasonPacks", OnPressSeasonEventSale, Icon("season-sale"),
            TextSeasonEventSaleRemainTime = Caption()),
        ObjPiggyBankButton = SideButton("PiggyBank", OnPressPiggyBank,
            Group(ObjPiggyBankButtonNormal = Icon("piggy-bank").Node,
                ObjPiggyBankButtonFull = Icon("piggy-bank:full").Beckoning().Node),
            TextPiggyBankJewelCount = Caption()));

    private Node Shops()
    {
        // The picture and its button are locals because KpCrossPromotionImage, added beside the
        // column, is given both. The button starts hidden, and nothing else in this class shows
        // it.
        var promoted = Icon("more-games");
        var promotion = SideButton("MoreGames", OnPressKpCP, promoted, Caption("LOBBY_MORE_GAMES")).Hidden();
        return Column(SideSpacing,
                ObjCoinShopButton = SideButton("CoinShop", OnPressShopCoin, Icon("coin-shop"), Caption("LOBBY_SHOP")),
                ObjSeasonEventShop = SideButton("SeasonShop", OnPressSeasonEventShop, Icon("season-shop"),
                    TextSeasonEventShopRemainTime = Caption(), ObjSeasonEventSaleNotiIcon = Dot()),
                ObjFacebookLifeButton = SideButton("FanPage", OnPressLikeFanPage, Icon("fan-page"), Caption("LOBBY_FAN_PAGE"),
                    ObjRewardLikeFanPage = Pic("icons/gift", 40).At(34, 34).Beckoning().Node),
                promotion)
            .And(new KpCrossPromotionImage
            {
                Source = KpXPMSource.Icon, ActiveOrDeactiveObject = promotion, TargetImage = promoted,
            });
    }

    /// <summary>
    /// Both event buttons go into the room's own properties and start hidden. StartEventEpisode
    /// shows the enter button when a new event begins, and KeepClearOfNotch shifts the two
    /// separately, since they are not in a side column.
    /// </summary>
    private Node RoomButtons() => Row(SideSpacing,
        SideButton("Episodes", OnPressSelectEpisode, Icon("episodes"), Caption("LOBBY_EPISODES")),
        SideButton("Blueprint", OnPressShowBlueprint, Icon("blueprint"), Caption("LOBBY_BLUEPRINT")),
        room.ButtonEnterEventEpisode = SideButton("EnterEvent", OnPressEnterEventEpisode, Icon("event-enter"),
            room.TextEnterButtonEventEpisodeRemainTime = Caption()).Beckoning(pause: 4).Hidden(),
        room.ButtonExitEventEpisode = SideButton("ExitEvent", OnPressExitEventEpisode, Icon("event-exit"),
            Caption("LOBBY_EVENT_EXIT")).Hidden());

    /// <summary>
    /// The clock's label is stored in the room here, while the slider itself is returned for Build
    /// to store, place and hide.
    /// </summary>
    private Slider EventProgress() => ProgressBar(340, 34).With(
        Pic("lobby/event-enter", 64).At(Anchors.Left, -14, 6),
        Panel("lobby/tag", 132, 32, Pic("icons/clock", 38).At(-58, 1),
            room.TextEventEpisodeRemainTime = Outlined(null, 19, 96).At(10, 1)).At(0, 36));
}
