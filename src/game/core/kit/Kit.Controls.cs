/*
 * Builds sliders and text fields from the kit's toned pictures. DragBar starts from a ProgressBar
 * and turns its input back on, so a change to the plain bar's look also reaches the draggable one.
 */
namespace Velmora.Game.Core;

public static partial class Kit
{
    /// <summary>A bar that only shows its value, from 0 to 1.</summary>
    public static Slider ProgressBar(float width, float height = 30, Tone tone = Tone.Green)
    {
        var bar = new Image(Toned("ui/bar", tone)).Stretched(3, 3);
        var slider = new Slider { Bar = bar, Interactable = false }.Sized(width, height)
            .And(new Image("ui/panel:dark")).With(bar);
        // Without this the bar would take the pointer although it does not react to it.
        slider.Node.TakesPointer = false;
        return slider;
    }

    /// <summary>A bar with a knob that the player drags.</summary>
    public static Slider DragBar(float width, Action<float>? onChanged, float height = 24)
    {
        var slider = ProgressBar(width, height);
        (slider.OnChanged, slider.Interactable, slider.Node.TakesPointer) = (onChanged, true, true);
        // The knob is wider than the bar is high: 33.6 for the default height of 24.
        slider.Handle = slider.Node.Add(Pic(Toned("ui/round-button", Tone.Amber), height * 1.4f).Node);
        return slider;
    }

    public static TextInput Field(float width, Action<string>? onChanged = null, float height = 44)
    {
        // The text is half the field's height but at least 16, so a height of 44 gives 22 and a
        // height of 30 gives 16.
        var label = Ink(null, Math.Max(16, height / 2), width - height / 2).At(0, -1);
        return new TextInput(label, onChanged).Sized(width, height).And(new Image("ui/panel:field")).With(label);
    }
}
