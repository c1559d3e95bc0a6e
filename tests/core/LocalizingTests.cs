/*
 * Checks that the session's language decides a label's font and the wording of story texts, and
 * what is used when a key, translation or episode is missing. Both tests start only the engine,
 * without going to the title, and supply their own label or table rows.
 */
namespace Velmora.Tests;

public sealed class LocalizingTests
{
    /// <summary>
    /// "zh" shares the Japanese font, "de" falls back to the default one, and only Korean raises
    /// the label, by 4.
    /// </summary>
    [Theory]
    [InlineData("zh", "Japanese", 0)]
    [InlineData("kr", "Korean", 4)]
    [InlineData("de", "Default", 0)]
    public void ALabelGetsTheFontOfTheLanguageAndKeepsItsTextWhenTheKeyIsUnknown(
        string language, string font, int lift) =>
        Sandbox.Play(game =>
        {
            game.StartEngine(new() { Language = language });
            var label = new Label { Text = "from the template" };
            var localizing = Stage.Add(label.Node).Add(new LocalizingText { StringKey = "NO_SUCH_KEY" });
            game.Step();
            localizing.Refresh();

            Assert.Same(font switch { "Japanese" => Font.Japanese, "Korean" => Font.Korean, _ => Font.Default }, label.Font);
            Assert.Equal(("from the template", lift), (label.Text, label.Node.LocalPosition.Y));
            Assert.NotEmpty(LocalizingStringManager.Instance.GetLangValue("LOCAL_PUSH_HEART_FULL_TITLE"));
        });

    /// <summary>
    /// The title has no French text and stays "Loft", while {CITY} takes city_fr and becomes
    /// "Port". {CLIENT_1} is looked up by episode: 9 gives "Ada", and the unknown 404 leaves an
    /// empty place.
    /// </summary>
    [Fact]
    public void StoryTextsTakeTheLanguageOrElseEnglishAndFillTheirPlaceholders() => Sandbox.Play(game =>
    {
        game.StartEngine(new() { Language = "fr" });
        var episode = new PacketDataSpecEpisode
        {
            episode = 9, title = "Loft", city = "Harbour", city_fr = "Port", client_1 = "Ada", desc_fr = "{MAIN_1} au {CITY}",
        };
        ServerDataTable.Instance.LoadTableSpecEpisodeData([episode], null);
        var line = new PacketDataSpecDialog { en = "Hello", fr = "Salut {CLIENT_1}" };

        Assert.Equal(("Loft", "Mira au Port"), (episode.GetLocalizedTitle(), episode.GetLocalizedDesc()));
        Assert.Equal(("Salut Ada", "Salut "), (line.GetLocalizedText(9), line.GetLocalizedText(404)));
    });
}
