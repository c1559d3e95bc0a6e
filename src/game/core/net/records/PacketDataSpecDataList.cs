namespace Velmora.Game.Core;

/// <summary>The downloaded tables; one that was not asked for is absent or empty.</summary>
public sealed class PacketDataSpecDataList
{
    public PacketGameLevelData[]? game;
    public PacketGameMapData[]? game_map;
    public PacketDataOption[]? option;
    public PacketDataSpecEpisode[]? episode;
    public PacketDataSpecDialog[]? dialog;
    public PacketDataSpecEpisode[]? event_episode;
}
