using System.Net;

namespace Velmora.StandIns;

/// <summary>The game's page in the store. It names the version that the settings give, or else the one that is running.</summary>
public sealed class StorePageEndpoint() : Endpoint("store", "/store/apps/details")
{
    public override Reply Answer(BackendRequest request)
    {
        if (request.Field("id") != GameConfigValue.BundleIdentifier)
            return Reply.NotFound;
        var version = WebUtility.HtmlEncode(Settings.Text("backend.storeVersion", GlobalSetting.ConfigData.AppVersion));
        return Reply.Text($"""
            <!doctype html>
            <title>Velmora</title>
            <div>Current Version</div><span class="value"><div><span class="value">{version}</span></div></span>
            """);
    }
}
