using System.Text.RegularExpressions;

namespace Velmora.Engine;

/// <summary>What the line breaker and the font choice need to know of the world's writing systems.</summary>
internal static partial class Scripts
{
    public const char ZeroWidthSpace = '\u200b';

    private const string NeverFirst = "、。，．！？：；）」』】…ー～・ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)%";
    private const string NeverLast = "（「『【(";

    public static bool IsArabic(int letter) => letter is (>= 0x600 and <= 0x6ff) or (>= 0xfb50 and <= 0xfdff) or (>= 0xfe70 and <= 0xfefc);

    public static bool IsThai(int letter) => letter is >= 0xe00 and <= 0xe7f;

    public static bool IsHangul(int letter) => letter is (>= 0xac00 and <= 0xd7af) or (>= 0x3130 and <= 0x318f);

    /// <summary>Chinese and Japanese letters, with their full-width punctuation.</summary>
    public static bool IsIdeographic(int letter) => letter is (>= 0x2e80 and <= 0x9fff) or (>= 0xff00 and <= 0xffef) && !IsHangul(letter);

    /// <summary>Whether a line may break between two letters with no space between. Thai marks its words with zero-width spaces.</summary>
    public static bool MayBreakBetween(char before, char after)
    {
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        return IsIdeographic(before) || IsIdeographic(after) || (before == '-' && char.IsLetter(after));
    }

    /// <summary>Which characters run from right to left: in a text with Arabic in it, all but its numbers and Latin phrases.</summary>
    public static bool[] RightToLeft(string text)
    {
        var runsLeft = new bool[text.Length];
        if (!text.Any(letter => IsArabic(letter)))
            return runsLeft;
        Array.Fill(runsLeft, true);
        foreach (var phrase in LeftToRightPhrases().EnumerateMatches(text))
            Array.Fill(runsLeft, false, phrase.Index, phrase.Length);
        return runsLeft;
    }

    [GeneratedRegex(@"[A-Za-z](?:[^\p{IsArabic}\n]*[A-Za-z0-9])?|\+?[0-9]+(?:[.,:/][0-9]+)*%?")]
    private static partial Regex LeftToRightPhrases();
}
