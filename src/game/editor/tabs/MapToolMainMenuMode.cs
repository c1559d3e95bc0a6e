/*
 * Writes the mode's settings to MapData.main and switches between the level's boards. Choosing,
 * adding and removing a board all lead to ShowBoard, which stores the index, refills the lists and
 * has the manager reset the board's data. The odds look after their own edits and are only
 * refreshed from here.
 */
namespace Velmora.Game.Editor;

/// <summary>The editor's tab for the parameters of a level's mode, and for the boards of the modes that have several.</summary>
public sealed partial class MapToolMainMenuMode : Component
{
    /// <summary>How many kinds of blocker a boss can throw.</summary>
    public const int MaxBossThrowBlockCount = 6;

    public void Reset()
    {
        ModeBringDownRefresh();
        RefreshBossThrowObs();
    }

    public void SetBringDownKeepShowObject(int keepShowObjectCount) =>
        InputFieldBringDownKeepShowObject.SetSilently($"{keepShowObjectCount}");

    /// <summary>Lists the level's boards, with the one in view chosen, and shows its digging direction.</summary>
    public void ResetSubLevelList()
    {
        var level = MapData.main;
        // Both lists show the same boards and are filled together. Labels count from 1 but the
        // index from 0, so index 1 selects the label ending in "- 2".
        foreach (var list in (DropDown[])[DropDownSubLevel, DropDownSubLevelDigging])
            list.SetOptions(Enumerable.Range(1, level.SubMapCount).Select(board => $"{level.gid} - {board}"),
                level.currentBoardDataIndex);
        SetDiggingDirection(level.diggingScrollDirection);
    }

    private static void OnValueChangeBringDownKeepShowObject(string value) =>
        MapData.main.keepShowBringDownObjectCount = LevelText.Number(value);

    private static void OnPressButtonPrevSubLevel(DropDown boards) => boards.Value--;

    private static void OnPressButtonNextSubLevel(DropDown boards) => boards.Value++;

    private void ModeBringDownRefresh() => bringDownOdds.Refresh();

    private void RefreshBossThrowObs() => bossThrowOdds.Refresh();

    /// <summary>
    /// A direction outside 1 to 4 finds no toggle and changes nothing: 0 looks up position -1,
    /// which yields null.
    /// </summary>
    private void SetDiggingDirection(int direction) => ToggleDiggingDirections.ElementAtOrDefault(direction - 1)?.IsOn = true;

    private void OnValueChangedDiggingDirection(int index)
    {
        // A toggle going off is ignored, so it cannot overwrite the direction that another one has
        // set.
        if (ToggleDiggingDirections[index - 1].IsOn)
            MapData.main.diggingScrollDirection = index;
    }

    private void OnSelectDropDownSubLevel(int index)
    {
        if (index != MapData.main.currentBoardDataIndex)
            ShowBoard(index);
    }

    private void OnPressButtonNewSubLevel()
    {
        MapData.main.AddNewSubMap();
        ShowBoard(MapData.main.SubMapCount - 1);
    }

    private void OnPressButtonRemoveSubLevel()
    {
        MapData.main.RemoveSubMap(MapData.main.currentBoardDataIndex);
        // The removed board's index may now lie past the end, so the view returns to the first
        // board.
        ShowBoard(0);
    }

    private void ShowBoard(int index)
    {
        // Stored before the lists are refilled, since they select this index, and
        // OnSelectDropDownSubLevel ignores a choice equal to it.
        MapData.main.currentBoardDataIndex = index;
        ResetSubLevelList();
        MapToolManager.Instance.ResetCurrentBoardData();
    }
}
