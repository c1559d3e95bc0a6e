namespace Velmora.Game.Screens;

/// <summary>Switches between named pages, each a choice of the <see cref="CPanel"/> panels below it.</summary>
public sealed class UIServer : Component
{
    private const string LeaveAlone = "?";

    public Page[] pages = [];
    public string defaultPage = "";

    private Dictionary<string, CPanel> dPanels = [];
    private Dictionary<string, HashSet<string>> dPages = [];

    /// <summary>The switcher made last.</summary>
    public static UIServer? main { get; private set; }

    public string currentPage { get; private set; } = "";
    public string previousPage { get; private set; } = "";

    public void ShowPage(string page)
    {
        if (CPanel.uiAnimation > 0 || page == currentPage || !dPages.TryGetValue(page, out var listed))
            return;
        (previousPage, currentPage) = (currentPage, page);
        foreach (var (name, panel) in dPanels)
        {
            if (!listed.Contains(LeaveAlone + name))
                panel.SetActive(listed.Contains(name));
        }
    }

    public void ShowPreviousPage() => ShowPage(previousPage);

    public void HideAll()
    {
        foreach (var panel in dPanels.Values)
            panel.SetActive(false);
    }

    public void SetPause(bool paused) => Clock.Scale = paused ? 0 : 1;

    protected override void OnCreate() => main = this;

    protected override void OnFirstFrame()
    {
        dPanels = Node.GetAllInChildren<CPanel>().ToDictionary(panel => panel.Node.Name);
        dPages = pages.ToDictionary(page => page.name, page => page.panels.ToHashSet());
        ShowPage(defaultPage);
    }

    /// <summary>A page shows the panels that it names, leaves alone those named with a leading "?", and hides the rest.</summary>
    public sealed record Page(string name, params string[] panels);
}
