namespace Velmora.Game.Board;

/// <summary>Forgiving readers for the pieces of a level text: it comes from a server, so nothing here throws.</summary>
public static class LevelText
{
    /// <summary>The entries of a record's field; none when the field is empty or the server's "NULL".</summary>
    public static string[] Entries(string? field, char separator) => field is null or "" or "NULL" ? [] : field.Split(separator);

    public static int Number(string text, int otherwise = 0) => int.TryParse(text, out var number) ? number : otherwise;

    public static bool HasDigit(string text, int index) => index < text.Length && char.IsAsciiDigit(text[index]);

    /// <summary>The digit at an index; 0 for any other character and past the end.</summary>
    public static int Digit(string text, int index) => HasDigit(text, index) ? text[index] - '0' : 0;

    public static string After(string text, int count) => count < text.Length ? text[count..] : "";

    public static bool Starts(string text, string head) => text.StartsWith(head, StringComparison.Ordinal);

    /// <summary>Overwrites as many weights as there are both texts and places for.</summary>
    public static void ReadWeights(string[] texts, int[] weights)
    {
        for (var i = 0; i < Math.Min(texts.Length, weights.Length); i++)
            weights[i] = Number(texts[i]);
    }
}
