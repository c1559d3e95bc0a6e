/*
 * Lists the text tables' columns and picks one for the system's locale, with English for languages
 * that have none.
 */
namespace Velmora.Desktop;

/// <summary>From the system's locale to the columns of the text tables.</summary>
internal static class Languages
{
    public static readonly string[] Columns =
        ["en", "kr", "jp", "fr", "it", "de", "es", "ru", "id", "pt", "ar", "cn", "tw", "th", "fi", "nl", "tr", "vi", "uk", "pl"];

    /// <summary>
    /// As language codes, "kr" and "tw" mean Kanuri and Twi, so neither may match the column of
    /// that name.
    /// </summary>
    public static string FromLocale((string? Language, string? Country) locale) => locale switch
    {
        ("ko", _) => "kr",
        ("ja", _) => "jp",
        ("zh", "CN" or "SG") => "cn",
        ("zh", "TW" or "HK" or "MO") => "tw",
        ("zh", _) => "zh",
        (not ("kr" or "tw") and { } language, _) when Columns.Contains(language) => language,
        _ => "en",
    };
}
