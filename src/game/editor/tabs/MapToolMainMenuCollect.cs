/*
 * Edits the level's goals in place in MapData.main.collectBlocks. Turning a goal's toggle on
 * stores its index, and that index decides which goal a press in the block list changes. A change
 * of kind or count ends in Refresh, which repaints the goals' rows from the data and then the top
 * menu.
 */
using static Velmora.Game.Editor.MapToolKit;

namespace Velmora.Game.Editor;

/// <summary>The tab for the level's four goals. A rescue goal also offers the figures.</summary>
public sealed partial class MapToolMainMenuCollect : Component
{
    private const int NoGoal = -1;
    private const string ClearKey = "X", RescueKey = "RB";

    private int selectedBlockIndex = NoGoal;

    private static MapDataCollectBlock[] Goals => MapData.main.collectBlocks;

    private static MapToolManager Manager => MapToolManager.Instance;

    public void Reset()
    {
        Refresh();
        foreach (var toggle in ToggleCollectBlocks)
            toggle.IsOn = false;
    }

    private void Refresh()
    {
        foreach (var (index, goal) in Goals.Index())
        {
            InputCollectCount[index].SetSilently($"{goal.count}");
            ImageBlocks[index].Picture = Manager.GetBlockSprite(goal.blockType);
            ImageBlocks[index].Alpha = goal.count == 0 ? FaintAlpha : 1;
        }
        Manager.topMenu.RefreshCollect();
    }

    private void OnChangedToggleBlocks(int index)
    {
        var isOn = ToggleCollectBlocks[index].IsOn;
        selectedBlockIndex = isOn ? index : NoGoal;
        ObjListSelectCollectBlock.SetActive(isOn);
        advice.SetActive(!isOn);
        OfferFigures(isOn && Goals[index].blockType == RescueKey);
    }

    private void OnPressSelectBlock(MapToolItem button)
    {
        // With no toggle on there is no goal to change, and the index of -1 must not reach the
        // array.
        if (selectedBlockIndex == NoGoal)
            return;
        var goal = Goals[selectedBlockIndex];
        // The clear key acts at once even with Shift held. It empties kind and count together,
        // whereas another kind keeps the count: 12 stays 12.
        var isSearch = button.Key != ClearKey && Input.IsHeld(Key.Shift);
        if (isSearch)
            MapToolSearchPage.Open("collect", button.Key);
        else
            (goal.blockType, goal.count) = button.Key == ClearKey ? ("", 0) : (button.Key, goal.count);
        OfferFigures(!isSearch && button.Key == RescueKey);
        Refresh();
    }

    private void OnChangedInputText(int index)
    {
        if (int.TryParse(InputCollectCount[index].Text, out var count))
            SetCount(index, count);
    }

    private void OnPressControlCountButton(string buttonName)
    {
        var (index, step) = ReadStep(buttonName);
        // Steps down stop at zero, so a count of 3 with a step of -5 becomes 0.
        SetCount(index, Math.Max(0, Goals[index].count + step));
    }

    private void OnPressCollectAutoSet(int index)
    {
        // A board without such blocks leaves the goal's count as it was.
        if (MapToolManager.CountOnBoard(Goals[index].GetCollectBlockType()) is > 0 and var count)
            SetCount(index, count);
    }

    /// <summary>A goal without a kind has no count.</summary>
    private void SetCount(int index, int count)
    {
        // A number typed for a goal without a kind is stored, and repainted, as 0.
        Goals[index].count = Goals[index].blockType == "" ? 0 : count;
        Refresh();
    }

    private void OfferFigures(bool isOffered)
    {
        ObjListSelectRescueBear.SetActive(isOffered);
        if (isOffered)
            Manager.ToggleShowRescueBearLayer(true);
    }
}
