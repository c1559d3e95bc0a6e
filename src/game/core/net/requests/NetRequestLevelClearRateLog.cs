namespace Velmora.Game.Core;

/// <summary>The level log, from which the designers learn how hard each level is.</summary>
public static class NetRequestLevelClearRateLog
{
    public static void RequestLevelStart(int gid) =>
        WebCommand<ResPacketBase>.MakeForm("game/game_start", new ReqPacketLevelClearRateLog { gid = gid }).Push();

    public static void RequestLevelClear(int gid, int used_move) => WebCommand<ResPacketBase>
        .MakeForm("game/game_end", new ReqPacketLevelClearRateLog { gid = gid, used_move = used_move }).Push();
}
