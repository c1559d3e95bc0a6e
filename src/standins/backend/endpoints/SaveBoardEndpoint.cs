namespace Velmora.StandIns;

/// <summary>
/// Changes the boards of a stored level: <c>del</c> 1 clears them, <c>mid</c> 0 appends one and n replaces board n.
/// </summary>
public sealed class SaveBoardEndpoint() : GameServerEndpoint("save_map")
{
    public override Reply Answer(BackendRequest request)
    {
        if (request.Number("mid") is not >= 0 || Json.Read<PacketGameMapData>(request.Fields.ToJsonString()) is not { } board
            || !ServedTables.Levels().TryGetValue(board.gid, out var level))
            return Reply.Refused;

        var next = level.game_map.Select(held => held.mid).DefaultIfEmpty().Max() + 1;
        if (request.Number("del") == 1)
        {
            level.game_map = [];
        }
        else if (board.mid <= next)
        {
            board.mid = board.mid == 0 ? next : board.mid;
            level.game_map = [.. level.game_map.Where(held => held.mid != board.mid).Append(board).OrderBy(held => held.mid)];
        }
        else
        {
            return Reply.Refused;
        }
        ServedTables.Save(level);
        return Done;
    }
}
