/*
 * Reports logins and permissions on the social network, lives asked for and sent, and
 * notifications that opened the game. Where an action began is mostly read from m_TempBox, so
 * whoever opens the dialog or handles the notification must record it there first. Several flags
 * are integers with a third, unknown state, which YesNoOrUnknown turns into NotAvailable.
 * FriendChoice gives both life events the same keys.
 */
using static AppEventCommonParam.ParamType;
using static Velmora.Game.Services.AppEventCommonParameters;

namespace Velmora.Game.Services;

// The events of the social network and of notifications.
public sealed partial class AppEventManager
{
    /// <summary>
    /// Looked up by loggedInType, so the order must match its values: 0 is "Played as Guest" and 3
    /// is "Existing Account".
    /// </summary>
    private static readonly string[] LoggedInTypes =
        ["Played as Guest", "Never Played Before", "Synced with Other FB ID", "Existing Account"];

    /// <summary>The push id that reports know a local notification's index by.</summary>
    public static string GetLocalNotiPushID(int index) => index switch
    {
        >= 1 and <= 4 => $"RETENTION_D{index - 1:D2}",
        6 => "LIFE_RESTORED_1",
        7 => "LIFE_LEFT_INBOX",
        8 => "LIFE_RESTORED_FULL",
        >= 104 and <= 128 => $"RETENTION_D{index - 100:D2}",
        >= 200 and <= 299 => "ENGAGEMENT_LUNCH_TIME",
        >= 300 and <= 399 => "ENGAGEMENT_DINNER_TIME",
        >= 400 and <= 499 => "ENGAGEMENT_BED_TIME",
        _ => "",
    };

    /// <summary>Builds the parameters of an event that no report asks for, and sends nothing.</summary>
    public EventParameters SendAppEventGetPermissionFriendList(GetPermissionActionType actionType) => new()
    {
        { "ACTION_TYPE", actionType.ToString() },
        { "ACCESSED_BY", m_TempBox.permissionAccessedBy.ToString() },
        PLAYER_LEVEL_HIGHEST_PLAYABLE, DID_PLAYER_EVER_PAY, PLAYER_DAYS_SINCE_INSTALL, TimeStamp, SESSION_TIME_IN_SECONDS,
    };

    /// <summary>
    /// An impression adds 1 and any other action takes 1 away, so ten impressions followed by seven
    /// actions sum to 3, the number left without an action.
    /// </summary>
    public void SendAppEventGetPermissionPublish(GetPermissionActionType actionType) =>
        SendAppEvent("FB_API_POPUP_POSTING_M", actionType == GetPermissionActionType.Impression ? 1 : -1, new()
        {
            { "ACTION_TYPE", actionType.ToString() },
            PLAYER_LEVEL_HIGHEST_PLAYABLE, DID_PLAYER_EVER_PAY, PLAYER_DAYS_SINCE_INSTALL, TimeStamp, SESSION_TIME_IN_SECONDS,
        });

    /// <summary>
    /// A loggedInType outside the list reads NotAvailable instead of throwing. The two account
    /// flags are inverted: 1 means the account exists and so is not new, and every other value
    /// reads as new. For the automatic popup after a cleared level, LogText appends the number of
    /// the level before the current one.
    /// </summary>
    public void SendAppEventLoginWithFacebook() => SendAppEvent("LOGGED_IN_WITH_FACEBOOK_ACCOUNT_M", null, new()
    {
        { "LOGGED_IN_TYPE", LoggedInTypes.ElementAtOrDefault(m_TempBox.loggedInType) ?? NotAvailable },
        { "IS_FACEBOOK_ACCOUNT_NEW", YesNo(m_TempBox.isExistFacebookAcount != 1) },
        { "IS_PLAYER_ACCOUNT_NEW", YesNo(m_TempBox.isExistPlayerAccount != 1) },
        { "FROM_WHERE", LogText(m_TempBox.fbLoginWhere) },
        PLAYER_LEVEL_HIGHEST_PLAYABLE, DID_PLAYER_EVER_PAY,
    });

    /// <summary>
    /// When isAll is -1, the manual choice is reported as NotAvailable too, whatever isManualSelect
    /// says.
    /// </summary>
    public void SendAppEventLifeRequestToFriends(int requestCount, int requestAvailableCount, int isAll, bool isManualSelect) =>
        SendAppEvent("LIFE_REQUEST_SENT_M", requestCount, new()
        {
            PLAYER_DAYS_SINCE_INSTALL, WHERE, SESSION_COUNT_PLAY, DID_PLAYER_EVER_PAY, TimeStamp,
            FriendChoice(m_TempBox.askLifeAccessedBy, isAll, isAll == -1 ? NotAvailable : YesNo(isManualSelect), requestCount,
                requestAvailableCount),
        });

    /// <summary>
    /// Here the manual choice is derived as the opposite of the check-all flag: 1 becomes 0 for no,
    /// 0 becomes 1 for yes, and -1 becomes 2, which YesNoOrUnknown reports as NotAvailable.
    /// </summary>
    public void SendAppEventLifeSendSent(int sentCount, int sentAvailableCount, int isCheckAll) =>
        SendAppEvent("LIFE_SEND_SENT_M", sentCount, new()
        {
            PLAYER_DAYS_SINCE_INSTALL, DID_PLAYER_EVER_PAY, TimeStamp,
            FriendChoice(m_TempBox.sendLifeAccessedBy, isCheckAll, YesNoOrUnknown(1 - isCheckAll), sentCount, sentAvailableCount),
        });

    /// <summary>
    /// Needs remotePushAs to be set beforehand. The push id may be null, but dict may not, since it
    /// is enumerated.
    /// </summary>
    public void SendAppEventPushRemoteNoti(string? pushId, string title, string message, IReadOnlyDictionary<string, string> dict)
    {
        var parameters = new EventParameters
        {
            { "PUSH_ID", TextOrUnknown(pushId) },
            { "PUSH_TITLE", title },
            { "PUSH_MESSAGE", message },
        };
        // Each entry of the payload becomes a parameter of its own: "level" is sent as
        // PUSH_JSON_PARAM_LEVEL. The invariant upper case keeps the keys the same under every
        // device language.
        foreach (var (key, text) in dict)
            parameters.Add($"PUSH_JSON_PARAM_{key.ToUpperInvariant()}", text);
        parameters.Add("SESSION_STARTED_AS", LogText(m_TempBox.remotePushAs));
        // Any other kind of start leaves these player kinds out, so their absence from an event is
        // normal. The spread puts the two Spending kinds into the same flat list.
        if (m_TempBox.remotePushAs == SessionStartedAs.Resumed)
            parameters.Add([PLAYER_LEVEL_HIGHEST_PLAYABLE, DID_PLAYER_EVER_PAY, .. Spending, PLAYER_DAYS_SINCE_LAST_PURCHASE]);
        SendAppEvent("PUSH_NOTI_GLOBAL_OPENED_M", null, new()
        {
            parameters, PLAYER_DAYS_SINCE_INSTALL, TimeStamp, PLATFORM, SinceLastSession,
        });
    }

    /// <summary>
    /// Index 2 is sent as RETENTION_D01 and index 104 as RETENTION_D04. An index without an id of
    /// its own, such as 5, does not stop the event.
    /// </summary>
    public void SendAppEventPushNoti(int index, string message) => SendAppEvent("PUSH_NOTI_LOCAL_OPENED_M", null, new()
    {
        { "PUSH_ID", GetLocalNotiPushID(index) },
        { "PUSH_MESSAGE", message },
        PLAYER_LEVEL_HIGHEST_PLAYABLE, DID_PLAYER_EVER_PAY, PLAYER_DAYS_SINCE_INSTALL, PLAYER_DAYS_SINCE_LAST_PURCHASE, Spending,
        TimeStamp, PLATFORM, SinceLastSession,
    });

    /// <summary>
    /// The manual choice arrives as finished text because the two callers work it out differently,
    /// whereas isAll is still the raw flag and is converted here.
    /// </summary>
    private static EventParameters FriendChoice(LifeAccessedBy from, int isAll, string byHand, int chosen, int available) => new()
    {
        { "ACCESSED_BY", LogText(from) },
        { "IS_ALL_OPTION_SELECTED", YesNoOrUnknown(isAll) },
        { "DID_SELECTED_FRIENDS_MANUALY", byHand },
        { "NUMBER_OF_FRIENDS_TO_SEND", chosen },
        { "NUMBER_OF_FRIENDS_AVAILABLE_TO_SEND", available },
    };
}
