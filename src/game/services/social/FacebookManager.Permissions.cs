/*
 * Finds out which permissions the player has granted, and asks for the two that the game tracks.
 * CheckPermissions reads the permission list directly; the GetPermission methods first log in with
 * one permission, then have Verify read the same list, and the list decides, not the log-in's own
 * result. The two flags are only ever raised here; ForgetLogIn clears them.
 */
using static Velmora.Game.Services.AppEventManager;

namespace Velmora.Game.Services;

// Finding out, and asking for, the permissions to read friends and to publish.
public sealed partial class FacebookManager
{
    private const string PermissionsQuery = "/me/permissions";
    private const string UserFriends = "user_friends", PublishActions = "publish_actions";

    public bool Permission_User_Friends { get; private set; }

    public bool Permission_Publish_Actions { get; private set; }

    public void CheckPermissions_Init() => CheckPermissions(then: null);

    /// <summary>
    /// OnInitComplete then takes the session's token or, with no session, starts a log-in.
    /// </summary>
    public void CheckPermissions_CallFBLogin() => CheckPermissions(then: OnInitComplete);

    public void GetPermission_PublishActions()
    {
        // Remembers the state before the request, because the flag is updated before the test
        // below. A response is reported only if the permission was not held beforehand.
        m_TempBox.permissionPublishActions = Permission_Publish_Actions;
        AppEventManager.Instance.SendAppEventGetPermissionPublish(GetPermissionActionType.Impression);
        Network.LogInWithPublishPermissions([PublishActions], result => Verify(result, PublishActions, granted =>
        {
            Permission_Publish_Actions |= granted;
            if (!m_TempBox.permissionPublishActions)
                AppEventManager.Instance.SendAppEventGetPermissionPublish(Response(granted));
        }));
    }

    public void GetPermission_UserFriends(GetPermissionAccessedBy accessedBy)
    {
        ReportFriendsRequest(accessedBy);
        Network.LogInWithReadPermissions([UserFriends], result => Verify(result, UserFriends, granted =>
        {
            Permission_User_Friends |= granted;
            if (!m_TempBox.permissionUserFriends)
                AppEventManager.Instance.SendAppEventGetPermissionFriendList(Response(granted));
        }));
    }

    /// <summary>
    /// CallFBLogin uses this too, so an ordinary log-in also counts as an impression.
    /// </summary>
    private void ReportFriendsRequest(GetPermissionAccessedBy accessedBy)
    {
        m_TempBox.permissionAccessedBy = accessedBy;
        m_TempBox.permissionUserFriends = Permission_User_Friends;
        AppEventManager.Instance.SendAppEventGetPermissionFriendList(GetPermissionActionType.Impression);
    }

    private void CheckPermissions(Action? then)
    {
        Network.Get(PermissionsQuery, reply =>
        {
            if (!reply.HasError)
            {
                Permission_Publish_Actions |= Grants(reply, PublishActions);
                Permission_User_Friends |= Grants(reply, UserFriends);
            }
            // Runs after an error as well, so a failed check does not hold up what follows.
            then?.Invoke();
        });
        // The names are requested at once, without waiting for the permission reply.
        CallAPI_GetPlayerName();
        CallAPI_GetUserFullName(CurrentUserId);
    }

    /// <summary>After a log-in that asked for a permission, finds out whether the player gave it.</summary>
    private static void Verify(SocialResult logIn, string permission, Action<bool> answered)
    {
        UIManager.Instance.HideLoading();
        // An error ends the matter with no response event. A log-in that was cancelled without an
        // error goes on, and the missing grant is reported as Response_Later.
        if (logIn.HasError)
            return;
        Network.Get(PermissionsQuery, reply =>
        {
            UIManager.Instance.HideLoading();
            if (!reply.HasError)
                answered(Grants(reply, permission));
        });
    }

    /// <summary>
    /// Matches raw text, so key order and spacing count:
    /// {"permission":"user_friends","status":"granted"} matches, but a blank after a colon would
    /// not.
    /// </summary>
    private static bool Grants(SocialResult reply, string permission) =>
        reply.RawResult.Contains($$"""{"permission":"{{permission}}","status":"granted"}""");

    private static GetPermissionActionType Response(bool granted) =>
        granted ? GetPermissionActionType.Response_Confirm : GetPermissionActionType.Response_Later;
}
