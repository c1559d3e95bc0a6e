/*
 * Exchanges season coins for items in daily amounts that are kept in Prefs. OnFirstFrame restores
 * today's counts or starts again from zero, then fills the cards. A press on a card arrives in
 * OnPressBuyItem, which records it, grants the item and refreshes the cards. The arrays
 * defaultItemData, listObjItems and listBuyItemCount run in parallel, so position i belongs to the
 * item with id i + 1.
 */
using static Velmora.Game.Screens.ShopKit;
using Item = Velmora.Game.Core.ServerItemIndex;

namespace Velmora.Game.Screens;

/// <summary>The shop in which the season's coins are exchanged, and which gives one item a day for free.</summary>
public sealed partial class PopupSeasonEventShop : Popup
{
    private const string FreeItemDayKey = "LastFreeSeasonEventItemDayOfYear";
    private const string RefreshDayKey = "SeasonEventShopRefreshDayOfYear";
    private const string BuyCountKey = "SeasonEventBuyCountJson";
    private const string FirstVisitKey = "FirstSeasonEvent";

    /// <summary>
    /// Ids must run from 1 without gaps, because id - 1 indexes the buy counts. Those are stored by
    /// position, so a new order would assign counts already saved today to other items.
    /// </summary>
    private static readonly SeasonEventShopItemData[] defaultItemData =
    [
        new(1, Item.UnlimitHeartMinute, item_count: 10, price: 15, exchange_count: 3),
        new(2, Item.UnlimitHeartMinute, item_count: 30, price: 40, exchange_count: 3),
        new(3, Item.PreBoosterHBomb, item_count: 1, price: 10, exchange_count: 3),
        new(4, Item.PreBoosterSimpleBomb, item_count: 1, price: 10, exchange_count: 3),
        new(5, Item.BoosterShuffle, item_count: 1, price: 10, exchange_count: 5),
        new(6, Item.BoosterHammer, item_count: 1, price: 20, exchange_count: 5),
        new(7, Item.BoosterVBomb, item_count: 1, price: 30, exchange_count: 3),
        new(8, Item.BoosterCandyPack, item_count: 1, price: 50, exchange_count: 1),
    ];

    private readonly int[] listBuyItemCount = new int[defaultItemData.Length];
    /// <summary>
    /// The midnight after the shop was opened, at which the countdown ends.
    /// </summary>
    private DateTime nextDay;

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    private static int Today => Clock.Now.DayOfYear;

    /// <summary>
    /// A missing key reads as Today - 1 and so counts as not yet received; on 1 January that is 0,
    /// which still differs from 1.
    /// </summary>
    public static bool CanRecvFreeItem() => Prefs.GetInt(FreeItemDayKey, Today - 1) != Today;

    public void SetFreeItemReceived() => Prefs.SetInt(FreeItemDayKey, Today);

    public void SaveBuyCount() => Prefs.SetString(BuyCountKey, Json.Write(listBuyItemCount));

    public void OnPressBuyItem(Node row)
    {
        if (row.Get<SeasonEventShopItem>()?.data is not { } item)
            return;
        // The present leaves the buy count alone, so item 1 can be had once for free and then
        // three more times for 15 coins each on the same day.
        if (item.IsFree)
        {
            SetFreeItemReceived();
        }
        else
        {
            if (Player.SeasonEventCoin < item.price)
                return;
            Player.DecreaseSeasonEventCoin(item.price);
            listBuyItemCount[item.id - 1]++;
            SaveBuyCount();
        }
        SoundSFX.Play(SFXIndex.BuyBooster);
        Player.RewardServerItem(item.item_index, item.item_count, AppEventManager.ItemEarnedBy.SeasonEventShop);
        ShowReward(item.item_index, item.item_count);
        // Needed after either branch: the balance decides which buy buttons can be pressed, and
        // the free item turns into one for sale.
        Refresh();
    }

    public void OnPressButtonInfo() => PopupManager.Instance.Create(PopupType.PopupSeasonEventInfo)?.BaseOpen();

    public void OnPressButtonPackageSale()
    {
        var packs = PopupManager.Instance.Create<PopupSeasonEventPackageShop>(PopupType.PopupSeasonEventPackageSale);
        // The packs hold season coins, which may bring more of the stock within reach.
        packs?.SetCloseEvent(Refresh);
        packs?.Open();
    }

    protected override void OnFirstFrame()
    {
        nextDay = Clock.Now.Date.AddDays(1);
        // SetItem gives each card its data, which the UpdateItem calls in Refresh depend on.
        foreach (var (row, item) in listObjItems.Zip(defaultItemData))
            row.SetItem(item);
        // Counts are taken over only if they were saved today. The shorter length wins: six stored
        // counts for eight items would leave the last two at 0.
        if (Prefs.GetInt(RefreshDayKey, Today - 1) == Today && Json.Read<int[]>(Prefs.GetString(BuyCountKey)) is { } stored)
            Array.Copy(stored, listBuyItemCount, Math.Min(stored.Length, listBuyItemCount.Length));
        // The day and the counts are written together even if nothing is bought; with the day
        // alone, the next opening would take the previous day's counts for today's.
        Prefs.SetInt(RefreshDayKey, Today);
        SaveBuyCount();
        Refresh();
        if (!Prefs.GetBool(FirstVisitKey, true))
            return;
        // Cleared before the help opens, so that it appears by itself on the first visit only.
        Prefs.SetBool(FirstVisitKey, false);
        OnPressButtonInfo();
    }

    // On the event's last day no new stock will come.
    protected override void OnFrame() => TextRemainTime.Node.Parent!.SetActive(
        SeasonEventData.GetPeriodEndDateTime(SeasonEventData.CurrentSeasonEvent) - Clock.Now > TimeSpan.FromDays(1));

    private void Refresh()
    {
        // The gift on the packs button stays until the bonus is claimed; closing the packs popup
        // also leads here and updates it.
        ObjClaimBonus.SetActive(!Player.IsReceivedSeasonEventSpecialBonus);
        foreach (var (row, count) in listObjItems.Zip(listBuyItemCount))
            row.UpdateItem(count);
    }

    /// <summary>An item for season coins, of which <paramref name="exchange_count"/> can be bought in a day.</summary>
    public sealed record SeasonEventShopItemData(
        int id, ServerItemIndex item_index, int item_count, int price, int exchange_count)
    {
        /// <summary>The first item is a present, once a day.</summary>
        public bool IsFree => id == 1 && CanRecvFreeItem();
    }
}
