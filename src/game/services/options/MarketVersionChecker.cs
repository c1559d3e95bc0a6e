/*
 * Fetches the game's store page, cuts the version out of its markup and compares it with the
 * running one. Initialize starts the read as a coroutine; a match goes through versionReady to
 * UpdateVersionState, which sets the state and opens the banner. Without a match neither runs, so
 * the state stays None and GetStoreVersion gives null.
 */
using System.Text.RegularExpressions;

namespace Velmora.Game.Services;

/// <summary>Reads the version on the game's store page, and shows the update banner when that one is newer.</summary>
public sealed class MarketVersionChecker : Component
{
    private const int VersionParts = 3;
    private const string AndroidRegex = "Current Version</div><span[^>]*?><div[^>]*?><span[^>]*?>(.*?)</span></div>";

    private static string appBundleId = "", currentVersion = "";

    private string storeVersion = "";
    private bool storeVersionReady;

    public enum VersionState { None, OldVersion, EqualMarketVersion }

    public VersionState CurrentVersionState { get; private set; }

    private static string AndroidUrl => Settings.Text("app.storePage");

    public void Initialize()
    {
        (appBundleId, currentVersion) = (GameConfigValue.BundleIdentifier, GlobalSetting.ConfigData.AppVersion);
        if (SceneControlManager.Instance.CurrentSceneType != SceneType.MapTool)
            Run(ReadStorePage());
    }

    public void versionReady(string version)
    {
        (storeVersion, storeVersionReady) = (version, true);
        UpdateVersionState();
    }

    public string? GetStoreVersion() => storeVersionReady ? storeVersion : null;

    /// <summary>
    /// Keeps at most three numbers, and a piece that is no integer counts as 0: "1.2b.3" gives 1,
    /// 0, 3. "1.2" gives only two, which UpdateVersionState refuses to compare.
    /// </summary>
    private static int[] NumbersOf(string version) =>
        [.. version.Split('.').Take(VersionParts).Select(part => int.TryParse(part, out var number) ? number : 0)];

    private IEnumerator<Wait> ReadStorePage()
    {
        storeVersion = "";
        var page = Web.Get(AndroidUrl + appBundleId);
        yield return page;
        // The non-backtracking engine keeps the match time linear in the length of the page.
        if (Regex.Match(page.Text, AndroidRegex, RegexOptions.NonBacktracking) is { Success: true } match)
            versionReady(match.Groups[1].Value.Replace(" ", ""));
    }

    private void UpdateVersionState()
    {
        var (ours, stores) = (NumbersOf(currentVersion), NumbersOf(storeVersion));
        var areComparable = ours.Length == VersionParts && stores.Length == VersionParts;
        // Compared number by number from the left, so 1.9.0 is older than 1.10.0, which a text
        // comparison would deny. None covers both an unreadable version and one ahead of the
        // store's.
        CurrentVersionState = !areComparable ? VersionState.None : ours.SequenceCompareTo(stores) switch
        {
            < 0 => VersionState.OldVersion,
            0 => VersionState.EqualMarketVersion,
            _ => VersionState.None,
        };
        if (CurrentVersionState == VersionState.OldVersion)
            BannerManager.Instance.Open(BannerType.BannerUpdate);
    }
}
