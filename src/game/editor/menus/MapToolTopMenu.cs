/*
 * Keeps the bar's controls and MapData.main in step. Choosing an episode or a level leads to
 * ChangeLevel, which replaces MapData.main, tells the manager and lets ShowMode fit the mode tab
 * and buttons to the level's mode. Reset and RefreshCollect copy the level into the controls,
 * while the controls' handlers write edits straight into MapData.main, where they stay local until
 * a save. The handlers check HasLevel first, because the controls exist before any level is open.
 */
namespace Velmora.Game.Editor;

/// <summary>The top bar: it chooses the level, edits its mode, moves and star scores, saves it and starts a test play.</summary>
public sealed partial class MapToolTopMenu : Component, ILevelEditor
{
    private const int LevelsPerEpisode = MapData.LEVEL_NORMAL_COUNT_PER_EPISODE;
    private const int MaxMoves = 50;
    private const int LevelsListedBeforeLoad = 50;

    /// <summary>Follows the name of a level that has no mode yet.</summary>
    private const string UnassignedMark = " X";

    private static MapToolManager Manager => MapToolManager.Instance;

    private static bool HasLevel => MapToolManager.HasLevel;

    public void ResetEpisodeList(int maxSize)
    {
        // The label takes a number counted from 1, FirstLevelOf an index from 0. With 45 levels
        // per episode, episode 2 reads "2 (46~90)".
        DropDownEpisode.SetOptions(Enumerable.Range(1, maxSize)
            .Select(episode => $"{episode} ({FirstLevelOf(episode - 1)}~{episode * LevelsPerEpisode})"));
        ResetLevelList(1);
    }

    /// <summary>
    /// OnSelectDropDownLevel works from DropDownEpisode.Value and not from this index, so Value
    /// must already hold the new choice.
    /// </summary>
    public void OnSelectDropDownEpisode(int index)
    {
        ResetLevelList(FirstLevelOf(index));
        OnSelectDropDownLevel(0);
    }

    /// <summary>
    /// The index counts within the chosen episode: with 45 levels per episode, episode index 1 and
    /// level index 4 open level 46 + 4 = 50.
    /// </summary>
    public void OnSelectDropDownLevel(int index)
    {
        // The episodes are listed only once the server's levels have arrived.
        if (DropDownEpisode.Options.Count > 0)
            ChangeLevel(FirstLevelOf(DropDownEpisode.Value) + index);
    }

    /// <summary>
    /// Opens nothing itself: it moves the list's value and leaves the opening to
    /// OnSelectDropDownLevel.
    /// </summary>
    public void OnPressButtonPrevLevel() => DropDownLevel.Value--;

    public void OnPressButtonNextLevel() => DropDownLevel.Value++;

    /// <summary>Opens a level as it was last saved; one that never was opens as a new one.</summary>
    public void ChangeLevel(int gid)
    {
        MapData.main = new(gid) { gid = gid };
        // Without a server record the next save has to send the level as Insert and its board as
        // Append, and these two flags decide that.
        if (!MapData.dicServerGameData.ContainsKey(gid))
            MapData.main.isNewLevel = MapToolManager.CurrentBoard.isNewMap = true;
        Manager.ChangeLevel();
        ShowMode();
    }

    /// <summary>
    /// Shows the level's head. Showing changes nothing, also where a value lies outside what the controls offer.
    /// </summary>
    public void Reset()
    {
        var level = MapData.main;
        // The list begins with mode -1, so target 0 stands at index 1. OnSelectDropDownGameMode
        // takes the same 1 off again.
        DropDownGameMode.SetSilently((int)level.target + 1);
        DropDownMoveCount.SetSilently(level.moveCount - 1);
        // Written by hand because the list ends at MaxMoves: a level with 60 moves has no entry at
        // index 59, yet the caption still reads "60 MOVE".
        DropDownMoveCount.Caption.Text = MovesText(level.moveCount);
        foreach (var (input, score) in InputTextScore.Zip(level.scorePoint))
            input.SetSilently($"{score}");
    }

    public void RefreshCollect()
    {
        foreach (var (index, goal) in MapData.main.collectBlocks.Index())
        {
            ImageCollectBlock[index].Picture = Manager.GetBlockSprite(goal.blockType);
            TextCollectCount[index].Text = $"{goal.count}";
            // The picture must be set before this line, which reads it back: a goal shows only
            // with a count other than 0 and a picture for its block type.
            ObjCollectInfos[index].SetActive(goal.count != 0 && ImageCollectBlock[index].Picture is not null);
        }
    }

    public void RefreshSaveAndPlayButtonInteractive() =>
        ButtonSaveMobile.Interactable = ButtonPlay.Interactable = HasLevel && MapData.main.target != GoalTarget.NotAssign;

    public void OnSelectDropDownGameMode(int index)
    {
        if (!HasLevel)
            return;
        MapData.main.target = (GoalTarget)(index - 1);
        ShowMode();
    }

    public void OnSelectDropDownMoveCount(int index)
    {
        if (HasLevel)
            MapData.main.moveCount = MapData.main.orgMoveCount = index + 1;
    }

    public void OnValueChangedInputScore(int index)
    {
        // An emptied field leaves the old score in place, so clearing it to type a new number
        // writes nothing in between.
        if (HasLevel && InputTextScore[index].Text is { Length: > 0 } text)
            MapData.main.scorePoint[index] = LevelText.Number(text);
    }

    public void ToggleScoreDetailPanel(bool changed) => ObjScorePanel.SetActive(changed);

    public void OnPressButtonGamePlay()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        if (!HasLevel || !CheckTestPlay())
            return;
        Manager.InitTestGamePlay();
        SceneControlManager.Instance.LoadScene(SceneType.Game, SceneChangeEffect.Color, Color.Clear);
    }

    protected override void OnFirstFrame() => InitUI();

    // The star scores hang over the tabs, so they fold away as soon as the designer works elsewhere.
    protected override void OnFrame()
    {
        // With no target under the pointer the left side is null, which also differs from true, so
        // a click on empty space folds the panel. Switching the toggle off, instead of hiding the
        // panel, keeps the two in agreement.
        if (ObjScorePanel.ActiveSelf && (Input.WasPressed(Key.MouseLeft) || Input.WasPressed(Key.MouseRight))
            && PointerTarget.At(Input.Pointer)?.Node.IsWithin(ToggleScoreDetail.Node) != true)
            ToggleScoreDetail.IsOn = false;
    }

    private static int FirstLevelOf(int episodeIndex) => episodeIndex * LevelsPerEpisode + 1;

    private static string MovesText(int moves) => $"{moves} MOVE";

    private static string LevelName(int gid) => $"LEVEL {gid}";

    /// <summary>A milk road needs a back tile on every board.</summary>
    private static bool CheckTestPlay()
    {
        var level = MapData.main;
        // Other modes pass at once. In this one each board needs at least one tile above 0, so a
        // single board with only zeros stops the test play, however many the others have.
        if (level.target != GoalTarget.Pravel
            || level.listBoardData.All(board => board.rockCandyTile.Cast<int>().Any(tile => tile > 0)))
            return true;
        MapToolManager.ShowInfo("Error", "0 BackTile");
        return false;
    }

    private void InitUI()
    {
        DropDownLevel.SetOptions(Enumerable.Range(1, LevelsListedBeforeLoad).Select(LevelName));
        // The count is the last mode plus 2 because the range starts at -1: if CollectCracker were
        // 10, 12 entries would run from -1 to 10.
        DropDownGameMode.SetOptions(
            Enumerable.Range(-1, (int)GoalTarget.CollectCracker + 2).Select(mode => $"{(GoalTarget)mode}"));
        DropDownMoveCount.SetOptions(Enumerable.Range(1, MaxMoves).Select(MovesText));
        foreach (var display in ObjCollectInfos)
            display.SetActive(false);
    }

    private void ResetLevelList(int startLevel)
    {
        DropDownLevel.SetOptions(Enumerable.Range(startLevel, LevelsPerEpisode)
            .Select(gid => LevelName(gid) + (MapData.GetGoalTarget(gid) == GoalTarget.NotAssign ? UnassignedMark : "")));
        RefreshSaveAndPlayButtonInteractive();
    }

    private void ShowMode()
    {
        var (tab, mode) = (Manager.modeParamMenu, MapData.main.target);
        tab.ModeSubMenuBringDown.SetActive(MapData.HasBringDowns(mode));
        tab.ModeSubMenuPravel.SetActive(mode == GoalTarget.Pravel);
        tab.ModeSubMenuRescueVS.SetActive(mode == GoalTarget.RescueVS);
        tab.ModeSubMenuBonus.SetActive(mode is GoalTarget.BonusRoulette or GoalTarget.BonusScore);
        tab.ModeSubMenuDigging.SetActive(mode == GoalTarget.Digging);
        tab.ResetSubLevelList();
        // Comes last and on every mode change, because a level without a mode may not be played.
        RefreshSaveAndPlayButtonInteractive();
    }
}
