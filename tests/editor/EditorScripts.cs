using System.Text.Json.Nodes;

namespace Velmora.Tests;

internal static class EditorScripts
{
    public static MapToolManager Manager => MapToolManager.Instance;

    /// <summary>Starts the editor on a back end whose level 1 is the given one.</summary>
    public static void Edit(this Session game, LevelSketch level) =>
        game.ReachEditor(new() { Prepare = () => DataFolder.WriteText("backend/levels/0001.json", level.ToJson()) });

    /// <summary>Starts the editor with a full board of random chips and nothing else on it.</summary>
    public static void EditBareBoard(this Session game)
    {
        game.ReachEditor();
        MapData.main.Reset();
        Manager.Reset();
    }

    /// <summary>Saves, and gives the changes that the server was asked for, such as "UP", "del" and "mid 2".</summary>
    public static string Save(this Session game)
    {
        DataFolder.Delete("backend/requests.jsonl");
        game.Click("Save");
        game.AwaitRequests();
        return string.Join(", ", SaveRequests());
    }

    public static List<string> SaveRequests() =>
    [
        .. (DataFolder.ReadText("backend/requests.jsonl") ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(line => line.Contains("/save_")).Select(line => JsonNode.Parse(line)!["fields"]!)
            .Select(fields => fields["type"]?.ToString() ?? (fields["del"] is null ? $"mid {fields["mid"]}" : "del")),
    ];

    /// <summary>Cuts the network once the server has had that many saves, and confirms the error that follows.</summary>
    public static void FailAfter(this Session game, int saves)
    {
        game.PassUntil(() => SaveRequests().Count >= saves);
        Device.IsOnline = false;
        game.AwaitRequests();
        Assert.True(game.Shows("error (Network)") && !game.Shows("MapData Saved"));
        game.DismissPopups();
        Device.IsOnline = true;
    }

    /// <summary>The open level as a save would store it.</summary>
    public static string OpenLevelText()
    {
        var level = MapData.main;
        return Json.Write(new LevelFile
        {
            game = new(level),
            game_map = [.. level.listBoardData.Select((board, index) => board.ToRecord(level.gid, index + 1, level.target))],
        });
    }

    public static string StoredLevelText(int gid) => Json.Write(ServedTables.Levels()[gid]);

    public static string CellText(int x, int y) => MapToolManager.CurrentBoard.GetSlotInfoJsonFormat(x, y, GoalTarget.BringDown);
}
