namespace Velmora.Game.Core;

/// <summary>One request to the game server, from its making until it is answered or dropped.</summary>
public abstract class WebCommandBase
{
    public const float DefaultTimeout = 10;

    private static readonly Lock GenKeyLock = new();
    private static int GenKey;

    public string URL { get; init; } = "";

    /// <summary>The command's number within this run; it is not sent.</summary>
    public int CommandKey { get; protected init; } = -1;

    /// <summary>The response is gzip-compressed.</summary>
    public bool IsRetComressed { get; init; }

    /// <summary>Sends the JSON text as the body, in place of form fields.</summary>
    public bool requestBodyJson { get; init; }

    // What the maker asked for. The client does not encipher, order, retry or time its commands.
    public string AES128Key { get; protected set; } = "";
    public bool IgnoreNetworkOrder { get; init; }
    public bool IsRetry { get; init; }
    public float TimeOut { get; init; } = DefaultTimeout;

    public ReqPacketBase? reqBase { get; protected set; }
    public string RequestString { get; protected set; } = "";
    public byte[]? ResponseByteData { get; set; }
    public string? ResponseStringData { get; set; }

    /// <summary>The command was answered, has failed, or was dropped without a call of its handler.</summary>
    public bool IsOver { get; internal set; }

    /// <summary>Writes the request record as JSON.</summary>
    public abstract void Pack();

    /// <summary>Reads the response record from the body.</summary>
    public abstract void UnPack(bool compressed);

    /// <summary>Hands the response to the caller.</summary>
    public abstract void Complete();

    protected static int NextCommandKey()
    {
        lock (GenKeyLock)
            return ++GenKey;
    }
}
