/*
 * Reports the use, earning and purchase of boosters and extra moves. The public methods send one
 * event each, with Standing and SendPreBooster holding entries that several of them share.
 * SendAppEventInGameItemUsed also keeps state in m_TempBox: it counts items and remembers the last
 * type, so it must be called once per use and in the order of play. The other methods leave that
 * state as it is. A move-pack purchase reads the current popup from PopupManager, so it has to be
 * reported before that popup gives way to another.
 */
using static AppEventCommonParam.ParamType;
using static AppEventCommonParam.ParamTypeIncGID;
using static Velmora.Game.Services.AppEventCommonParameters;

namespace Velmora.Game.Services;

// The events of boosters and extra moves.
public sealed partial class AppEventManager
{
    /// <summary>
    /// SendAppEventPreBoosterUsed picks from this by index, so the order carries meaning.
    /// </summary>
    private static readonly string[] PreBoosterNames = ["+3 MOVE", "2*2 block +2", "3*3 block +2"];

    /// <summary>
    /// The first arm ignores the popup, so a purchase outside game over reads "Ingame Icon"
    /// whatever is open. Popup types are compared only when isPurchaseInGameOver is true.
    /// </summary>
    private static string MovePackSource => (m_TempBox.isPurchaseInGameOver, PopupManager.Instance.CurrentPopupType) switch
    {
        (false, _) => "Ingame Icon",
        (_, PopupType.PopupGameOver) => "Game Over Screen - Only 1 left",
        (_, PopupType.PopupWinningStreakGameOver) => "Game Over Screen - Only 1 left - WinningStreak",
        _ => "Game Over Screen - Normal",
    };

    public void SendAppEventInGameItemUsed(int gid, int prevNumOfItem, Booster.BoosterType itemType, int givenMoveCount,
        int remainMoveCount, int[] countOfEachTargetRemainCount)
    {
        // From here on SESSION_SPENT_INGAME_ITEMS includes this item.
        m_TempBox.TotalSpendInGameItemsCount++;
        // The post-increment hands back the old count, so from a counter of 0 the first item
        // reports 0 already used and the second reports 1.
        var usedBefore = m_TempBox.NumOfItemsAlreadyUsedInLevel++;
        SendAppEvent("ITEM_INGAME_USED_M", null, new(gid)
        {
            { "ITEM_TYPE", GetBoosterName(itemType) },
            LEVEL_NUMBER, DYNAMIC_BALANCING, LEVEL_PLAY_TYPE, LEVEL_GAME_MODE,
            { "NUMBER_OF_THIS_ITEM_IN_STOCK", prevNumOfItem },
            { "NUMBER_OF_ITEMS_ALREADY_USED", usedBefore },
            { "ITEM_TYPE_USED_RIGHT_BEFORE", m_TempBox.itemTypeUsedRightBefore.ToString() },
            Standing(givenMoveCount, remainMoveCount, countOfEachTargetRemainCount), TimeStamp,
        });
        // Must follow the send, which still needs the previous type; set any earlier, the item
        // would be reported as its own predecessor.
        m_TempBox.itemTypeUsedRightBefore = itemType;
    }

    /// <summary>
    /// Leaves m_TempBox alone, so a free item neither raises the used counts nor becomes the type
    /// "used right before" for the next item.
    /// </summary>
    public void SendAppEventFreeInGameItemUsed(int gid, int prevNumOfItem, Booster.BoosterType itemType, int givenMoveCount,
        int remainMoveCount, int[] countOfEachTargetRemainCount) => SendAppEvent("FREE_INGAME_ITEM_USED_M", null, new(gid)
    {
        { "ITEM_TYPE", GetBoosterName(itemType) },
        LEVEL_NUMBER, LEVEL_PLAY_TYPE, LEVEL_GAME_MODE,
        { "NUMBER_OF_THIS_ITEM_IN_STOCK", prevNumOfItem },
        Standing(givenMoveCount, remainMoveCount, countOfEachTargetRemainCount),
    });

    /// <summary>
    /// The earned number goes out twice, as the second argument of SendAppEvent and as
    /// HOW_MANY_ITEMS.
    /// </summary>
    public void SendAppEventInGameItemEarned(Booster.BoosterType itemType, ItemEarnedBy earnedBy, int NumOfEarnedItem, int price,
        int prevNumOfItem) => SendAppEvent("INGAME_ITEM_EARNED_M", NumOfEarnedItem, new()
    {
        { "ITEM_TYPE", GetBoosterName(itemType) },
        { "HOW_MANY_ITEMS", NumOfEarnedItem },
        { "EARNED_BY", LogText(earnedBy) },
        { "NUMBER_OF_THIS_ITEM_IN_STOCK", prevNumOfItem },
        PLAYER_DAYS_SINCE_INSTALL, PLAYER_LEVEL_HIGHEST_PLAYABLE, TimeStamp,
    });

    /// <summary>
    /// continueCount holds the purchases made earlier, so 0 is sent as 1. A type other than Move1
    /// is described as five moves, such as "5 Moves for 90 Coins", so callers need to pass Move1 or
    /// Move5.
    /// </summary>
    public void SendAppEventMovePackPurchased(Booster.BoosterType type, int gid, int movePackPriceCoin, int continueCount,
        int userCoinBefore, int userCoinAfter, int[] countOfEachTargetRemainCount)
    {
        // The list can hold move packs beside items, and they are left out here: Hammer, Move5,
        // Shuffle counts as 2.
        var itemsUsed = m_TempBox.listUsedBoosterOrder
            .Count(used => used is not (Booster.BoosterType.Move5 or Booster.BoosterType.Move1));
        var isOnlyPack = PopupManager.Instance.CurrentPopupType == PopupType.PopupGameOver;
        SendAppEvent("MOVE_PACK_PURCHASED_M", movePackPriceCoin, new(gid)
        {
            { "SPECIFIC_TYPE", $"{(type == Booster.BoosterType.Move1 ? 1 : 5)} Moves for {movePackPriceCoin} Coins" },
            { "PRICE_IN_COINS", movePackPriceCoin },
            { "PURCHASE_COUNT_INCLUDING_THIS", continueCount + 1 },
            TimeStamp, Coins.Balances(userCoinBefore, userCoinAfter), PLAYER_HEART_REMAINS, PLAYER_DAYS_SINCE_INSTALL, Spending,
            PLAYER_LEVEL_HIGHEST_PLAYABLE, LEVEL_NUMBER, LEVEL_GAME_MODE, LEVEL_PLAY_TYPE,
            { "LEVEL_OBJECTIVE_LEFT", Utils.SaturatedSum(countOfEachTargetRemainCount) },
            { "COUNT_ALREADY_SPENT_INGAME_ITEM", itemsUsed },
            { "THROUGH_WHERE", MovePackSource },
            { "MOVE_PACK_PURCHASED_POPUP_TYPE", isOnlyPack ? "Just One" : "More than one" },
        });
    }

    /// <summary>
    /// Sends the balance before alone, and passes null where the paid pack passes its price.
    /// </summary>
    public void SendAppEventFreeMovePackPurchased(int gid, int moveCount, int userCoinBefore,
        FreeMovePackPurchasedBy purchasedBy) =>
        SendAppEvent("FREE_MOVE_PACK_PURCHASED_M", null, new(gid)
        {
            TimeStamp, PLAYER_HEART_REMAINS, PLAYER_DAYS_SINCE_INSTALL, DID_PLAYER_EVER_PAY, Spending,
            PLAYER_LEVEL_HIGHEST_PLAYABLE, LEVEL_NUMBER, LEVEL_PLAY_TYPE, LEVEL_GAME_MODE,
            { "NUMBER_OF_MOVES_GIVEN", moveCount },
            { "PURCHASED_BY", LogText(purchasedBy) },
            { Coins.Before, userCoinBefore },
        });

    /// <summary>
    /// Index 1 gives "2*2 block +2". An index outside the list, negative ones included, gives an
    /// empty text instead of an exception.
    /// </summary>
    public void SendAppEventPreBoosterUsed(int gid, int boosterTypeIndex) =>
        SendPreBooster("PREBOOSTER_USED", gid, PreBoosterNames.ElementAtOrDefault(boosterTypeIndex) ?? "");

    /// <summary>
    /// The text goes out as given, so it matches the "used" event only if the caller sends the
    /// wording of PreBoosterNames.
    /// </summary>
    public void SendAppEventPreBoosterPurchased(int gid, string boosterType) =>
        SendPreBooster("PREBOOSTER_PURCHASED", gid, boosterType);

    public void SendAppEventPreBoosterBuyAndStock() => SendAppEvent("PREBOOSTER_BUY_AND_STOCK", 1, []);

    private void SendPreBooster(string name, int gid, string boosterType) => SendAppEvent(name, null, new(gid)
    {
        PLAYER_HEART_REMAINS, PLAYER_DAYS_SINCE_INSTALL, DID_PLAYER_EVER_PAY, PLAYER_TOTAL_SPENT_IN_DOLLAR,
        { "BOOSTER_TYPE", boosterType },
        LEVEL_NUMBER,
    });

    /// <summary>
    /// The goals left for the separate targets become one number: 3 of one and 4 of another are
    /// sent as 7.
    /// </summary>
    private static EventParameters Standing(int movesGiven, int movesLeft, int[] goalsLeft) => new()
    {
        { "LEVEL_OBJECTIVE_LEFT", Utils.SaturatedSum(goalsLeft) },
        { "NUMBER_OF_MOVES_GIVEN", movesGiven },
        { "NUMBER_OF_MOVES_LEFT", movesLeft },
        PLAYER_HEART_REMAINS,
    };
}
