/*
 * Runs the window shown when a level is lost, where coins or a rewarded video buy extra moves.
 * Both ways end in Continue, which drops the stored eventClose callback before closing. Closing
 * the window asks NextWindow for a further one instead, and HandOverTo passes the callback along,
 * so that the last window in the chain still holds it when base.OnEventClose runs. The kind given
 * to the constructor decides where in that chain a window stands.
 */
using static Velmora.Game.Services.AppEventManager;

namespace Velmora.Game.Screens;

/// <summary>
/// Offers to go on with a lost level. Closing it may lead to a warning about the winning streak and to a last offer for a video,
/// which are other kinds of this class; only closing the last of them gives the level up.
/// </summary>
public sealed partial class PopupGameOver(PopupType kind) : Popup
{
    private const string HeartRefillDayKey = "LastViewDayHeartRefillChance";
    /// <summary>
    /// The 5 is repeated in the pack that ReportMovePack sends (Move5 and its text), so a change
    /// here has to reach there too.
    /// </summary>
    private const int MovesForCoins = 5, MovePackItem = 6;

    private bool buyMove, isHeartRefillChance;
    private int closeButtonPressCount;

    private static PlayerDataManager Player => PlayerDataManager.Instance;
    private static GameMain Level => GameMain.main;
    private static bool CanContinueByVideo => !Level.alredyGetMoveByAD && AdNetworkManager.Instance.CanViewRewardedAd(true);

    /// <summary>Continues for coins.</summary>
    public override void OnEventOK()
    {
        var price = ServerDataTable.PRICE_COIN_CONTINUE_GAME;
        if (IsClosing || !LevelPopupKit.CanAffordOrOpenShop(price, CoinCategory.Move))
            return;
        // Paid before the report, because ReportMovePack works out the old balance by adding the
        // price back: 1000 coins at a price of 900 are reported as 1000 before and 100 after.
        Player.DecreaseCoin(price);
        ReportMovePack(price);
        buyMove = true;
        if (isHeartRefillChance)
            Player.IncreaseHeart(PlayerDataManager.MaxHeartCount, ItemEarnedBy.HeartRefillSpecialChance);
        Continue(MovesForCoins);
    }

    public void OnPressAD() => LevelPopupKit.ShowVideo(AdAccessedBy.Game_Continue, () =>
    {
        // The reward runs only once the video has been earned, by which time the window may
        // already be closing.
        if (IsClosing)
            return;
        Level.alredyGetMoveByAD = true;
        Continue(LevelPopupKit.MovesForVideo);
    });

    public override void OnEventClose()
    {
        if (IsClosing)
            return;
        // The first press only shows the season note and keeps the window open; the count lets the
        // second press through.
        if (TextSeasonEventInfo && SeasonNote.IsPrizeAtStake && closeButtonPressCount == 0)
        {
            closeButtonPressCount++;
            OpenOneMoreDescription();
        }
        else if (NextWindow() is { } next)
        {
            HandOverTo(next);
        }
        else
        {
            base.OnEventClose();
        }
    }

    public void OpenOneMoreDescription() => TextSeasonEventInfo?.Show("SEASONAL_EVENT_GAME_FAIL_DESC");

    protected override void OnFirstFrame()
    {
        if (TargetList)
            ListMissingGoals(TargetList);
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: true);
        TextCostValue?.Text = ServerDataTable.PRICE_COIN_CONTINUE_GAME.ToString();
        if (ObjHeartRefillChance && !Player.IsUnlimitHeart() && Player.HeartCount <= 1)
            OfferHeartRefill(ObjHeartRefillChance);
    }

    protected override void OnFrame()
    {
        if (!IsClosing)
            optionalVideoButton?.SetActive(CanContinueByVideo);
    }

    protected override void OnDestroy() => UIManager.Existing?.ShakeStopTopBarHeartIcon();

    /// <summary>Pieces of the last move that are still on their way to the HUD count as collected.</summary>
    private static void ListMissingGoals(Node list)
    {
        foreach (var goal in MapData.main.collectBlocks)
        {
            var type = goal.GetCollectBlockType();
            // Testing Null first keeps it from being used as an array index. A goal with 0 left
            // gets no row.
            if (type == CollectBlockType.Null || Level.countOfEachTargetCountPreValue[(int)type] is not (> 0 and var missing))
                continue;
            var row = list.Add(new Node()).Add<CollectBlockByGameOver>();
            if (CollectIcons.Of(goal) is { } icon)
                row.SetData(type, missing, goal.count, icon);
        }
    }

    private static void ReportMovePack(int price)
    {
        const Booster.BoosterType pack = Booster.BoosterType.Move5;
        var events = AppEventManager.Instance;
        var (gid, coins, missing) = (MapData.main.gid, Player.Coin, Level.countOfEachTargetCount);
        m_TempBox.isPurchaseInGameOver = true;
        m_TempBox.listUsedBoosterOrder.Add(pack);
        events.SendAppEventMovePackPurchased(pack, gid, price, m_TempBox.gameContinueCount, coins + price, coins, missing);
        events.SendAppEventCoinConsumed(price, gid, coins + price, coins, CoinCategory.Move,
            "Move+ Pack : 5 Moves", MovePackItem);
        events.SendAppEventInGameItemUsed(gid, 0, pack, MapData.main.moveCount, Level.moveCount, missing);
    }

    /// <summary>Showing the offer uses it up for the day.</summary>
    private void OfferHeartRefill(Node badge)
    {
        UIManager.Instance.ShakeStartTopBarHeartIcon();
        var today = Clock.Now.DayOfYear;
        // Without a saved day the default is yesterday's number, so the offer is made: on day 200
        // it is 199 against 200. Saving 200 below makes later checks that day fail.
        isHeartRefillChance = Prefs.GetInt(HeartRefillDayKey, today - 1) != today;
        badge.SetActive(isHeartRefillChance);
        Prefs.SetInt(HeartRefillDayKey, today);
    }

    private void Continue(int moves)
    {
        CPanelGameUI.Instance.ThrowPurchasedItemEffect(SpawnStringEffectType.SuccessBuyMove, moves, gameContinue: true);
        m_TempBox.gameContinueCount++;
        UIManager.Instance.HideCoinCurrencyMenuLayer(tween: true);
        UIManager.Instance.HideLoading();
        eventClose = null;
        base.OnEventOK();
    }

    /// <summary>
    /// Null means that nothing follows. The longest chain is PopupGameOver,
    /// PopupWinningStreakGameOver, PopupGameOverAdView; the tests on kind keep a window from
    /// leading to itself. The video window is only for players with a PayCount of 0.
    /// </summary>
    private PopupType? NextWindow()
    {
        if (kind == PopupType.PopupGameOver && Player.IsEnableWinningStreakEvent() && Level.WinningStreaking)
            return PopupType.PopupWinningStreakGameOver;
        var offersVideo = kind != PopupType.PopupGameOverAdView && !buyMove && Player.PayCount == 0 && CanContinueByVideo;
        return offersVideo ? PopupType.PopupGameOverAdView : null;
    }

    private void HandOverTo(PopupType next)
    {
        var giveUp = eventClose;
        // Cleared before this window closes, or the level would be given up while the next window
        // still offers to go on.
        eventClose = null;
        base.OnEventClose();
        PopupManager.Instance.Create(next)?.SetCloseEvent(giveUp).SetBlocking(touchBlock: false, show: true).BaseOpen();
    }
}
