/*
 * Assembles the level's HUD from a hidden, masked copy of the background, the portrait layout and
 * the options button. The season coin tag hangs on the layout's PositionMainInfo, so varPortrait
 * must be created first. The tag is built with or without an event, and OnFirstFrame decides
 * whether it shows.
 */
namespace Velmora.Game.Screens;

public sealed partial class CPanelGameUI
{
    private Node ObjSeasonEventCoin = null!, ObjBGMask = null!;
    private Label TextSeasonEventCountCount = null!;
    private Mask ImageBGMask = null!;
    private Image ImageGameMaskBG = null!;

    public InGameUIOrientationPortrait varPortrait { get; private set; } = null!;

    /// <summary>Hidden until the board's intro shows it.</summary>
    public Node ObjOptionButton { get; private set; } = null!;

    public Node? TestVersionWatermark { get; init; }

    public static Node Template() => new CPanelGameUI().Stretched().Node;

    protected override void Build()
    {
        // The inner image starts without a picture; EnableGameCameraMasking copies the level's
        // background into it.
        ImageBGMask = new Mask().Stretched().With(ImageGameMaskBG = new Image().Stretched());
        Node.With(
            ObjBGMask = ImageBGMask.Hidden().Node,
            varPortrait = new InGameUIOrientationPortrait().Stretched(),
            ObjOptionButton = UIOptionButton.Template(UIOptionButton.OptionMenuType.Game).At(Anchors.BottomLeft, 54, 52));

        varPortrait.PositionMainInfo.With(ObjSeasonEventCoin = Panel("lobby/tag", 108, 40,
            Pic(SeasonEventData.GetSeasonEventCoinSprite(), 52).At(-38, 0),
            TextSeasonEventCountCount = Outlined(null, 26, 56).At(16, 2)).At(40, -308).Node);
    }
}
