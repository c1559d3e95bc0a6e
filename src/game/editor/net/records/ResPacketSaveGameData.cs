namespace Velmora.Game.Editor;

/// <summary>Says that a level record was taken.</summary>
public sealed class ResPacketSaveGameData : ResPacketBase;
