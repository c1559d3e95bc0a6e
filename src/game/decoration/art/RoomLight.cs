/*
 * Rewrites the flat fills of an SVG tree, in place, as gradients and outlines. Apply visits the
 * shapes, looks up the Form named by the first word of the class, and derives the tones from the
 * fill; class, fill and stroke may all come from a group around the shape. IsOutlined settles
 * which shapes can get an outline, and RoomBlueprint uses the same answer to choose its lines.
 */
using System.Globalization;
using System.Xml.Linq;

namespace KpBuildUp;

/// <summary>
/// Lights the flat colours of a room's drawing from the top left, so that every room is lit alike. A shape, or a group of
/// them, names its form as a class and gets a gradient and an outline in tones of its own fill.
/// </summary>
public static class RoomLight
{
    private const string NoOutline = "bare";
    private const float OutlineTone = -0.46f;
    private const float OutlineWidth = 1.4f;

    private static readonly Vector3 Sunlight = new(255, 250, 232);

    // Shade is a tint rather than black: dark sides stay warm and colourful.
    private static readonly Vector3 ShadeTint = new(0.3f, 0.1f, 0.06f);

    /// <summary>
    /// Geometry lists attribute=value pairs in fractions of the shape's own bounding box, so shapes
    /// of different sizes can share a gradient. A form without stops keeps its flat fill.
    /// </summary>
    private static readonly Dictionary<string, Form> Forms = new()
    {
        ["edge"] = new("", "", []),
        ["lit"] = new("linearGradient", "x1=0 y1=0 x2=.3 y2=1", [new(0, 0.2f), new(0.45f, 0), new(1, -0.17f)]),
        ["tube"] = new("linearGradient", "x1=0 y1=0 x2=1 y2=0",
            [new(0, -0.04f), new(0.24f, 0.3f), new(0.55f, 0), new(1, -0.27f)]),
        ["roll"] = new("linearGradient", "x1=0 y1=0 x2=0 y2=1",
            [new(0, 0.06f), new(0.22f, 0.3f), new(0.55f, 0), new(1, -0.27f)]),
        ["ball"] = new("radialGradient", "cx=.36 cy=.28 r=.85", [new(0, 0.32f), new(0.48f, 0), new(1, -0.3f)]),
        ["glow"] = new("radialGradient", "cx=.5 cy=.5 r=.5",
            [new(0, 0), new(0.35f, 0, 0.72f), new(0.7f, 0, 0.22f), new(1, 0, 0)], Outlined: false),
        ["fade"] = new("linearGradient", "x1=0 y1=0 x2=0 y2=1",
            [new(0, 0), new(0.45f, 0, 0.35f), new(1, 0, 0)], Outlined: false),
    };

    private static readonly HashSet<string> Shapes = ["path", "rect", "circle", "ellipse", "polygon"];

    /// <summary>The shapes that have a form with an outline: the lines of the blueprint.</summary>
    public static bool IsOutlined(XElement shape) =>
        Shapes.Contains(shape.Name.LocalName) && Inherited(shape, "class")?.Split(' ') is [var name, .. var rest]
        && Forms.TryGetValue(name, out var form) && form.Outlined && !rest.Contains(NoOutline) && FillOf(shape) is not null;

    public static void Apply(XElement svg)
    {
        var gradients = new Dictionary<string, XElement>();
        foreach (var shape in svg.Descendants().Where(element => Shapes.Contains(element.Name.LocalName)))
        {
            var name = Inherited(shape, "class")?.Split(' ')[0];
            if (name is null || !Forms.TryGetValue(name, out var form) || FillOf(shape) is not { } colour)
                continue;
            // A stroke set on the shape or on a group around it wins, even "none". This step has
            // to come before the fill is replaced, since IsOutlined needs a fill that starts with
            // '#'.
            if (IsOutlined(shape) && Inherited(shape, "stroke") is null)
            {
                shape.SetAttributeValue("stroke", Hex(Toned(colour, OutlineTone)));
                shape.SetAttributeValue("stroke-width", Inherited(shape, "stroke-width") ?? (object)OutlineWidth);
            }
            if (form.Stops.Length == 0)
                continue;
            // Shapes with the same form and colour share one gradient: "ball" on #f80 gives the id
            // "ball-ff8800".
            var id = $"{name}-{Hex(colour)[1..]}";
            if (!gradients.ContainsKey(id))
                gradients[id] = Gradient(id, form, colour);
            shape.SetAttributeValue("fill", $"url(#{id})");
        }
        // Added only after the loop, which walks this same tree.
        svg.AddFirst(new XElement(SafeSvg.Namespace + "defs", gradients.Values));
    }

    private static XElement Gradient(string id, Form form, Vector3 colour) =>
        new(SafeSvg.Namespace + form.Element,
            new XAttribute("id", id),
            form.Geometry.Split(' ').Select(pair => pair.Split('=')).Select(pair => new XAttribute(pair[0], pair[1])),
            form.Stops.Select(stop => new XElement(SafeSvg.Namespace + "stop",
                new XAttribute("offset", stop.Offset),
                new XAttribute("stop-color", Hex(Toned(colour, stop.Tone))),
                new XAttribute("stop-opacity", stop.Opacity))));

    /// <summary>
    /// The nearest value wins, from the element outwards; a shape with a class of its own thus
    /// drops the group's whole class, "bare" included.
    /// </summary>
    private static string? Inherited(XElement element, string attribute) =>
        element.AncestorsAndSelf().Select(holder => holder.Attribute(attribute)?.Value).FirstOrDefault(value => value != null);

    /// <summary>
    /// Null for a missing fill, "none" or a url, which leaves the shape as drawn. Digits after '#'
    /// that are not hexadecimal throw, and the RoomDrawing constructor relies on that to refuse a
    /// faulty colour.
    /// </summary>
    private static Vector3? FillOf(XElement shape)
    {
        if (Inherited(shape, "fill") is not ['#', .. var digits])
            return null;
        if (digits.Length == 3)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        var rgb = int.Parse(digits, NumberStyles.HexNumber);
        return new Vector3(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255);
    }

    /// <summary>
    /// Light moves each channel towards the brighter of colour and Sunlight, so none gets darker: a
    /// blue of 255 stays, though Sunlight has 232. Shade moves towards colour × ShadeTint: white at
    /// -0.46 becomes 172, 149, 144, written #ac9590.
    /// </summary>
    private static Vector3 Toned(Vector3 colour, float tone) =>
        tone >= 0 ? Vector3.Lerp(colour, Vector3.Max(colour, Sunlight), tone) : Vector3.Lerp(colour, colour * ShadeTint, -tone);

    private static string Hex(Vector3 colour) => $"#{(int)colour.X:x2}{(int)colour.Y:x2}{(int)colour.Z:x2}";

    private sealed record Form(string Element, string Geometry, Stop[] Stops, bool Outlined = true);

    /// <summary>A gradient stop; its tone runs from -1 (full shade) to 1 (full light).</summary>
    private readonly record struct Stop(float Offset, float Tone, float Opacity = 1);
}
