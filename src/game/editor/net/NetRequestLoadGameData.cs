/*
 * Both overloads use one sub-URL and differ in the packet. Only the full load passes tryRetry; the
 * callback gets null when no answer came.
 */
namespace Velmora.Game.Editor;

/// <summary>Asks for every level record, or for one level's.</summary>
public static class NetRequestLoadGameData
{
    private const string SubUrl = "load_game";

    public static void Request(Action<ResPacketLoadGameData?> callback) =>
        MapToolRequest.Send(SubUrl, new ReqPacketLoadGameData(), callback, tryRetry: true);

    public static void Request(int reloadGid, Action<ResPacketLoadGameData?> callback) =>
        MapToolRequest.Send(SubUrl, new ReqPacketReloadGameData { gid = reloadGid }, callback);
}
