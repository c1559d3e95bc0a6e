namespace Velmora.Game.Core;

/// <summary>Reads one language column of a text table: a file of "KEY = text" lines, with "#" before a comment.</summary>
public static class TextTable
{
    public const string LangCommon = "common";
    public const string LangVelmora = "velmora";
    public const string English = "en";

    public static readonly IReadOnlyList<string> Columns =
        ["en", "kr", "jp", "fr", "it", "de", "es", "ru", "id", "pt", "ar", "cn", "tw", "th", "fi", "nl", "tr", "vi", "uk", "pl"];

    /// <summary>The rows of a column's own file, in order; none when it has no file.</summary>
    public static IEnumerable<(string Key, string Text)> Read(string table, string column) =>
        Parse(Content.ReadText($"text/{table}/{column}.txt") ?? "");

    public static IEnumerable<(string Key, string Text)> Parse(string file)
    {
        foreach (var line in file.Split('\n', StringSplitOptions.TrimEntries))
        {
            if (!line.StartsWith('#') && line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var text])
                yield return (key, text.Replace(@"\n", "\n"));
        }
    }
}
