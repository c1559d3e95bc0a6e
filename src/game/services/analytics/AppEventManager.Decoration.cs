/*
 * Reports the building of room objects, failed builds, story dialogs and failed asset bundle
 * loads. Each public method sends one event made of the Decorator kinds, in two cases minus one,
 * plus the caller's values. m_TempBox.continuousBuildCount is read here but not changed, so it has
 * to be up to date before the call.
 */
using AppEventCommonParam;
using static AppEventCommonParam.ParamType;
using static Velmora.Game.Services.AppEventCommonParameters;

namespace Velmora.Game.Services;

// The events of rooms and their stories.
public sealed partial class AppEventManager
{
    /// <summary>
    /// Events share this one array, so it must not be modified in place. A kind added here reaches
    /// all the events below.
    /// </summary>
    private static readonly ParamType[] Decorator =
    [
        DID_PLAYER_EVER_PAY, PLATFORM, PLAYER_DAYS_SINCE_INSTALL, PLAYER_TOTAL_SPENT_IN_DOLLAR, SESSION_COUNT_PLAY,
        PLAYER_LEVEL_HIGHEST_PLAYABLE, VERSION_MOBILE_CLIENT, PLAYER_LIFE_REMAINS,
    ];

    /// <summary>
    /// isFirstBuild is inverted for IS_CHANGED, which therefore marks a change to an object that
    /// was built before.
    /// </summary>
    public void SendAppEventFirstTimeBuildProb(int episode, int objectIndex, int changedValue, int softCoinPrice,
        int prevSoftCoin, int afterSoftCoin, bool isFirstBuild, bool episodeLastProb) => SendAppEvent("BUILD_PROB", null, new()
    {
        Decorator,
        { "CONTINUOUS_BUILD_COUNT", m_TempBox.continuousBuildCount },
        SoftCoins.Balances(prevSoftCoin, afterSoftCoin),
        { "IS_CHANGED", OneIf(!isFirstBuild) },
        { "EP_INDEX", episode },
        { "PROB_INDEX", objectIndex },
        { "VARIATION_INDEX", changedValue },
        { "PROB_PRICE", softCoinPrice },
        { "IS_EP_LAST_PROB", OneIf(episodeLastProb) },
    });

    /// <summary>
    /// A failed build spends nothing, so the soft coin balance is looked up from the player instead
    /// of being passed as a before and after pair.
    /// </summary>
    public void SendAppEventBuildProbFailed(int episode, int objectIndex, int softCoinPrice, BuildFailedReason failedReason) =>
        SendAppEvent("BUILD_PROB_FAILED", null, new()
        {
            DecoratorWithout(SESSION_COUNT_PLAY), PLAYER_SOFT_COIN_BALANCE_BEFORE_EVENT,
            { "CONTINUOUS_BUILD_COUNT", m_TempBox.continuousBuildCount },
            { "EP_INDEX", episode },
            { "PROB_INDEX", objectIndex },
            { "PROB_PRICE", softCoinPrice },
            { "FAILED_REASON", failedReason.ToString() },
        });

    public void SendAppEventUserStoryFlow(int episode, int dialogIndex, int dialogSequence, float storyTime, bool skip) =>
        SendAppEvent("USER_STORY_FLOW", null, new()
        {
            Decorator,
            { "CONTINUOUS_BUILD_COUNT", m_TempBox.continuousBuildCount },
            { "EP_INDEX", episode },
            { "STORY_INDEX", dialogIndex },
            { "STORY_SEQUENCE", dialogSequence },
            { "USED_SKIP_BTN", YesNo(skip) },
            { "KEEPED_STORY_TIME", storyTime },
        });

    public void SendAppEventDebugFailedLoadAssetBundleAtTitleScreen(int episode, int retryCount) =>
        SendAppEvent("FAILED_LOAD_ASSET_BUNDLE", null, new()
        {
            DecoratorWithout(PLAYER_LIFE_REMAINS),
            { "EP_INDEX", episode },
            { "RETRY_COUNT", retryCount },
        });

    /// <summary>
    /// FindAll returns a new array in the same order and leaves Decorator intact. A kind that is
    /// not in the list removes nothing.
    /// </summary>
    private static ParamType[] DecoratorWithout(ParamType kind) => Array.FindAll(Decorator, other => other != kind);
}
