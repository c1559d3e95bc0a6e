/*
 * Shows and sells one of four timed packs, chosen by specialOfferIndex. OpenSlot creates the popup
 * and Open stores the index, from which the product, contents, discount, colours and saved end
 * time are looked up. Build makes empty reward cells and neutral panels; OnFirstFrame fills and
 * colours them for the chosen pack and brings in a character beside the window. A purchase grants
 * the rewards, starts the coin effect, which closes the popup at its end, and marks the slot as
 * purchased.
 */
using static Velmora.Game.Services.AppEventManager;
using static Velmora.Game.Screens.ShopKit;
using Item = Velmora.Game.Core.ServerItemIndex;

namespace Velmora.Game.Screens;

/// <summary>A pack on sale for a limited time, from one of the player's offer slots.</summary>
public sealed class PopupSpecialOffer : OfferPopup
{
    /// <summary>
    /// Has to match the number of rewards that Offer puts in a pack. Cells and rewards are paired
    /// with Zip, so a seventh reward would be granted without being shown.
    /// </summary>
    private const int RewardCount = 6;
    private const float CharacterX = 470, CharacterY = -320;

    private static readonly (Color Title, Color Timer) Turquoise = (Color.Hex(0x08aec5), Color.Hex(0x1d8290));
    private static readonly (Color Title, Color Timer) Blue = (Color.Hex(0x036cd8), Color.Hex(0x2e5985));

    /// <summary>
    /// The position here is also the offset into the products and popup types and the index of the
    /// saved slot, so their order must agree. Index 2 means 1100 coins, product SpecialOffer1 + 2,
    /// the third slot and the title key SPECIAL_OFFER_3.
    /// </summary>
    private static readonly SpecialOfferData[] specialOfferData =
    [
        Offer(charNo: 1, coins: 500, boosters: 1, saleRate: 80, Turquoise),
        Offer(charNo: 2, coins: 700, boosters: 2, saleRate: 80, Blue),
        Offer(charNo: 1, coins: 1100, boosters: 3, saleRate: 90, Turquoise),
        Offer(charNo: 2, coins: 1700, boosters: 5, saleRate: 90, Blue),
    ];

    private Node[] ObjRewardItems = [];
    private Node charPosition1 = null!, charPosition2 = null!;
    private Image imageTitleBG = null!, imageTimerBG = null!;
    private Label textTitle = null!;
    private Node? objMainChar;

    public int specialOfferIndex { get; private set; }

    protected override StoreProductType storeProductType => StoreProductType.SpecialOffer1 + specialOfferIndex;

    protected override PurchaseTypeOfPopup purchaseTypeOfPopup => PurchaseTypeOfPopup.SpecialOffer1 + specialOfferIndex;

    protected override int SaleRate => Data.saleRate;

    private SpecialOfferData Data => specialOfferData[specialOfferIndex];

    private PlayerDataManager.SpecialOfferSaveData Slot => Player.specialOfferSaveDatas[specialOfferIndex];

    public static void OpenSlot(int index) =>
        PopupManager.Instance.Create<PopupSpecialOffer>(PopupType.PopupSpecialOffer)?.Open(index);

    public void Open(int index)
    {
        // The index is assigned after this call, so nothing that runs inside it may depend on the
        // chosen slot.
        BaseOpen();
        specialOfferIndex = index;
    }

    protected override void Build()
    {
        ObjRewardItems = [.. Enumerable.Range(0, RewardCount).Select(_ => RewardCell(156, 138))];
        // The end time is read through a lambda on every update, so the countdown follows the slot
        // chosen in Open, whatever the index was when the label was built.
        var textRemainTime = TimeLabel(LiveText.Until(() => Slot.EndDateTime, left => Utils.ConvertToTimeFormatString(left)));
        BuildWindow(null, imageTimerBG = TimerOn(Panel("shop/white-pill", 200, 44), textRemainTime),
            Gap(0), Showcase("sea", 536, 330, Grid(3, 14, ObjRewardItems).At(0, 2)));
        MainView.With(
            imageTitleBG = Panel("shop/white-ribbon", 440, 84, textTitle = Outlined(null, 36, 340, 48, Tone.Blue).At(0, 7))
                .At(Anchors.Top, 0, -12),
            charPosition1 = Group().At(Anchors.Center, -CharacterX, CharacterY),
            charPosition2 = Group().At(Anchors.Center, CharacterX, CharacterY));
        ListTweenObjects.AddRange(ObjRewardItems);
    }

    protected override void OnFirstFrame()
    {
        m_TempBox.coinCategory = CoinCategory.Null;
        foreach (var (cell, reward) in ObjRewardItems.Zip(Data.rewardData))
            cell.Showing(reward);
        LocalizingStringManager.Instance.SetLangValue(textTitle, $"SPECIAL_OFFER_{specialOfferIndex + 1}");
        (imageTitleBG.Color, imageTimerBG.Color) = (Data.colorTitleBG, Data.colorTimerBG);
        // Character 1 stands to the left of the window, the other to the right. The node is kept
        // so that OnDestroy can dismiss it.
        objMainChar = UIManager.Instance.SetMainChar(Data.charNo, Data.charNo == 1 ? charPosition1 : charPosition2, "HAPPY");
        base.OnFirstFrame();
    }

    protected override void OnDestroy() => LevelPopupKit.Dismiss(ref objMainChar);

    protected override void OnPurchaseSuccess()
    {
        // Granted before the coin effect starts, so a popup closed halfway through the effect
        // costs the player nothing.
        foreach (var (item, value) in Data.rewardData)
            Player.RewardServerItem(item, value, ItemEarnedBy.SpeicalOffer, holdOnUpdateCoin: true);
        // Relies on coins being the first reward: both the cell and the amount are taken from
        // position 0.
        UIManager.Instance.ShowGetCoinEffect(ObjRewardItems[0], Vector2.Zero, this.CloseIfOpen, Data.rewardData[0].value);
        Slot.Purchased();
    }

    /// <summary>
    /// Keep the coins first, because the purchase effect uses the first entry. The boosters
    /// argument is the count for each of the four kinds, not their total.
    /// </summary>
    private static SpecialOfferData Offer(int charNo, int coins, int boosters, int saleRate, (Color Title, Color Timer) look) =>
        new(charNo,
        [
            new(Item.Coin, coins), new(Item.UnlimitHeartHour, 1), new(Item.BoosterHammer, boosters),
            new(Item.BoosterCandyPack, boosters), new(Item.BoosterHBomb, boosters), new(Item.BoosterVBomb, boosters),
        ], saleRate, look.Title, look.Timer);

    private sealed record SpecialOfferData(
        int charNo, RewardItemData[] rewardData, int saleRate, Color colorTitleBG, Color colorTimerBG);
}
