namespace Velmora.Game.Editor;

// A new episode: the records of 45 levels without a mode, then the default board for each, then a reload of everything.
public sealed partial class MapToolTopMenu
{
    private int newEpisodeSubLevelIndex, newEpisodeSubMapIndex;

    /// <summary>The highest new level that was ever sent a board. An earlier try may have left one on those up to here.</summary>
    private int lastNewBoardGid;

    public void OnPressButtonNewEpisode() => Confirm("Really?", "Makes 45Level. Proces ?", OnPressNewEpisodeYes);

    /// <summary>Ends a chain that has made the open level the default one, which must not be saved in its place.</summary>
    public void ReopenLevelAfterFailure(string message)
    {
        if (HasLevel)
            ChangeLevel(MapData.main.gid);
        MapToolManager.ReportFailure(message);
    }

    private void OnPressNewEpisodeYes()
    {
        UIManager.Instance.ShowLoading();
        newEpisodeSubLevelIndex = newEpisodeSubMapIndex = 0;
        Manager.MapDataReset();
        SendNewEpisode();
    }

    private void SendNewEpisode()
    {
        var first = FirstLevelOf(MapData.MaxEpisode);
        if (newEpisodeSubLevelIndex < LevelsPerEpisode)
        {
            var level = new MapData { target = GoalTarget.NotAssign, gid = first + newEpisodeSubLevelIndex };
            NetRequestSaveGameData.Request(new(level) { type = ReqPacketSaveGameData.Insert }, WaitNetworkNewEpisode);
        }
        else if (newEpisodeSubMapIndex < LevelsPerEpisode)
        {
            SendNewBoard(first + newEpisodeSubMapIndex);
        }
        else
        {
            Manager.WaitLoadData();
        }
    }

    private void SendNewBoard(int gid)
    {
        var board = new ReqPacketSaveMapData(
            gid, ReqPacketSaveMapData.Append, GoalTarget.NotAssign, MapData.main.listBoardData[0]);
        if (gid <= lastNewBoardGid)
            NetRequestSaveMapData.RequestClearAllMap(new(gid), res => GoOn(res, SaveMapError, Append));
        else
            Append();
        lastNewBoardGid = Math.Max(lastNewBoardGid, gid);

        void Append() => NetRequestSaveMapData.Request(board, WaitNetworkNewEpisodeSendMap);
    }

    private void WaitNetworkNewEpisode(ResPacketSaveGameData? res)
    {
        newEpisodeSubLevelIndex++;
        GoOn(res, SaveGameError, SendNewEpisode);
    }

    private void WaitNetworkNewEpisodeSendMap(ResPacketSaveMapData? res)
    {
        newEpisodeSubMapIndex++;
        GoOn(res, SaveMapError, SendNewEpisode);
    }

    private void GoOn(ResPacketBase? res, string error, Action next)
    {
        if (res is null)
            ReopenLevelAfterFailure(error);
        else
            next();
    }
}
