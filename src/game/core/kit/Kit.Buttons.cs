namespace Velmora.Game.Core;

public static partial class Kit
{
    public const float ButtonWidth = 240;
    public const float ButtonHeight = 80;

    // The face of a button lies above its lip.
    private const float LipShare = 0.055f;

    public static Button GreenButton(string key, Action? onClick, float width = ButtonWidth, float height = ButtonHeight) =>
        TextButton(Tone.Green, key, onClick, width, height);

    /// <summary>A button with a key's text, named after the key.</summary>
    public static Button TextButton(Tone tone, string key, Action? onClick, float width = ButtonWidth,
        float height = ButtonHeight) =>
        PillButton(tone, onClick, width, height, ButtonLabel(tone, key, width - height / 2, height)).Named(key);

    /// <summary>The text of a button of that height. It may take two lines where one would be too small.</summary>
    public static Label ButtonLabel(Tone tone, string? key, float width, float buttonHeight = ButtonHeight) =>
        Outlined(key, Math.Max(16, buttonHeight * 0.41f), width, buttonHeight * 0.62f, tone);

    /// <summary>A button round a row of content, such as a price and a coin.</summary>
    public static Button PillButton(Tone tone, Action? onClick, float width, float height, params IEnumerable<Entity?> content) =>
        Faced(new Button(onClick), Panel(Toned("ui/button", tone), width, height, Row(6, content).At(0, height * LipShare)));

    /// <summary>A round button with an icon, such as "icons/gear" or "ui/glyph:plus".</summary>
    public static Button RoundButton(Tone tone, Picture icon, Action? onClick, float size = 72) =>
        Faced(new Button(onClick), Pic(Toned("ui/round-button", tone), size).With(Pic(icon, size * 0.54f).At(0, size / 100)));

    public static Button CloseButton(Action? onClick) => RoundButton(Tone.Coral, "ui/glyph:close", onClick, 66).Named("Close");

    /// <summary>Makes anything that has a size into a button.</summary>
    public static Button Pressable(Entity face, Action? onClick) => Faced(new Button(onClick), face);

    /// <summary>Gives a control the face that answers hover and press, and the face's size.</summary>
    public static T Faced<T>(T control, Entity face) where T : Control
    {
        control.Face = face.AsNode();
        control.Face.Get<Stack>()?.Arrange();
        return control.Sized(control.Face.Size.X, control.Face.Size.Y).With(face);
    }
}
