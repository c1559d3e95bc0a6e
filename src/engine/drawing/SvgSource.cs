using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg;
using Svg.Model;
using Svg.Skia;

namespace Velmora.Engine;

/// <summary>The text of an SVG. Its size is read from the root tag alone, so a game that never draws never parses one.</summary>
internal sealed partial record SvgSource(string Text, Vector2 Size, Vector2 Slice)
{
    private static SvgParameters SelfContained => new(null, null)
    {
        LoadOptions = new()
        {
            ProcessingMode = SvgProcessingMode.SecureStatic,
            ExternalResources = SvgExternalResourcePolicy.SameDocumentAndDataOnly,
        },
    };

    public static SvgSource? Read(string text, string? classes)
    {
        var root = RootTag().Match(text);
        if (Numbers(root.Value, "width") is not [> 0 and var width] || Numbers(root.Value, "height") is not [> 0 and var height])
            return null;
        var slice = Numbers(root.Value, "data-slice") is [var x, var y] ? new Vector2(x, y) : default;
        var classed = classes is null ? text : text.Insert(root.Index + "<svg".Length, $" class=\"{classes}\"");
        return new(classed, new(width, height), slice);
    }

    public Action<SKCanvas> Parse()
    {
        try
        {
            // The recording is copied out, so that the far larger document behind it can go.
            using var svg = new SKSvg();
            using var recorder = new SKPictureRecorder();
            using var stream = new MemoryStream(Encoding.UTF8.GetBytes(Text));
            if (svg.Load(stream, SelfContained) is { } drawn)
                recorder.BeginRecording(SKRect.Create(Size.X, Size.Y)).DrawPicture(drawn);
            var picture = recorder.EndRecording();
            return canvas => canvas.DrawPicture(picture);
        }
        catch (Exception exception)
        {
            // Told when it is painted, which is on the main thread.
            return _ => Log.Uncaught(exception);
        }
    }

    private static float[] Numbers(string tag, string attribute) =>
        Attribute().Matches(tag).FirstOrDefault(match => match.Groups[1].Value == attribute)?.Groups[2].Value
            .Split(' ').Select(part => float.TryParse(part, out var number) ? number : 0).ToArray() ?? [];

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootTag();

    [GeneratedRegex("""([\w-]+)=["']([^"']*)["']""")]
    private static partial Regex Attribute();
}
