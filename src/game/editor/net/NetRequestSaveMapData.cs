namespace Velmora.Game.Editor;

/// <summary>Stores one board record, or clears all of a level's.</summary>
public static class NetRequestSaveMapData
{
    private const string SubUrl = "save_map";

    public static void Request(ReqPacketSaveMapData req, Action<ResPacketSaveMapData?> callback) =>
        MapToolRequest.Send(SubUrl, req, callback);

    public static void RequestClearAllMap(ReqPacketClearAllMapData req, Action<ResPacketSaveMapData?> callback) =>
        MapToolRequest.Send(SubUrl, req, callback);
}
