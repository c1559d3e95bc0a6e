namespace Velmora.StandIns;

/// <summary>Takes the maker's app events, which can then be read in the request log.</summary>
public sealed class AppEventsEndpoint() : Endpoint("events", "/index.php")
{
    public override Reply Answer(BackendRequest request) => request.Field("event_name") is null ? Reply.Refused : Reply.Empty();
}
