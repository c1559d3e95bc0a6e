/*
 * Edits a label's text at its end only, with no caret movement inside it. A click makes this the
 * one focused input, Type and Press then change the text through the Text property, and Blur gives
 * up the focus. OnLateFrame draws the caret and the highlight while the input is focused.
 */
namespace Velmora.Engine;

/// <summary>One line that the player types into. It fires only on a change, also one made from code, inside the call.</summary>
public sealed class TextInput(Label label, Action<string>? onChanged = null) : Control
{
    private const float BlinksPerSecond = 2;
    private const float CaretWidth = 2;

    private Fill caret = null!;
    private Fill highlight = null!;

    // The text starts selected, so that typing replaces it.
    private bool isSelected;

    /// <summary>The input that gets the keys.</summary>
    public static TextInput? Focused { get; private set; }

    public Action<string>? OnChanged { get; set; } = onChanged;

    /// <summary>Fires when the player presses Enter or leaves the input.</summary>
    public Action<string>? OnEndEdit { get; set; }

    /// <summary>Takes only digits and a leading minus.</summary>
    public bool IsNumeric { get; set; }

    public int MaxLength { get; set; } = 64;

    public string Text
    {
        get => label.Text;
        set
        {
            if (label.Text == value)
                return;
            label.Text = value;
            OnChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// The label holds the only copy of the text, so writing to it directly skips OnChanged.
    /// </summary>
    public void SetSilently(string text) => label.Text = text;

    internal void Type(string typed)
    {
        foreach (var letter in typed)
        {
            var kept = isSelected ? "" : Text;
            // A selected text counts as empty, so even a full one can be replaced, and a minus is
            // accepted over it. A refused letter leaves the selection as it was.
            if (kept.Length >= MaxLength || (IsNumeric && !char.IsAsciiDigit(letter) && !(letter == '-' && kept == "")))
                continue;
            isSelected = false;
            // Assigned letter by letter: typing "12" over a selected "7" reports "1", then "12".
            Text = kept + letter;
        }
    }

    internal void Press(Key key)
    {
        // This must precede the reset of isSelected below, which decides between clearing
        // everything and dropping the last character.
        if (key is Key.Backspace or Key.Delete)
            Text = isSelected || Text == "" ? "" : Text[..^1];
        if (key is Key.Backspace or Key.Delete or Key.End)
            isSelected = false;
        if (key == Key.Enter)
            Blur();
    }

    internal void Blur()
    {
        (Focused, caret.Enabled, highlight.Enabled) = (null, false, false);
        // Fires even when the text is unchanged, and after the focus is gone, so a handler sees
        // Focused as null.
        OnEndEdit?.Invoke(Text);
    }

    protected override void Build() => label.With(
        highlight = new Fill(Color.Hex(0x4aa8ff, 0.35f)) { Enabled = false },
        caret = new Fill(label.Color) { Enabled = false }.Sized(CaretWidth, label.FontSize));

    protected internal override void OnPointerClick(PointerEvent pointer)
    {
        // The right side is evaluated first: the click that brings focus selects the text, and
        // another click deselects it.
        if (Interactable)
            (isSelected, Focused) = (Focused != this, this);
    }

    protected override void OnLateFrame()
    {
        if (Focused != this)
            return;
        var (box, width) = (label.Node.Rect, label.TextSize.X);
        // With a box from -100 to 100, a text 60 wide and an alignment of 0.5, left is -100 + 140
        // * 0.5 = -30.
        var left = box.Min.X + (box.Size.X - width) * label.Alignment.X;
        caret.Enabled = (int)(Clock.RealTime * BlinksPerSecond) % 2 == 0;
        caret.Node.LocalPosition = new(left + width + CaretWidth, box.Center.Y, 0);
        highlight.Enabled = isSelected;
        highlight.Node.Size = new(width, label.FontSize);
        highlight.Node.LocalPosition = new(left + width / 2, box.Center.Y, 0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Focused == this)
            Blur();
    }
}
