namespace KpBuildUp;

/// <summary>The card that announces a new event episode, with the time that is left for it.</summary>
public sealed class PopupEventEpisodeInfoEnter : PopupEventEpisodeInfo
{
    private EventCountdown TextRemainTime => Portrait.TextRemainEventTime;

    protected override void Build()
    {
        BuildCard("EVENT_EPISODE_ENTER_TITLE", "EVENT_EPISODE_ENTER_DESC", "EVENT_EPISODE_ENTER_BUTTON");
        TextRemainTime.Node.SetActive(true);
    }
}
