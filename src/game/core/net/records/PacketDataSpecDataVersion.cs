namespace Velmora.Game.Core;

/// <summary>The version of every table.</summary>
public sealed class PacketDataSpecDataVersion
{
    public PacketDataTableVersion[]? spec_data_version;
}
