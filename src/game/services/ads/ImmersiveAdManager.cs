namespace Velmora.Game.Services;

/// <summary>Keeps display ads loaded and shows them on the level curtain and in dialogue scenes.</summary>
public sealed class ImmersiveAdManager : Singleton<ImmersiveAdManager>
{
    private const int FirstLevelWithSquares = 10;
    private const int BannerWidth = 32, BannerHeight = 5;

    private static readonly string[] SquareUnits = ["displayAds.squareUnit1", "displayAds.squareUnit2"];
    private static readonly string[] BannerUnits = ["displayAds.bannerUnit1", "displayAds.bannerUnit2", "displayAds.squareUnit2"];

    private readonly Queue<IDisplayAd> RectAds = [], BannerAds = [];
    private readonly List<IDisplayAd> bin = [];

    public void Init()
    {
        LoadSet(ImmersiveAdType.SQUARE);
        LoadSet(ImmersiveAdType.BANNER);
    }

    public void LoadAd(string adId, int width, int height)
    {
        Log.Info("[ImmersiveAd] Immersive Ad Loaded");
        Outside.Services.DisplayAds.Load(adId, width, height, OnLoaded,
            failed: message => Log.Info($"[ImmersiveAd] Immersive in-game display ad failed to load: {message}"));
    }

    /// <summary>Shows the oldest loaded ad of a kind centred on an interface node; false when none is to be shown.</summary>
    public bool ShowAD(ImmersiveAdType adType, Node parent, float scale)
    {
        var player = PlayerDataManager.Instance;
        if (player.IsPayUser() || (adType == ImmersiveAdType.SQUARE && player.CurrentLevelNo < FirstLevelWithSquares))
            return false;
        if (!(adType == ImmersiveAdType.BANNER ? BannerAds : RectAds).TryDequeue(out var ad))
            return false;
        Log.Info("[ImmersiveAd] Immersive in-game display ad Displayed.");
        ad.Show(parent, scale);
        bin.Add(ad);
        return true;
    }

    /// <summary>Destroys the shown ads of every kind, and requests a new set of the given kind.</summary>
    public void HideAd(ImmersiveAdType type)
    {
        foreach (var ad in bin)
            ad.Destroy();
        bin.Clear();
        LoadSet(type);
    }

    private void LoadSet(ImmersiveAdType type)
    {
        var (units, width, height) =
            type == ImmersiveAdType.BANNER ? (BannerUnits, BannerWidth, BannerHeight) : (SquareUnits, 1, 1);
        foreach (var unit in units)
            LoadAd(Settings.Text(unit), width, height);
    }

    private void OnLoaded(IDisplayAd ad)
    {
        Log.Info("[ImmersiveAd] Immersive in-game display ad loaded.");
        Log.Info($"[ImmersiveAd] Immersive in-game display ad ratio : {ad.AspectRatio}");
        (ad.AspectRatio == 1 ? RectAds : BannerAds).Enqueue(ad);
    }
}
