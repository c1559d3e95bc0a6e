namespace Velmora.Game.Board;

// The records of every level, as the server or the local tables gave them.
public sealed partial class MapData
{
    private const int FirstEventLevel = 10000;

    // Far more than any level has; it keeps a wild board count from exhausting the memory.
    private const int MaxBoardCount = 1000;

    public static readonly Dictionary<int, PacketGameLevelData> dicServerGameData = [];

    /// <summary>Each level's boards, board <c>mid</c> at index <c>mid - 1</c>; a board that never arrived is null.</summary>
    public static readonly Dictionary<int, PacketGameMapData?[]> dicArrayServerMapData = [];

    public static int MaxEpisode = 1;

    /// <summary>The level editor, which signs in here when its scene is created.</summary>
    public static ILevelEditor? Editor { get; set; }

    public static int LevelCount => dicServerGameData.Count;

    public static GoalTarget GetGoalTarget(int level) =>
        dicServerGameData.TryGetValue(level, out var record) ? (GoalTarget)record.game_mode : GoalTarget.Score;

    public static void ReceiveServerGameData(IEnumerable<PacketGameLevelData?>? lists)
    {
        dicServerGameData.Clear();
        foreach (var record in lists?.OfType<PacketGameLevelData>() ?? [])
            dicServerGameData.TryAdd(record.gid, record);
        MaxEpisode = GetEpsidoeNoByLevel(dicServerGameData.Keys.Where(gid => gid < FirstEventLevel).Append(1).Max());
    }

    public static void ReceiveServerMapData(IEnumerable<PacketGameMapData?>? lists)
    {
        dicArrayServerMapData.Clear();
        if (LevelCount == 0)
            ServerDataTable.Instance.LoadGameLevelDataFromLocalFile();

        foreach (var boards in lists?.OfType<PacketGameMapData>().GroupBy(board => board.gid) ?? [])
            if (dicServerGameData.TryGetValue(boards.Key, out var level))
                dicArrayServerMapData[level.gid] = Arrange(boards, level.map_count);
    }

    public static void UpdateServerGameData(int gid, ResPacketLoadGameData response)
    {
        if (dicServerGameData.ContainsKey(gid) && response.game is [{ } record, ..])
            dicServerGameData[gid] = record;
    }

    public static void UpdateServerMapData(int gid, ResPacketLoadMapData response)
    {
        if (!dicServerGameData.TryGetValue(gid, out var level))
            return;
        var boards = response.map?.Take(level.map_count).ToList() ?? [];
        dicArrayServerMapData[gid] = Arrange(boards.OfType<PacketGameMapData>(), boards.Count);
    }

    /// <summary>Shows one level's content in the editor as an unsaved edit of another; the stores end as they began.</summary>
    /// <returns>False when the source has never been saved, so that there is nothing to copy.</returns>
    public static bool CopyAndPasteGameData(int toGid, int fromGid)
    {
        if (!dicServerGameData.TryGetValue(fromGid, out var source))
            return false;
        var ownRecord = dicServerGameData.GetValueOrDefault(toGid);
        var ownBoards = dicArrayServerMapData.GetValueOrDefault(toGid) ?? [];
        var sourceBoards = dicArrayServerMapData.GetValueOrDefault(fromGid) ?? [];

        dicServerGameData[toGid] = new PacketGameLevelData(new MapData(source, sourceBoards)) { gid = toGid };
        dicArrayServerMapData[toGid] = [.. sourceBoards.OfType<PacketGameMapData>().Select(CopyOf)];
        Editor?.ChangeLevel(main.gid);

        (main.isNewLevel, main.receivedServerMapCount) = (ownRecord is null, ownRecord?.map_count ?? 0);
        foreach (var board in main.listBoardData.Skip(main.receivedServerMapCount))
            board.isNewMap = true;

        if (ownRecord is null)
            dicServerGameData.Remove(toGid);
        else
            dicServerGameData[toGid] = ownRecord;
        dicArrayServerMapData[toGid] = ownBoards;
        return true;

        PacketGameMapData CopyOf(PacketGameMapData board)
        {
            var copy = board.Clone();
            copy.gid = toGid;
            return copy;
        }
    }

    private static PacketGameMapData?[] Arrange(IEnumerable<PacketGameMapData> boards, int count)
    {
        var places = new PacketGameMapData?[Math.Clamp(count, 0, MaxBoardCount)];
        foreach (var board in boards)
            if (board.mid >= 1 && board.mid <= places.Length)
                places[board.mid - 1] = board;
        return places;
    }
}
