namespace Velmora.StandIns;

/// <summary>Takes the publisher's analytics records, which can then be read in the request log.</summary>
public sealed class AnalyticsEndpoint() : Endpoint("analytics", "/events")
{
    public override Reply Answer(BackendRequest request) => request.Field("ev_name") is null ? Reply.Refused : Reply.Empty();
}
