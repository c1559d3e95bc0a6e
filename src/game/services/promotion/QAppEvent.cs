namespace Velmora.Game.Services;

/// <summary>Reports milestones to the maker's app-event service. Nothing is queued, retried or read back.</summary>
public sealed partial class QAppEvent : Component
{
    private static string? token;
    private static string uid = "";

    public static QAppEvent? Instance { get; private set; }

    private static string baseURL => Settings.Text("appEvents.url");

    public static void Initialize(string? token, string uid)
    {
        Instance = Instance.Live() ?? Stage.Add(new Node("QappEvent")).Add<QAppEvent>();
        (QAppEvent.token, QAppEvent.uid) = (token, uid);
        Send(new InitializeReq());
    }

    public static bool CheckUsable() => Instance.Live() is not null && token is not null;

    public static void ReportProgress(int step) => SendIfUsable(new ProgressReq(new(step)));

    public static void ReportAdImpression(AdType type) => SendIfUsable(new AdImpressionReq(new(type.ToString())));

    public static void LogAction(string actionName, string actionParam) => SendIfUsable(new ActionReq(actionName, actionParam));

    /// <summary>Moves the client to the top of the stage, where no scene change reaches it.</summary>
    public static void SetDonDestory() => Instance.Live()?.Node.SetParent(null);

    /// <param name="callback">Takes true and the reply, or false and the reason.</param>
    public static IEnumerator<Wait> Post(string url, string paramsJson, Action<bool, string>? callback = null)
    {
        if (!Device.IsOnline)
        {
            callback?.Invoke(false, "NetworkReachability is not reachable");
            yield break;
        }
        var request = Web.PostJson(url, paramsJson);
        yield return request;
        callback?.Invoke(request.Succeeded, request.Succeeded ? request.Text : request.Status.ToString());
    }

    private static void SendIfUsable(BaseRequest request)
    {
        if (CheckUsable())
            Send(request);
    }

    private static void Send(BaseRequest request) => Instance?.Run(Post(baseURL, Json.Write(request)));
}
