namespace Velmora.Game.Editor;

/// <summary>
/// The object of one board cell. It hands presses of either button, and drags that began on the board, to the painter.
/// </summary>
public sealed class MapToolCell(BoardPosition cell) : PointerTarget
{
    private const float Units = MapToolSlot.Units;

    /// <summary>Where a cell lies from the board's middle, on a layer of that many units a cell.</summary>
    public static Vector2 PlaceOf(BoardPosition cell, float units) =>
        new Vector2(cell.x - MapData.MaxWidth / 2, cell.y - MapData.MaxHeight / 2) * units;

    /// <summary>What shows where the cell does not exist.</summary>
    public static Entity Hole(BoardPosition cell)
    {
        var place = PlaceOf(cell, Units);
        return new Fill(MapToolKit.DeskColor) { CornerRadius = 10 }.Sized(Units - 4, Units - 4).At(place.X, place.Y);
    }

    protected override void Build()
    {
        Node.Named($"{cell.y}x{cell.x}").Sized(Units, Units)
            .And(new Image((cell.x + cell.y) % 2 == 0 ? "board/cell" : "board/cell:odd"));
        Node.AnchoredPosition = PlaceOf(cell, Units);
    }

    protected override void OnPointerDown(PointerEvent pointer) => Paint(pointer);

    protected override void OnPointerEnter(PointerEvent pointer)
    {
        MapToolManager.Instance.TextPointedAt.Text = $"Cell ({cell.x},{cell.y})";
        if (MapToolManager.Instance.prevInputDownSlot is not null)
            Paint(pointer);
    }

    protected override void OnPointerExit(PointerEvent pointer) => MapToolManager.Instance.TextPointedAt.Text = "";

    private void Paint(PointerEvent pointer)
    {
        if (pointer.Button is { } button)
            MapToolManager.Instance.OnSelectSlot(Node, button);
    }
}
