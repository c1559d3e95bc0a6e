namespace Velmora.Game.Editor;

/// <summary>
/// The compact forms of the kit's pieces from which the editor is made. Its words are for designers, and stay English.
/// </summary>
public static class MapToolKit
{
    /// <summary>The room inside a tab's page, and the width of the right-hand column.</summary>
    public const float PageWidth = 428, SideWidth = 182;

    /// <summary>The alpha of whatever is unused or cannot be used.</summary>
    public const float FaintAlpha = 0.2f;

    /// <summary>The most characters that a number field takes, its minus sign included.</summary>
    public const int NumberLength = 9;

    private const float FontSize = 16;
    private const float Spacing = 4;

    public static readonly Color DeskColor = Color.Hex(0x24124a);
    public static readonly Color TileColor = Color.Hex(0x5b44a0);
    public static readonly Color Muted = Color.Hex(0xc3b2ec);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color NumberOrange = Color.Hex(0xfcba5a);

    public static Fill Desk() => new Fill(DeskColor).Sized(Screen.Width, Screen.Height);

    public static Fill Sheet(float width, float height, params IEnumerable<Entity?> children) =>
        Patch(Palette.DeepPlum, width, height, 14).With(children);

    public static Fill Patch(Color color, float width, float height, float radius = 9) =>
        new Fill(color) { CornerRadius = radius }.Sized(width, height);

    /// <summary>Makes a component's own node the column of its content.</summary>
    public static Node Stacked(this Node node, params IEnumerable<Entity?> content) =>
        node.And(new Stack { IsVertical = true, Spacing = 8 }).With(content);

    public static Label Caption(string text, float width, float fontSize = FontSize) =>
        Ink(null, fontSize, width).Saying(text).Tinted(Palette.Cream);

    public static Label Heading(string text, float width = PageWidth) =>
        Caption(text, width, 17).Aligned(Anchors.Left).Tinted(Palette.Gold);

    /// <summary>A few lines of advice.</summary>
    public static Label Note(string text, int lines = 1, float width = PageWidth) =>
        Ink(null, FontSize, width, lines * 22).Saying(text).Aligned(Anchors.TopLeft).Tinted(Muted);

    /// <summary>A line of a form: a caption and its controls, kept to the left.</summary>
    public static Node Setting(string caption, params IEnumerable<Entity?> controls) =>
        Lines(int.MaxValue, 20, [Caption(caption, 104).Aligned(Anchors.Left), .. controls]);

    /// <summary>A grid as wide as a page, filled from the left.</summary>
    public static Node Tiles(int columns, params IEnumerable<Entity?> tiles) => Lines(columns, Spacing, tiles);

    /// <summary>A page-wide grid of items without captions.</summary>
    public static Node Items(int columns, float size, params IEnumerable<string> keys) =>
        Tiles(columns, keys.Select(key => new MapToolItem(key, size)));

    /// <summary>A page-wide grid of items with captions.</summary>
    public static Node Items(params IEnumerable<(string Key, string Caption)> items) =>
        Tiles(MapToolItem.PerRow, items.Select(item => new MapToolItem(item.Key, item.Caption)));

    /// <summary>A button that is named after its text.</summary>
    public static Button ActionButton(Tone tone, string text, Action onClick, float width, float height = 38) =>
        PillButton(tone, onClick, width, height, ButtonLabel(tone, null, width - 16, height).Saying(text)).Named(text);

    public static Button GlyphButton(string name, string glyph, Action onClick, float size = 34) =>
        RoundButton(Tone.Plum, $"ui/glyph:{glyph}", onClick, size).Named(name);

    /// <summary>A check box whose caption can be clicked too; it is named after that.</summary>
    public static Toggle Tick(string caption, Action<bool> onChanged, bool isOn, float width = SideWidth - 32)
    {
        const float box = 24;
        var mark = Pic("icons/check", box);
        var toggle = new Toggle(onChanged) { OnLook = mark.Node }.Named(caption).Sized(width, box).With(
            Patch(Palette.Cream, box - 2, box - 2, 6).With(mark).At(Anchors.Left, box / 2),
            Caption(caption, width - box - 8).Aligned(Anchors.Left).At(box / 2 + 4, 0));
        toggle.SetSilently(isOn);
        return toggle;
    }

    /// <summary>A tile that is framed while it is on.</summary>
    public static Toggle TileToggle(
        ToggleGroup? group, Action<bool> onChanged, float width, float height, params IEnumerable<Entity?> content)
    {
        var frame = Frame().Node;
        return Faced(new Toggle(onChanged) { OnLook = frame, Group = group },
            Patch(TileColor, width, height).With([.. content, frame]));
    }

    /// <summary>Arrows of which one is on at a time; the handler gets the index of the one that changed.</summary>
    public static Toggle[] ArrowToggles(Node owner, string name, Action<int> onChanged, params IEnumerable<string> directionKeys)
    {
        var group = owner.Add<ToggleGroup>();
        return [.. directionKeys.Select((key, index) =>
            TileToggle(group, _ => onChanged(index), 48, 44, Pic(MapToolPictures.Table[key], 36)).Named(name + key))];
    }

    public static Image Frame() => new Image("editor/frame").Stretched(-2, -2).Tinted(Palette.Gold);

    public static TextInput NumberField(string name, float width, Action<string>? onChanged, float height = 32)
    {
        var input = Field(width, onChanged, height).Named(name);
        (input.IsNumeric, input.MaxLength) = (true, NumberLength);
        return input;
    }

    /// <summary>
    /// An input between a minus button, named with the index and "L", and a plus button, named with the index and "R".
    /// </summary>
    public static Node Stepper(int index, TextInput input, Action<string> onPress, float buttonSize = 30) => Row(2,
        GlyphButton($"{index}L", "minus", () => onPress($"{index}L"), buttonSize),
        input,
        GlyphButton($"{index}R", "plus", () => onPress($"{index}R"), buttonSize));

    /// <summary>What a button of a <see cref="Stepper"/> changes, and by how much.</summary>
    public static (int Index, int Step) ReadStep(string buttonName) =>
        (LevelText.Digit(buttonName, 0), buttonName is [_, 'L', ..] ? -1 : 1);

    public static Slider WholeSlider(string name, int min, int max, Action<float> onChanged)
    {
        var slider = DragBar(190, onChanged, 20).Named(name);
        (slider.Min, slider.Max, slider.WholeNumbers) = (min, max, true);
        return slider;
    }

    public static DropDown NumberChoice(string name, int min, int max, Action<int> onChanged)
    {
        var choice = Choice(76, onChanged, 32).Named(name);
        choice.SetOptions(Enumerable.Range(min, max - min + 1).Select(number => $"{number}"));
        return choice;
    }

    private static Node Lines(int perLine, float spacing, IEnumerable<Entity?> children) =>
        new Stack { PerLine = perLine, Spacing = spacing, MinSize = new(PageWidth, 0), Alignment = Anchors.Left }
            .With(children).Node;
}
