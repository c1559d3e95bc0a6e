/*
 * Gets the playing episode's bundle for the title, by download or from the files shipped with the
 * game. Both paths end in OnBundleLoaded, which caches the bundle and shows the start button. A
 * failed download goes to OnDownloadFailed, where retryCount decides the next step.
 */
namespace Velmora.Game.Core;

public sealed partial class SceneTitle
{
    private int retryCount;

    private static string PlayingBundleName => BuildUpManager.GetEpisodeBundleName(Player.PlayingEpisodeNo);

    private static BundleManager SetUpBundleManager()
    {
        var manager = BuildUpManager.Abm = new BundleManager(ServerDataTable.EpisodeBundleFilePath);
        manager.Initialize();
        return manager;
    }

    private Routine LoadPlayingEpisode() =>
        Run(Player.PlayingEpisodeNo > ServerDataTable.MAX_LOCAL_EPISODE ? downloadAssetBundle() : loadStreamingAssetBundle());

    private IEnumerator<Wait> downloadAssetBundle()
    {
        var manager = BuildUpManager.Abm!;
        // Only a repeated attempt replaces the manager, and only if the earlier one never got
        // initialized.
        if (retryCount > 0)
        {
            Utils.CrashReportLog($"retryLoadBundle {Player.PlayingEpisodeNo} - Abm.Initialized = {manager.Initialized}");
            if (!manager.Initialized)
                manager = SetUpBundleManager();
        }
        var caption = LocalizingStringManager.Instance.GetLangValue("TITLE_DOWNLOADING_DATA");
        var request = manager.GetBundleAsync(PlayingBundleName);
        while (!request.IsDone)
        {
            // The cast cuts off the fraction, so a progress of 0.456 shows as 45%.
            TextInfo.Text = $"{caption} : {(int)(request.Progress * 100)}%";
            yield return Wait.NextStep;
        }
        if (request.Failed)
            OnDownloadFailed();
        else
            OnBundleLoaded(request.Bundle);
    }

    private IEnumerator<Wait> loadStreamingAssetBundle()
    {
        yield return Wait.NextStep;
        OnBundleLoaded(EpisodeBundle.LoadShipped(PlayingBundleName));
    }

    private void OnBundleLoaded(EpisodeBundle? bundle)
    {
        BuildUpManager.cachedAssetbundle = bundle;
        ShowStartButton();
        // After any failure the player has already waited or pressed a popup button, so the game
        // starts without another press.
        if (retryCount > 0)
            OnPressGameStart();
    }

    /// <summary>First the player may try again; then comes the episode before, and last one that ships with the game.</summary>
    private void OnDownloadFailed()
    {
        var playing = Player.PlayingEpisodeNo;
        AppEventManager.Instance.SendAppEventDebugFailedLoadAssetBundleAtTitleScreen(playing, retryCount);
        if (++retryCount == 1)
        {
            // Closing the popup retries just as OK does, so the title cannot be left without a
            // bundle request.
            PopupManager.Instance.Create(PopupType.PopupConnectionLost)?.SetOKEvent(Retry).SetCloseEvent(Retry).BaseOpen();
            return;
        }
        // Event episodes are numbered far above the story's, so they fall back to where the story stands.
        var fallback = retryCount == 2 ? playing - 1 : Math.Min(playing, ServerDataTable.MAX_LOCAL_EPISODE);
        // With episode 1001 playing and the story at 12, the second failure gives min(1000, 12) =
        // 12. The third is capped at MAX_LOCAL_EPISODE, so LoadPlayingEpisode takes the shipped
        // path and the downloads end.
        Player.PlayingEpisodeNo = Math.Min(fallback, Player.CurrentEpisodeNo);
        LoadPlayingEpisode();
    }

    private void Retry() => Run(downloadAssetBundle());
}
