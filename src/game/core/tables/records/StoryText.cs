namespace Velmora.Game.Core;

/// <summary>Chooses the language and fills the placeholders of episode and dialogue texts.</summary>
internal static class StoryText
{
    /// <summary>The text in the device's language; the English one where there is no translation.</summary>
    public static string Pick(string? en, string? ko, string? ja, string? de, string? es, string? it, string? pt, string? fr)
    {
        var translation = Device.Language switch
        {
            "kr" => ko,
            "jp" => ja,
            "de" => de,
            "es" => es,
            "it" => it,
            "pt" => pt,
            "fr" => fr,
            _ => null,
        };
        return string.IsNullOrEmpty(translation) ? en ?? "" : translation;
    }

    /// <summary>Puts in the characters' names, and the client and city of the episode when there is one.</summary>
    public static string Fill(string text, PacketDataSpecEpisode? episode)
    {
        var texts = LocalizingStringManager.Instance;
        return text
            .Replace("{MAIN}", texts.GetLangValue("MAIN_CHAR_COUPLE_NAME"))
            .Replace("{MAIN_1}", texts.GetLangValue("MAIN_CHAR_NAME_1"))
            .Replace("{MAIN_2}", texts.GetLangValue("MAIN_CHAR_NAME_2"))
            .Replace("{CLIENT}", episode?.client_name)
            .Replace("{CLIENT_1}", episode?.client_1)
            .Replace("{CLIENT_2}", episode?.client_2)
            .Replace("{CITY}", episode?.GetLocalizedCity());
    }
}
