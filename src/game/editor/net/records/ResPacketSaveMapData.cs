namespace Velmora.Game.Editor;

/// <summary>Says that a change to a level's boards was taken.</summary>
public sealed class ResPacketSaveMapData : ResPacketBase;
