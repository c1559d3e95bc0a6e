namespace Velmora.Game.Editor;

/// <summary>Asks for one level's board records.</summary>
public sealed class ReqPacketReloadMapData : ReqPacketMapTool
{
    public int gid;
}
