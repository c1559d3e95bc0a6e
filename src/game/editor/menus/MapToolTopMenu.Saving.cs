/*
 * Saves the open level as a chain of requests in which each answer starts the next step.
 * OnPressButtonSave sends the level record, the server's boards are cleared if need be, the boards
 * follow one at a time, and two reloads bring the local copies up to date. The steps share
 * clearAllMap and reqSaveMapIndex, so two chains must not overlap, which CannotSend guards. A
 * level stays in halfSavedLevels until the last step has succeeded.
 */
namespace Velmora.Game.Editor;

// The save: the level record, then each board, then a reload of both. A missing answer ends the chain and keeps the edits.
public sealed partial class MapToolTopMenu
{
    private const string SaveGameError = "Save game data error (Network)";
    private const string SaveMapError = "Save map data error (Network)";

    /// <summary>The levels whose last save did not finish, so that nobody knows which boards the server holds.</summary>
    private readonly HashSet<int> halfSavedLevels = [];
    private bool clearAllMap;
    private int reqSaveMapIndex;

    /// <summary>A chain of requests is under way, or there is nothing to send.</summary>
    private static bool CannotSend => !HasLevel || UIManager.Instance.IsModalLoading;

    public void OnPressButtonSaveMobile() => Confirm("Save", "[Mobile] Save ?", OnPopupSaveYes);

    public void OnPressButtonSave()
    {
        if (CannotSend)
            return;
        UIManager.Instance.ShowLoading();
        var level = MapData.main;
        // This comes before the count of boards and before the packet is made, since both must see
        // the boards that will really be sent.
        if (level.target is not (GoalTarget.Pravel or GoalTarget.Digging))
            level.SetCurrentOneMap();

        // The server cannot remove one board, so all are sent anew once one of those that it holds has gone.
        var hasLostBoard = level.listBoardData.Count(board => !board.isNewMap) < level.receivedServerMapCount;
        // Add returns false when this level's last save broke off, which forces the clearing. A
        // lost board does too: the server holds 3 and 2 known ones are left, so 2 < 3. A board
        // that was only added does not, as 3 known ones give 3 < 3.
        clearAllMap = !halfSavedLevels.Add(level.gid) || hasLostBoard;
        foreach (var board in level.listBoardData)
            board.isNewMap |= clearAllMap;
        reqSaveMapIndex = 0;
        var type = level.isNewLevel ? ReqPacketSaveGameData.Insert : ReqPacketSaveGameData.Update;
        NetRequestSaveGameData.Request(new(level) { type = type }, RecvSaveGameData);
    }

    private static void Confirm(string title, string question, Action onYes)
    {
        if (!CannotSend)
            PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonYesNo, title, question)?.SetOKEvent(onYes);
    }

    private void OnPopupSaveYes() => OnPressButtonSave();

    private void RecvSaveGameData(ResPacketSaveGameData? res)
    {
        // The clearing has to be answered before the first board is sent, or it could remove
        // boards that were just stored.
        if (res is null)
            MapToolManager.ReportFailure(SaveGameError);
        else if (clearAllMap)
            NetRequestSaveMapData.RequestClearAllMap(new(MapData.main.gid), RecvClearAllMapData);
        else
            RequestSaveMapData(reqSaveMapIndex);
    }

    private void RecvClearAllMapData(ResPacketSaveMapData? res)
    {
        if (res is null)
            MapToolManager.ReportFailure(SaveMapError);
        else
            RequestSaveMapData(reqSaveMapIndex);
    }

    private void RequestSaveMapData(int subMapIndex)
    {
        var level = MapData.main;
        var board = level.listBoardData[subMapIndex];
        // A board that the server holds is addressed by its place counted from 1, so index 2
        // becomes mid 3. The flag is dropped before the answer comes; if none does,
        // halfSavedLevels makes the next save mark all boards as new again.
        var mid = board.isNewMap ? ReqPacketSaveMapData.Append : subMapIndex + 1;
        board.isNewMap = false;
        NetRequestSaveMapData.Request(new(level.gid, mid, level.target, board), RecvSaveMapData);
    }

    private void RecvSaveMapData(ResPacketSaveMapData? res)
    {
        if (res is null)
            MapToolManager.ReportFailure(SaveMapError);
        else if (++reqSaveMapIndex < MapData.main.SubMapCount)
            RequestSaveMapData(reqSaveMapIndex);
        else
            NetRequestLoadGameData.Request(MapData.main.gid, RecvReloadCurrentGameData);
    }

    private void RecvReloadCurrentGameData(ResPacketLoadGameData? res)
    {
        var level = MapData.main;
        // The server has taken the level record by now, so the next save must send Update even if
        // this reload fails.
        level.isNewLevel = false;
        if (res?.game is not [{ } record, ..])
        {
            MapToolManager.ReportFailure("Reload game data error (Network)");
            return;
        }
        // A level saved for the first time has no entry yet and gets one here; a known one has its
        // entry updated.
        if (!MapData.dicServerGameData.TryAdd(level.gid, record))
            MapData.UpdateServerGameData(level.gid, res);
        // The next save compares its known boards with this number to notice a lost one.
        level.receivedServerMapCount = record.map_count;
        NetRequestLoadMapData.Request(level.gid, RecvReloadCurrentMapData);
    }

    private void RecvReloadCurrentMapData(ResPacketLoadMapData? res)
    {
        if (res?.map is not [_, ..])
        {
            MapToolManager.ReportFailure("Reload map data error (Network)");
            return;
        }
        var gid = MapData.main.gid;
        MapData.UpdateServerMapData(gid, res);
        halfSavedLevels.Remove(gid);
        UIManager.Instance.HideLoading();
        DropDownLevel.Rename(DropDownLevel.Value, LevelName(gid));
        Manager.SetMessageLog("MapData Saved");
    }
}
