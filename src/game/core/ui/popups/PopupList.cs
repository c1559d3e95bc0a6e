/*
 * Maps each kind of popup to a function that builds its node. PopupManager.Create looks the kind
 * up with GetPopup, calls the function and adds the resulting node to its popup group. Nothing is
 * built until that call, and the table itself keeps no popup.
 */
namespace Velmora.Game.Core;

/// <summary>The template of each kind of popup.</summary>
public sealed class PopupList : Component
{
    /// <summary>
    /// A kind can share its class with others or have a class of another name, so the key and not
    /// the class identifies it. The three game-over kinds go through TemplateOf, which is told the
    /// kind. A new kind needs an entry here, or Create returns null for it. A key written twice
    /// would raise no error: the later entry replaces the earlier one.
    /// </summary>
    private readonly Dictionary<PopupType, Func<Node>> dicPopupList = new()
    {
        [PopupType.PopupCommonYesNo] = Of<PopupCommonYesNo>,
        [PopupType.PopupCommonInfo] = Of<PopupCommonInfo>,
        [PopupType.PopupGameStart] = Of<PopupGameStart>,
        [PopupType.PopupGameMessageStart] = Of<PopupGameMessageStart>,
        [PopupType.PopupGameClear] = Of<PopupGameClear>,
        [PopupType.PopupGameOver] = PopupGameOver.TemplateOf(PopupType.PopupGameOver),
        [PopupType.PopupWinningStreakGameOver] = PopupGameOver.TemplateOf(PopupType.PopupWinningStreakGameOver),
        [PopupType.PopupGameOverAdView] = PopupGameOver.TemplateOf(PopupType.PopupGameOverAdView),
        [PopupType.PopupGameQuit] = Of<PopupGameQuit>,
        [PopupType.PopupInGameItemStore] = Of<PopupInGameItemStoreNew>,
        [PopupType.PopupLiteTutorial] = Of<PopupLiteTutorial>,
        [PopupType.PopupWinningStreakInfo] = Of<PopupWinningStreakInfo>,
        [PopupType.PopupSetting] = Of<PopupSetting>,
        [PopupType.PopupConnectionLost] = Of<PopupConnectionLost>,
        [PopupType.PopupRewardItems] = Of<PopupRewardItems>,
        [PopupType.PopupEpisodeDialog] = Of<PopupDialog>,
        [PopupType.PopupSelectEpisode] = Of<PopupSelectEpisode>,
        [PopupType.PopupRating] = Of<PopupRating>,
        [PopupType.PopupEventEpisodeInfoEnter] = Of<PopupEventEpisodeInfoEnter>,
        [PopupType.PopupEventEpisodeInfoExpired] = Of<PopupEventEpisodeInfo>,
        [PopupType.PopupAdLoading] = Of<PopupAdLoading>,
        [PopupType.PopupCrossPromotion] = Of<PopupCrossPromotion>,
        [PopupType.PopupInAppPurchaseFailed] = Of<PopupInAppPurchaseFailed>,
        [PopupType.PopupShopCoin] = Of<PopupShopCoin>,
        [PopupType.PopupShopHeart] = Of<PopupShopHeart>,
        [PopupType.PopupHeartCharge2Hour] = Of<PopupShopHeartCharge>,
        [PopupType.PopupStarterPack] = Of<PopupStarterPack>,
        [PopupType.PopupSpecialOffer] = Of<PopupSpecialOffer>,
        [PopupType.PopupPiggyBank] = Of<PopupPiggyBank>,
        [PopupType.PopupPiggyBankInfo] = Of<PopupPiggyBankInfo>,
        [PopupType.PopupLikeFanPage] = Of<PopupLikfeFanpage>,
        [PopupType.PopupEventEpisodeCoinPack] = Of<PopupEventEpisodeCoinPack>,
        [PopupType.PopupSeasonEventOpenAlarm] = Of<PopupSeasonEventOpenAlarm>,
        [PopupType.PopupSeasonEventInfo] = Of<PopupSeasonEventInfo>,
        [PopupType.PopupSeasonEventShop] = Of<PopupSeasonEventShop>,
        [PopupType.PopupSeasonEventPackageSale] = Of<PopupSeasonEventPackageShop>,
        [PopupType.Popup1stHappyAnniversaryDailyBonus] = Of<Popup1stHappyAnniversaryDailyBonus>,
        [PopupType.Popup1stHappyAnniversarySpin] = Of<Popup1stHappyAnniversarySpin>,
        [PopupType.Popup1stHappyAnniversarySpinTutorial] = Of<Popup1stHappyAnniversarySpinTutorial>,
    };

    /// <summary>
    /// Gives null for a kind without an entry, such as PopupNone, where the indexer would throw.
    /// </summary>
    public Func<Node>? GetPopup(PopupType type) => dicPopupList.GetValueOrDefault(type);

    /// <summary>
    /// Makes a new popup on each call, so a destroyed one is never handed out again. The constraint
    /// to Popup matters because Create requires that component on the node.
    /// </summary>
    private static Node Of<T>() where T : Popup, new() => new T().Node;
}
