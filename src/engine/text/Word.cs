using System.Text;
using Buffer = HarfBuzzSharp.Buffer;

namespace Velmora.Engine;

/// <summary>A stretch of text of one direction that no line break divides, shaped at <see cref="Font.ShapingSize"/>.</summary>
internal sealed class Word
{
    private const float SpaceWidth = 0.27f * Font.ShapingSize;

    private Word(string text, int start, int end, Font font, bool isRightToLeft)
    {
        var runs = FontRuns(text, start, end, font);
        IsRightToLeft = isRightToLeft;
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

    /// <summary>Whether only a change of direction parts it from the next word, so that the two stay on one line.</summary>
    public bool ClingsToNext { get; private set; }

    /// <summary>Whether the next word stands to its right.</summary>
    public bool LeadsRight { get; private set; }

    public static List<Word> Split(string text, Font font)
    {
        var runsLeft = Scripts.RightToLeft(text);
        var words = new List<Word>();
        for (var index = 0; index < text.Length;)
        {
            var start = index;
            while (index < text.Length && !IsSeparator(text[index]) && (index == start || !Divides(index)))
                index++;
            var word = new Word(text, start, index, font, runsLeft[start]);
            word.ClingsToNext = index < text.Length && !IsSeparator(text[index]) && runsLeft[index] != word.IsRightToLeft;
            word.LeadsRight = !word.IsRightToLeft && index < text.Length && !runsLeft[index];
            for (; index < text.Length && IsSeparator(text[index]) && !word.EndsLine; index++)
            {
                word.Gap += text[index] == ' ' ? SpaceWidth : 0;
                word.EndsLine = text[index] == '\n';
            }
            words.Add(word);
        }
        return words;

        bool Divides(int at) => runsLeft[at] != runsLeft[at - 1] || Scripts.MayBreakBetween(text[at - 1], text[at]);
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
        if (IsRightToLeft)
            buffer.Direction = HarfBuzzSharp.Direction.RightToLeft;
        var shaped = font.Shaper.Shape(buffer, Width, 0, font.Skia);
        for (var i = 0; i < shaped.Codepoints.Length; i++)
            Glyphs.Add((font, (ushort)shaped.Codepoints[i], new(shaped.Points[i].X, shaped.Points[i].Y), start + (int)shaped.Clusters[i]));
        Width += shaped.Width;
    }
}
