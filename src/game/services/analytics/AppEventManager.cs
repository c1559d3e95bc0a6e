using Darvo.Analytics;

namespace Velmora.Game.Services;

/// <summary>The analytics hub: one builder for each event, and the one send that hands it to all three sinks.</summary>
public sealed partial class AppEventManager : MonoSingleton<AppEventManager>
{
    private const int CheaterBoosterCount = 1000;
    private const string DayOneCheckKey = "D1CheckDay";

    public static readonly AppEventTempBox m_TempBox = new();

    private readonly List<KeyValuePair<string, string>> listParameters = [];

    /// <summary>While set, every event is dropped.</summary>
    public bool isCheater { get; private set; }

    /// <summary>When the session clock started, in UTC seconds since 1970.</summary>
    public int startTimeAfterLogin { get; private set; }

    protected override void OnFirstFrame()
    {
        RestartSessionClock();
        m_TempBox.LoadSavedCounters();
    }

    public void RestartSessionClock() => startTimeAfterLogin = Utils.ConvertToTimestamp(Clock.UtcNow);

    /// <summary>Sends an event to the analytics service, the publisher and the social network, in that order.</summary>
    /// <param name="valueToSum">Reaches only the social network.</param>
    public void SendAppEvent(string appEventName, float? valueToSum, EventParameters parameters)
    {
        if (isCheater || MapToolManager.IsMapTool)
            return;
        Deliver(() => SendToAnalyticsSdk(appEventName, parameters));
        Deliver(() => SendToPublisher(appEventName, parameters));
        Deliver(() => SendToSocialNetwork(appEventName, valueToSum, parameters));
    }

    public void CheckCheater() => isCheater = PlayerDataManager.Instance.BoosterCount.Any(count => count >= CheaterBoosterCount);

    /// <summary>Forgets the install time once the player has come back on a later day.</summary>
    public void CheckSingularD1()
    {
        var installed = Prefs.GetInt(DayOneCheckKey);
        if (installed != 0 && Utils.GetDurationDay(Utils.UnixTimeStampToDateTime(installed), Clock.Now) > 0)
            Prefs.SetInt(DayOneCheckKey, 0);
    }

    /// <summary>Where an attribution tracker would learn of a paid-out video; none is attached.</summary>
    public void SendAppsTrackEventRewardADCompleted() { }

    /// <summary>Where an attribution tracker would learn of an interstitial; none is attached.</summary>
    public void SendAppsTrackEventInterstitalADCompleted() { }

    // Events are sent in the middle of granting rewards and ending levels: a broken sink must stop neither.
    private static void Deliver(Action send)
    {
        try
        {
            send();
        }
        catch (Exception failure)
        {
            Log.Warn($"[Analytics] An event was not delivered: {failure.Message}");
        }
    }

    private void SendToAnalyticsSdk(string name, EventParameters parameters)
    {
        listParameters.Clear();
        foreach (var (key, value) in parameters)
            listParameters.Add(new(key, $"{value}"));
        if (listParameters.Count > 0)
            Outside.Services.Analytics.LogEvent(name, listParameters);
        listParameters.Clear();
    }

    private static void SendToPublisher(string name, EventParameters parameters) =>
        DarvoAnalyticsManager.Instance.LogEvent(name, [.. parameters.Select(entry => new EventParam(entry.Key, entry.Value))]);

    private static void SendToSocialNetwork(string name, float? valueToSum, EventParameters parameters)
    {
        var social = Outside.Services.Social;
        if (!social.IsInitialized)
            return;
        parameters.Add("VERSION_MOBILE_CLIENT", GlobalSetting.ConfigData.AppContentVersion);
        social.LogAppEvent(name, valueToSum, parameters);
    }
}
