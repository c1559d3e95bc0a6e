namespace Velmora.Game.Editor;

/// <summary>Removes every board record of a level.</summary>
public sealed class ReqPacketClearAllMapData(int gid) : ReqPacketMapTool
{
    public int del = 1;
    public int gid = gid;
    public int mid = 999999;
}
