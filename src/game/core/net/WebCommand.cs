/*
 * Carries one typed request from its record to its handler. A factory method builds the command
 * and Push gives it to the NetworkManager, which calls Pack, posts the text, calls UnPack if the
 * request finished, and calls Complete last. UnPack fills res and Complete passes it on, so a
 * failed transport leaves it null. A command dropped offline never reaches Complete.
 */
using System.IO.Compression;

namespace Velmora.Game.Core;

/// <summary>A game-server request whose response is a <typeparamref name="T"/>.</summary>
public sealed class WebCommand<T> : WebCommandBase where T : ResPacketBase
{
    /// <summary>Takes the response; null after any failure of transport or decoding.</summary>
    public delegate void NetReqCompleteHandler(T? res);

    private readonly NetReqCompleteHandler? OnComplete;

    private WebCommand(string subUrl, ReqPacketBase req, NetReqCompleteHandler? callback)
    {
        SubUrl = subUrl;
        this.req = req;
        OnComplete = callback;
        CommandKey = NextCommandKey();
        AES128(NetworkManager.Instance.GetPacketKey());
    }

    public string SubUrl { get; }
    public ReqPacketBase req { get; }
    public T? res { get; private set; }

    /// <summary>
    /// Reads the record's zip here, so set it beforehand: a later change would still be sent by
    /// Pack but would not alter how the response is decoded.
    /// </summary>
    public static WebCommand<T> MakeForm(string subUrl, ReqPacketBase req, NetReqCompleteHandler? callback = null,
        bool testMapTool = false, bool tryRetry = false, bool ignoreNetworkOrder = false) => new(subUrl, req, callback)
        {
            URL = (testMapTool ? NetworkManager.Instance.MapToolURL : NetworkManager.Instance.URL) + subUrl,
            IsRetComressed = req.zip == 1,
            IsRetry = tryRetry,
            IgnoreNetworkOrder = ignoreNetworkOrder,
        };

    /// <summary>A command of the level editor.</summary>
    public static WebCommand<T> MakeFormForMapTool(string subUrl, ReqPacketBase req, NetReqCompleteHandler? callback = null,
        bool tryRetry = false) => new(subUrl, req, callback)
        {
            URL = NetworkManager.Instance.MapToolURL + subUrl + "?is_mobile=m",
            IsRetry = tryRetry,
        };

    public WebCommand<T> AES128(string key)
    {
        AES128Key = key;
        return this;
    }

    /// <summary>Hands the command to the <see cref="NetworkManager"/>.</summary>
    public WebCommand<T> Push()
    {
        NetworkManager.Instance.PushWebCommand(this);
        return this;
    }

    public override void Pack()
    {
        reqBase = req;
        RequestString = Json.Write(req);
    }

    public override void UnPack(bool compressed)
    {
        if (compressed)
            ResponseStringData = Gunzip(ResponseByteData ?? []);
        res = Json.Read<T>(ResponseStringData);
        res?.originalJson = ResponseStringData!;
    }

    public override void Complete()
    {
        // A handler bound to a Component that now tests false is skipped; static handlers have no
        // target and pass.
        if (OnComplete?.Target is Component owner && !owner)
            return;
        // An error response reaches the handler only if crypt_fail is above 0. A null res does not
        // match the pattern, so the handler still hears of a failure.
        if (res is IPacketBaseError error && error.IsError() && res.crypt_fail <= 0)
            return;
        OnComplete?.Invoke(res);
    }

    private static string? Gunzip(byte[] bytes)
    {
        try
        {
            using var reader = new StreamReader(new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress));
            return reader.ReadToEnd();
        }
        catch (InvalidDataException)
        {
            // Bytes that are not valid gzip count as a failed response instead of throwing into
            // the NetworkManager's coroutine.
            return null;
        }
    }
}
