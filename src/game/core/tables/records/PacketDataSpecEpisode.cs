/*
 * Holds one episode's row and gives its title, city and description in the device's language
 * through StoryText. The fields without a language suffix are the English texts, used when a
 * translation is null or empty.
 */
namespace Velmora.Game.Core;

/// <summary>One episode: its room's bundle, its client and its texts in eight languages.</summary>
public sealed class PacketDataSpecEpisode
{
    public int episode;
    public string title = "";
    public string city = "";
    public string description = "";
    public string client_name = "";
    public string client_1 = "";
    public string client_2 = "";
    public int sound_id;
    public int episode_bundle_id;
    public string? title_ko, title_ja, title_de, title_es, title_it, title_pt, title_fr;
    public string? city_ko, city_ja, city_de, city_es, city_it, city_pt, city_fr;
    public string? desc_ko, desc_ja, desc_de, desc_es, desc_it, desc_pt, desc_fr;

    public string GetLocalizedTitle() =>
        StoryText.Pick(title, title_ko, title_ja, title_de, title_es, title_it, title_pt, title_fr);

    public string GetLocalizedCity() => StoryText.Pick(city, city_ko, city_ja, city_de, city_es, city_it, city_pt, city_fr);

    /// <summary>
    /// The language is picked before the placeholders are filled, so a translation can hold them
    /// too. Passing this episode lets {CITY} become its localized city.
    /// </summary>
    public string GetLocalizedDesc() =>
        StoryText.Fill(StoryText.Pick(description, desc_ko, desc_ja, desc_de, desc_es, desc_it, desc_pt, desc_fr), this);
}
