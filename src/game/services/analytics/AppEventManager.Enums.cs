namespace Velmora.Game.Services;

// These names, misspellings included, are sent as parameter texts: see GetLogTypeString.
public sealed partial class AppEventManager
{
    /// <summary>How a session began.</summary>
    public enum SessionStartedAs { Resumed, Relaunched, First_Launch }

    /// <summary>Why a heart was spent.</summary>
    public enum PlayerAction { Game_Over, Player_Did_Quit, Terminated_Unfinished }

    /// <summary>What coins were spent on, or were missing for.</summary>
    public enum CoinCategory
    {
        Null, InGameItem, Heart, Move, DailySpin, PlayBonusGame, EventPopup, AutomaticPopup, PreBooster, DailyBonusLevel,
        RandomBox, BonusBox, CommonEventPack, SeasonSpinEvent,
    }

    /// <summary>Why an object was not built.</summary>
    public enum BuildFailedReason { InsufficientSoftCoin, UserCancel, Etc }

    /// <summary>The kind of play that a level was.</summary>
    public enum LevelPlayType
    {
        Normal, Hard_Level, Bonus_Level, Friend_Help__y__Normal, Friend_Help__y__Hard_Level, One_Coin, Etc, Daily_Bonus_Level,
        NULL, Max,
    }

    /// <summary>How far the player went with a rewarded offer.</summary>
    public enum AdCompletedStepReached { None, Popup_Opened, Clicked_ADWatching_Button, Completed }

    /// <summary>How far the player went with a purchase.</summary>
    public enum PurchaseReachedStep { PopupOpened, ClickedPurchaseButton, Purchased }

    /// <summary>How the level-clear popup was left.</summary>
    public enum StageClearPopupClosedAction { None, Next, Invite, Close }

    /// <summary>Where hearts were asked for or sent from.</summary>
    public enum LifeAccessedBy { Life_Icon_from_Lobby, No_more_life_Automatic_Popup, Message_Center, Friends_Ranking_UI, Etc }

    /// <summary>How the meta-game was entered.</summary>
    public enum MetaGameAccessedBy { Lobby_Icon, Automatic_Event }

    /// <summary>Why free moves were given.</summary>
    public enum FreeMovePackPurchasedBy { Free__z_5_Moves_for_First_Time_Failure }

    /// <summary>The stage of a social permission request.</summary>
    public enum GetPermissionActionType { Impression, Response_Confirm, Response_Later }

    /// <summary>Where a social permission was asked for.</summary>
    public enum GetPermissionAccessedBy
    {
        AcceptDialog, AutomaticPopup, InvitePopup, LeaderBoard_GameStart, LeaderBoard_GameEnd, LeaderBoard_LobbyIcon, GetHelp,
        AskForLives, MessageCenter, ETC,
    }

    /// <summary>Where a social log-in was started.</summary>
    public enum FacebookLoginFromWhere
    {
        Auto_Popup__x__Cleared_Level_, Auto_Popup__x__No_More_Lives, Title_Screen, Message_Center, Heart_Request_Popup,
        Bonus_Level_Popup, Leader_Board__x__Game_Start_Popup, Leader_Board__x__Game_Result_Popup, Leader_Board__x__Lobby_Popup,
        Option_Popup, Get_Help_Request_Popup, ETC,
    }

    /// <summary>Where an ad or a shop was opened from.</summary>
    public enum AdAccessedBy
    {
        Life_Icon_from_Lobby, No_more_life_Popup, No_more_life_Automatic_Popup, BounsLevelBall_from_Lobby,
        BounsLevelBall_Automatic_Popup, Levelball_from_Lobby, GameStart_Automatic_Popup, Coin_Store_Popup,
        Coin_Store_Automatic_Popup, Coin_ADReward_Popup, AD_Booster_Icon_from_Ingame, AD_Package_Popup, AlienMessage,
        OneCoin_RewardAD_Retry_popup, AD_Help_Popup, Level_Result_Popup, LevelReward_Popup, Guest_GameStartPopup_RankingUI,
        LifeMessage, StepSpinPopup, StepSpinTutorialPopup, Level_Clear_Click_Next_Button, Game_Continue, Game_Start_HV_Booster,
        Game_Retry, Game_Exit, Game_Start, Game_Fail, Game_Clear, Game_Next, DailySpin, DailyFreeCoin, PreMoveBooster,
        First_Session_Game_Start, Refill1Heart, GameClearRewardSoftCoin50Percent, Etc,
    }

    /// <summary>The shop or offer that a purchase funnel is about.</summary>
    public enum PurchaseTypeOfPopup
    {
        Regual_Coin_Store, Starter_Pack_Popup, Cohort_Sale_Popup__x__2nd_Purchase, Unlimited_Life_Pack, Buyback_Pack,
        Ingame_Item_Pack, Push__x__1_More_Expensive_Proposal, Push__x__1_More_Ingame_Item_Pack, Push__x__1_Regular_Coin_Store,
        Double_Coin_Store, Step_Double_Coin_Store, BoosterPackBomb, BoosterPackHammer, BoosterPackHBomb, BoosterPackVBomb,
        BoosterPackBomb2, BoosterCoin9Pack, BoosterChristmasPack1, BoosterChristmasPack2, PeriodEventChristmasPack,
        StepSalePackage, GameOver, PiggyBankStep1, PiggyBankStep2, PiggyBankStep3, SpecialOffer1, SpecialOffer2, SpecialOffer3,
        SpecialOffer4, VideoADFromCoinShop, HeartCharge2Hour, EventCoinPack, SeasonEventPackage, Others,
    }

    /// <summary>The source of a granted reward.</summary>
    public enum ItemEarnedBy
    {
        Initial_Coin_for_New_Player, Timed_Replenish__x__While_Gone, Timed_Replenish__x__While_Playing,
        Free_Replenish__x__First_Time_No_More_Lives, Free_Lives_for_New_Player, Free_Replenish, Initial_Water_for_New_Player,
        Initial_Items_When_Unlocked, Initial_Star_Candy_for_New_Player, Level_Clear_Reward, Viral_Alien,
        Daily_Bonus_Level_Reward, Purchased_with_Real_Money, Purchased_with_Coins, Bonus_Level_Reward, Daily_Bonus,
        Daily_Bonus_Double_Watch_AD, Event_Reward, CS_Reward, Fanpange_Reward, Welcome_Back_Bonus, Become_a_Hero_Reward,
        Facebook_Login_Reward, Daily_Spin_Bonus, AD_Watching_Reward, Package_Product, Fast_Level_Achievement_Reward,
        Friends_Help, Hard_Level_Reward, Metagame__x__Tree_Reward, Rating_Reward, OneCoin, Step_Spin_Bonus, Reward_Life_Message,
        Guest_Bonus, Random_Box, League, Second_Level_Clear_Reward, Quest_Reward, Quest_All_Clear_Reward, Step_Spin_Tutorial,
        BonusBox, Free_Coin, CommonEventPack, EpisodeClear, PiggyBank, HeartRefillSpecialChance, SpeicalOffer, HeartCharge2Hour,
        EventCoinPack, SeasonEventShop, SeasonEventPackage, SeasonEventSpecialBonus, Other_Reward,
        FirstHappyAnniversaryDailyReward,
    }
}
