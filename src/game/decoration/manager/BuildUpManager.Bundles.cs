namespace KpBuildUp;

public sealed partial class BuildUpManager
{
    private const float PrefetchDelay = 3;

    /// <summary>The download manager of the episodes that do not ship with the app.</summary>
    public static BundleManager Abm
    {
        get => field ??= new BundleManager(ServerDataTable.EpisodeBundleFilePath);
        set;
    }

    /// <summary>The loaded bundle of the episode on screen.</summary>
    public static EpisodeBundle? cachedAssetbundle { get; set; }

    public static PacketDataSpecEpisode? EpisodeRow(int episode) =>
        ServerDataTable.Instance.m_dicTableEpisode.GetValueOrDefault(episode);

    public static string GetEpisodeBundleName(int episode) =>
        EpisodeFiles.BundleName(EpisodeRow(episode)?.episode_bundle_id ?? episode);

    public static bool IsShipped(int episode) => episode <= ServerDataTable.MAX_LOCAL_EPISODE;

    /// <summary>Asks the download manager for an episode's bundle. The request always ends, offline too.</summary>
    public static BundleRequest RequestBundle(int episode)
    {
        if (!Abm.Initialized)
            Abm.BaseAddress = ServerDataTable.EpisodeBundleFilePath;
        return Abm.GetBundleAsync(GetEpisodeBundleName(episode));
    }

    public static void OpenConnectionLost() => PopupManager.Instance.Create(PopupType.PopupConnectionLost)?.BaseOpen();

    public void UnloadCachedBundle()
    {
        if (cachedAssetbundle is null)
            return;
        Abm.UnloadBundle(cachedAssetbundle.Name);
        cachedAssetbundle.Unload();
        cachedAssetbundle = null;
    }

    /// <summary>Loads an episode's bundle and then its room. After a failure the room stays as it was.</summary>
    public IEnumerator<Wait> ReloadEpisodeBundle(int episode)
    {
        Utils.CrashReportLog("ReloadEpisodeBundle : " + episode);
        var request = IsShipped(episode) ? null : RequestBundle(episode);
        while (request is { IsDone: false })
        {
            if (!SceneControlManager.Instance.IsLoadingScene)
                UIManager.Instance.ShowLoading();
            yield return Wait.NextStep;
        }
        UIManager.Instance.HideLoading();
        if (request is { Failed: true })
            OpenConnectionLost();
        else
            ShowBundle(episode, request?.Bundle ?? EpisodeBundle.LoadShipped(GetEpisodeBundleName(episode)));
    }

    /// <summary>Makes a newly loaded bundle the cached one and builds its room; without one it tells the player.</summary>
    public void ShowBundle(int episode, EpisodeBundle? bundle)
    {
        if (bundle is null)
        {
            Utils.CrashReportLog("loadedBundle.AssetBundle is null");
            var texts = LocalizingStringManager.Instance;
            PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonInfo,
                texts.GetLangValue("EPISODE_LOAD_FAILED_TITLE"), texts.GetLangValue("EPISODE_LOAD_FAILED_DESC"));
            return;
        }
        // Unloading goes by name, and would hit a fresh copy of the same bundle too.
        if (cachedAssetbundle?.Name != bundle.Name)
            UnloadCachedBundle();
        cachedAssetbundle = bundle;
        LoadEpisodeDataFromAssetBundle(episode, bundle);
    }

    /// <summary>Builds an episode's room from its loaded bundle; without one, the bundle is loaded first.</summary>
    public void LoadEpisodeDataFromAssetBundle(int episode, EpisodeBundle? bundle)
    {
        Utils.SetCustomKeyForCrashReport("LoadEpisodeDataFromAssetBundle", episode);
        if (bundle is null)
        {
            Run(ReloadEpisodeBundle(episode));
        }
        else if (bundle.LoadAsset(GetEpisodeBundleName(episode)) is { } art)
        {
            roomLoad?.Stop();
            roomLoad = Run(LoadEpisodeData(episode, EpisodePrefab.Template(art)));
        }
        else
        {
            var oldScene = SceneControlManager.Instance.OldSceneType;
            Utils.CrashReportLog($"episodeNo (loadasset null) = {episode}/{bundle.Name}, {oldScene}");
            Log.Exception(new InvalidDataException($"The bundle {bundle.Name} does not hold the room of episode {episode}."));
        }
    }

    private IEnumerator<Wait> PrefetchNextEpisode()
    {
        yield return Wait.Seconds(PrefetchDelay);
        var next = EpisodeNo + 1;
        var name = GetEpisodeBundleName(next);
        var isNextToPlay = EpisodeNo == Player.CurrentEpisodeNo && next <= ServerDataTable.MAX_EPISODE;
        if (!isNextToPlay || IsShipped(next) || EpisodeRow(next) is null || !Abm.Initialized || Abm.IsVersionCached(name))
            yield break;
        var request = Abm.GetBundleAsync(name);
        yield return Wait.Until(() => request.IsDone);
        if (cachedAssetbundle?.Name != name)
            Abm.UnloadBundle(name);
    }
}
