using static Velmora.Game.Services.AppEventManager;

namespace Velmora.Game.Services;

/// <summary>Logs the player in to the social network and out of it, and keeps the token that server requests carry.</summary>
public sealed partial class FacebookManager : MonoSingleton<FacebookManager>
{
    /// <summary>Null until a log-in in this run, and after a log-out.</summary>
    public static string? fbAccessToken { get; private set; }

    public bool IsLogin { get; private set; }

    public bool IsInitTrying { get; private set; }

    private static ISocialNetwork Network => Outside.Services.Social;

    protected override void OnCreate()
    {
        base.OnCreate();
        ForgetLogIn();
        Network.Initialize(Network.ActivateApp);
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            return;
        if (Network.IsInitialized)
            Network.ActivateApp();
        else
            Network.Initialize(Network.ActivateApp);
    }

    /// <summary>Starts the network and follows that up with a log-in.</summary>
    public void CallFBInit()
    {
        if (IsInitTrying)
            return;
        IsInitTrying = true;
        Network.Initialize(OnInitComplete);
    }

    /// <summary>Starts a log-in. However it ends, the loading overlay is hidden.</summary>
    public void CallFBLogin(FacebookLoginFromWhere fbLoginWhere)
    {
        m_TempBox.fbLoginWhere = fbLoginWhere;
        ReportFriendsRequest(GetPermissionAccessedBy.AcceptDialog);
        Network.LogInWithReadPermissions([], LoginCallback);
    }

    public void CallFBLogout()
    {
        Network.LogOut();
        IsInitTrying = false;
        ForgetLogIn();
    }

    private void LoginCallback(SocialResult result)
    {
        UIManager.Instance.HideLoading();
        if (!result.HasError && result.IsRefusal)
            PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonInfo, "Error", "Facebook login failed");
        if (!result.Succeeded)
            return;
        IsLogin = Network.Session is not null;
        if (IsLogin)
            OnInitComplete();
    }

    private void OnInitComplete()
    {
        IsLogin = Network.Session is not null;
        m_TempBox.dateTimeLoadGame = Clock.Now;
        if (Network.Session is { } session)
        {
            AppEventManager.Instance.RestartSessionClock();
            fbAccessToken = session.AccessToken;
        }
        else
        {
            CallFBLogin(FacebookLoginFromWhere.ETC);
        }
    }

    private void ForgetLogIn()
    {
        IsLogin = Permission_User_Friends = Permission_Publish_Actions = false;
        fbAccessToken = null;
    }
}
