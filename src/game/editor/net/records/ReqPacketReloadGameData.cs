namespace Velmora.Game.Editor;

/// <summary>Asks for one level's record.</summary>
public sealed class ReqPacketReloadGameData : ReqPacketMapTool
{
    public int gid;
}
