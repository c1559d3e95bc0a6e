/*
 * Moves three banner anchors to the right as an endless strip, and stands still for paying users.
 * StartAdStrip asks for a banner at each anchor, and the first answer decides whether all of them
 * are shown.
 */
namespace KpBuildUp;

public sealed partial class PopupDialog
{
    private const float moveSpeed = 20;
    private const float AdScale = 2.2f;
    private const float AdSlotWidth = 690;

    protected override void OnFrame()
    {
        if (PlayerDataManager.Instance.IsPayUser())
            return;
        foreach (var anchor in AdPositions)
        {
            // The anchors lie 690 apart, so one that passes 690 returns to -1380, behind the other
            // two.
            var x = anchor.LocalPosition.X + moveSpeed * Clock.Delta;
            anchor.LocalPosition = anchor.LocalPosition.WithX(x > AdSlotWidth ? -2 * AdSlotWidth : x);
        }
    }

    private void StartAdStrip()
    {
        var shown = Array.ConvertAll(AdPositions,
            anchor => ImmersiveAdManager.Instance.ShowAD(ImmersiveAdType.BANNER, anchor, AdScale));
        foreach (var anchor in AdPositions)
            anchor.SetActive(shown[0]);
    }
}
