/*
 * Sells three fixed packs and pays a single coin bonus once they are all owned. Callers use Open,
 * which fills the cards and sets the state of the bonus before the window is shown. Each card
 * handles its own purchase and then calls UpdateBonusButton on this popup. Ownership and the bonus
 * claim live in PlayerDataManager and are both stored through SaveSeasonEventPackageBuyInfo.
 */
using static Velmora.Game.Services.AppEventManager;
using static Velmora.Game.Screens.ShopKit;
using Item = Velmora.Game.Core.ServerItemIndex;

namespace Velmora.Game.Screens;

/// <summary>The packs that are on sale during a season event, and the bonus for owning them all.</summary>
public sealed class PopupSeasonEventPackageShop : Popup
{
    private const int SpecialBonusCoins = 500;

    /// <summary>
    /// The first argument must equal the entry's place here, since it also selects the owned flag,
    /// the store product, the title and the picture.
    /// </summary>
    private static readonly SeasonEventPackageData[] packDatas =
    [
        Pack(0, saleRate: 60, coins: 200, seasonCoins: 20, boosters: 1),
        Pack(1, saleRate: 70, coins: 500, seasonCoins: 50, boosters: 2),
        Pack(2, saleRate: 80, coins: 1200, seasonCoins: 120, boosters: 3),
    ];

    /// <summary>
    /// One card is made for each pack, so that Open can pair the two arrays by position.
    /// </summary>
    private readonly SeasonEventPackageItem[] packageItems = [.. packDatas.Select(_ => new SeasonEventPackageItem())];
    private Button ButtonSpecialBonus = null!;
    private Node ObjSpecialBonus = null!, ObjSpeicalBonusCoin = null!;

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    public void Open()
    {
        foreach (var (view, pack) in packageItems.Zip(packDatas))
            view.SetData(pack);
        UpdateBonusButton();
        ObjSpecialBonus.SetActive(!Player.IsReceivedSeasonEventSpecialBonus);
        AppEventManager.Instance.SendAppEventPurchaseFunnelPopupShown(PurchaseTypeOfPopup.SeasonEventPackage);
        BaseOpen();
    }

    /// <summary>
    /// Enabled once no owned flag is false; a card must therefore set its flag before it calls
    /// this.
    /// </summary>
    public void UpdateBonusButton() => ButtonSpecialBonus.Interactable = !Player.listIsBuyedSeasonEventPackage.Contains(false);

    public void OnPressSpecialBonus()
    {
        // The bonus row stays visible while the coins fly, so a second press can still arrive and
        // must not pay again.
        if (Player.IsReceivedSeasonEventSpecialBonus)
            return;
        SoundSFX.Play(SFXIndex.ButtonClick);
        // The claim is recorded and saved before the payout, and the guard above reads the same
        // flag.
        Player.IsReceivedSeasonEventSpecialBonus = true;
        Player.SaveSeasonEventPackageBuyInfo();
        Player.RewardServerItem(
            Item.Coin, SpecialBonusCoins, ItemEarnedBy.SeasonEventSpecialBonus, Player.CurrentLevelNo, holdOnUpdateCoin: true);
        // The row is hidden only in the effect's callback, because the coin picture handed to the
        // effect is part of it.
        UIManager.Instance.ShowGetCoinEffect(
            ObjSpeicalBonusCoin, Vector2.Zero, () => ObjSpecialBonus.SetActive(false), SpecialBonusCoins);
    }

    protected override void Build()
    {
        var TextRemainTime = TimeLabel(LiveText.Ticking(SeasonEventData.GetRemainTime));
        ObjSpecialBonus = Showcase("gold", 884, 84,
            ObjSpeicalBonusCoin = Pic("shop/coins:row4", 104, 84).At(-376, 6).Node,
            Outlined(null, 38, 100).Saying($"{SpecialBonusCoins}").At(-282, 2),
            Ink("SEASONAL_EVENT_SPECIAL_BONUS_DESC", 23, 450, 62).At(4, 2),
            ButtonSpecialBonus = GreenButton("POPUP_REWARD_CLAIM", OnPressSpecialBonus, 184, 60).At(336, 1)).Node;
        Node.Add(MainView = Dialog(Title("SEASONAL_EVENT_SPECIAL_PACK_TITLE").InSeason(), OnEventClose,
                Awning("shop/awning:season", 950), Column(8, Gap(0), Row(16, packageItems), ObjSpecialBonus))
            .With(Timer(TextRemainTime).At(Anchors.Bottom, 0, 20)).At(0, UnderTopBar));
    }

    /// <summary>
    /// Index 1 gives the product SeasonEventPack1 + 1 and the title key
    /// SEASONAL_EVENT_SPECIAL_PACK_2_TITLE, so the pack products must be consecutive in their enum.
    /// The order of the rewards matters too: the record reads coins at 0, season coins at 1 and
    /// boosters from 2 on.
    /// </summary>
    private static SeasonEventPackageData Pack(int index, int saleRate, int coins, int seasonCoins, int boosters) => new(
        index, StoreProductType.SeasonEventPack1 + index, $"SEASONAL_EVENT_SPECIAL_PACK_{index + 1}_TITLE", saleRate,
        [
            new(Item.Coin, coins), new(Item.SeasonEventCoin, seasonCoins),
            new(Item.BoosterHammer, boosters), new(Item.BoosterCandyPack, boosters), new(Item.BoosterVBomb, boosters),
        ]);

    /// <summary>A pack; its rewards are coins, season coins, and then boosters that share one count.</summary>
    public sealed record SeasonEventPackageData(
        int index, StoreProductType storeProductType, string packLocalizingKeyName, int saleRate, RewardItemData[] rewardData)
    {
        public int Coins => rewardData[0].value;

        public int SeasonCoins => rewardData[1].value;

        public RewardItemData[] Boosters => rewardData[2..];
    }
}
