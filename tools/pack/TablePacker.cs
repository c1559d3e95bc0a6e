/*
 * Turns the rows of SourceTables into the files that the game and the local back end load. Pack
 * reads the key and all sources before it writes anything, so bad settings, levels or episodes
 * leave no half-written tables. One list ties each table's served name to its resource name and
 * rows.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Velmora.Game.Core;

namespace Velmora.Pack;

/// <summary>Writes each table twice: enciphered, as the game's built-in copy, and plain, for the local back end.</summary>
public static class TablePacker
{
    private const int KeyBytes = 32;

    private static readonly JsonSerializerOptions compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Pack(string content, PackedFolder output)
    {
        var key = ReadKey(Path.Combine(content, "settings.json"));
        var source = new SourceTables(content);
        (string Name, string Resource, IEnumerable<JsonObject> Rows)[] tables =
        [
            ("option", "Option", source.Options),
            ("game", "LevelData", source.Levels.Values),
            ("game_map", "MapData", source.Boards),
            ("episode", "EpisodeData", source.Episodes.Values),
            ("event_episode", "EventEpisodeData", source.EventEpisodes.Values),
            ("dialog", "DialogData", source.Dialog),
        ];
        foreach (var (name, resource, rows) in tables)
        {
            output.Write($"server/tables/{name}.json", ToJson(rows));
            WriteResource(resource, TableCipher.Encipher(ToJson(rows), key));
        }

        // Version 0: whatever a server holds is newer.
        var versions = tables.Select((table, index) => new { seq = index + 1, table_name = table.Name, table_version = 0 });
        // "seq" follows the list above, from 1 for option to 6 for dialog, so reordering the list
        // renumbers the tables.
        WriteResource("TableVersion", TableCipher.Encipher(ToJson(new { data = new { spec_data_version = versions } }), key));

        // These two sheets are not enciphered and get no served copy. Reading and writing them
        // again strips comments and spacing.
        foreach (var sheet in new[] { "DynamicBalance_Suc", "DynamicBalance_Try" })
            WriteResource(sheet, ToJson(SourceFile.Read(Path.Combine(content, "tables", $"{sheet}.json"))));

        void WriteResource(string name, string text) => output.Write($"resources/Table/{name}.txt", text);
    }

    private static string ToJson(object value) => JsonSerializer.Serialize(value, compact);

    /// <summary>
    /// The length is counted in UTF-8 bytes, so a letter such as "é" counts as two.
    /// </summary>
    private static string ReadKey(string path) =>
        SourceFile.Read(path)["tables"]?["key"]?.ToString() is { } key && Encoding.UTF8.GetByteCount(key) == KeyBytes
            ? key
            : throw SourceFile.Fault(path, $"\"tables.key\" must be {KeyBytes} characters long");
}
