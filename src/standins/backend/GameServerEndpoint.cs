namespace Velmora.StandIns;

/// <summary>An endpoint of the game server, named by the sub-URLs that the game appends to its base address.</summary>
public abstract class GameServerEndpoint(params string[] subUrls)
    : Endpoint("game", [.. subUrls.Select(url => "/velmora/" + url)])
{
    /// <summary>The answer that says only that the request was taken.</summary>
    protected static Reply Done => Reply.Json(new { network_result = 0 });
}
