namespace Velmora.Game.Editor;

/// <summary>The web page that lists the levels in which a kind of piece is used.</summary>
public static class MapToolSearchPage
{
    /// <param name="searchType">"obs" for what stands on boards, "drop" for what generators drop, "collect" for goals.</param>
    public static void Open(string searchType, string key) => Outside.Services.Browser.Open(
        $"{Settings.Text("editor.searchPage")}/Publish/Pravel/MapToolSearcher/blockTypeSearch.php"
        + $"?searchType={searchType}&blockType={key.Split('.')[0]}&isMobile=1");
}
