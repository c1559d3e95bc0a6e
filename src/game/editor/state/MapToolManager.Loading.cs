namespace Velmora.Game.Editor;

// The load of all levels, and the trip to the game and back.
public sealed partial class MapToolManager
{
    /// <summary>The episode and the level that a load opens when it ends.</summary>
    public int CurrentSelectEpisodeIndex, CurrentSelectLevelIndex;

    private MapData? levelBeforeTestPlay;

    public void WaitLoadData()
    {
        UIManager.Instance.ShowLoading();
        NetRequestLoadGameData.Request(RecvGameData);
    }

    /// <summary>
    /// Sets the level aside and gives the game a copy, read from its texts as a player's would be, to wear out.
    /// </summary>
    public void InitTestGamePlay()
    {
        var level = levelBeforeTestPlay = MapData.main;
        MapData.main = new(new PacketGameLevelData(level),
            level.listBoardData.Select((board, index) => board.ToRecord(level.gid, index + 1, level.target)));
    }

    /// <summary>Takes the level up again. The game's scene must be gone: it plays on while the screen fades.</summary>
    public void EndTestGamePlay() => (MapData.main, levelBeforeTestPlay) = (levelBeforeTestPlay ?? MapData.main, null);

    private void RecvGameData(ResPacketLoadGameData? res)
    {
        if (res is null)
        {
            topMenu.ReopenLevelAfterFailure("Load game data error (Network)");
            return;
        }
        MapData.ReceiveServerGameData(res.game);
        NetRequestLoadMapData.Request(RecvMapData);
    }

    private void RecvMapData(ResPacketLoadMapData? res)
    {
        if (res is null)
        {
            topMenu.ReopenLevelAfterFailure("Load map data error (Network)");
            return;
        }
        MapData.ReceiveServerMapData(res.map);
        topMenu.ResetEpisodeList(MapData.MaxEpisode);
        if (CurrentSelectEpisodeIndex >= MapData.MaxEpisode)
        {
            ShowInfo("Error", "해당 에피소드가 없어 1 에피소드로 이동합니다.");
            CurrentSelectEpisodeIndex = CurrentSelectLevelIndex = 0;
        }
        topMenu.DropDownEpisode.SetSilently(CurrentSelectEpisodeIndex);
        topMenu.OnSelectDropDownEpisode(CurrentSelectEpisodeIndex);
        topMenu.DropDownLevel.Value = CurrentSelectLevelIndex;
        UIManager.Instance.HideLoading();
    }
}
