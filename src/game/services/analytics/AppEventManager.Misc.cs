/*
 * Reports map clicks, home screen shortcuts, update prompts, rewards that were not expected,
 * offline play, attempts to quit and the age gate. Each method builds its own set and passes it to
 * SendAppEvent. Groups that several events share are either static arrays of kinds or, in Leaver,
 * a set built anew on each call. Only SendAppEventMISCUpdatePopup changes shared state: it clears
 * a flag in m_TempBox after sending.
 */
using AppEventCommonParam;
using static AppEventCommonParam.ParamType;
using static Velmora.Game.Services.AppEventCommonParameters;

namespace Velmora.Game.Services;

// The events that belong to no one feature.
public sealed partial class AppEventManager
{
    /// <summary>
    /// Higher ages are reported as this one.
    /// </summary>
    private const int OldestReportedAge = 100;

    /// <summary>
    /// The order is the meaning: a shortcut's index, counted from 1, picks its name by position.
    /// </summary>
    private static readonly string[] ShortcutNames = ["Play Now", "Message Center", "Star Ranking"];
    /// <summary>
    /// Holds kinds and no values, so one static array can serve every call.
    /// </summary>
    private static readonly ParamType[] Idler =
        [SESSION_TIME_IN_SECONDS, SESSION_COUNT_PLAY, SESSION_COUNT_FAIL, PLAYER_HEART_REMAINS];
    /// <summary>
    /// Both age gate events use this group, so a change here alters both.
    /// </summary>
    private static readonly ParamType[] Newcomer =
        [DEVICE_MODEL, DID_PLAYER_EVER_PAY, IS_FIRST_SESSION, PLAYER_LEVEL_HIGHEST_PLAYABLE, OS_VERSION, PLATFORM];

    /// <summary>
    /// OBJECT_NUMBER carries the clicked object's name as text.
    /// </summary>
    public void SendAppEventMISCWorldMapObjectClicked(int episodeNo, string clickedObjectName) =>
        SendAppEvent("MISC_WORLD_MAP_OBJECT_CLICKED_M", null, new()
        {
            { "EPISODE_NUMBER", episodeNo },
            { "OBJECT_NUMBER", clickedObjectName },
            Idler,
        });

    /// <summary>
    /// Index 1 gives "Play Now" and 3 gives "Star Ranking". For 0, 4 or a negative index
    /// ElementAtOrDefault returns null instead of throwing, and nothing is sent.
    /// </summary>
    public void SendAppEventMISCUseIOSShortcutItemMenu(int shortCutIndex)
    {
        if (ShortcutNames.ElementAtOrDefault(shortCutIndex - 1) is { } name)
            SendAppEvent("MISC_IOS_SHORTCUT_MENU_START_M", null, new() { Idler, { "SHORT_CUT_MENU_NAME", name } });
    }

    public void SendAppEventMISCExceptionTreeTutorial() => SendAppEvent("MISC_TREE_TUTORIAL_PROBLEM_M", null, new()
    {
        PLAYER_DAYS_SINCE_INSTALL, PLAYER_COIN_BALANCE_BEFORE_EVENT, PLAYER_LEVEL_HIGHEST_PLAYABLE, SESSION_COUNT_PLAY,
        PLAYER_RESOURCE_REMAINS_WATER, PLAYER_RESOURCE_REMAINS_STARCANDY,
    });

    /// <summary>
    /// Needs forceUpdate in m_TempBox to describe the popup that is being closed.
    /// </summary>
    public void SendAppEventMISCUpdatePopup(bool DidPushUpdateButton)
    {
        SendAppEvent("MISC_UPDATE_POPUP_M", OneIf(DidPushUpdateButton), new()
        {
            TimeStamp, PLATFORM,
            { "IS_FORCED_UPDATE", YesNo(m_TempBox.forceUpdate) },
            { "DID_PUSH_UPDATE_BUTTON", YesNo(DidPushUpdateButton) },
        });
        // Also runs when SendAppEvent drops the event, since that returns normally, so the flag
        // does not depend on whether reporting is on.
        m_TempBox.isOpenedUpdatePopup = false;
    }

    /// <summary>
    /// Call it for both outcomes: the 1 or 0 to sum gives a rate only when slides that led to no
    /// update are counted too.
    /// </summary>
    public void SendAppEventMISCUpdateSlideConversionRate(bool DidUpdate, string storeVersion) =>
        SendAppEvent("MISC_UPDATE_SLIDE_CONVERSION_RATE_M", OneIf(DidUpdate), new()
        {
            PLAYER_DAYS_SINCE_INSTALL, PLAYER_LEVEL_HIGHEST_PLAYABLE, PLATFORM, DID_PLAYER_EVER_PAY,
            { "UPDATED_COMPLETED_STEP_REACHED", DidUpdate ? "2. Push Update Button" : "1. Update Slide Shown" },
            { "VERSION_MOBILE_LATEST", storeVersion },
        });

    /// <summary>
    /// The feature goes out as the plain enum name, without LogText, so its underscores stay. The
    /// version is AppVersion, while the social network sink adds AppContentVersion under a key of
    /// its own.
    /// </summary>
    public void SendAppEventMISCUnexpectedRewardItem(int rewardItemIndex, ItemEarnedBy earnedBy) =>
        SendAppEvent("MISC_UNEXPECTED_REWARD_M", null, new()
        {
            PLAYER_DAYS_SINCE_INSTALL, PLAYER_LEVEL_HIGHEST_PLAYABLE, DID_PLAYER_EVER_PAY, PLATFORM,
            { "WHAT_FEATURE", earnedBy.ToString() },
            { "INDEX", rewardItemIndex.ToString() },
            { "SPECIFIC_APP_VERSION", GlobalSetting.ConfigData.AppVersion },
        });

    /// <summary>
    /// The count belongs to the caller, which also has to reset it; nothing is cleared here.
    /// </summary>
    public void SendAppEventMISCOfflinePlayOccured(int playOfflineCount) =>
        SendAppEvent("MISC_OFFLINE_PLAY_OCCURED_M", playOfflineCount, new()
        {
            PLAYER_LEVEL_HIGHEST_PLAYABLE, DID_PLAYER_EVER_PAY, PLATFORM,
            { "HOW_MANY_PLAYS_OFFINE", playOfflineCount },
        });

    /// <summary>
    /// Reports only the attempt; the player's answer goes out through
    /// SendAppEventMISCPlayerRespondToQuitPopup.
    /// </summary>
    public void SendAppEventMISCTryToQuitByBackButton() => SendAppEvent("MISC_TRY_TO_QUIT_BY_BACK_BUTTON_M", null, Leaver());

    /// <summary>
    /// Only the exact texts "Quit" and "Back Button" count as 1. The match is case sensitive, so
    /// "quit" would count 0, yet its text would still be sent.
    /// </summary>
    public void SendAppEventMISCPlayerRespondToQuitPopup(string respond) =>
        SendAppEvent("MISC_PLAYER_RESPOND_TO_QUIT_POPUP_M", OneIf(respond is "Quit" or "Back Button"), new()
        {
            Leaver(),
            { "PLAYER_RESPONSE", respond },
        });

    public void SendAppEventAgeGateStart() => SendAppEvent("PLAYER_AGE_GATE_START", null, new() { Newcomer });

    /// <summary>
    /// Keeps the age within 0 to 100: -3 becomes 0, 34 stays and 130 becomes 100. It travels as a
    /// parameter only, with no number to sum.
    /// </summary>
    public void SendAppEventAgeGateResponse(int age) =>
        SendAppEvent("PLAYER_AGE", null, new() { Newcomer, { "PLAYER_AGE", Math.Clamp(age, 0, OldestReportedAge) } });

    /// <summary>
    /// Has to return a new set each time. SendToSocialNetwork adds a key to the set it is given,
    /// and SendAppEventMISCTryToQuitByBackButton passes this one on directly, so a shared instance
    /// would carry that key into later events.
    /// </summary>
    private static EventParameters Leaver() => new()
    {
        PLAYER_DAYS_SINCE_INSTALL, PLAYER_HOURS_SINCE_LAST_SESSION_END, PLAYER_LEVEL_HIGHEST_PLAYABLE, DID_PLAYER_EVER_PAY,
        Spending, SESSION_TIME_IN_MINUTES, SESSION_COUNT_PLAY, TimeStamp,
    };
}
