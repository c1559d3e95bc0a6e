/*
 * Drives the title from first frame to lobby. OnFirstFrame starts the table load and
 * CheckingAssets, which waits for the tables, moves a finished player to the next episode, sets up
 * the bundle manager and loads the episode. That last step shows the start button, and
 * OnPressGameStart records the login and session before it leaves for the lobby.
 */
namespace Velmora.Game.Core;

/// <summary>The title: it waits for the table check and the episode's bundle, then offers the way into the lobby.</summary>
public sealed partial class SceneTitle(TitleTheme theme) : SceneClass
{
    private const float TableWaitSeconds = 30;
    private const string LastLoginTimeKey = "LastLoginTime";

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    public void OnPressGameStart()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        // Read before the new stamp overwrites it below. A value of 0 or less counts as no earlier
        // login and sends no daily status.
        var lastLogin = Prefs.GetInt(LastLoginTimeKey);
        if (lastLogin > 0 && AppEventCommonParameters.IsDifferentDay(Utils.UnixTimeStampToDateTime(lastLogin)))
            AppEventManager.Instance.SendAppEventDailyPlayerStatus();
        Prefs.SetInt(LastLoginTimeKey, Utils.ConvertToTimestamp(Clock.Now));
        UIManager.Instance.HideLoading();
        // The report reads the stored session times, so it must come before the new start time is
        // written.
        if (SceneControlManager.Instance.CurrentSceneType == SceneType.Title)
            ReportSessionStart();
        PlayerDataManager.SetSessionStartDateTimeString();
        SceneControlManager.Instance.LoadScene(SceneType.Lobby, SceneChangeEffect.Color);
    }

    protected override void OnFirstFrame()
    {
        TextVersion.Text = BuildNumber.VersionLine;
        GameStartButton.Node.SetActive(false);
        GameDataLoadManager.Instance.StartLoadData();
        Sound.PlayMusic(SeasonEventData.GetSeasonEventTitleSceneName());
        UIManager.Instance.ObjCoinCurrencyPanel.SetActive(true);
        Run(CheckingAssets());
        QAppEvent.ReportProgress(0);
        LocalizingStringManager.Instance.SetFont(TextInfo);
    }

    private IEnumerator<Wait> CheckingAssets()
    {
        TextInfo.Text = LocalizingStringManager.Instance.GetLangValue("TITLE_CHECKING_DATA");
        yield return Wait.NextStep;
        yield return Run(WaitForTables());
        // Must precede the bundle load, which picks its bundle by PlayingEpisodeNo.
        MoveOnToNewEpisode();
        SetUpBundleManager();
        yield return LoadPlayingEpisode();
    }

    /// <summary>
    /// Never blocks the title for good: offline it returns at once, and otherwise it gives up after
    /// 30 seconds, so a wait begun at 12 s ends by 42 s. The start-up goes on in either case.
    /// </summary>
    private static IEnumerator<Wait> WaitForTables()
    {
        if (IRVManager.CurrentNetStatus == NetStatus.Offline)
        {
            Utils.CrashReportLog("[Server table] network offline");
            yield break;
        }
        var deadline = Clock.Time + TableWaitSeconds;
        yield return Wait.Until(() => GameDataLoadManager.IsDone || Clock.Time >= deadline);
        if (!GameDataLoadManager.IsDone)
            Utils.CrashReportLog("[Server table] load timeout");
    }

    private static void MoveOnToNewEpisode()
    {
        var finished = Player.CurrentEpisodeNo;
        // With episode 12 cleared and a maximum of 13, both numbers become 13. With a maximum of
        // 12 nothing changes and the flag stays set, so a later start with a higher maximum moves
        // the player on.
        if (!Player.AllClearedEpisode || finished >= ServerDataTable.MAX_EPISODE)
            return;
        Utils.CrashReportLog($"Updated episode -> change to next episode : {finished} -> {finished + 1}");
        Player.AllClearedEpisode = false;
        Player.PlayingEpisodeNo = Player.CurrentEpisodeNo = finished + 1;
        Player.SaveCurrentEpisodeNo();
    }
}
