using static Velmora.Game.Services.AppEventManager;

namespace Velmora.Game.Services;

/// <summary>The analytics state of one run: others write it before they send an event, the builders read it.</summary>
public sealed class AppEventTempBox
{
    // Where the player came from.
    public AdAccessedBy adAccessedBy = AdAccessedBy.Etc;
    public CoinCategory coinCategory;
    public string ShopAccessWay = "";
    public LifeAccessedBy askLifeAccessedBy = LifeAccessedBy.Etc, sendLifeAccessedBy = LifeAccessedBy.Etc;
    public MetaGameAccessedBy metaGameAccessedBy;
    public StageClearPopupClosedAction stageClearedPopupClosedAction;
    public bool AutoDailyRewardPopup, AutoStepSpinPopup;
    public bool forceUpdate, isOpenedUpdatePopup;
    public DateTime PurchaseFunnelStepElapsedTime = Clock.Now;

    // The install and the run.
    public DateTime installDateTime = Clock.Now, dateTimeLoadGame = Clock.Now, dateTimeSpendStart = Clock.Now;
    public SessionStartedAs remotePushAs = SessionStartedAs.Relaunched;
    public int sessionGamePlayCount, sessionGameClearCount, sessionGameFailCount, countFailStreak;
    public int TotalSpendInGameItemsCount, TotalSpentCoin, TotalSpentSoftCoin;
    public int lastRewardCount, lastRewardItemIndex, isUseDeviceIDForADID;
    public bool firstSessionFailCheck = true;
    public bool singularEventFirst, IsFirstLevelFail, IsFirstLifeZero, isPurchaseInGameOver;

    /// <summary>2 once <see cref="installDateTime"/> was restored from an earlier run.</summary>
    public int eventVersion = 1;

    // The level in play.
    public readonly List<Booster.BoosterType> listUsedBoosterOrder = [];
    public Booster.BoosterType itemTypeUsedRightBefore = Booster.BoosterType.NONE;
    public DateTime dateTimeGameStart = Clock.Now;
    public int totalCollectCount, gameContinueCount, NumOfItemsAlreadyUsedInLevel, continuousBuildCount;
    public int UsedMoveCount, GameUnMatchedMoveBlockCount;
    public int howManyMakeBlock2x2, howManyMakeBlock3x3, howManyMakeBlock4x1, howManyMakeBlock5x1;

    /// <summary>1 when the first swap was the level's tutorial pair, -1 when it was another, else 0.</summary>
    public int didAreaTutorialPlay;

    /// <summary>1 after a win, 0 after a loss or a quit, -1 before the first level.</summary>
    public int didClearLastPlayedLevel = -1;

    /// <summary>-1 for a quit, 1 for a retry, 0 for a loss.</summary>
    public int didPlayerQuit;

    // Earlier plays of the level.
    public int prevGameBestScore, prevGameClearCount, prevGameFailCount, prevGamePlayCount, prevGameStar;
    public int prevBonusGameBestScore, prevBonusGameClearedCount, prevBonusGameFailCount, prevBonusGamePlayCount;
    public int prevBonusGameStar;
    public bool isThisLevelClearedBefore;

    // The social network.
    public FacebookLoginFromWhere fbLoginWhere = FacebookLoginFromWhere.ETC;
    public GetPermissionAccessedBy permissionAccessedBy = GetPermissionAccessedBy.ETC;
    public int loggedInType, isExistFacebookAcount, isExistPlayerAccount, inviteActionType, levelRankWithFriends;
    public bool permissionPublishActions, permissionUserFriends, isRewaredFacebookLoginReward;

    // The one-coin challenge.
    public int GetTokenCountInLevel, FirstGetTokenTime, LevelCountForTokenTime;
    public int DungeonOpenCount, DungeonLevelPlayCount, DungeonLevelFailCount;
    public int MidRewardCountInDungeon, MidRewardCountInEvent, MidRewardFailedCount;
    public bool CompleteToGetToken, TokenCountSwitch, IsUsedRetryChance;

    /// <summary>Starts the counters of a level afresh; those of the run stay.</summary>
    public void InitGamePlay()
    {
        dateTimeGameStart = Clock.Now;
        listUsedBoosterOrder.Clear();
        itemTypeUsedRightBefore = Booster.BoosterType.NONE;
        totalCollectCount = gameContinueCount = NumOfItemsAlreadyUsedInLevel = continuousBuildCount = 0;
        howManyMakeBlock2x2 = howManyMakeBlock3x3 = howManyMakeBlock4x1 = howManyMakeBlock5x1 = 0;
        UsedMoveCount = GameUnMatchedMoveBlockCount = GetTokenCountInLevel = 0;
        CompleteToGetToken = false;
    }

    public void SetTotalCollectCount(int[] countOfEachTargetCount) => totalCollectCount = Utils.SaturatedSum(countOfEachTargetCount);

    /// <summary>Reads the few counters that outlive a run.</summary>
    public void LoadSavedCounters()
    {
        IsFirstLevelFail = Prefs.GetInt("FirstLevelFail") == 1;
        IsFirstLifeZero = Prefs.GetInt("FirstLifeZero") == 1;
        countFailStreak = Prefs.GetInt("CountFailStreak");
        DungeonOpenCount = Saved(StringIndex.OCCDungeonOpenCount);
        FirstGetTokenTime = Saved(StringIndex.OCCFirstGetTokenTime);
        TokenCountSwitch = Saved(StringIndex.OCCTokenCountSwitch) == 1;
        LevelCountForTokenTime = Saved(StringIndex.OCCLevelCountForTokenTime, fallback: 1);
        DungeonLevelPlayCount = Saved(StringIndex.OCCDungeonLevelPlayCount);
        DungeonLevelFailCount = Saved(StringIndex.OCCDungeonLevelFailCount);
        MidRewardCountInDungeon = Saved(StringIndex.OCCMidRewardCountInDungeon);
        MidRewardCountInEvent = Saved(StringIndex.OCCMidRewardCountInEvent);
        MidRewardFailedCount = Saved(StringIndex.OCCMidRewardFailedCount);
    }

    private static int Saved(StringIndex index, int fallback = 0) => Prefs.GetInt(LocalDataString.GetString(index), fallback);
}
