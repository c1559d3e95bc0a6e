/*
 * Answers two promotion look-ups and serves the pictures that they point to. The request's path
 * and the "backend.promotion" setting together choose the reply: when it is off, the look-ups
 * return an empty record or an empty list. When it is on, their picture addresses lead back to
 * this endpoint.
 */
using System.Net;

namespace Velmora.StandIns;

/// <summary>The promotion service and its older list. They name an imaginary game if "backend.promotion" is set.</summary>
public sealed class PromotionEndpoint() : Endpoint("promo", InfoPath, ListPath, "/" + Icon, "/" + Poster)
{
    private const string InfoPath = "/xpm/get_xpm_info", ListPath = "/mobile_xpromo/list.php";
    private const string Icon = "lighthouse-icon.png", Poster = "lighthouse-poster.png";
    private const string Host = "https://promo.velmora.invalid/", Link = "https://www.velmora.invalid/games?id=lighthouse";

    /// <summary>
    /// The pictures ignore the setting. The last arm is the poster, because the constructor lists
    /// just four paths and the other three are matched above it.
    /// </summary>
    public override Reply Answer(BackendRequest request) => (request.Path, Settings.Flag("backend.promotion")) switch
    {
        (InfoPath, false) => Reply.Json(new KpCPData()),
        (InfoPath, true) => Reply.Json(new KpCPData
        {
            show_on = 1,
            xpm_url = Link,
            xpm_image_info = new() { app_id = 1, url = Host, icon_name = Icon, front_popup_name = Poster },
        }),
        (ListPath, false) => Reply.Text("[]"),
        (ListPath, true) => Reply.Json(new[]
        {
            new { destination_app = "LH", store_url = Link, icon_url = Host + Icon, image_url = Host + Poster },
        }),
        ("/" + Icon, _) => Lighthouse(size: 128),
        _ => Lighthouse(size: 480),
    };

    private static Reply Lighthouse(int size) => new(HttpStatusCode.OK, Picture.Load("house-ads/lighthouse").ToPng(size, size));
}
