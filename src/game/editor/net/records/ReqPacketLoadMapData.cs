namespace Velmora.Game.Editor;

/// <summary>Asks for every board record.</summary>
public sealed class ReqPacketLoadMapData : ReqPacketMapTool;
