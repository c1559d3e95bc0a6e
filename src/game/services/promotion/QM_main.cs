/*
 * Asks a promotion list for its entries, keeps the first and downloads that entry's two pictures.
 * callAppInfo only sends the query; OnListArrived stores the entry, and Download hands over each
 * picture when its own reply comes. Until then the texts are empty and the pictures null, so
 * callers have to allow for both.
 */
namespace Velmora.Game.Services;

/// <summary>Fetches the first game of the maker's cross-promotion list. Nothing starts it at present.</summary>
public sealed class QM_main : Component
{
    private Entry target = new();

    /// <summary>
    /// Keeps the found component while it is live; otherwise it searches the stage before adding a
    /// new node.
    /// </summary>
    public static QM_main instance =>
        field = field.Live() ?? Stage.Find<QM_main>() ?? Stage.Add(new Node("CallBannerInofo")).Add<QM_main>();

    public bool isCrossPromotionSuceess { get; private set; }

    public Picture? QM_LageBanner { get; private set; }

    public Picture? QM_SmallIcon { get; private set; }

    public string TargetProjectCode => target.destination_app;

    public string TargetAppUrl => target.store_url;

    public string TargetSmallIconUrl => target.icon_url;

    public string TargetLargeBannerUrl => target.image_url;

    private static string BannerURL => Settings.Text("promotion.listUrl");

    public void callAppInfo(string? projectNameCode, string? displayForm, string? platform)
    {
        (string Name, string? Value)[] fields =
            [("from", projectNameCode), ("display", displayForm), ("platform", platform), ("data", "json")];
        // Null values are left out and the rest escaped: ("a b", null, "x") gives
        // from=a%20b&platform=x&data=json.
        var query = fields.Where(pair => pair.Value is not null)
            .Select(pair => $"{pair.Name}={Uri.EscapeDataString(pair.Value!)}");
        Web.Get($"{BannerURL}?{string.Join('&', query)}").Then(OnListArrived);
    }

    private void OnListArrived(WebRequest reply)
    {
        // An empty list or one that starts with null counts as a failure, and the former entry
        // stays.
        if (!reply.Succeeded || Json.Read<Entry?[]>(reply.Text) is not [{ } first, ..])
        {
            isCrossPromotionSuceess = false;
            return;
        }
        // Comes before the downloads, whose addresses are read from target.
        target = first;
        Download(TargetLargeBannerUrl, picture => QM_LageBanner = picture);
        Download(TargetSmallIconUrl, picture => QM_SmallIcon = picture);
    }

    private void Download(string url, Action<Picture> keep) => Web.Get(url).Then(reply =>
    {
        var picture = PictureFiles.From(reply);
        isCrossPromotionSuceess = picture is not null;
        if (picture is not null)
            keep(picture);
    });

    private sealed record Entry(string destination_app = "", string store_url = "", string icon_url = "", string image_url = "");
}
