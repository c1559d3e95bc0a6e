using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Velmora.Engine;

/// <summary>A font of <c>content/fonts</c>, loaded when a text first needs one of its letters.</summary>
public sealed class Font
{
    /// <summary>Texts are shaped at this size once, and scaled from there.</summary>
    internal const float ShapingSize = 100;

    private static readonly Font Arabic = new("NotoSansArabic.ttf", Scripts.IsArabic);
    private static readonly Font Thai = new("NotoSansThai.ttf", Scripts.IsThai);
    private static readonly Font SimplifiedChinese = new("NotoSansSC.ttf", Scripts.IsIdeographic);
    private static readonly Font TraditionalChinese = new("NotoSansTC.ttf", Scripts.IsIdeographic);

    private readonly Func<int, bool> isMeantFor;
    private readonly Lazy<(SKFont Font, SKShaper Shaper)?> loaded;

    private Font(string file, Func<int, bool> isMeantFor) => (this.isMeantFor, loaded) = (isMeantFor, new(() => Load($"fonts/{file}")));

    public static Font Default { get; } = new("Nunito-ExtraBold.ttf", _ => true);

    public static Font Japanese { get; } = new("MPLUSRounded1c-ExtraBold.ttf", _ => true);

    public static Font Korean { get; } = new("Jua-Regular.ttf", Scripts.IsHangul);

    internal SKFont Skia => loaded.Value!.Value.Font;

    internal SKShaper Shaper => loaded.Value!.Value.Shaper;

    /// <summary>Whether some shipped font can draw the letter.</summary>
    public static bool AnyHas(int letter) => For(letter, Default).Has(letter);

    /// <summary>
    /// The font that draws a letter. Latin letters and digits look alike in every language, and Chinese readers get their own
    /// forms of the ideographs that they share with Japanese.
    /// </summary>
    internal static Font For(int letter, Font preferred)
    {
        var chinese = Device.Language switch { "cn" or "zh" => SimplifiedChinese, "tw" => TraditionalChinese, _ => Default };
        foreach (var font in (ReadOnlySpan<Font>)[Default, Arabic, Thai, Korean, chinese, preferred, Japanese, SimplifiedChinese, TraditionalChinese])
        {
            if (font.Has(letter))
                return font;
        }
        return Default;
    }

    private static (SKFont, SKShaper)? Load(string path)
    {
        if (!Content.Exists(path))
            return null;
        var typeface = SKTypeface.FromFile(Content.PathOf(path));
        return (new(typeface, ShapingSize) { Subpixel = true, Hinting = SKFontHinting.None, LinearMetrics = true }, new(typeface));
    }

    private bool Has(int letter) => isMeantFor(letter) && loaded.Value?.Font.ContainsGlyph(letter) == true;
}
