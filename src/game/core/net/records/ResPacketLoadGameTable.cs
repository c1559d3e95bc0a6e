namespace Velmora.Game.Core;

/// <summary>The answer to a table download.</summary>
public sealed class ResPacketLoadGameTable : ResPacketBase
{
    public PacketDataSpecDataList? data;
}
