/*
 * Holds a status and body that endpoints build through the static factories. LocalBackend then
 * packs the body if the request's "zip" field is 1, and turns the reply into an HTTP message.
 */
using System.IO.Compression;
using System.Net;
using System.Text;

namespace Velmora.StandIns;

/// <summary>What an endpoint answers.</summary>
public sealed record Reply(HttpStatusCode Status, byte[] Body)
{
    public static Reply NotFound => Empty(HttpStatusCode.NotFound);

    /// <summary>The request made no sense. The body is empty, so the game's handler gets no record.</summary>
    public static Reply Refused => Empty(HttpStatusCode.BadRequest);

    public static Reply Empty(HttpStatusCode status = HttpStatusCode.OK) => new(status, []);

    public static Reply Text(string text) => new(HttpStatusCode.OK, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// The full name is needed because, inside this record, Json means this method.
    /// </summary>
    public static Reply Json(object value) => Text(Game.Core.Json.Write(value));

    public static Reply File(string path) =>
        System.IO.File.Exists(path) ? new(HttpStatusCode.OK, System.IO.File.ReadAllBytes(path)) : NotFound;

    internal Reply Gzipped()
    {
        if (Body.Length == 0)
            return this;
        var packed = new MemoryStream();
        // The gzip stream must be disposed before ToArray, as closing it writes the last block and
        // the trailer.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(Body);
        return this with { Body = packed.ToArray() };
    }

    /// <summary>
    /// No Content-Encoding header is set, so the message itself does not say that a body is packed.
    /// </summary>
    internal HttpResponseMessage ToMessage() => new(Status) { Content = new ByteArrayContent(Body) };
}
