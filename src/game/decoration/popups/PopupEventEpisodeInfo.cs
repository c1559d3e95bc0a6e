/*
 * Shows an event episode's portrait with a message and one button. Open stores the number, and the
 * pictures are loaded on the first frame, when Portrait exists and the number is set. A subclass
 * gives its own texts by calling BuildCard from its Build.
 */
namespace KpBuildUp;

/// <summary>The picture card of an event episode; by itself it says that the event has run out.</summary>
public class PopupEventEpisodeInfo : Popup
{
    private int episodeNo;

    protected EpisodePortrait Portrait { get; private set; } = null!;

    public void Open(int episode)
    {
        BaseOpen();
        episodeNo = episode;
    }

    protected override void Build()
    {
        // BuildCard creates Portrait, so it must come before any use of it.
        BuildCard("EVENT_EPISODE_EXPIRED_TITLE", "EVENT_EPISODE_EXPIRED_DESC", "BUTTON_OK");
        Portrait.Node.IsGreyed = true;
    }

    protected override void OnFirstFrame() => Portrait.Show(episodeNo);

    protected void BuildCard(string titleKey, string messageKey, string buttonKey)
    {
        var button = GreenButton(buttonKey, OnEventOK, 280, 72);
        Node.Add(MainView = Dialog(Title(titleKey), OnEventClose,
            Portrait = new EpisodePortrait(), Ink(messageKey, 24, 600, 62), button).At(0, -16));
        DefaultTweeningButtons.Add(button.Node);
    }
}
