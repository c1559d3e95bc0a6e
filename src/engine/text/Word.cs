using System.Text;
using Buffer = HarfBuzzSharp.Buffer;

namespace Velmora.Engine;

/// <summary>A stretch of text that no line break divides, shaped at <see cref="Font.ShapingSize"/>.</summary>
internal sealed class Word
{
    private const float SpaceWidth = 0.27f * Font.ShapingSize;

    private Word(string text, int start, int end, Font font)
    {
        var runs = FontRuns(text, start, end, font);
        var letters = text.AsSpan(start, end - start);
        IsRightToLeft = letters.ContainsAnyInRange('\u0600', '\u06ff');
        if (IsRightToLeft)
            runs.Reverse();
        foreach (var run in runs)
            Shape(text, run.Start, run.End, run.Font);
    }

    /// <summary>Each glyph's place, counted from the word's left end on the baseline, and the index of its character.</summary>
    public List<(Font Font, ushort Id, Vector2 Place, int Index)> Glyphs { get; } = [];

    public float Width { get; private set; }

    /// <summary>The width of the spaces after it, which do not count at the end of a line.</summary>
    public float Gap { get; private set; }

    public bool EndsLine { get; private set; }

    public bool IsRightToLeft { get; }

    public static List<Word> Split(string text, Font font)
    {
        var words = new List<Word>();
        for (var index = 0; index < text.Length;)
        {
            var start = index;
            while (index < text.Length && !IsSeparator(text[index]) && (index == start || !Scripts.MayBreakBetween(text[index - 1], text[index])))
                index++;
            var word = new Word(text, start, index, font);
            for (; index < text.Length && IsSeparator(text[index]) && !word.EndsLine; index++)
            {
                word.Gap += text[index] == ' ' ? SpaceWidth : 0;
                word.EndsLine = text[index] == '\n';
            }
            words.Add(word);
        }
        return words;
    }

    private static bool IsSeparator(char letter) => letter is ' ' or '\n' or '\r' or Scripts.ZeroWidthSpace;

    private static List<(int Start, int End, Font Font)> FontRuns(string text, int start, int end, Font preferred)
    {
        var runs = new List<(int Start, int End, Font Font)>();
        for (var index = start; index < end;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(index, end - index), out var letter, out var length);
            var font = Font.For(letter.Value, preferred);
            if (runs is [.., var last] && last.Font == font)
                runs[^1] = last with { End = index + length };
            else
                runs.Add((index, index + length, font));
            index += length;
        }
        return runs;
    }

    private void Shape(string text, int start, int end, Font font)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text[start..end]);
        buffer.GuessSegmentProperties();

        // Brackets and full stops in a right-to-left word run its way; numbers and Latin letters never do.
        if (IsRightToLeft && !text[start..end].Any(char.IsAsciiLetterOrDigit))
            buffer.Direction = HarfBuzzSharp.Direction.RightToLeft;
        var shaped = font.Shaper.Shape(buffer, Width, 0, font.Skia);
        for (var i = 0; i < shaped.Codepoints.Length; i++)
            Glyphs.Add((font, (ushort)shaped.Codepoints[i], new(shaped.Points[i].X, shaped.Points[i].Y), start + (int)shaped.Clusters[i]));
        Width += shaped.Width;
    }
}
