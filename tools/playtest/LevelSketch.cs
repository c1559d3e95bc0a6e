using Velmora.Game.Board;
using Velmora.Game.Core;

namespace Velmora.Playtest;

/// <summary>
/// A made-up level, drawn as rows of cells with the top row first; its bottom-left cell is (0, 0):
/// <code>
/// new LevelSketch("""
///     .  .     .     #
///     r  r:O1  y     rH
///     .  O2.1  .:B2  _
///     """) { Goals = "O2:1" }.Install();
/// </code>
/// A cell is cell text of the level format, whose first token may be short: "." a random chip, "#" no cell, "_" no chip,
/// and r, o, y, g, b, p a colour, with H, V or B after it for a special chip. Further pictures are further boards.
/// </summary>
public sealed class LevelSketch(params string[] boards)
{
    private const string ColourLetters = "roygbp";
    private const string Hole = "0";

    public int Gid { get; init; } = 1;
    public GoalTarget Mode { get; init; }
    public int Moves { get; init; } = 30;
    public string Goals { get; init; } = "N1:999";
    public string ModeParameters { get; init; } = "";
    public string Weights { get; init; } = "20,20,20,20,20,0";
    public string Drops { get; init; } = "";
    public string Moving { get; init; } = "";
    public string Rotation { get; init; } = "";
    public string Road { get; init; } = "";

    /// <summary>On a board that names no generator, the top cell of each column is one.</summary>
    public bool Refills { get; init; } = true;

    /// <summary>Puts a small picture in the middle of the grid, and so of the screen, in place of its corner.</summary>
    public bool Centred { get; init; }

    public PacketGameLevelData Level => new()
    {
        gid = Gid,
        game_mode = (int)Mode,
        move_count = Moves,
        map_count = boards.Length,
        collect_data = Goals,
        map_mode = ModeParameters,
        star_point_1 = 1000,
        star_point_2 = 3000,
        star_point_3 = 5000,
    };

    public PacketGameMapData[] Boards =>
    [
        .. boards.Select((picture, index) => new PacketGameMapData
        {
            gid = Gid,
            mid = index + 1,
            board_data = BoardText(picture),
            drop_block_prob = Weights,
            drop = Drops,
            moving = Moving,
            rotation = Rotation,
            road = Road,
        }),
    ];

    public MapData Build() => new(Level, Boards);

    /// <summary>Takes the place of level <see cref="Gid"/> in the running game, once that has loaded its tables.</summary>
    public void Install()
    {
        MapData.dicServerGameData[Gid] = Level;
        MapData.dicArrayServerMapData[Gid] = Boards;
    }

    /// <summary>The text of a level file.</summary>
    public string ToJson() => Json.Write(new { game = Level, game_map = Boards });

    private string BoardText(string picture)
    {
        const StringSplitOptions Words = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        var rows = picture.Split('\n', Words).Select(row => row.Split(' ', Words)).Reverse().ToList();
        var left = Centred ? (MapData.MaxWidth - rows.Max(row => row.Length)) / 2 : 0;
        var bottom = Centred ? (MapData.MaxHeight - rows.Count) / 2 : 0;
        var cells = BoardPosition.ByRow.ToDictionary(
            at => at, at => Expand(rows.ElementAtOrDefault(at.y - bottom)?.ElementAtOrDefault(at.x - left) ?? Hole));

        if (Refills && !cells.Values.SelectMany(cell => cell.Split(':')).Any(token => token is "G" or "GS"))
            foreach (var column in BoardPosition.ByColumn.Where(at => cells[at] != Hole).GroupBy(at => at.x).ToList())
                cells[column.Last()] += ":G";
        return string.Join(',', BoardPosition.ByRow.Select(at => cells[at]));
    }

    private static string Expand(string cell) => cell switch
    {
        "#" => Hole,
        ['.', .. var rest] => $"R{rest}",
        ['_', .. var rest] => $"E{rest}",
        [var letter, .. var rest] when ColourLetters.Contains(letter) => $"N{ColourLetters.IndexOf(letter) + 1}{rest}",
        _ => cell,
    };
}
