namespace KpBuildUp;

public sealed partial class BuildUpManager
{
    private const int SecondsPerDay = 86400;

    private int? shownSecondsLeft;

    // The lobby lays these out among its own buttons.
    public Node? ButtonEnterEventEpisode { get; set; }
    public Node? ButtonExitEventEpisode { get; set; }
    public Label? TextEnterButtonEventEpisodeRemainTime { get; set; }
    public Label? TextEventEpisodeRemainTime { get; set; }
    public Slider? SliderEventEpisodeRemainTime { get; set; }

    /// <summary>Whole seconds until the running event episode ends.</summary>
    public static int EventSecondsLeft => (int)(Player.CurrentEventEpisodeEndDateTime - Clock.Now).TotalSeconds;

    public static bool IsEventEpisode(int episode) => episode > EVENT_EPISODE_STARTING_NO;

    public static int ChangeToEventEpisodeOrder(int episode) => episode - EVENT_EPISODE_STARTING_NO;

    public static int GetEventEpisodeNo(int order) => order + EVENT_EPISODE_STARTING_NO;

    public static bool ExistNextEventEpisode() => EpisodeRow(Player.CurrentEventEpisodeNo + 1) is not null;

    public static int GetEventEpisodeCount() => ServerDataTable.Instance.m_dicTableEpisode.Keys.Count(IsEventEpisode);

    public static bool IsRunningEvent(int episode) => Player.IsPlayingEventEpisode && episode == Player.CurrentEventEpisodeNo;

    /// <summary>Whether this is an event episode that ran out unfinished, and so can never be entered again.</summary>
    public static bool IsMissedEvent(int episode) =>
        IsEventEpisode(episode) && !IsRunningEvent(episode) && !IsEpisodeEnded(episode);

    /// <summary>Changes to another episode's room, for the lobby's enter and exit buttons.</summary>
    public void SwitchEpisode(int episode) => Run(DoSwitchEpisode(episode));

    /// <summary>Brings back the normal room once the player has read that the event is over.</summary>
    public void OnEventExpireEventEpisode()
    {
        Player.PlayingEpisodeNo = Player.CurrentEpisodeNo;
        if (SceneControlManager.Instance.CurrentSceneType != SceneType.Game)
            Run(ReloadEpisodeBundle(Player.PlayingEpisodeNo));
    }

    protected override void OnFrame()
    {
        // Until a room is up, an event that has run out is for the lobby's entry to deal with.
        if (!Player.IsPlayingEventEpisode || !episodePrefab)
            return;
        ShowTimeLeft(EventSecondsLeft);
        if (Player.IsExpiredEventEpisode())
            ExpireEvent();
    }

    private IEnumerator<Wait> DoSwitchEpisode(int episode)
    {
        Player.PlayingEpisodeNo = episode;
        yield return Run(ReloadEpisodeBundle(episode));
        if (!IsMissedEvent(EpisodeNo))
            Player.PlayingEpisodeNo = EpisodeNo;
        else if (EpisodeNo == episode)
            OnEventExpireEventEpisode();
    }

    private void ShowEventButtons()
    {
        ButtonEnterEventEpisode?.SetActive(Player.IsPlayingEventEpisode && !IsEventEpisode(EpisodeNo));
        ButtonExitEventEpisode?.SetActive(IsEventEpisode(EpisodeNo));
        SliderEventEpisodeRemainTime?.Node.SetActive(IsRunningEvent(EpisodeNo));
        ShowEventProgress();
    }

    private void ShowEventProgress() =>
        SliderEventEpisodeRemainTime?.Value = (float)BuiltCount / Math.Max(1, dicUserEpisodeData.Count);

    private void ShowTimeLeft(int seconds)
    {
        if (seconds == shownSecondsLeft)
            return;
        shownSecondsLeft = seconds;
        var time = Utils.ConvertToTimeFormatString2(seconds);
        TextEventEpisodeRemainTime?.Text = time;
        TextEnterButtonEventEpisodeRemainTime?.Text =
            seconds < SecondsPerDay ? time : LocalizingStringManager.Instance.GetLangValue("EVENT_EPISODE_BUTTON_1");
    }

    private void ExpireEvent()
    {
        Player.EndEventEpisode(isCleared: false);
        ButtonEnterEventEpisode?.SetActive(false);
        ButtonExitEventEpisode?.SetActive(false);
        SliderEventEpisodeRemainTime?.Node.SetActive(false);
        if (EpisodeNo != Player.CurrentEventEpisodeNo)
            return;

        // A build left open would be applied to the room that comes next.
        AbandonBuild();
        if (PopupManager.Instance.Create(PopupType.PopupEventEpisodeInfoExpired) is not PopupEventEpisodeInfo card)
            return;
        card.SetCloseEvent(OnEventExpireEventEpisode).SetOKEvent(OnEventExpireEventEpisode);
        card.Open(Player.CurrentEventEpisodeNo);
    }
}
