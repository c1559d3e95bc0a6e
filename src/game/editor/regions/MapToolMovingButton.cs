/*
 * Draws a sliding region from its top-left cell: a frame over the cells it covers and an arrow as
 * long as the slide. Select stores the size through the base class, which also shows the group,
 * then fits both images to it. Positions are relative to the centre of the button's cell, with y
 * growing upwards.
 */
namespace Velmora.Game.Editor;

/// <summary>The button on the top-left cell of a moving region.</summary>
public sealed class MapToolMovingButton(BoardPosition cell) : MapToolRegionButton(cell)
{
    private const float ArrowThickness = 22;

    private static readonly Color Tint = Color.Hex(0x6fe3ff);

    /// <summary>
    /// Half a cell left and up from the cell's centre is its top-left corner, where the frame's own
    /// top-left pivot belongs.
    /// </summary>
    private readonly Image SelectedBackPanel =
        new Image("editor/frame:area").Tinted(Tint).Pivoted(Anchors.TopLeft).At(-Units / 2, Units / 2);
    private readonly Image ImageDirection = new Image("editor/slide-arrow").Tinted(Tint).Pivoted(Anchors.Left);

    public static (int X, int Y) Shift(MovingDirection direction, int count) => direction switch
    {
        MovingDirection.Right => (count, 0),
        MovingDirection.Up => (0, count),
        MovingDirection.Left => (-count, 0),
        MovingDirection.Down => (0, -count),
        _ => (0, 0),
    };

    /// <summary>Draws the region, and an arrow from its leading cell to where that cell arrives.</summary>
    public void Select(MovingDirection movingDirection, int sizeWidth, int sizeHeight, int moveCount)
    {
        Select(sizeWidth, sizeHeight);
        SelectedBackPanel.Sized(sizeWidth * Units, sizeHeight * Units);
        // The enum's value counts quarter turns, and the arrow turns about its tail. The tail sits
        // on the leading cell: a region 3 wide sliding right starts it at 2 * 50 = 100, one 2 high
        // sliding down at -50, while left and up start from the button's own cell.
        ImageDirection.Sized(moveCount * Units, ArrowThickness).Rotated(90 * (int)movingDirection).At(
            movingDirection == MovingDirection.Right ? (sizeWidth - 1) * Units : 0,
            movingDirection == MovingDirection.Down ? (1 - sizeHeight) * Units : 0);
    }

    /// <summary>
    /// The top row is included in the height, hence the + 1: from y = 5, a height of 2 reaches down
    /// to 4.
    /// </summary>
    protected override BoardPosition BottomLeft(int width, int height) => new(posX, posY - height + 1);

    protected override void OnClickButton() => MapToolManager.Instance.OnSelectMovingSlot(this);

    protected override void Build()
    {
        base.Build();
        Node.Named($"Moving{posX}{posY}");
        RectTSelectedGroup.With(SelectedBackPanel, ImageDirection);
    }
}
