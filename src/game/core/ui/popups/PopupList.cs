namespace Velmora.Game.Core;

/// <summary>The template of each kind of popup.</summary>
public sealed class PopupList : Component
{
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
    };

    public Func<Node>? GetPopup(PopupType type) => dicPopupList.GetValueOrDefault(type);

    private static Node Of<T>() where T : Popup, new() => new T().Node;
}
