/*
 * Builds the reward popup's window: a dialog with a notice panel and two buttons, and a row of
 * reward slots laid over it. Build runs Slot once per index, which fills the arrays of nodes,
 * pictures and labels that SetGrid and SetItem later write to.
 */
namespace Velmora.Game.Core;

public sealed partial class PopupRewardItems
{
    private const float RowY = 45;

    private readonly Node[] items = new Node[SlotCount];
    private readonly Image[] ImageRewardItem = new Image[SlotCount];
    private readonly Label[] TextRewardValue = new Label[SlotCount];
    private Node gridRoot = null!, ObjUserCSRewardPanel = null!, ObjButtonRewardVideoAD = null!;
    private Label TextUserCSRewardMessage = null!;

    protected override void Build()
    {
        var claim = GreenButton("POPUP_REWARD_CLAIM", OnPressClaim);
        ObjButtonRewardVideoAD = PillButton(Tone.Blue, OnPressDoubleRewardForWatchAD, 290, ButtonHeight,
            Pic("icons/video", 48), ButtonLabel(Tone.Blue, "POPUP_REWARD_DOUBLE", 180)).Named("POPUP_REWARD_DOUBLE").Node;
        // The gap only keeps 600 by 230 free in the dialog's column. The slots are not part of
        // that column, so they can be moved without shifting the rest.
        Node.Add(MainView = Dialog(Title("POPUP_REWARD_TITLE"), OnEventClose,
            Gap(0).Sized(SlotCount * SlotPitch, 230),
            ObjUserCSRewardPanel = Well(TextUserCSRewardMessage = Ink(null, 22, 540, 66)),
            Row(20, ObjButtonRewardVideoAD, claim)));
        MainView.Add(gridRoot = Group(Enumerable.Range(0, SlotCount).Select(Slot)).At(Anchors.Center, 0, RowY));
        DefaultTweeningButtons.AddRange([claim.Node, ObjButtonRewardVideoAD]);
        // Needs the items array filled, so it comes after the grid is made. The slots follow one
        // another at delays of 0, 0.1 and 0.2 seconds.
        tweeningObjects.AddRange(items.Select((item, i) => new TweeningPopupObject(item, delay: 0.1f * i)));
    }

    private Node Slot(int index)
    {
        var shine = new Clip("Shine", 12, loop: true).Rotation("rays", (0, 0), (12, -360));
        // Slots stand at 0, 200 and 400 within the row; SetGrid moves the row itself to centre
        // those in use.
        return items[index] = new Animator(shine) { Idle = "Shine" }.At(index * SlotPitch, 0).With(
            Pic("effects/glow", 230).Tinted(Palette.Gold).At(0, 16),
            Pic("effects/rays", 236).Tinted(Palette.Amber with { A = 0.55f }).Named("rays").At(0, 16),
            ImageRewardItem[index] = Pic(null, 124).At(0, 16),
            TextRewardValue[index] = Outlined(null, 38, 180).At(0, -76)).Node;
    }
}
