/*
 * The packet type decides between all boards and those of one gid. A reload does not ask for a
 * retry, so its callback must handle null.
 */
namespace Velmora.Game.Editor;

/// <summary>Asks for every board record, or for one level's.</summary>
public static class NetRequestLoadMapData
{
    private const string SubUrl = "load_map";

    public static void Request(Action<ResPacketLoadMapData?> callback) =>
        MapToolRequest.Send(SubUrl, new ReqPacketLoadMapData(), callback, tryRetry: true);

    public static void Request(int reloadGid, Action<ResPacketLoadMapData?> callback) =>
        MapToolRequest.Send(SubUrl, new ReqPacketReloadMapData { gid = reloadGid }, callback);
}
