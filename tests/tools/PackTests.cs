/*
 * Checks how SourceTables gathers and refuses content, using small files in a temporary folder.
 * xUnit makes a new instance for each test, so no test sees another's files. The constructor
 * writes the options file, which SourceTables reads unconditionally, and Dispose deletes the
 * folder.
 */
using System.Text.Json.Nodes;
using Velmora.Pack;

namespace Velmora.Tests;

public sealed class PackTests : IDisposable
{
    private readonly string content = Directory.CreateTempSubdirectory("velmora-").FullName;

    public PackTests() => Write("tables/options.json", """{"SESSION_TIME_MINUTE": 10}""");

    public void Dispose() => Directory.Delete(content, recursive: true);

    [Fact]
    public void TheLimitsStopAtAGapAndEventEpisodesAreATableOfTheirOwn()
    {
        // Level 3 is missing, so MAX_LEVEL is 2 although level 4 exists.
        foreach (var number in new[] { 1, 2, 4 })
            Write($"levels/{number:0000}.json", Level(number, mapCount: 1));
        Write("episodes/001/episode.json", """{"episode": 1}""");
        Write("episodes/10001/episode.json", """{"episode": 10001}""");
        Write("episodes/10001/dialog.json", """{"-2": [{"en": "a"}, {"en": "b"}], "3": [{"en": "c"}]}""");

        var tables = new SourceTables(content);

        Assert.Equal(["SESSION_TIME_MINUTE 10", "MAX_LEVEL 2", "MAX_EPISODE 1"],
            Cells(tables.Options, "option_id", "option_value"));
        Assert.Equal([10001], tables.EventEpisodes.Keys);
        // The sequence starts again at 1 for each scene.
        Assert.Equal(["10001 -2 1 a", "10001 -2 2 b", "10001 3 1 c"],
            Cells(tables.Dialog, "episode", "object_idx", "sequence", "en"));
    }

    [Fact]
    public void ALevelThatCannotBeUsedIsRefusedByName()
    {
        Write("levels/0001.json", Level(1, mapCount: 1));
        // In turn: broken JSON, an array, no "game", two boards promised but one given, and the
        // gid that 0001.json already holds.
        foreach (var text in new[] { "{", "[]", "{}", Level(2, mapCount: 2), Level(1, mapCount: 1) })
        {
            Write("levels/0002.json", text);
            Assert.Contains("0002.json", Assert.Throws<InvalidDataException>(() => new SourceTables(content)).Message);
        }
    }

    /// <summary>
    /// It holds exactly one board, so any mapCount but 1 contradicts it.
    /// </summary>
    private static string Level(int gid, int mapCount) =>
        $$"""{"game": {"gid": {{gid}}, "map_count": {{mapCount}}}, "game_map": [{"gid": {{gid}}, "mid": 1}]}""";

    private static IEnumerable<string> Cells(List<JsonObject> rows, params string[] columns) =>
        rows.Select(row => string.Join(' ', columns.Select(column => row[column])));

    private void Write(string name, string text) => new PackedFolder(content).Write(name, text);
}
