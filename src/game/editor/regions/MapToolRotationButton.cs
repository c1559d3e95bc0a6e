/*
 * Draws a rotating region round its centre, as a square with a picture of the sense of turning.
 * Odd sizes have a cell in the middle and even sizes a corner, so a button is of one kind or the
 * other, and Build shifts the corner kind.
 */
namespace Velmora.Game.Editor;

/// <summary>The button at the centre of a rotating region: on a cell, or on that cell's lower-left corner.</summary>
public sealed class MapToolRotationButton(BoardPosition centre, MapToolRotationButton.ButtonPositionType positionType)
    : MapToolRegionButton(centre)
{
    private static readonly Picture[] SpriteRotation = [MapToolPictures.Tool("clockwise"), MapToolPictures.Tool("anticlockwise")];

    private readonly Image square = new Image("editor/frame:area").Tinted(Palette.Gold);
    private readonly Image ImageRotation = Pic(null, Units * 1.1f);

    public enum ButtonPositionType { Cell, Grid }

    public bool IsGrid => positionType == ButtonPositionType.Grid;

    public void Select(int size, bool isRotationClockwise)
    {
        Select(size, size);
        square.Sized(size * Units, size * Units);
        ImageRotation.Picture = SpriteRotation[isRotationClockwise ? 0 : 1];
    }

    /// <summary>
    /// Integer division serves both kinds: about 4, size 3 starts at 3 and covers 3 to 5, while
    /// size 2 covers 3 and 4, whose shared edge is cell 4's lower side.
    /// </summary>
    protected override BoardPosition BottomLeft(int width, int height) => new(posX - width / 2, posY - height / 2);

    protected override void OnClickButton() => MapToolManager.Instance.OnSelectRotationSlot(this);

    protected override void Build()
    {
        base.Build();
        // The base class must have placed the node first, as this moves it from there: half a cell
        // left and down for a corner.
        Node.Named($"Rotation{positionType}{posX}{posY}").AnchoredPosition -= new Vector2(IsGrid ? Units / 2 : 0);
        RectTSelectedGroup.With(square, ImageRotation);
    }
}
