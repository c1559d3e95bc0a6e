namespace Velmora.Game.Core;

public static partial class Kit
{
    private const float LineHeight = 1.25f;

    /// <summary>Brown text for a cream page, one line high unless given a height. With a key it shows that key's text.</summary>
    public static Label Ink(string? key, float fontSize, float width, float height = 0) =>
        Boxed(new() { FontSize = fontSize, Color = Palette.Ink }, key, width, height);

    /// <summary>White text with a dark outline, which reads on anything.</summary>
    public static Label Outlined(string? key, float fontSize, float width, float height = 0, Tone tone = Tone.Plum) => Boxed(
        new()
        {
            FontSize = fontSize,
            OutlineColor = Palette.OutlineOf(tone),
            OutlineWidth = 0.8f + fontSize / 16,
            Shadow = fontSize / 16,
        },
        key, width, height);

    /// <summary>The title of a <see cref="Dialog"/>.</summary>
    public static Label Title(string? key = null, float width = RibbonWidth - 100) => Outlined(key, 36, width, 48, Tone.Coral);

    /// <summary>A paragraph of a dialog.</summary>
    public static Label Body(string? key = null, float width = 460, float height = 96) => Ink(key, 26, width, height);

    /// <summary>A count on a coral pill, for the corner of a button.</summary>
    public static Image Badge(Label count, float width = 36) => Panel(Toned("ui/bar", Tone.Coral), width, 32, count);

    /// <summary>Gives a label a text that is not looked up: a number, or a literal.</summary>
    public static Label Saying(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    private static Label Boxed(Label label, string? key, float width, float height)
    {
        label.Wraps = height > 0;
        label.Sized(width, height > 0 ? height : label.FontSize * LineHeight);
        return key is null ? label : label.Named(key).And(new LocalizingText { StringKey = key });
    }
}
