/*
 * Reports rewarded ads, interstitials and the cross-promotion through SendAppEvent. Each public
 * method sends one event, built from kinds looked up at that moment and from values the caller
 * passes. AdViewer, ShownToWhom and AdReward build the entries that several of these events share.
 * Where a method takes beforeCoin, the caller must read the balance before paying the reward.
 * Nothing here changes the session counters.
 */
using static AppEventCommonParam.ParamType;
using static Velmora.Game.Services.AppEventCommonParameters;

namespace Velmora.Game.Services;

// The events of video ads and of the cross-promotion.
public sealed partial class AppEventManager
{
    /// <summary>
    /// Serves both as the Prefs key and as the parameter name, so renaming it for the reports would
    /// also stop the flag saved under the old key from being read.
    /// </summary>
    private const string EverWatchedKey = "DID_PLAYER_EVER_WATCH_AD";

    /// <summary>
    /// Takes the coin balance from the player at the time of the call, unlike
    /// SendAppEventAdCompleted, which gets it as an argument.
    /// </summary>
    public void SendAppEventAdCompleteSimple(AdAccessedBy adAccessedBy) =>
        SendAppEvent("REWARD_AD_WATCHING_COMPLETED_SIMPLE", null, new()
        {
            AdViewer(), PLAYER_COIN_BALANCE_BEFORE_EVENT, PLATFORM,
            { "ACCESSED_BY", LogText(adAccessedBy) },
        });

    public void SendAppEventShowIntetstitialAD(AdAccessedBy adAccessedBy) =>
        SendAppEvent("INTERSTITIAL_AD_WATCHING_M", null, new()
        {
            AdViewer(), PLATFORM,
            { "ACCESSED_BY", LogText(adAccessedBy) },
        });

    /// <summary>
    /// One event name covers the whole funnel, and the second argument sets Completed apart from
    /// the earlier steps. The step text starts with the enum's number, so Completed begins with "3.
    /// " and reordering AdCompletedStepReached would renumber what the reports receive.
    /// </summary>
    public void SendAppEventAdWatchingFunnel(AdCompletedStepReached step, int popupOpenDurationTimeSec, int beforeLife,
        int beforeCoin, AdRewardType adRewardType, int rewardCount, AdAccessedBy adAccessedBy) =>
        SendAppEvent("REWARD_AD_CONVERSION_RATE_M_7", OneIf(step == AdCompletedStepReached.Completed), new()
        {
            AdViewer(), PLATFORM, ShownToWhom(adRewardType),
            { Coins.Before, beforeCoin },
            { "TIME_ELAPSED_SINCE_POPUP_OPENED", popupOpenDurationTimeSec },
            { EverWatchedKey, YesNo(Prefs.GetBool(EverWatchedKey)) },
            { "ACCESSED_BY", LogText(adAccessedBy) },
            AdReward(adRewardType, rewardCount),
            { "AD_COMPLETED_STEP_REACHED", $"{(int)step}. {LogText(step)}" },
        });

    public void SendAppEventAdCompleted(int beforeLife, int beforeCoin, AdRewardType adRewardType, int rewardCount,
        AdAccessedBy adAccessedBy) => SendAppEvent("REWARD_AD_WATCHING_COMPLETED_M_7", null, new()
    {
        AdViewer(), PLATFORM,
        { Coins.Before, beforeCoin },
        ShownToWhom(adRewardType),
        { "ACCESSED_BY", LogText(adAccessedBy) },
        { EverWatchedKey, YesNo(Prefs.GetBool(EverWatchedKey)) },
        AdReward(adRewardType, rewardCount),
    });

    /// <summary>
    /// A closed popup is reported as step 1 and anything else as the click in step 2, so one call
    /// gives the furthest step reached. OneIf gets the opposite of isClose and so marks the click.
    /// </summary>
    public void SendAppEventQuillonCrossPromotionConversionRate(bool isClose, string accessBy) =>
        SendAppEvent("CROSS_PROMOTION_CONVERSION_RATE_M", OneIf(!isClose), new()
        {
            DID_PLAYER_EVER_PAY, SESSION_COUNT_PLAY, PLAYER_DAYS_SINCE_INSTALL, PLAYER_LEVEL_HIGHEST_PLAYABLE, SinceLastSession,
            PLATFORM, PLAYER_COIN_BALANCE_BEFORE_EVENT,
            { "GAME_NAME", QM_main.instance.TargetProjectCode },
            { "ACCESSED_BY", accessBy },
            { "CROSSPROMOTION_STEP_REACHED", isClose ? "1. Popup Opened" : "2.Clicked Download Button" },
        });

    private static EventParameters AdViewer() => new()
    {
        DID_PLAYER_EVER_PAY, SESSION_COUNT_PLAY, PLAYER_DAYS_SINCE_INSTALL, TimeStamp, PLAYER_LEVEL_HIGHEST_PLAYABLE,
        SinceLastSession, WHERE,
    };

    /// <summary>
    /// Other rewards get an empty set, so the key is absent from their events rather than blank.
    /// </summary>
    private static EventParameters ShownToWhom(AdRewardType reward) =>
        reward is AdRewardType.Package or AdRewardType.OneCoin or AdRewardType.Help ? new() { { "SHOWN_TO_WHOM", "ETC" } } : [];

    private static EventParameters AdReward(AdRewardType reward, int count)
    {
        // The count appears for lives, keys and coins, as in "Life +2"; the time, retry, help and
        // star rewards have fixed texts and ignore it. PlayWithItem, PreBooster, Package,
        // GuestBonus, Spin and StartMove3 end up as "Etc" with an empty detail.
        var (type, specific) = reward switch
        {
            AdRewardType.Life or AdRewardType.MessageLife => ("Life", $"Life +{count}"),
            AdRewardType.BonusLevelKey => ("BounsKey", $"BounsKey +{count}"),
            AdRewardType.Coin => ("Coin", $"Coin +{count}"),
            AdRewardType.ViralTime => ("Time", "Time -10:00 "),
            AdRewardType.OneCoin => ("OneCoinRetry", "OneCoinRetry"),
            AdRewardType.Help => ("None", "None"),
            AdRewardType.Star => ("Star, Cookie", "Star +1, Cookie +10"),
            AdRewardType.SpecificTime => ("Time", "Time +5:00:00"),
            _ => ("Etc", ""),
        };
        return new() { { "AD_REWARD_TYPE", type }, { "AD_REWARD_TYPE_SPECIFIC", specific } };
    }
}
