using System.Net;

namespace Velmora.StandIns;

/// <summary>Takes exception reports, which can then be read in the request log.</summary>
public sealed class CrashReportEndpoint() : Endpoint("crash", "/1/classes/CrashReport")
{
    public override Reply Answer(BackendRequest request) =>
        request.Field("ExceptionLog") is null ? Reply.Refused : Reply.Empty(HttpStatusCode.Created);
}
