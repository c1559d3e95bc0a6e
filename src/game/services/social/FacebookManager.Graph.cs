/*
 * Adds the graph requests for names, friends and invitations, and a delayed push event. Names go
 * through LookUpName, which answers from the preferences if it can and otherwise asks the network
 * and saves the answer. The list and invitation requests park their caller's callback in a field
 * until the reply arrives, and run it only when the reply is a success.
 */
namespace Velmora.Game.Services;

// Names, friends, invitations and pushes.
public sealed partial class FacebookManager
{
    private const float PushEventDelay = 1;

    /// <summary>
    /// One slot for each kind of request, read when the reply arrives: after two quick calls of one
    /// kind, both replies go to the newer callback.
    /// </summary>
    private Action<FB_Friends>? CallAPI_friends_CallBack, CallAPI_invitable_friends_CallBack;
    private Action? CallAPI_AppRequest_CallBack;

    public static string FBName { get; private set; } = "";

    public static string FBFullName { get; private set; } = "";

    private static string CurrentUserId => Network.Session?.UserId ?? "";

    /// <param name="callBack">Runs when the look-up has ended, found or not.</param>
    public void CallAPI_GetPlayerName(Action? callBack = null) =>
        LookUpName("first_name", "_FirstName", name => FBName = name, callBack);

    /// <param name="callBack">Runs when the look-up has ended, found or not.</param>
    public void CallAPI_GetUserFullName(string fbID, Action? callBack = null) =>
        LookUpName("name", "_FullName", name => FBFullName = name, callBack);

    public void CallAPI_invitable_friends(Action<FB_Friends> callback)
    {
        CallAPI_invitable_friends_CallBack = callback;
        Network.Get("/me/invitable_friends?fields=id,name,first_name,picture&width=50&height=50&offset=0&limit=1000", reply =>
        {
            // Runs before the reply is judged, so a failed request hides the overlay too, though
            // its callback is not run.
            UIManager.Instance.HideLoading();
            HandOver(reply, CallAPI_invitable_friends_CallBack);
        });
    }

    public void CallAPI_friends(Action<FB_Friends> callback)
    {
        CallAPI_friends_CallBack = callback;
        Network.Get("/me/friends?fields=id,name,first_name,picture&offset=0&width=50&height=50&limit=1000",
            reply => HandOver(reply, CallAPI_friends_CallBack));
    }

    public void CallAPI_friends_ForGameInfo() =>
        Network.Get("/me/friends?fields=id,name,first_name,picture&offset=0&limit=1000", _ => { });

    public void CallAPI_AppRequest(IReadOnlyList<string> friends, string title, string msg, int sendType, Action? callback)
    {
        CallAPI_AppRequest_CallBack = callback;
        Network.AppRequest(msg, friends, title, result =>
        {
            UIManager.Instance.HideLoading();
            if (result.Succeeded)
                CallAPI_AppRequest_CallBack?.Invoke();
        });
    }

    public IEnumerator<Wait> waitSendAppEventPushRemoteNoti(string? pushId, string title, string message,
        IReadOnlyDictionary<string, string> dict)
    {
        // As an iterator, the method does nothing until it is run; the event then goes out after
        // one second.
        yield return Wait.Seconds(PushEventDelay);
        AppEventManager.Instance.SendAppEventPushRemoteNoti(pushId, title, message, dict);
    }

    private static void LookUpName(string field, string keySuffix, Action<string> setName, Action? ended)
    {
        // For user 42 and "_FirstName" the key is "42_FirstName", so players on one device keep
        // separate names.
        var saved = Prefs.GetString(CurrentUserId + keySuffix);
        // Set even when empty, so that a former player's name does not linger while the request is
        // under way.
        setName(saved);
        if (saved != "")
        {
            ended?.Invoke();
            return;
        }
        Network.Get($"/me?fields={field}", reply =>
        {
            if (reply.Fields?[field]?.ToString() is { } name && reply.Fields["id"]?.ToString() is { } id)
            {
                Prefs.SetString(id + keySuffix, name);
                // The player may have changed during the request. The name is saved under the id
                // that the reply gives, but shown only if that player is still current.
                if (id == CurrentUserId)
                    setName(name);
            }
            ended?.Invoke();
        });
    }

    private static void HandOver(SocialResult reply, Action<FB_Friends>? handler)
    {
        if (reply.Succeeded && Json.Read<FB_Friends>(reply.RawResult) is { } friends)
            handler?.Invoke(friends);
    }
}
