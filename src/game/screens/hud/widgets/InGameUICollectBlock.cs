/*
 * Shows one goal and its progress. Fill makes the widgets for a row, SetData binds each to its
 * goal, and UpdateTargetCount is then called with the number still wanted. ShowCount and ShowCheck
 * do the drawing for the ordinary goals, while PravelConnect bypasses both and shows just a check
 * mark.
 */
namespace Velmora.Game.Screens;

/// <summary>One goal: its icon, how many are still wanted, and a check mark once none are.</summary>
public class InGameUICollectBlock(float iconSize = 68) : Component
{
    private Node ObjCheck = null!;
    private Label TextTargetCount = null!;

    public CollectBlockType collectType { get; private set; } = CollectBlockType.Null;
    /// <summary>
    /// The amount set at the start. UpdateTargetCount does not lower it, so Reset can return to it.
    /// </summary>
    public int targetCount { get; private set; }
    public Image ImageTarget { get; private set; } = null!;

    /// <summary>Puts a widget into the row for each goal that is set, and answers those whose goal is known.</summary>
    public static List<InGameUICollectBlock> Fill(
        Node row, Func<InGameUICollectBlock> template, IEnumerable<MapDataCollectBlock> goals, bool update)
    {
        var known = new List<InGameUICollectBlock>();
        // The pattern also drops null entries, besides goals with an empty type or a count of 0 or
        // less.
        foreach (var goal in goals.Where(goal => goal is { blockType.Length: > 0, count: > 0 }))
        {
            var widget = template();
            // Added before the icon is looked up, so a goal without an icon still takes a place in
            // the row, though it is missing from the result.
            row.Add(widget.Node);
            if (CollectIcons.Of(goal) is not { } icon)
                continue;
            widget.SetData(goal.GetCollectBlockType(), goal.count, icon, update);
            known.Add(widget);
        }

        return known;
    }

    public virtual void SetData(CollectBlockType type, int count, Picture icon, bool update)
    {
        ObjCheck.SetActive(false);
        (collectType, targetCount, ImageTarget.Picture) = (type, count, icon);
        // With update the number pulses and the goal's special rules apply at once; without it the
        // plain count is written.
        if (update)
            UpdateTargetCount(count);
        else
            TextTargetCount.Text = count.ToString();
    }

    public virtual void UpdateTargetCount(int count, int grade = 0)
    {
        // This goal is not counted: the check mark follows the state of the board, and the number
        // passed in is ignored.
        if (collectType == CollectBlockType.PravelConnect)
        {
            TextTargetCount.Node.SetActive(false);
            ObjCheck.SetActive(GameMain.main.isConnectedOnlyPravel);
            return;
        }

        // Collecting more than was asked can make the count negative; -2 is shown as 0 and still
        // earns the check mark.
        ShowCount(Math.Max(0, count));
        TextTargetCount.Pulse();
        if (count <= 0)
            ShowCheck(true);
    }

    public virtual void Reset()
    {
        ShowCheck(false);
        ShowCount(targetCount);
    }

    protected override void Build()
    {
        var countY = -iconSize * 0.54f;
        Node.Sized(iconSize + 16, iconSize * 1.53f).With(
            ImageTarget = Pic(null, iconSize).At(0, iconSize * 0.22f),
            TextTargetCount = Ink(null, iconSize * 0.46f, iconSize + 12).At(0, countY),
            ObjCheck = Pic("icons/check", iconSize * 0.66f).At(0, countY + 4).Hidden().Node);
    }

    private void ShowCheck(bool isDone)
    {
        ObjCheck.SetActive(isDone);
        // The number is made transparent, not inactive, as the check mark takes its place.
        TextTargetCount.Node.Alpha = isDone ? 0 : 1;
    }

    private void ShowCount(int count)
    {
        // For RescueFriend the board's own remaining number replaces the one passed in, unless the
        // previous scene was the map tool. The check mark still goes by the passed count.
        var countsBoard = collectType == CollectBlockType.RescueFriend
            && SceneControlManager.Instance.OldSceneType != SceneType.MapTool;
        TextTargetCount.Text = (countsBoard ? BoardManager.main.remainRescueFriendInBoard : count).ToString();
    }
}
