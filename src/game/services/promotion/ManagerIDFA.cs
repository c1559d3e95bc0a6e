/*
 * Answers a tracking request at once, because the version check is false here: ShowIDFA calls back
 * with true before it returns, and a callback is stored only in the branch where that check holds.
 * Separately, it can ask a server for a status record and show a yes/no popup whose OK button
 * opens a settings address. The popup's texts come from a table that ImportLocalizedJson has to
 * fill first; until then each text is just its own key.
 */
namespace Velmora.Game.Services;

/// <summary>The tracking-permission prompt of another platform. On this one every request passes at once.</summary>
public sealed class ManagerIDFA : Component
{
    private const string stuidoID = "ql";
    private const string SystemSettingsAddress = "app-settings:root=NOTIFICATIONS_ID";

    public bool useServerCheck = true, useAutoPopup = true;

    private readonly Dictionary<string, Localized> localizedDic = [];
    private Action<bool>? OnCallBackResult;

    public static ManagerIDFA? instance { get; private set; }

    public bool isIos14 { get; private set; }

    /// <summary>The server's answer to whether the prompt is to be shown.</summary>
    public ResIDFA resIdfa { get; private set; } = new();

    private static string langType => Device.Language;

    protected override void OnCreate()
    {
        instance = this;
        Node.SetParent(null);
        isIos14 = CheckVersionIOS14();
    }

    public static bool CheckVersionIOS14() => false;

    public void ShowIDFA(Action<bool> callBackResult)
    {
        // Both conditions must hold before the answer is left to SendCallBack. With the check
        // false, a status of 1 still leads to callBackResult(true).
        if (isIos14 && resIdfa.status != 0)
            OnCallBackResult = callBackResult;
        else
            callBackResult(true);
    }

    public void SendCallBack(bool rst) => OnCallBackResult?.Invoke(rst);

    /// <summary>There is no prompt on this platform.</summary>
    public void Action() { }

    /// <summary>There is no prompt on this platform.</summary>
    public void RequestAuthorization() { }

    /// <summary>
    /// A reply that reads as null keeps the former record, which at first has status 0.
    /// </summary>
    public void ReqCheckGameServer() => Web
        .PostForm(Settings.Text("tracking.statusUrl"),
            [new("studio_id", stuidoID), new("app_key", GameConfigValue.KpCrossPromotionAppID)])
        .Then(reply => resIdfa = Json.Read<ResIDFA>(reply.Text) ?? resIdfa);

    public void ImportLocalizedJson()
    {
        var localizedList = Json.Read<LocalizedList>(Utils.GetResourcesStringFile("IDFA_Localized"))?.localizedTemp ?? [];
        // TryAdd keeps the first row of a repeated IndexName, and a second import does not throw.
        foreach (var row in localizedList)
            localizedDic.TryAdd(row.IndexName, row);
    }

    /// <summary>
    /// An unknown key comes back unchanged. For a known one, "jp" gives the JP text and an unlisted
    /// language such as "fr" the US text.
    /// </summary>
    public string GetIdfaLocalText(string key) => !localizedDic.TryGetValue(key, out var row) ? key : langType switch
    {
        "zh" or "cn" => row.CN_S,
        "tw" => row.CN_T,
        "de" => row.DE,
        "jp" => row.JP,
        "kr" => row.KR,
        _ => row.US,
    };

    public void ShowPopup()
    {
        if (PopupManager.Instance.Create(PopupType.PopupCommonYesNo) is not PopupCommonYesNo popup)
            return;
        popup.SetOKEvent(() => Outside.Services.Browser.Open(SystemSettingsAddress));
        popup.Open(GetIdfaLocalText("IDFA_POPUP_TITLE"), GetIdfaLocalText("IDFA_POPUP_DESC"),
            GetIdfaLocalText("IDFA_POPUP_BUTTON_YES"), GetIdfaLocalText("IDFA_POPUP_BUTTON_NO"));
    }

    public sealed record ResIDFA(int id = 0, string app_name = "", int status = 0);

    private sealed record Localized(string IndexName, string US, string KR, string CN_T, string CN_S, string JP, string DE);

    private sealed record LocalizedList(List<Localized> localizedTemp);
}
