/*
 * Fills the picker on its first frame, then turns on the toggle of the tab to show. Normal pages
 * are always added, with a coming-soon page at the end; event pages and the tabs appear only when
 * the player has reached an event and there are event episodes. CurrentEpisodeType is static, so
 * the chosen tab outlives the popup and is shared by whoever opens the next one. Changing a toggle
 * runs ShowTab, which shows or hides the pager and records the choice.
 */
namespace KpBuildUp;

/// <summary>The episode picker: a page for each room, with the event episodes on a tab of their own.</summary>
public sealed partial class PopupSelectEpisode : Popup
{
    private const int ComingSoonKey = 0;
    private const float TabsDropHeight = 400;

    private readonly Dictionary<int, ItemsSelectEpisode> dicItems = [];
    private readonly Dictionary<int, ItemsSelectEventEpisode> dicEventItems = [];

    /// <summary>The tab to show; whoever opens the picker sets it.</summary>
    public static SelectEpisodeType CurrentEpisodeType { get; set; }

    /// <summary>Starts the normal tab one page after the room on screen.</summary>
    public bool nextPanel { get; set; }

    public bool nextEventPanel { get; set; }

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    private static IEnumerable<int> Episodes => ServerDataTable.Instance.m_dicTableEpisode.Keys;

    private static bool IsEventShown => BuildUpManager.IsEventEpisode(BuildUpManager.EpisodeNo);

    /// <summary>
    /// Waiting for the first frame lets the opener set nextPanel, nextEventPanel and
    /// CurrentEpisodeType after creating the popup.
    /// </summary>
    protected override void OnFirstFrame()
    {
        AddNormalPages();
        if (Player.CurrentEventEpisodeNo > 0 && BuildUpManager.GetEventEpisodeCount() > 0)
        {
            AddEventPages();
            titleRibbon.SetActive(false);
            var tabs = EpisodeToggleGroup.Node;
            // The resting height is read here as the goal, before the next line lifts the tabs to
            // 400. In the other order the goal would be 400 and the tabs would not come down.
            tabs.MoveAnchoredY(tabs.AnchoredPosition.Y, 0.4f);
            tabs.AnchoredPosition = tabs.AnchoredPosition with { Y = TabsDropHeight };
        }
        else
        {
            EpisodeToggleGroup.Node.SetActive(false);
            // Drops an Event choice left from before, which would otherwise open a tab without
            // pages.
            CurrentEpisodeType = SelectEpisodeType.Normal;
        }
        (CurrentEpisodeType == SelectEpisodeType.Event ? ToggleEventEpisode : ToggleNormalEpisode).IsOn = true;
    }

    private void AddNormalPages()
    {
        foreach (var episode in Episodes.Where(no => !BuildUpManager.IsEventEpisode(no) && no <= ServerDataTable.MAX_EPISODE))
            (dicItems[episode] = scrollSnap.Add(new ItemsSelectEpisode())).SetItem(episode);
        (dicItems[ComingSoonKey] = scrollSnap.Add(new ItemsSelectEpisode()))
            .SetComingSoon(TextureComingSoonClient, TextureComingSoonBG);
        // An event room has no page on this tab, so the player's current normal episode takes its
        // place. Pages count from 0: with first at 3 the tab starts on page 2, the third one, or
        // on page 3 with nextPanel.
        var first = IsEventShown ? Player.CurrentEpisodeNo : BuildUpManager.EpisodeNo;
        scrollSnap.StartAt(nextPanel ? first : first - 1);
    }

    private void AddEventPages()
    {
        foreach (var episode in Episodes.Where(no => BuildUpManager.IsEventEpisode(no) && no <= Player.CurrentEventEpisodeNo))
            (dicEventItems[episode] = scrollSnapEvent.Add(new ItemsSelectEventEpisode())).SetItem(episode);
        // Event numbers are turned into their order among events before they serve as a page.
        var first = BuildUpManager.ChangeToEventEpisodeOrder(
            IsEventShown ? BuildUpManager.EpisodeNo : Player.CurrentEventEpisodeNo);
        scrollSnapEvent.StartAt(nextEventPanel ? first : first - 1);
    }

    private void OnValueChangedNormalEpisodeType(bool enabled) => ShowTab(scrollSnap, SelectEpisodeType.Normal, enabled);

    private void OnValueChangedEventEpisodeType(bool enabled) => ShowTab(scrollSnapEvent, SelectEpisodeType.Event, enabled);

    /// <summary>
    /// Runs for the toggle going off as well; only the one going on writes the type, so the order
    /// of the two calls does not matter.
    /// </summary>
    private static void ShowTab(EpisodePager view, SelectEpisodeType tab, bool enabled)
    {
        view.Node.SetActive(enabled);
        if (enabled)
            CurrentEpisodeType = tab;
    }
}
