/*
 * Holds the size and the sense of turning for the next rotating region, and has the board show its
 * rotation buttons while this menu is enabled. The slider feeds the drop-down, and the drop-down's
 * handler alone stores the size, writes it back to the slider and refreshes the board.
 * OnFirstFrame starts that chain from the slider.
 */
using static Velmora.Game.Editor.MapToolKit;

namespace Velmora.Game.Editor;

/// <summary>
/// The settings of the next rotating region. While it shows, the board offers the places where such a region fits.
/// </summary>
public sealed class MapToolMainMenuSlotSubMenuRotation : Component
{
    /// <summary>
    /// Also the offset between a drop-down index and a size: index 0 is size 2, and size 5 is index
    /// 3.
    /// </summary>
    private const int MinSize = 2;

    public bool isClockwise = true;
    public int size = MinSize;

    private DropDown DropdownSizeWidth = null!;
    private Slider SliderSizeWidth = null!;

    protected override void Build() => Node.Stacked(
        Heading("The next rotating region"),
        Setting("Size",
            DropdownSizeWidth = NumberChoice("Size", MinSize, MapData.MaxWidth, OnChangedDropdownSizeWidth),
            SliderSizeWidth = WholeSlider("SizeSlider", MinSize, MapData.MaxWidth, OnSliderSizeWidth)),
        Setting("Turns", Tick("Clockwise", OnChangedDirection, isClockwise)),
        Note("A white dot is a centre round which it fits. A red dot removes its region.", 2));

    protected override void OnFirstFrame() => SliderSizeWidth.Value = size;

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => MapToolManager.Instance.HideRotationButton();

    private static void Refresh() => MapToolManager.Instance.ShowEnableRotationButton();

    /// <summary>
    /// Turning the other way does not refresh the offered places; only a change of size does.
    /// </summary>
    private void OnChangedDirection(bool changed) => isClockwise = changed;

    private void OnChangedDropdownSizeWidth(int index)
    {
        SliderSizeWidth.Value = size = index + MinSize;
        Refresh();
    }

    private void OnSliderSizeWidth(float value) => DropdownSizeWidth.Value = (int)value - MinSize;
}
