namespace Velmora.Game.Services;

/// <summary>Asks once a run which of the maker's games to promote, if any, and hands out its pictures and link.</summary>
public sealed partial class KpCrossPromotion : KpXPM.MonoSingleton<KpCrossPromotion>
{
    private const string APP_KEY = GameConfigValue.KpCrossPromotionAppID;
    private const int ShortTracking = 1;

    private readonly List<IKpCrossPromotionObserver> listObserver = [];
    private KpCPData data = new();

    /// <summary>The service asked for a promotion to be shown.</summary>
    public bool IsEnable => data.show_on == 1;

    /// <summary>The request and all picture loads have ended.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>There is a promotion, and the player is in an episode that may show it.</summary>
    public bool IsShown => IsEnable && ServerDataTable.Instance.IsEnableKpCrossPromotion();

    public void LoadData() => Web.PostForm(Settings.Text("promotion.url"),
        [new("app_key", APP_KEY), new("device", "aos"), new("country_code", Prefs.GetString("CountryCode"))]).Then(OnReply);

    public void AddObserver(IKpCrossPromotionObserver obj)
    {
        if (!listObserver.Contains(obj))
            listObserver.Add(obj);
    }

    public void RemoveObserver(IKpCrossPromotionObserver obj) => listObserver.Remove(obj);

    /// <summary>Opens the promoted game's link, which is expected to carry a query already.</summary>
    public void OnPressBanner(KpXPMSource xpmSource)
    {
        if (!Uri.TryCreate(data.xpm_url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return;
        var creative = xpmSource switch
        {
            KpXPMSource.Icon => "icon",
            KpXPMSource.Banner => "banner",
            KpXPMSource.Popup => "front_popup",
            _ => "",
        };
        var link = $"{data.xpm_url}&adgroup={APP_KEY}&creative={creative}";
        if (ServerDataTable.KpCrossPromotionTrackingType != ShortTracking)
            link += $"&psid={APP_KEY}&psn={APP_KEY}&pssid={creative}&pssn={creative}&kw={creative}";
        Outside.Services.Browser.Open(link);
    }

    protected override void OnFrame()
    {
        if (!IsEnable || !IsCompleted)
            return;
        foreach (var observer in listObserver)
            observer.SetImage();
        listObserver.Clear();
    }

    private void OnReply(WebRequest reply)
    {
        if (reply.Succeeded)
            data = Json.Read<KpCPData>(reply.Text) ?? data;
        if (IsEnable)
            Run(ImageCachingOrDownload());
        else
            IsCompleted = true;
    }
}
