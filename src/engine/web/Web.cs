using System.Text;
using Headers = System.Collections.Generic.IEnumerable<System.Collections.Generic.KeyValuePair<string, string>>;

namespace Velmora.Engine;

/// <summary>HTTP requests. None throws: whatever goes wrong is the state in which the request ends.</summary>
public static class Web
{
    private const int MaxReplyBytes = 64 * 1024 * 1024;
    private const double DefaultTimeoutSeconds = 60;

    private static readonly List<WebRequest> Open = [];
    private static HttpClient? client;

    /// <summary>Whether some request is waiting for a real server.</summary>
    public static bool IsWaiting => Open.Exists(static request => !request.IsAnswered);

    /// <summary>A handler for the real network.</summary>
    public static HttpMessageHandler CreateNetworkHandler() =>
        new SocketsHttpHandler { ConnectTimeout = TimeSpan.FromSeconds(20) };

    /// <summary>
    /// Sends every later request through the handler. One that answers at once completes on the very next step.
    /// </summary>
    public static void Use(HttpMessageHandler handler) => client = new(handler)
    {
        Timeout = TimeSpan.FromSeconds(Settings.Number("web.timeoutSeconds", DefaultTimeoutSeconds)),
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    public static WebRequest Get(string url, Headers? headers = null) => Send(HttpMethod.Get, url, null, headers);

    public static WebRequest PostForm(string url, Headers fields, Headers? headers = null) =>
        Send(HttpMethod.Post, url, new FormUrlEncodedContent(fields), headers);

    public static WebRequest PostJson(string url, string json, Headers? headers = null) =>
        Send(HttpMethod.Post, url, new StringContent(json, Encoding.UTF8, "application/json"), headers);

    public static WebRequest Put(string url, byte[] body, Headers? headers = null) =>
        Send(HttpMethod.Put, url, new ByteArrayContent(body), headers);

    internal static void CompleteAnswered()
    {
        // What a callback sends, or aborts, is left for the next step.
        if (!Open.Exists(static request => request.IsAnswered))
            return;
        foreach (var request in Open.FindAll(request => request.IsAnswered))
        {
            Open.Remove(request);
            request.Complete();
        }
    }

    internal static void AbortAll() => Open.ForEach(request => request.Abort());

    private static WebRequest Send(HttpMethod method, string url, HttpContent? body, Headers? headers)
    {
        if (client is null)
            Use(CreateNetworkHandler());
        var request = new WebRequest(cancel => Exchange(method, url, body, headers ?? [], cancel));
        Open.Add(request);
        return request;
    }

    private static async Task<WebRequest.Outcome> Exchange(
        HttpMethod method, string url, HttpContent? body, Headers headers, CancellationToken cancel)
    {
        if (!Device.IsOnline)
            return new(WebState.Error);
        try
        {
            using var message = new HttpRequestMessage(method, url) { Content = body };
            foreach (var (name, value) in headers)
            {
                if (message.Headers.TryAddWithoutValidation(name, value) || body is null)
                    continue;
                body.Headers.Remove(name);
                body.Headers.TryAddWithoutValidation(name, value);
            }
            using var reply = await client!.SendAsync(message, cancel).ConfigureAwait(false);
            var bytes = await reply.Content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false);
            return new(WebState.Finished, (int)reply.StatusCode, bytes);
        }
        catch (OperationCanceledException exception)
        {
            // The client's own time-out wraps the cancellation that it caused; a connection's has no such cause.
            var whileConnecting = exception.InnerException is TimeoutException { InnerException: null };
            return new(whileConnecting ? WebState.ConnectionTimedOut : WebState.TimedOut);
        }
        catch (Exception)
        {
            return new(WebState.Error);
        }
    }
}
