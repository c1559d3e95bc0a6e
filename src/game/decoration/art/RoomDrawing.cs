using System.Xml.Linq;

namespace KpBuildUp;

/// <summary>
/// One SVG file of a room. Its view box is its place in the room; its groups "base", "v1", "v2" and "v3" are the unbuilt
/// look and the three variants, and whatever stands outside them belongs to every look.
/// </summary>
public sealed class RoomDrawing
{
    private static readonly string[] LookIds = ["base", "v1", "v2", "v3"];

    private readonly XElement source;

    public RoomDrawing(string name, byte[] file)
    {
        Name = name;
        source = SafeSvg.Parse(file);
        Box = RoomBox.Parse(source.Attribute("viewBox")?.Value ?? "");
        // A faulty colour is found here, while the bundle can still be refused.
        RoomLight.Apply(new XElement(source));
    }

    public string Name { get; }

    public RoomBox Box { get; }

    public bool HasLook(int variant) => source.Elements().Any(group => LookOf(group) == variant);

    /// <summary>A look as a picture of its own, with that many units to a pixel of the drawing.</summary>
    public string Svg(int variant, float scale = 1) => Compose(Box, Box.Size * scale, [Layer(variant)]);

    /// <summary>A look as a group in its flat colours, with ids that no other drawing of the room has.</summary>
    public XElement Layer(int variant)
    {
        var layer = new XElement(SafeSvg.Namespace + "g",
            source.Elements().Where(element => LookOf(element) is var look && (look < 0 || look == variant)));
        foreach (var attribute in layer.Descendants().Attributes())
        {
            attribute.Value = attribute.Name.LocalName switch
            {
                "id" => $"{Name}-{attribute.Value}",
                "href" => $"#{Name}-{attribute.Value[1..]}",
                _ => attribute.Value.Replace("url(#", $"url(#{Name}-"),
            };
        }
        return layer;
    }

    /// <summary>The lit picture, of the given size, that shows one part of the room.</summary>
    public static string Compose(RoomBox view, Vector2 size, IEnumerable<XElement> layers)
    {
        var svg = new XElement(SafeSvg.Namespace + "svg",
            new XAttribute("width", size.X),
            new XAttribute("height", size.Y),
            new XAttribute("viewBox", view.ToString()),
            new XAttribute("fill", "none"),
            new XAttribute("stroke-linejoin", "round"),
            new XAttribute("stroke-linecap", "round"),
            layers);
        RoomLight.Apply(svg);
        return svg.ToString(SaveOptions.DisableFormatting);
    }

    private static int LookOf(XElement element) => Array.IndexOf(LookIds, element.Attribute("id")?.Value);
}
