namespace Velmora.Game.Core;

/// <summary>The version of one table.</summary>
public sealed class PacketDataTableVersion
{
    public int seq;
    public string table_name = "";
    public int table_version;
}
