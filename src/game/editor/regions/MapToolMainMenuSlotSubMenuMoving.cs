/*
 * Holds the direction, distance and size for the next sliding region, and has the board show or
 * hide the matching buttons as the menu is enabled or disabled. Width and height each have a
 * slider and a drop-down: the slider only passes its value to the drop-down, whose handler stores
 * the size, writes it back to the slider and refreshes the board. OnFirstFrame pushes the starting
 * values into the controls.
 */
using static Velmora.Game.Editor.MapToolKit;

namespace Velmora.Game.Editor;

/// <summary>
/// The settings of the next moving region. While it shows, the board offers the places where such a region fits.
/// </summary>
public sealed class MapToolMainMenuSlotSubMenuMoving : Component
{
    /// <summary>
    /// The distance stops at MaxSize - 1, because a region one cell wide has no more steps than
    /// that in a row of MaxSize cells.
    /// </summary>
    private const int MaxSize = MapData.MaxWidth;

    public MovingDirection direction = MovingDirection.Right;
    public int movingCount = 2;
    public int sizeWidth = 2, sizeHeight = 2;

    /// <summary>Kept by this menu only: the level has no place for it.</summary>
    private int turnCount = 3;

    private Toggle[] ToggleDirection = [];
    private Label TextMovingCount = null!;
    private Slider SliderMovingCount = null!, SliderSizeWidth = null!, SliderSizeHeight = null!;
    private DropDown DropdownTurnCount = null!, DropdownSizeWidth = null!, DropdownSizeHeight = null!;

    protected override void Build() => Node.Stacked(
        Heading("The next sliding region"),
        Setting("Direction", ToggleDirection = ArrowToggles(Node, "Slide", OnChangedDirection, "DR", "DU", "DL", "DD")),
        Setting("Distance",
            TextMovingCount = Caption("", 76, 22),
            SliderMovingCount = WholeSlider("MovingCount", 1, MaxSize - 1, OnSliderMovingCount)),
        Setting("Width",
            DropdownSizeWidth = NumberChoice("Width", 1, MaxSize, OnChangedDropdownSizeWidth),
            SliderSizeWidth = WholeSlider("WidthSlider", 1, MaxSize, OnSliderSizeWidth)),
        Setting("Height",
            DropdownSizeHeight = NumberChoice("Height", 1, MaxSize, OnChangedDropdownSizeHeight),
            SliderSizeHeight = WholeSlider("HeightSlider", 1, MaxSize, OnSliderSizeHeight)),
        Setting("Turns",
            DropdownTurnCount = NumberChoice("Turns", 1, MaxSize, OnChangedDropdownTurnCount),
            Note("Not saved with the level.", width: 200)),
        Note("A white dot is a top-left cell from which it fits. A red dot removes its region.", 2));

    /// <summary>
    /// The sliders are set from the fields, and their handlers fill in the rest: the distance
    /// label, which is built empty, and the two size drop-downs. The turn count has no slider, so
    /// its drop-down is set directly, with 3 turns at index 2.
    /// </summary>
    protected override void OnFirstFrame()
    {
        ToggleDirection[(int)direction].IsOn = true;
        DropdownTurnCount.Value = turnCount - 1;
        (SliderMovingCount.Value, SliderSizeWidth.Value, SliderSizeHeight.Value) = (movingCount, sizeWidth, sizeHeight);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => MapToolManager.Instance.HideMovingButton();

    private static void Refresh() => MapToolManager.Instance.ShowEnableMovingButton();

    private void OnChangedDirection(int index)
    {
        // The index is cast straight to MovingDirection, so the order of the arrow keys in Build
        // must follow the enum's values. A toggle that is off when this runs leaves the direction
        // as it was.
        if (ToggleDirection[index].IsOn)
            direction = (MovingDirection)index;
        Refresh();
    }

    /// <summary>
    /// No refresh here, unlike the other handlers, since this count stays within the menu.
    /// </summary>
    private void OnChangedDropdownTurnCount(int index) => turnCount = index + 1;

    private void OnSliderMovingCount(float value)
    {
        movingCount = (int)value;
        TextMovingCount.Text = $"{movingCount}";
        Refresh();
    }

    private void OnChangedDropdownSizeWidth(int index)
    {
        // Index 0 stands for size 1. Writing the slider calls back into the drop-down with the
        // same index, so the round trip ends only as long as setting an equal value raises no new
        // change.
        SliderSizeWidth.Value = sizeWidth = index + 1;
        Refresh();
    }

    private void OnChangedDropdownSizeHeight(int index)
    {
        SliderSizeHeight.Value = sizeHeight = index + 1;
        Refresh();
    }

    private void OnSliderSizeWidth(float value) => DropdownSizeWidth.Value = (int)value - 1;

    private void OnSliderSizeHeight(float value) => DropdownSizeHeight.Value = (int)value - 1;
}
