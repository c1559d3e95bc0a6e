namespace Velmora.Game.Core;

/// <summary>The one kit of panels, buttons and labels from which every screen is made.</summary>
public static partial class Kit
{
    private const float RibbonWidth = 420;
    private const float MinDialogWidth = 560;

    /// <summary>A node that only holds others, each at its own place.</summary>
    public static Node Group(params IEnumerable<Entity?> children) => new Node().With(children);

    /// <summary>A picture at its own size.</summary>
    public static Image Pic(Picture? picture) => new(picture);

    /// <summary>A picture fitted into a square.</summary>
    public static Image Pic(Picture? picture, float size) => Pic(picture, size, size);

    public static Image Pic(Picture? picture, float width, float height) =>
        new Image(picture) { KeepAspect = true }.Sized(width, height);

    /// <summary>Empty room in a row or column.</summary>
    public static Node Gap(float size) => new Node().Sized(size, size);

    public static Node Row(float spacing, params IEnumerable<Entity?> children) =>
        new Stack { Spacing = spacing }.With(children).Node;

    public static Node Column(float spacing, params IEnumerable<Entity?> children) =>
        new Stack { Spacing = spacing, IsVertical = true }.With(children).Node;

    public static Node Grid(int columns, float spacing, params IEnumerable<Entity?> children) =>
        new Stack { Spacing = spacing, PerLine = columns }.With(children).Node;

    /// <summary>Keeps a row, column or dialog from being smaller than this.</summary>
    public static Node AtLeast(this Node stack, float width, float height = 0)
    {
        stack.Require<Stack>().MinSize = new(width, height);
        return stack;
    }

    /// <summary>A stretched picture of a fixed size, such as "ui/panel:card", with children at their own places.</summary>
    public static Image Panel(Picture picture, float width, float height, params IEnumerable<Entity?> children) =>
        new Image(picture).Sized(width, height).With(children);

    /// <summary>A sunken patch of the page round a column.</summary>
    public static Node Well(params IEnumerable<Entity?> children) => Framed("ui/panel", new(24, 18), 12, children);

    /// <summary>A raised white card round a column.</summary>
    public static Node Card(params IEnumerable<Entity?> children) => Framed("ui/panel:card", new(18, 16), 8, children);

    /// <summary>The coral band that carries a title.</summary>
    public static Node Ribbon(Label title) =>
        Panel("ui/ribbon", title.Node.Size.X + 100, 84, title.At(0, 7)).Node;

    /// <summary>A window round a column, with a title on its top edge and a close button on its corner.</summary>
    public static Node Dialog(Label? title, Action? onClose, params IEnumerable<Entity?> content) =>
        Framed("ui/dialog", new(48, 48), 18, [title is null ? null : Gap(0), .. content])
            .AtLeast(MinDialogWidth)
            .And(new PointerTarget())
            .With(
                title is null ? null : Ribbon(title).At(Anchors.Top, 0, -12),
                onClose is null ? null : CloseButton(onClose).At(Anchors.TopRight, -22, -22));

    /// <summary>A see-through sheet over the whole screen that keeps the pointer from what lies behind it.</summary>
    public static Fill Veil(float alpha = 0.6f) =>
        new Fill(Color.Hex(0x1d0c38, alpha)).Sized(Screen.Width, Screen.Height).And(new PointerTarget());

    /// <summary>A window of that size on content that scrolls, usually a <see cref="Column"/> or a <see cref="Row"/>.</summary>
    public static ScrollView Scroller(float width, float height, Node content, bool isVertical = true) =>
        new ScrollView(content, isVertical).Sized(width, height);

    private static Node Framed(Picture picture, Vector2 padding, float spacing, IEnumerable<Entity?> children) =>
        new Stack { IsVertical = true, Padding = padding, Spacing = spacing }.And(new Image(picture)).With(children).Node;

    private static string Toned(string picture, Tone tone) => $"{picture}:{tone.ToString().ToLowerInvariant()}";
}
