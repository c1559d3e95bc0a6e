namespace Velmora.Engine;

/// <summary>
/// A text in the node's rectangle: it wraps, and shrinks until it fits; a side of 0 sets no limit.
/// <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;/color&gt;</c> colour a run of it.
/// </summary>
public sealed class Label(string text = "") : Graphic
{
    private TextLayout.Request laidOutFor;
    private TextLayout? layout;
    private TextArt? art;
    private Steadiness steadiness;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => field = value ?? ""; } = text;

    public Font Font { get; set; } = Font.Default;

    public float FontSize { get; set; } = 24;

    /// <summary>Where in the rectangle the text sits: one of <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchors.Center;

    public bool Wraps { get; set; } = true;

    public Color OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    /// <summary>How far below the text a copy in the outline's colour lies.</summary>
    public float Shadow { get; set; }

    /// <summary>Fills each line from one colour at the top to another at the bottom, in place of its own.</summary>
    public (Color Top, Color Bottom)? Gradient { get; set; }

    /// <summary>How many characters show, not counting colour marks. The lines break as they do for the whole text.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The text without its colour marks.</summary>
    public string PlainText => MarkedText.Parse(Text).Plain;

    /// <summary>The size of the lines as they are drawn.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The font size after shrinking.</summary>
    public float FittedSize => Layout.FontSize;

    private TextLayout Layout
    {
        get
        {
            var request = new TextLayout.Request(Text, Font, FontSize, Node.Size, Wraps);
            if (layout is null || request != laidOutFor)
                (layout, laidOutFor) = (new(request), request);
            return layout;
        }
    }

    internal override void Draw(Painter painter, in Matrix3x2 toPixels, in Look look)
    {
        if (Text.Length == 0)
            return;
        var style = new TextArt.Style(Color with { A = 1 }, Gradient, OutlineColor, OutlineWidth, FontSize, Shadow, Alignment.X, VisibleCharacters);
        if (art?.Layout != Layout || art.Looks != style)
            art = new(Layout, style);

        var box = Node.Rect.Grown(art.Margin);
        var corner = box.Min + (box.Size - art.Size) * Alignment;
        painter.Draw(art, new(corner, art.Size), toPixels, look with { Tint = Color.White with { A = look.Tint.A } }, ref steadiness);
    }
}
