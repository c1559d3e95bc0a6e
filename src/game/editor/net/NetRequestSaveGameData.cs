/*
 * Passes the packet on as it is, so the caller must set its type first.
 */
namespace Velmora.Game.Editor;

/// <summary>Stores one level record.</summary>
public static class NetRequestSaveGameData
{
    public static void Request(ReqPacketSaveGameData req, Action<ResPacketSaveGameData?> callback) =>
        MapToolRequest.Send("save_game", req, callback);
}
