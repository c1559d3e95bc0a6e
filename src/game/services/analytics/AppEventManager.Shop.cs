/*
 * Reports shop visits, the steps of a purchase, spins and random boxes. A purchase runs from the
 * popup shown to a button clicked or a cancel, and the conversion event sums up how far it got.
 * The shown event and SendFunnelStep stamp PurchaseFunnelStepElapsedTime in m_TempBox, but the
 * durations they report come from the callers. Customer and Buyer are the groups describing the
 * player that several events share.
 */
using AppEventCommonParam;
using static AppEventCommonParam.ParamType;
using static AppEventCommonParam.ParamTypeIncGID;
using static Velmora.Game.Services.AppEventCommonParameters;

namespace Velmora.Game.Services;

// The events of shops, offers, spins and boxes.
public sealed partial class AppEventManager
{
    /// <summary>
    /// The texts in SeasonSpinType spell out this number, so they have to change with it.
    /// </summary>
    private const int CheapSpinCoins = 50;

    private static readonly ParamType[] Buyer =
        [PLAYER_HEART_REMAINS, PLAYER_DAYS_SINCE_INSTALL, PLAYER_DAYS_SINCE_LAST_PURCHASE, PLAYER_LEVEL_HIGHEST_PLAYABLE];

    /// <summary>
    /// Uses the balance at the time of the call: 49 coins reads "Under" and exactly 50 reads "Up".
    /// </summary>
    private static string SeasonSpinType =>
        PlayerDataManager.Instance.Coin < CheapSpinCoins ? "50 Coin Under Spin" : "50 Coin Up Spin";

    /// <summary>
    /// A missing or empty access way reads "Etc". The field is not cleared here, so it keeps its
    /// value for the next visit unless it is set again.
    /// </summary>
    public void SendAppEventShopEnter() => SendAppEvent("SHOP_ENTER", null, new()
    {
        Customer(),
        { "ACCESS_WAY", string.IsNullOrEmpty(m_TempBox.ShopAccessWay) ? "Etc" : m_TempBox.ShopAccessWay },
    });

    public void SendAppEventPurchaseFunnelPopupShown(PurchaseTypeOfPopup popupType)
    {
        // Starts the timing of the first step, and does so even when SendAppEvent drops the event.
        m_TempBox.PurchaseFunnelStepElapsedTime = Clock.Now;
        SendAppEvent("PURCHASE_FUNNEL_POPUP_SHOWN_M_1", null, new()
        {
            WHERE, NEEDED_COINS_FOR_WHAT, PLATFORM, TimeStamp, Buyer,
            { "TYPE_OF_POPUP", LogText(popupType) },
            PLAYER_COIN_BALANCE_BEFORE_EVENT,
        });
    }

    /// <summary>
    /// The place in the list is the only detail a click has beyond what SendFunnelStep adds to both
    /// steps.
    /// </summary>
    public void SendAppEventPurchaseFunnelButtonClicked(PurchaseTypeOfPopup popupType, int listIndexByPosition, float priceDollar,
        int popupOpenDurationTimeSec) =>
        SendFunnelStep("PURCHASE_FUNNEL_BUTTON_CLICKED_M_1", popupType, priceDollar, popupOpenDurationTimeSec,
            details: new() { { "POSITION_IN_THE_LIST", listIndexByPosition } });

    /// <summary>
    /// A cancel picks no entry, so its details are an empty set.
    /// </summary>
    public void SendAppEventPurchaseFunnelCanceled(PurchaseTypeOfPopup popupType, float priceDollar,
        int popupOpenDurationTimeSec) =>
        SendFunnelStep("PURCHASE_FUNNEL_CANCELED_M_1", popupType, priceDollar, popupOpenDurationTimeSec, details: []);

    /// <summary>
    /// The enum counts from 0 and the text from 1, so a step with value 0 reads "1." and its name;
    /// inserting a member into the enum would shift the numbers after it. Only Purchased sums as 1.
    /// The coins come from the caller, which knows the balance before the purchase.
    /// </summary>
    public void SendAppEventPurchaseFunnelConversionRate(PurchaseTypeOfPopup popupType, PurchaseReachedStep step,
        int userCoinBefore, int listIndexByPosition, float priceDollar, int popupOpenDurationTimeSec) =>
        SendAppEvent("PURCHASE_FUNNEL_CONVERSION_RATE_M_1", OneIf(step == PurchaseReachedStep.Purchased), new()
        {
            PLATFORM, Buyer, SESSION_TIME_IN_SECONDS,
            { "PURCHASE_STEP_REACHED", $"{(int)step + 1}. {LogText(step)}" },
            { "TYPE_OF_POPUP", LogText(popupType) },
            WHERE, NEEDED_COINS_FOR_WHAT,
            { Coins.Before, userCoinBefore },
            { "POSITION_IN_THE_LIST", listIndexByPosition },
            { "PRICE_IN_DOLLAR", priceDollar },
            { "TIME_ELAPSED_SINCE_POPUP_OPENED", popupOpenDurationTimeSec },
        });

    public void SendAppEventDailySpinBonusCollected(bool isAutoPopup, int spinIndex, ServerItemIndex iid, int rewardValue,
        bool spinByCoin)
    {
        // Call this before the new bonus time is stored, or the gap shrinks to almost nothing.
        var sinceLastBonus = Clock.Now - PlayerDataManager.Instance.lastRecvDailyBonusDateTime;
        // The same gap goes out in two forms: after 36 hours the number to sum is 1.5, while
        // DAYS_SINCE_LAST_BONUS_COLLECTED holds the whole days, 1.
        SendAppEvent("DAILY_SPIN_COLLECTED", (float)sinceLastBonus.TotalDays, new()
        {
            { "DAYS_SINCE_LAST_BONUS_COLLECTED", sinceLastBonus.Days },
            { "REWARD_INDEX", spinIndex },
            { "REWARD_TYPE", GetServerItemRewardType(iid, forStepSpin: true) },
            PLAYER_LEVEL_HIGHEST_PLAYABLE, DID_PLAYER_EVER_PAY,
            { "ACCESSED_BY", isAutoPopup ? "Automatic Popup" : "Icon in Lobby" },
            PLAYER_DAYS_SINCE_INSTALL, TimeStamp, PLAYER_COIN_BALANCE_BEFORE_EVENT, SESSION_TIME_IN_SECONDS,
            { "SPIN_TYPE", spinByCoin ? "Coin" : "Free" },
        });
    }

    /// <summary>
    /// The spin and ticket counts are read from the save data as it stands at the call, while both
    /// coin balances come from the caller.
    /// </summary>
    public void SendAppEventSpinInfo(bool spendTicket, int rewardIndex, int beforeCoin, int afterCoin)
    {
        var anniversary = PlayerDataManager.Instance.happyAnniversarySaveData;
        SendAppEvent("EVENT_SPIN_INFO", null, new()
        {
            Customer(),
            { "SPIN_COUNT", anniversary.PlayedSpinCount },
            { "SPIN_TYPE", spendTicket ? "Ticket" : "Jewel" },
            { "SPIN_REWARD_IDX", rewardIndex },
            { "REMAINING_TICKET_COUNT", anniversary.SpinTicketCount },
            Coins.Balances(beforeCoin, afterCoin),
        });
    }

    /// <summary>
    /// A retryCount of 0 marks the free spin; any other count means the spin cost coins.
    /// </summary>
    public void SendAppEventSeansonSpinEventCollected(string eventName, int gid, int retryCount, int spinIndex,
        string rewardType) =>
        SendAppEvent("COMMONEVENT_SPIN_COLLECTED", null, new(gid)
        {
            DID_PLAYER_EVER_PAY, PLATFORM, PLAYER_COIN_BALANCE_BEFORE_EVENT, LEVEL_NUMBER,
            { "COMMONEVENT_SPIN_COUNT", retryCount },
            { "COMMONEVENT_SPIN_TYPE", SeasonSpinType },
            { "COMMONEVENT_ITEM_INDEX", spinIndex },
            { "COMMONEVENT_NAME", eventName },
            { "SPIN_TYPE", retryCount != 0 ? "Coin" : "Free" },
            { "COMMONEVEBT_SPIN_REWARD_TYPE", rewardType },
        });

    /// <summary>
    /// Only a count of exactly 2 sums as 1, so the average is the share of reports in which a
    /// second box was opened.
    /// </summary>
    public void SendAppEventRandomBoxResult(int howManyBoxesOpened, int gid, bool openByCoin, int ownedCoin, ServerItemIndex iid,
        int rewardValue) => SendAppEvent("RANDOMBOX_CONVERSION_M", OneIf(howManyBoxesOpened == 2), new()
    {
        DID_PLAYER_EVER_PAY, PLATFORM, SESSION_TIME_IN_MINUTES, TimeStamp,
        { "HOW_MANY_BOXES_OPENED", howManyBoxesOpened },
        { "REWARD_TYPE", GetServerItemRewardType(iid, forStepSpin: true) },
        { "REWARD_TYPE_SPECIFIC", GetServerItemRewardTypeSpecific(iid, rewardValue) },
    });

    public void SendAppEventRandomBoxClosedByX() => SendAppEvent("RANDOMBOX_CLOSED_BY_X", null,
        new() { DID_PLAYER_EVER_PAY, PLATFORM, SESSION_TIME_IN_MINUTES, TimeStamp, PLAYER_LEVEL_HIGHEST_PLAYABLE });

    /// <summary>
    /// Common path of the click and the cancel, which keeps their parameters alike; whatever
    /// differs arrives in details.
    /// </summary>
    private void SendFunnelStep(string name, PurchaseTypeOfPopup popupType, float priceDollar, int seconds,
        EventParameters details)
    {
        // Restarts the step timer, so the next step is timed from this one and not from the
        // opening of the popup.
        m_TempBox.PurchaseFunnelStepElapsedTime = Clock.Now;
        SendAppEvent(name, null, new()
        {
            WHERE, NEEDED_COINS_FOR_WHAT, PLATFORM, Buyer, SESSION_TIME_IN_SECONDS,
            { "TYPE_OF_POPUP", LogText(popupType) },
            PLAYER_COIN_BALANCE_BEFORE_EVENT, details,
            { "PRICE_IN_DOLLAR", priceDollar },
            { "TIME_ELAPSED_SINCE_LAST_STEP_IN_SEC", seconds },
        });
    }

    /// <summary>
    /// Passes the player's current level as the gid, so LEVEL_NUMBER has a level to refer to
    /// although these events belong to no level being played.
    /// </summary>
    private static EventParameters Customer() => new(PlayerDataManager.Instance.CurrentLevelNo)
    {
        DID_PLAYER_EVER_PAY, PLATFORM, PLAYER_DAYS_SINCE_INSTALL, PLAYER_TOTAL_SPENT_IN_DOLLAR, PLAYER_DAYS_SINCE_LAST_PURCHASE,
        VERSION_MOBILE_CLIENT, LEVEL_NUMBER,
    };
}
