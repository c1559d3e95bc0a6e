namespace Velmora.Game.Core;

public static partial class Kit
{
    /// <summary>A sliding on/off switch.</summary>
    public static Toggle Switch(Action<bool>? onChanged)
    {
        const float width = 96, height = 46, knobX = 25;
        var on = Panel("ui/bar", width, height, Pic(Toned("ui/round-button", Tone.Cream), 52).At(knobX, 0));
        var off = Panel("ui/panel:dark", width, height, Pic(Toned("ui/round-button", Tone.Cream), 52).At(-knobX, 0));
        return Faced(new Toggle(onChanged) { OnLook = on.Node, OffLook = off.Node }, Group(on, off).Sized(width, height));
    }

    public static Toggle CheckBox(Action<bool>? onChanged, float size = 40)
    {
        var mark = Pic("icons/check", size * 0.9f);
        return Faced(new Toggle(onChanged) { OnLook = mark.Node }, Panel("ui/panel:field", size, size, mark));
    }

    /// <summary>A bar that only shows its value, from 0 to 1.</summary>
    public static Slider ProgressBar(float width, float height = 30, Tone tone = Tone.Green)
    {
        var bar = new Image(Toned("ui/bar", tone)).Stretched(3, 3);
        var slider = new Slider { Bar = bar, Interactable = false }.Sized(width, height).And(new Image("ui/panel:dark")).With(bar);
        slider.Node.TakesPointer = false;
        return slider;
    }

    /// <summary>A bar with a knob that the player drags.</summary>
    public static Slider DragBar(float width, Action<float>? onChanged, float height = 24)
    {
        var slider = ProgressBar(width, height);
        (slider.OnChanged, slider.Interactable, slider.Node.TakesPointer) = (onChanged, true, true);
        slider.Handle = slider.Node.Add(Pic(Toned("ui/round-button", Tone.Amber), height * 1.4f).Node);
        return slider;
    }

    public static TextInput Field(float width, Action<string>? onChanged = null, float height = 44)
    {
        var label = Ink(null, Math.Max(16, height / 2), width - height / 2).At(0, -1);
        return new TextInput(label, onChanged).Sized(width, height).And(new Image("ui/panel:field")).With(label);
    }
}
