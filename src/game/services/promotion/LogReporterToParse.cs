/*
 * Listens to the log and posts each exception as JSON. The first use of instance creates the
 * component, and OnCreate subscribes it, so nothing is reported before then. One LogJson is
 * reused: CaptureLog overwrites its changing fields, while the user's details stay from the last
 * SetUserInfo or SetUserInfo_Guest call.
 */
using System.Text;

namespace Velmora.Game.Services;

/// <summary>Posts one report for each uncaught exception. A report that does not arrive is lost.</summary>
public sealed class LogReporterToParse : Component
{
    private static LogReporterToParse? s_instance;

    private readonly LogJson logJson =
        new() { AppName = GameConfigValue.ProductName, Device = $"{Device.Model}:{Device.Name}", OS = Device.OperatingSystem };

    /// <summary>
    /// The two keys are read from the settings once, when the reporter is constructed, whereas the
    /// address is read for each post.
    /// </summary>
    private readonly Dictionary<string, string> headers = new()
    {
        ["X-Parse-Application-Id"] = parseAppID,
        ["X-Parse-REST-API-Key"] = parseAPIKey,
        ["Content-Type"] = "application/json",
    };

    public static LogReporterToParse instance => s_instance.Live() ?? Stage.Add(new Node("LogReport")).Add<LogReporterToParse>();

    private static string parseAppID => Settings.Text("exceptionReports.appId");

    private static string parseAPIKey => Settings.Text("exceptionReports.apiKey");

    private static string postURL => Settings.Text("exceptionReports.url");

    protected override void OnCreate()
    {
        s_instance = this;
        Log.Written += CaptureLog;
    }

    /// <summary>
    /// Without this the log would keep the destroyed reporter alive and go on calling it.
    /// </summary>
    protected override void OnDestroy() => Log.Written -= CaptureLog;

    public void SetUserInfo(string uid, string userName) => (logJson.UID, logJson.UserName) = (uid, userName);

    public void SetUserInfo_Guest(string guestId) => logJson.QCID = guestId;

    /// <summary>A place to stop in the debugger.</summary>
    public void SomethingReallyBadHappened() { }

    private void CaptureLog(LogLevel type, string condition, string stacktrace)
    {
        if (type != LogLevel.Exception)
            return;
        // Read now: when the reporter is created, neither the configuration nor the player's data has loaded.
        logJson.AppVersion = GlobalSetting.ConfigData.AppVersion;
        logJson.DeviceUniqueKey = PlayerDataManager.GetDeviceID();
        logJson.ExceptionLog = $"Exception {condition}\n{stacktrace}";
        Run(SendDebugToServer());
    }

    private IEnumerator<Wait> SendDebugToServer()
    {
        // Each accented or other non-ASCII letter still in the JSON turns into "?", so "é" arrives
        // as "?".
        var asciiOnly = Encoding.ASCII.GetString(Encoding.ASCII.GetBytes(Json.Write(logJson)));
        yield return Web.PostJson(postURL, asciiOnly, headers);
    }
}
