namespace Velmora.Game.Editor;

/// <summary>The fields that every request of the editor carries.</summary>
public abstract class ReqPacketMapTool : ReqPacketBase
{
    public string ab_test = "a";
}
