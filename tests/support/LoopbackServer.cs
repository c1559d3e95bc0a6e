using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Velmora.Tests;

/// <summary>A real HTTP server on a loopback port. It speaks the protocol by hand, so that it can also break it.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<TcpClient> clients = [];
    private Exception? fault;

    /// <param name="answer">The bytes to send before closing; null keeps the connection open and silent.</param>
    public LoopbackServer(Func<Request, byte[]?> answer)
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/";
        new Thread(() => Serve(answer)) { IsBackground = true }.Start();
    }

    public string Url { get; }

    /// <summary>The settings that make this the game server.</summary>
    public string AsGameServer => $$"""{"gameServer": {"url": "{{Url}}velmora/"} }""";

    public ConcurrentQueue<Request> Received { get; } = [];

    /// <summary>A whole response, or with <paramref name="missingBytes"/> one that promises more than it holds.</summary>
    public static byte[] Response(string body, int status = 200, int missingBytes = 0)
    {
        var length = Encoding.UTF8.GetByteCount(body) + missingBytes;
        return Encoding.UTF8.GetBytes($"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {length}\r\n\r\n{body}");
    }

    /// <exception cref="InvalidOperationException">The answer failed on some request.</exception>
    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
        if (Interlocked.Exchange(ref fault, null) is { } failed)
            throw new InvalidOperationException("The server's answer failed.", failed);
    }

    private void Serve(Func<Request, byte[]?> answer)
    {
        while (Accept() is { } client)
        {
            clients.Enqueue(client);
            try
            {
                var request = Read(client.GetStream());
                Received.Enqueue(request);
                if (answer(request) is not { } bytes)
                    continue;
                client.GetStream().Write(bytes);
                client.Dispose();
            }
            catch (Exception e) when (e is SocketException or IOException or ObjectDisposedException)
            {
                // The game gave up on this connection; the next one is served as usual.
                client.Dispose();
            }
            catch (Exception e)
            {
                // A fault in the test's own answer must fail that test, not end the process that runs all of them.
                Interlocked.CompareExchange(ref fault, e, null);
                client.Dispose();
            }
        }
    }

    private TcpClient? Accept()
    {
        try
        {
            return listener.AcceptTcpClient();
        }
        catch (Exception e) when (e is SocketException or InvalidOperationException)
        {
            // The test has ended.
            return null;
        }
    }

    private static Request Read(Stream stream)
    {
        // In Latin-1 one character is one byte, which is what Content-Length counts.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (reader.ReadLine() ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (reader.ReadLine()?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            reader.ReadBlock(body);
        return new(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    public sealed record Request(string Method, string Path, Dictionary<string, string> Headers, string Body)
    {
        public string? Field(string name) => HttpUtility.ParseQueryString(Body)[name];
    }
}
