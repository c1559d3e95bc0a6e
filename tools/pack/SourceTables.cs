/*
 * Reads the whole content folder in its constructor and keeps the rows for TablePacker to write.
 * AddLevel and AddEpisode each check a file and file its rows by number, and AddEpisode also takes
 * in the dialog beside it. Options come last, because the two limits are counted from the levels
 * and episodes already gathered. The first bad file ends the work with a fault that names it.
 */
using System.Text.Json.Nodes;

namespace Velmora.Pack;

/// <summary>The rows of the six server tables, gathered from the level, episode and option files.</summary>
public sealed class SourceTables
{
    /// <summary>
    /// Episode 10000 is still a normal one; 10001 is the first event episode.
    /// </summary>
    private const int LastNormalEpisode = 10000;

    public SourceTables(string content)
    {
        foreach (var path in SourceFile.In(Path.Combine(content, "levels"), "*.json"))
            AddLevel(path);
        foreach (var path in SourceFile.In(Path.Combine(content, "episodes"), "episode.json"))
            AddEpisode(path);
        AddOptions(Path.Combine(content, "tables", "options.json"));
    }

    public List<JsonObject> Options { get; } = [];
    public SortedDictionary<int, JsonObject> Levels { get; } = [];
    public List<JsonObject> Boards { get; } = [];
    public SortedDictionary<int, JsonObject> Episodes { get; } = [];
    public SortedDictionary<int, JsonObject> EventEpisodes { get; } = [];
    public List<JsonObject> Dialog { get; } = [];

    private void AddLevel(string path)
    {
        var file = SourceFile.Read(path);
        var level = file["game"];
        var gid = SourceFile.Number(level, "gid", path);
        var boards = SourceFile.Rows(file["game_map"], path);
        var numbers = boards.Select(board => (SourceFile.Number(board, "gid", path), SourceFile.Number(board, "mid", path)));
        // Order counts as well: level 7 with "map_count" 2 needs exactly (7, 1) and then (7, 2).
        // Swapped, missing or extra boards are refused.
        if (!numbers.SequenceEqual(Enumerable.Range(1, SourceFile.Number(level, "map_count", path)).Select(mid => (gid, mid))))
            throw SourceFile.Fault(path, "its boards must carry the level's \"gid\" and run from \"mid\" 1 to \"map_count\"");
        if (!Levels.TryAdd(gid, level!.AsObject()))
            throw SourceFile.Fault(path, $"level {gid} is in another file too");
        // Boards stay in file order, while Levels is sorted by gid.
        Boards.AddRange(boards);
    }

    private void AddEpisode(string path)
    {
        var row = SourceFile.Read(path);
        var episode = SourceFile.Number(row, "episode", path);
        if (!(episode > LastNormalEpisode ? EventEpisodes : Episodes).TryAdd(episode, row))
            throw SourceFile.Fault(path, $"episode {episode} is in another folder too");

        var dialogPath = Path.Combine(Path.GetDirectoryName(path)!, "dialog.json");
        if (File.Exists(dialogPath))
            AddDialog(dialogPath, episode);
    }

    private void AddDialog(string path, int episode)
    {
        foreach (var (scene, lines) in SourceFile.Read(path))
        {
            if (!int.TryParse(scene, out var objectIndex))
                throw SourceFile.Fault(path, $"the scene \"{scene}\" must be named by a number");
            foreach (var (index, line) in SourceFile.Rows(lines, path).Index())
            {
                // The id runs on through all episodes, while the sequence restarts in each scene.
                // Values written by hand under these four names are replaced.
                line["id"] = Dialog.Count + 1;
                line["episode"] = episode;
                line["object_idx"] = objectIndex;
                line["sequence"] = index + 1;
                Dialog.Add(line);
            }
        }
    }

    private void AddOptions(string path)
    {
        var options = SourceFile.Read(path);
        // A limit given in options.json wins over the counted one. Levels 1, 2 and 4 give 2, and
        // no level 1 gives 0.
        options.TryAdd("MAX_LEVEL", UnbrokenRun(Levels));
        options.TryAdd("MAX_EPISODE", UnbrokenRun(Episodes));
        // Every value becomes text: 10 turns into "10", and null into an empty string.
        foreach (var (key, value) in options)
            Options.Add(new() { ["option_id"] = key, ["option_value"] = value?.ToString() ?? "" });
    }

    /// <summary>The last number that a player can reach from 1 without meeting a gap.</summary>
    private static int UnbrokenRun(SortedDictionary<int, JsonObject> rows) =>
        Enumerable.Range(1, rows.Count).TakeWhile(rows.ContainsKey).Count();
}
