namespace Velmora.StandIns;

/// <summary>One level as it is kept on disk: its record and its boards.</summary>
public sealed class LevelFile
{
    public PacketGameLevelData game = new();
    public List<PacketGameMapData> game_map = [];
}
