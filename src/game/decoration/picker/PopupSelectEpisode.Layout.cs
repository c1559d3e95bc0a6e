/*
 * Builds the picker's window: two pagers laid in one place, with a ribbon and a row of tabs that
 * share the top edge. Both pagers start hidden, and a tab's toggle shows its own through ShowTab.
 * OnFirstFrame then keeps either the ribbon or the tabs, depending on whether there are event
 * pages.
 */
namespace KpBuildUp;

public sealed partial class PopupSelectEpisode
{
    private const string TextureComingSoonClient = "rooms/coming-soon-client";
    private const string TextureComingSoonBG = "rooms/coming-soon";
    private const float TabWidth = 260;
    private const float TabHeight = 76;

    private EpisodePager scrollSnap = null!, scrollSnapEvent = null!;
    private ToggleGroup EpisodeToggleGroup = null!;
    private Toggle ToggleNormalEpisode = null!, ToggleEventEpisode = null!;

    /// <summary>Gives way to the tabs when there are any.</summary>
    private Node titleRibbon = null!;

    protected override void Build()
    {
        // Made before the tabs, because Tab puts this group into each toggle as it creates it.
        EpisodeToggleGroup = new ToggleGroup();
        var tabs = Row(12,
            ToggleNormalEpisode = Tab("SELECT_EPISODE_TAB_NORMAL", OnValueChangedNormalEpisodeType),
            ToggleEventEpisode = Tab("SELECT_EPISODE_TAB_EVENT", OnValueChangedEventEpisodeType));
        var pages = Group(scrollSnap = new EpisodePager().Hidden(), scrollSnapEvent = new EpisodePager().Hidden());
        // The pages' area is 980 + 2 * 30 = 1040 wide, which leaves room for an arrow on each
        // side.
        Node.Add(MainView = Dialog(title: null, OnEventClose, Gap(0), pages.Sized(EpisodePage.Width + 2 * EpisodePager.ArrowRoom, EpisodePage.Height)).With(
            titleRibbon = Ribbon(Title("SELECT_EPISODE_TAB_NORMAL")).At(Anchors.Top, 0, -12),
            tabs.And(EpisodeToggleGroup).At(Anchors.Top, 0, -12)).At(0, -20));
    }

    /// <summary>
    /// The key serves as the label of both looks and as the node's name.
    /// </summary>
    private Toggle Tab(string key, Action<bool> onChanged)
    {
        var active = Panel("ui/button:coral", TabWidth, TabHeight,
            ButtonLabel(Tone.Coral, key, TabWidth - 40, TabHeight).At(0, 4));
        var idle = Panel("ui/button:cream", TabWidth, TabHeight, Ink(key, 30, TabWidth - 40).Tinted(Palette.FaintInk).At(0, 4));
        var toggle = new Toggle(onChanged) { OnLook = active.Node, OffLook = idle.Node, Group = EpisodeToggleGroup };
        return Faced(toggle, Group(active, idle).Sized(TabWidth, TabHeight)).Named(key);
    }
}
