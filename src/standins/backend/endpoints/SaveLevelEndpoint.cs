namespace Velmora.StandIns;

/// <summary>Stores a level record from the editor, new or not. The level's boards stay as they are.</summary>
public sealed class SaveLevelEndpoint() : GameServerEndpoint("save_game")
{
    public override Reply Answer(BackendRequest request)
    {
        if (request.Field("type") is not ("IN" or "UP")
            || Json.Read<PacketGameLevelData>(request.Fields.ToJsonString()) is not { gid: > 0 } record)
            return Reply.Refused;
        var boards = ServedTables.Levels().GetValueOrDefault(record.gid)?.game_map ?? [];
        ServedTables.Save(new() { game = record, game_map = boards });
        return Done;
    }
}
