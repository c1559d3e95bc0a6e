namespace Velmora.Game.Core;

/// <summary>The answer to the version check.</summary>
public sealed class ResPacketCheckTableVersion : ResPacketBase
{
    public PacketDataSpecDataVersion? data;
}
