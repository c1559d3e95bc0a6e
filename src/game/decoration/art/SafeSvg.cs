/*
 * Parses an SVG file and walks its whole tree, throwing at the first element or attribute that is
 * not allowed, so a caller gets a complete, checked tree or none.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace KpBuildUp;

/// <summary>Reads a drawing from a bundle, and refuses one that could load anything from outside itself.</summary>
public static partial class SafeSvg
{
    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    private static readonly HashSet<string> Elements =
    [
        "svg", "g", "defs", "use", "path", "rect", "circle", "ellipse", "line", "polyline", "polygon",
        "linearGradient", "radialGradient", "stop", "pattern", "clipPath", "mask", "filter", "feGaussianBlur",
    ];

    public static XElement Parse(byte[] file)
    {
        using var reader = XmlReader.Create(new MemoryStream(file), new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            IgnoreComments = true,
            IgnoreProcessingInstructions = true,
            IgnoreWhitespace = true,
        });
        var root = XElement.Load(reader);
        foreach (var element in root.DescendantsAndSelf())
        {
            if (element.Name.Namespace != Namespace || !Elements.Contains(element.Name.LocalName))
                throw new InvalidDataException($"A room's drawing may not hold <{element.Name.LocalName}>.");
            if (element.Attributes().FirstOrDefault(ReachesOutside) is { } attribute)
                throw new InvalidDataException($"A room's drawing may not hold {attribute}.");
        }
        return root;
    }

    /// <summary>
    /// Only the local name is compared, so xlink:href counts as href. RoomDrawing.Layer cuts off
    /// the first character of an href and so depends on the '#' that is required here.
    /// </summary>
    private static bool ReachesOutside(XAttribute attribute) => attribute.Name.LocalName switch
    {
        "href" => !attribute.Value.StartsWith('#'),
        "style" or "base" => true,
        _ => OutsideUrl().IsMatch(attribute.Value),
    };

    /// <summary>
    /// Matches url unless "(#" follows at once, and any backslash, with which CSS can spell a word
    /// in escapes: url(#a) passes, url(a.png) and url( #a) do not.
    /// </summary>
    [GeneratedRegex(@"url(?!\(#)|\\", RegexOptions.IgnoreCase)]
    private static partial Regex OutsideUrl();
}
