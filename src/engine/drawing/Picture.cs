using System.Text;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// An SVG or PNG picture. A name converts to the picture <c>content/art/NAME.svg</c>; "NAME:a b" puts the classes a and b
/// on the SVG's root, so that one file and its style sheet make a whole family.
/// </summary>
public sealed class Picture : IArtwork
{
    private static readonly Dictionary<string, Picture?> Shipped = [];

    private readonly Lazy<Action<SKCanvas>> painter;

    private Picture(string name, Vector2 size, Func<Action<SKCanvas>> prepare) =>
        (Name, Size, painter) = (name, size, new(prepare));

    /// <summary>
    /// Set by a host that draws every frame: an SVG is then parsed in the background as soon as it is loaded, since parsing one
    /// takes longer than a frame.
    /// </summary>
    public static bool ReadsAhead { get; set; }

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>The width and height of the corners that keep their shape when it is stretched: the SVG's "data-slice".</summary>
    internal Vector2 Slice { get; private init; }

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(name))]
    public static implicit operator Picture?(string? name) => name is null ? null : Load(name);

    /// <summary>A shipped picture. A missing one is reported as a fault and is blank, so that the game goes on.</summary>
    public static Picture Load(string name)
    {
        if (Find(name) is { } picture)
            return picture;
        Log.Uncaught(new FileNotFoundException($"There is no picture \"{name}\"."));
        return new(name, Vector2.One, () => _ => { });
    }

    public static Picture? Find(string name)
    {
        if (Shipped.TryGetValue(name, out var picture))
            return picture;
        var parts = name.Split(':', 2);
        var bytes = Content.ReadBytes($"art/{parts[0]}.svg") ?? Content.ReadBytes($"art/{parts[0]}.png");
        return Shipped[name] = bytes is null ? null : Decode(name, bytes, parts.ElementAtOrDefault(1));
    }

    /// <summary>
    /// A picture from the bytes of a file, or null when they are none. An SVG can load nothing from outside itself.
    /// </summary>
    public static Picture? Decode(string name, byte[] bytes, string? classes = null)
    {
        if (bytes is [0x89, (byte)'P', ..] or [0xff, 0xd8, ..])
            return SKImage.FromEncodedData(bytes) is { } image ? FromImage(name, image) : null;
        if (SvgSource.Read(Encoding.UTF8.GetString(bytes), classes) is not { } svg)
            return null;
        var picture = new Picture(name, svg.Size, svg.Parse) { Slice = svg.Slice };
        if (ReadsAhead)
            Task.Run(() => picture.painter.Value);
        return picture;
    }

    /// <summary>A picture made by a function from each pixel, counted from the bottom left, to its colour.</summary>
    public static Picture FromPixels(string name, int width, int height, Func<int, int, Color> colorAt) =>
        Deferred(name, new(width, height), () =>
        {
            var pixels = new SKColor[width * height];
            for (var i = 0; i < pixels.Length; i++)
                pixels[i] = colorAt(i % width, height - 1 - i / width).ToSkia();
            using var bitmap = new SKBitmap(width, height) { Pixels = pixels };
            return SKImage.FromBitmap(bitmap);
        });

    /// <summary>Frees the rasters of all that is not on the screen now.</summary>
    public static void ReleaseUnused() => Rasters.Sweep(keepFrames: 1);

    /// <summary>This picture after that many quarter turns anticlockwise, under another name if one is given.</summary>
    public Picture Turned(int quarters, string? name = null)
    {
        var size = quarters % 2 == 0 ? Size : new(Size.Y, Size.X);
        return new(name ?? Name, size, () => canvas =>
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(size.X / 2, size.Y / 2);
            canvas.RotateDegrees(-90 * quarters);
            canvas.Translate(-Size.X / 2, -Size.Y / 2);
            painter.Value(canvas);
        });
    }

    /// <summary>The pixels at that size, row by row from the top, four bytes each: red, green, blue and straight alpha.</summary>
    public byte[] ToPixels(int width, int height)
    {
        using var image = Rasters.Render(this, width, height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap.Bytes;
    }

    public byte[] ToPng(int width, int height)
    {
        using var image = Rasters.Render(this, width, height);
        using var png = image.Encode();
        return png.ToArray();
    }

    public override string ToString() => Name;

    void IArtwork.Paint(SKCanvas canvas) => painter.Value(canvas);

    /// <summary>A picture that is made only if it is ever drawn.</summary>
    internal static Picture Deferred(string name, Vector2 size, Func<SKImage> make) =>
        new(name, size, () => PainterOf(make(), size));

    private static Picture FromImage(string name, SKImage image) => Deferred(name, new(image.Width, image.Height), () => image);

    private static Action<SKCanvas> PainterOf(SKImage image, Vector2 size) =>
        canvas => canvas.DrawImage(image, SKRect.Create(size.X, size.Y), Painter.Smooth);
}
