namespace Velmora.Game.Editor;

/// <summary>Asks for every level record.</summary>
public sealed class ReqPacketLoadGameData : ReqPacketMapTool;
