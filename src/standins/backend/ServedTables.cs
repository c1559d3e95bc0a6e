using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Velmora.StandIns;

/// <summary>The game server's tables: those that the build ships, under the changes kept in the back end's folder.</summary>
public static class ServedTables
{
    public static readonly IReadOnlyList<string> Names = ["option", "game", "game_map", "episode", "event_episode", "dialog"];

    private const string VersionsFile = "versions.json";

    /// <summary>The folder of the levels that replace or follow the shipped ones.</summary>
    public static string LevelFolder => BackendFiles.PathOf(Settings.Text("backend.levelFolder"));

    /// <summary>The rows of one of the <see cref="Names"/>.</summary>
    public static object Rows(string table) => table switch
    {
        "option" => Options(),
        "game" => Levels().Values.Select(level => level.game).ToArray(),
        "game_map" => Levels().Values.SelectMany(level => level.game_map.OrderBy(board => board.mid)).ToArray(),
        _ => Shipped<JsonObject>(table),
    };

    /// <summary>Every level by its number.</summary>
    public static SortedDictionary<int, LevelFile> Levels()
    {
        var levels = new SortedDictionary<int, LevelFile>();
        var boards = Shipped<PacketGameMapData>("game_map").ToLookup(board => board.gid);
        foreach (var record in Shipped<PacketGameLevelData>("game"))
            levels[record.gid] = new() { game = record, game_map = [.. boards[record.gid]] };

        foreach (var path in Directory.Exists(LevelFolder) ? Directory.GetFiles(LevelFolder, "*.json").Order().ToArray() : [])
        {
            if (BackendFiles.Read<LevelFile>(path) is { game.gid: > 0 } level && level.game_map.All(board => board is not null))
                levels[level.game.gid] = level;
            else
                Log.Warn($"[Backend] {Path.GetFileName(path)} is not a level and is left out");
        }
        return levels;
    }

    /// <summary>
    /// Keeps a level in the <see cref="LevelFolder"/>. A file that says the same already is left as it was written.
    /// </summary>
    public static void Save(LevelFile level)
    {
        var path = Path.Combine(LevelFolder, $"{level.game.gid:0000}.json");
        if (BackendFiles.Read<LevelFile>(path) is not { } held || HashOf(held) != HashOf(level))
            BackendFiles.Write(path, level);

        var known = KnownVersions();
        foreach (var table in (string[])["game", "game_map"])
            known[table] = new(NextVersion(known.GetValueOrDefault(table)), "");
        BackendFiles.Write(VersionsFile, known);
    }

    /// <summary>The version of each table. It rises whenever the rows differ from those last seen.</summary>
    public static PacketDataTableVersion[] Versions()
    {
        var known = KnownVersions();
        // The game stores boards under their level's board count, so the two tables change together.
        var levelsHash = HashOf(Levels());
        var changed = false;
        foreach (var table in Names)
        {
            var hash = table is "game" or "game_map" ? levelsHash : HashOf(Rows(table));
            var stamp = known.GetValueOrDefault(table);
            if (stamp?.hash == hash)
                continue;
            known[table] = new(NextVersion(stamp), hash);
            changed = true;
        }
        if (changed)
            BackendFiles.Write(VersionsFile, known);

        return [.. Names.Select((table, index) =>
            new PacketDataTableVersion { seq = index + 1, table_name = table, table_version = known[table]!.version })];
    }

    private static Dictionary<string, Stamp?> KnownVersions() =>
        BackendFiles.Read<Dictionary<string, Stamp?>>(VersionsFile) ?? [];

    // Never below the clock's minutes, so that versions still rise after the back end's folder has been deleted.
    private static int NextVersion(Stamp? stamp) =>
        Math.Max((stamp?.version ?? 0) + 1, (int)(Clock.UtcNow - Utils.Epoch).TotalMinutes);

    private static PacketDataOption[] Options()
    {
        var options = Shipped<PacketDataOption>("option").ToDictionary(row => row.option_id, row => row.option_value);
        foreach (var (key, value) in BackendFiles.Read<JsonObject>("options.json") ?? [])
            options[key] = value?.ToString() ?? "";
        return [.. options.Select(option => new PacketDataOption { option_id = option.Key, option_value = option.Value })];
    }

    private static TRow[] Shipped<TRow>(string table) => Json.Read<TRow[]>(Content.ReadText($"server/tables/{table}.json")) ?? [];

    private static string HashOf(object rows) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Json.Write(rows))));

    private sealed record Stamp(int version, string hash);
}
