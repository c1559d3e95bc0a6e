/*
 * Ties the shell to the store review, the store version check, the country look-up and crash
 * reporting. CheckCountryCode takes the country from Prefs or, failing that, from the web, and
 * both paths end in CheckCountryCompleted, which applies the server's country lists. The review
 * ticket is requested on the first frame, well apart from the launch that uses it.
 */
namespace Velmora.Game.Core;

public sealed partial class UIManager
{
    private const string CountryCodeKey = "CountryCode";

    /// <summary>The look-up service's mask for the status, the message, the country and its code.</summary>
    private const int CountryFields = 49155;

    /// <summary>
    /// Filled by the callback of the request in OnFirstFrame. While it is null no review is on
    /// offer and a launch does nothing.
    /// </summary>
    private string? playReviewInfo;

    public MarketVersionChecker? VersionChecker { get; private set; }

    /// <summary>Whether a comma-separated list names exactly this code.</summary>
    public static bool ContainsCountryList(string countryCode, string? countryList) =>
        !string.IsNullOrEmpty(countryList) && countryList.Split(',', StringSplitOptions.TrimEntries).Contains(countryCode);

    public bool IsEnableAndroidInAppReview() => playReviewInfo is not null;

    public void LaunchAndroidInAppReview()
    {
        if (playReviewInfo is { } ticket)
            Outside.Services.Review.LaunchFlow(ticket, () => { });
    }

    public void UpdateStoreVersionCheck()
    {
        VersionChecker = Stage.Add(new Node(nameof(MarketVersionChecker))).Add<MarketVersionChecker>();
        VersionChecker.Initialize();
    }

    /// <summary>Sets the ads and the cross-promotion up for the player's country, which is looked up once per install.</summary>
    public void CheckCountryCode()
    {
        // An empty saved code counts as none and leads to a new look-up.
        if (Prefs.GetString(CountryCodeKey) is { Length: > 0 } known)
        {
            CheckCountryCompleted(known);
            return;
        }
        // Escaped so that a character such as & in the key cannot split the query.
        var key = Uri.EscapeDataString(Settings.Text("geolocation.key"));
        Web.Get($"{Settings.Text("geolocation.url")}?fields={CountryFields}&key={key}").Then(request =>
        {
            // A failed request, unreadable JSON or an empty code saves nothing, so the next call
            // asks again.
            if (!request.Succeeded || Json.Read<LocationData>(request.Text) is not { countryCode: { Length: > 0 } code })
                return;
            Prefs.SetString(CountryCodeKey, code);
            CheckCountryCompleted(code);
        });
    }

    private static void CheckCountryCompleted(string countryCode)
    {
        AdNetworkManager.Instance.LowTierInterstitialCountryAD =
            ContainsCountryList(countryCode, ServerDataTable.LowTierCountryList);
        // This list names the countries to leave out, so an empty or missing list loads the
        // cross-promotion everywhere.
        if (!ContainsCountryList(countryCode, ServerDataTable.KpCrossPromotionExceptionCountryList))
            KpCrossPromotion.Instance.LoadData();
    }

    /// <summary>
    /// Reporting starts only after the dependency check has called back without a problem;
    /// otherwise the problem is logged and the game runs on without it.
    /// </summary>
    private static void StartCrashReporting() => Outside.Services.CrashReporting.CheckAndFixDependencies(problem =>
    {
        if (problem is null)
            Outside.Services.CrashReporting.Start();
        else
            Log.Error($"[CrashReport] Could not resolve the dependencies: {problem}");
    });
}
