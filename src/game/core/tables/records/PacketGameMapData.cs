namespace Velmora.Game.Core;

/// <summary>One board of a level, in the board text format.</summary>
public sealed class PacketGameMapData
{
    public string board_data = "";
    public string drop = "";
    public string drop_block_prob = "";
    public int gid;
    public string map_param = "";

    /// <summary>The board's number within its level, from 1.</summary>
    public int mid;

    public string moving = "";
    public string road = "";
    public string rotation = "";

    public PacketGameMapData Clone() => (PacketGameMapData)MemberwiseClone();
}
