namespace Velmora.StandIns;

/// <summary>Says that the tracking-permission prompt is switched off.</summary>
public sealed class TrackingStatusEndpoint() : Endpoint("common", "/common/ios_idfa_status")
{
    public override Reply Answer(BackendRequest request) =>
        request.Field("app_key") is { } app ? Reply.Json(new ManagerIDFA.ResIDFA(id: 1, app, status: 0)) : Reply.Refused;
}
