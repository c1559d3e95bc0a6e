/*
 * Answers logins, graph queries and app requests from a few fixed people, and records app events
 * and requests in ServiceRecord.Social. A login asks through a StandInSheet; accepting it sets
 * Session and adds to the granted permissions, and LogOut clears both. Get and AppRequest go
 * through Answer, which checks the network and the session before it makes a reply.
 */
namespace Velmora.StandIns;

/// <summary>Stands in for the social network with one local test account, which has no password.</summary>
public sealed class TestSocialNetwork : ISocialNetwork
{
    private const string NoNetwork = "No network";

    private static readonly Person Account = new("100000000000001", "Robin", "Robin Harbour");
    private static readonly Person[] Friends =
        [new("100000000000002", "Mira", "Mira Dale"), new("100000000000003", "Tobin", "Tobin Oake")];
    private static readonly Person[] Strangers = [new("100000000000004", "Pia", "Pia Marsh")];

    private readonly HashSet<string> granted = [];

    public bool IsInitialized { get; private set; }

    public SocialSession? Session { get; private set; }

    /// <summary>
    /// The flag is set just before the callback, in the same posted action, so the callback already
    /// finds IsInitialized true.
    /// </summary>
    public void Initialize(Action completed) => App.Post(() =>
    {
        IsInitialized = true;
        completed();
    });

    public void ActivateApp() => ServiceRecord.Social.Add("activate_app");

    public void LogAppEvent(string name, float? valueToSum, EventParameters parameters) =>
        ServiceRecord.Social.Add(name, new { valueToSum, parameters = new OrderedDictionary<string, object>(parameters) });

    /// <summary>
    /// Offline, no sheet opens. Cancelling, by the button or the back key, is no error: the result
    /// is JSON with cancelled set to true.
    /// </summary>
    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialResult> completed)
    {
        if (!Device.IsOnline)
        {
            App.Post(() => completed(new("", NoNetwork)));
            return;
        }
        StandInSheet.Ask("SOCIAL_LOGIN_TITLE", StandInSheet.Explain("social/test-account", "SOCIAL_LOGIN_TEXT"),
            accept: new("SOCIAL_LOGIN_ACCEPT", () => completed(LogIn(permissions))),
            decline: new("SOCIAL_LOGIN_CANCEL", () => completed(Result(new { cancelled = true }))));
    }

    public void LogInWithPublishPermissions(IReadOnlyList<string> permissions, Action<SocialResult> completed) =>
        LogInWithReadPermissions(permissions, completed);

    public void LogOut()
    {
        Session = null;
        granted.Clear();
    }

    public void Get(string query, Action<SocialResult> completed) => Answer(completed, () => Graph(query));

    /// <summary>
    /// The request is recorded inside the answer function, so one made offline or logged out leaves
    /// no record.
    /// </summary>
    public void AppRequest(string message, IReadOnlyList<string> recipients, string title, Action<SocialResult> completed) =>
        Answer(completed, () =>
        {
            ServiceRecord.Social.Add("app_request", new { title, message, recipients });
            return new { request = "1", to = recipients };
        });

    private static SocialResult Result(object answer) => new(Json.Write(answer));

    /// <summary>
    /// The error lies within the JSON, whereas a missing network gives empty JSON and the NoNetwork
    /// text beside it.
    /// </summary>
    private static object Refusal(string message) => new { error = new { message } };

    private static object ListOf(Person[] people) => new
    {
        data = people.Select(person => new
        {
            person.id, person.name, person.first_name, picture = new { data = new { is_silhouette = true, url = "" } },
        }),
    };

    /// <summary>
    /// Permissions add up: a login for "a" and then one for "b" leaves both granted, and the second
    /// result lists both.
    /// </summary>
    private SocialResult LogIn(IReadOnlyList<string> permissions)
    {
        granted.UnionWith(permissions);
        Session = new(Account.id, Settings.Text("standIns.socialAccessToken"));
        return Result(new { user_id = Account.id, permissions = granted });
    }

    /// <summary>
    /// Network and session are looked at when the posted action runs, not when the call is made.
    /// The answer function is not called if either is missing.
    /// </summary>
    private void Answer(Action<SocialResult> completed, Func<object> answer) => App.Post(() =>
        completed(!Device.IsOnline ? new("", NoNetwork) : Result(Session is null ? Refusal("Not logged in") : answer())));

    /// <summary>
    /// Only the part before the question mark counts: "/me/friends?limit=1" still lists both
    /// friends.
    /// </summary>
    private object Graph(string query) => query.Split('?')[0] switch
    {
        "/me" => Account,
        "/me/permissions" => new { data = granted.Select(permission => new { permission, status = "granted" }) },
        "/me/friends" => ListOf(Friends),
        "/me/invitable_friends" => ListOf(Strangers),
        _ => Refusal("Unknown path"),
    };

    private sealed record Person(string id, string first_name, string name);
}
