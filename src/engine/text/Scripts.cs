namespace Velmora.Engine;

/// <summary>What the line breaker and the font choice need to know of the world's writing systems.</summary>
internal static class Scripts
{
    public const char ZeroWidthSpace = '\u200b';

    private const string NeverFirst = "、。，．！？：；）」』】…ー～・ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)%";
    private const string NeverLast = "（「『【(";

    public static bool IsArabic(int letter) => letter is (>= 0x600 and <= 0x6ff) or (>= 0xfb50 and <= 0xfdff) or (>= 0xfe70 and <= 0xfefc);

    public static bool IsThai(int letter) => letter is >= 0xe00 and <= 0xe7f;

    public static bool IsHangul(int letter) => letter is (>= 0xac00 and <= 0xd7af) or (>= 0x3130 and <= 0x318f);

    /// <summary>Chinese and Japanese letters, with their full-width punctuation.</summary>
    public static bool IsIdeographic(int letter) => letter is (>= 0x2e80 and <= 0x9fff) or (>= 0xff00 and <= 0xffef) && !IsHangul(letter);

    /// <summary>Whether a line may break between two letters that have no space between them.</summary>
    public static bool MayBreakBetween(char before, char after)
    {
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;

        // Thai has no spaces between words; a leading vowel at least starts a syllable.
        return IsIdeographic(before) || IsIdeographic(after) || (IsThai(before) && after is >= 'เ' and <= 'ไ') || (before == '-' && char.IsLetter(after));
    }
}
