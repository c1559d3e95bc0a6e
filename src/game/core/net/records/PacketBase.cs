namespace Velmora.Game.Core;

/// <summary>The base of everything sent to or received from the game server.</summary>
public abstract class PacketBase;
