using System.Net;

namespace Velmora.StandIns;

/// <summary>
/// Answers the game's HTTP requests to ".invalid" hosts inside the process, so that no port is open and nothing leaves the
/// machine. A request to any other host goes to the real network.
/// </summary>
public sealed class LocalBackend() : DelegatingHandler(Web.CreateNetworkHandler())
{
    private readonly Lock oneAtATime = new();

    private readonly Endpoint[] endpoints =
    [
        .. typeof(Endpoint).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Endpoint)) && !type.IsAbstract)
            .Select(type => (Endpoint)Activator.CreateInstance(type)!),
    ];

    /// <summary>Whether an address lies on a stand-in host.</summary>
    public static bool Serves(Uri address) => address.Host.EndsWith(".invalid", StringComparison.OrdinalIgnoreCase);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancel)
    {
        if (!Serves(message.RequestUri!))
            return await base.SendAsync(message, cancel).ConfigureAwait(false);

        var request = await BackendRequest.Read(message, cancel).ConfigureAwait(false);
        lock (oneAtATime)
        {
            RequestLog.Append(request);
            var reply = Answer(request);
            return (request.Field("zip") == "1" ? reply.Gzipped() : reply).ToMessage();
        }
    }

    private Reply Answer(BackendRequest request)
    {
        try
        {
            return endpoints.FirstOrDefault(endpoint => endpoint.Takes(request))?.Answer(request) ?? Reply.NotFound;
        }
        catch (Exception e) when (DataFolder.IsFileFailure(e))
        {
            Log.Warn($"[Backend] {request.Path} failed: {e.Message}");
            return Reply.Empty(HttpStatusCode.InternalServerError);
        }
    }
}
