namespace Velmora.Game.Core;

/// <summary>The log entry of a level that was started or won.</summary>
public sealed class ReqPacketLevelClearRateLog : ReqPacketBase
{
    public int gid;
    public int episode = PlayerDataManager.Instance.CurrentEpisodeNo;
    public int event_episode = PlayerDataManager.Instance.CurrentEventEpisodeNo;
    public int used_move;
}
