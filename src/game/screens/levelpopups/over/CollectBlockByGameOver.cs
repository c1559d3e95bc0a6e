/*
 * Shows one goal with its icon and either a count or a check mark. SetData fills both through
 * UpdateTargetCount, while SetDataForTreasure writes only the header above the icon.
 */
namespace Velmora.Game.Screens;

/// <summary>A goal of a lost level: how many were still missing, out of how many.</summary>
public sealed class CollectBlockByGameOver : Component
{
    private const float IconSize = 72;

    private Image ImageTarget = null!;
    private Node ObjCheck = null!;
    private Label TextTargetCount = null!, TextTreasureHeader = null!;

    public void SetData(CollectBlockType type, int remaining, int total, Picture icon)
    {
        ObjCheck.SetActive(false);
        ImageTarget.Picture = icon;
        UpdateTargetCount(remaining, total);
    }

    /// <summary>
    /// A total of 0 or less swaps the count for the check mark. With 5 remaining of 12 the label
    /// reads "5 /12", the 5 in red; the check depends on the total, not on what remains.
    /// </summary>
    public void UpdateTargetCount(int remaining, int total)
    {
        ObjCheck.SetActive(total <= 0);
        TextTargetCount.Node.SetActive(total > 0);
        TextTargetCount.Text = $"<color=#ff0000>{remaining} </color>/{Math.Max(0, total)}";
    }

    public void SetDataForTreasure(int remaining, int total) => TextTreasureHeader.Text = $"{remaining}  more";

    protected override void Build() => Node.Sized(104, 106).With(
        ImageTarget = Pic(null, IconSize).At(0, 16),
        TextTreasureHeader = Ink(null, 18, 104).At(0, 60),
        TextTargetCount = Ink(null, 26, 104).At(0, -38),
        ObjCheck = Pic("icons/check", 40).At(0, -36).Hidden().Node);
}
