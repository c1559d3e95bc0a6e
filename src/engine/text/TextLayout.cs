namespace Velmora.Engine;

/// <summary>A text broken into lines, at the largest size up to the wanted one at which it fits its box.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.2f;

    // Arabic and Thai stack marks above and below their letters.
    private const float TallLineHeight = 1.4f;
    private const float SmallestSize = 6;

    // From the middle of a line down to its baseline, so that capitals and digits look centred.
    private const float BaselineDrop = 0.355f;

    private readonly List<Word> words;
    private readonly Request request;
    private readonly float lineStep;
    private List<List<Word>> lines;

    public TextLayout(Request request)
    {
        this.request = request;
        Text = MarkedText.Parse(request.Text);
        words = Word.Split(Text.Plain, request.Font);
        lineStep = Text.Plain.Any(letter => Scripts.IsArabic(letter) || Scripts.IsThai(letter)) ? TallLineHeight : LineHeight;
        FontSize = request.FontSize;
        for (lines = BreakLines(); !Fits() && FontSize > SmallestSize; lines = BreakLines())
            FontSize -= Math.Max(0.5f, FontSize / 40);
    }

    public MarkedText Text { get; }

    public float FontSize { get; }

    public Vector2 Size =>
        new(lines.Select(WidthOf).DefaultIfEmpty().Max(), lines.Count == 0 ? 0 : ((lines.Count - 1) * lineStep + LineHeight) * FontSize);

    /// <summary>From the units in which words are shaped to those of the box.</summary>
    public float Scale => FontSize / Font.ShapingSize;

    /// <summary>Each word with the left end of its baseline, counted from the top left of <see cref="Size"/> with +y down.</summary>
    public IEnumerable<(Word Word, Vector2 Origin)> Place(float alignment)
    {
        var isRightToLeft = words.Exists(word => word.IsRightToLeft);
        var width = Size.X;
        foreach (var (row, line) in lines.Index())
        {
            var left = (width - WidthOf(line)) * (isRightToLeft ? 1 - alignment : alignment);
            var y = (row * lineStep + LineHeight / 2 + BaselineDrop) * FontSize;

            // Phrases are laid from the right, each with its own words from the left. Most lines are one phrase.
            var right = left + WidthOf(line);
            foreach (var phrase in Chains(line, word => word.LeadsRight))
            {
                var x = right - WidthOf(phrase);
                right = x - phrase[^1].Gap * Scale;
                foreach (var word in phrase)
                {
                    yield return (word, new(x, y));
                    x += (word.Width + word.Gap) * Scale;
                }
            }
        }
    }

    /// <summary>The words in groups, each of which ends with a word that does not go on to the next.</summary>
    private static List<List<Word>> Chains(List<Word> words, Func<Word, bool> goesOn)
    {
        var chains = new List<List<Word>>();
        foreach (var word in words)
        {
            if (chains is [.., var chain] && goesOn(chain[^1]))
                chain.Add(word);
            else
                chains.Add([word]);
        }
        return chains;
    }

    private float WidthOf(List<Word> line) => (line.Sum(word => word.Width + word.Gap) - line[^1].Gap) * Scale;

    // A side of 0 sets no limit. The space above the first line and below the last need not fit.
    private bool Fits() =>
        (request.Box.X <= 0 || Size.X <= request.Box.X + 0.5f)
        && (request.Box.Y <= 0 || lines.Count <= 1 || Size.Y - (LineHeight - 1) * FontSize <= request.Box.Y);

    private List<List<Word>> BreakLines()
    {
        var limit = request.Wraps && request.Box.X > 0 ? request.Box.X : float.PositiveInfinity;
        var broken = new List<List<Word>>();
        var used = 0f;
        foreach (var chain in Chains(words, word => word.ClingsToNext))
        {
            if (broken is not [.., [.., { EndsLine: false }]] || used + WidthOf(chain) > limit)
            {
                broken.Add([]);
                used = 0;
            }
            broken[^1].AddRange(chain);
            used += WidthOf(chain) + chain[^1].Gap * Scale;
        }
        return broken;
    }

    public readonly record struct Request(string Text, Font Font, float FontSize, Vector2 Box, bool Wraps);
}
