/*
 * Turns a room's layers into a line drawing on blue paper, returned as one SVG text. Draw strips
 * each layer down to its outlined shapes and hangs it in a scaled group of Ground, whose fill and
 * stroke the stripped shapes then inherit. Sheet lies on top with its grid, frame and wear. The
 * layers are changed in place, so they must be copies that the caller can give up, such as
 * RoomDrawing.Layer makes.
 */
using System.Xml.Linq;

namespace KpBuildUp;

/// <summary>Traces a room's drawings as white lines on a sheet of blue drafting paper.</summary>
public static class RoomBlueprint
{
    private const string Paper = "#2a62b4";
    private const string Ink = "#eaf4ff";

    /// <summary>
    /// Containers and references, which carry transforms, clips and shared shapes. Masks, filters
    /// and gradients are not among them, since IsPaint drops the attributes that would point to
    /// them.
    /// </summary>
    private static readonly string[] Kept = ["g", "defs", "use", "clipPath"];

    private const string Sheet = $"""
        <g xmlns="http://www.w3.org/2000/svg">
          <pattern id="grid" width="80" height="80" patternUnits="userSpaceOnUse">
            <path d="M20 0v80M40 0v80M60 0v80M0 20h80M0 40h80M0 60h80" stroke="{Ink}" stroke-opacity=".08"/>
            <path d="M.5 0v80M0 .5h80" stroke="{Ink}" stroke-opacity=".2"/>
          </pattern>
          <radialGradient id="wear" r=".75">
            <stop stop-color="#8fd0ff" stop-opacity=".16"/><stop offset=".55" stop-color="#2a62b4" stop-opacity="0"/>
            <stop offset="1" stop-color="#0b2466" stop-opacity=".55"/>
          </radialGradient>
          <rect width="1280" height="720" fill="url(#grid)"/>
          <g fill="none" stroke="{Ink}" stroke-width="1.5">
            <rect x="18" y="18" width="1244" height="684" rx="6" stroke-width="3"/>
            <rect x="102" y="56" width="1076" height="605" stroke-width="2"/>
            <path d="M102 682H1178M102 672v20M1178 672v20M118 676l-16 6 16 6M1162 676l16 6-16 6M640 676v12"/>
            <path d="M62 56V661M52 56h20M52 661h20M56 72l6-16 6 16M56 645l6 16 6-16M56 358h12"/>
            <circle cx="1220" cy="92" r="22"/><path d="M1220 60l7 32-7 32-7-32zM1188 92l32-7 32 7-32 7z"/>
            <path d="M1198 560h44v101h-44zM1198 590h44M1206 582v-9l14-8 14 8v9zM1206 606h28M1206 620h20M1206 634h28M1206 648h14"/>
          </g>
          <path d="M640 0v720M0 360h1280" stroke="#0b2466" stroke-opacity=".14" stroke-width="3"/>
          <rect width="1280" height="720" fill="url(#wear)"/>
        </g>
        """;

    /// <summary>
    /// The room shrinks into the frame that Sheet draws: 1280 × .8406 ≈ 1076 and 720 × .8406 ≈ 605,
    /// moved to 102, 56. Change the two together.
    /// </summary>
    private const string Ground = $"""
        <g xmlns="http://www.w3.org/2000/svg">
          <clipPath id="plan"><rect width="1280" height="720"/></clipPath>
          <rect width="1280" height="720" fill="{Paper}"/>
          <g transform="translate(102 56) scale(.8406)">
            <g id="room" clip-path="url(#plan)" fill="{Paper}" stroke="{Ink}" stroke-width="1.7"/>
          </g>
        </g>
        """;

    public static string Draw(IEnumerable<XElement> layers)
    {
        var ground = XElement.Parse(Ground);
        // The last descendant in document order is the empty group "room"; an element placed after
        // it in Ground would receive the layers instead.
        ground.Descendants().Last().Add(layers.Select(Traced));
        return RoomDrawing.Compose(RoomBox.Screen, RoomBox.Screen.Size, [ground, XElement.Parse(Sheet)]);
    }

    // Shapes keep a fill in the paper's colour, which hides the lines behind them.
    private static XElement Traced(XElement layer)
    {
        // Elements go first, because IsOutlined reads the class and fill that the next statement
        // removes.
        layer.Descendants().Where(element => !IsPartOfPlan(element)).Remove();
        layer.Descendants().Attributes().Where(IsPaint).Remove();
        return layer;
    }

    private static bool IsPartOfPlan(XElement element) =>
        Kept.Contains(element.Name.LocalName) || element.Parent?.Name.LocalName == "clipPath" || RoomLight.IsOutlined(element);

    private static bool IsPaint(XAttribute attribute) =>
        attribute.Name.LocalName is "class" or "fill" or "fill-opacity" or "opacity" or "filter" or "mask"
        || attribute.Name.LocalName.StartsWith("stroke");
}
