namespace Velmora.StandIns;

/// <summary>The promotion service and the older promotion list: an imaginary game, while the setting "backend.promotion" is on.</summary>
public sealed class PromotionEndpoint() : Endpoint("promo", InfoPath, ListPath)
{
    private const string InfoPath = "/xpm/get_xpm_info", ListPath = "/mobile_xpromo/list.php";
    private const string Pictures = "https://files.velmora.invalid/promotion/";
    private const string Icon = "lighthouse-icon.png", Poster = "lighthouse-poster.png";
    private const string Link = "https://www.velmora.invalid/games?id=lighthouse";

    private static bool IsOn => Settings.Flag("backend.promotion");

    public override Reply Answer(BackendRequest request) => Reply.Json(request.Path == InfoPath ? Info() : List());

    private static KpCPData Info() => !IsOn ? new() : new()
    {
        show_on = 1,
        xpm_url = Link,
        xpm_image_info = new() { app_id = 1, url = Pictures, icon_name = Icon, front_popup_name = Poster },
    };

    private static object[] List() =>
        IsOn ? [new { destination_app = "LH", store_url = Link, icon_url = Pictures + Icon, image_url = Pictures + Poster }] : [];
}
