namespace KpBuildUp;

/// <summary>The picker's page of an event episode: running, with its countdown, or finished, or missed.</summary>
public sealed class ItemsSelectEventEpisode : EpisodePage
{
    private bool? wasRunning;

    public override void SetItem(int episode)
    {
        base.SetItem(episode);
        ShowState();
    }

    protected override void OnFrame() => ShowState();

    // The event may run out while the picker is open.
    private void ShowState()
    {
        var isRunning = BuildUpManager.IsRunningEvent(episodeNo);
        if (isRunning == wasRunning || episodeNo == 0)
            return;
        wasRunning = isRunning;
        var isMissed = BuildUpManager.IsMissedEvent(episodeNo);
        Portrait.TextRemainEventTime.Node.SetActive(isRunning);
        ObjCleared.SetActive(!isRunning && !isMissed);
        ButtonEnter.Node.SetActive(!isMissed);
        Portrait.Node.IsGreyed = isMissed;
        if (isMissed)
            ShowNotice("SELECT_EPISODE_EXPIRED");
    }
}
