namespace Velmora.StandIns;

/// <summary>Sends the editor every level record, or the one that it names.</summary>
public sealed class LoadLevelsEndpoint() : GameServerEndpoint("load_game")
{
    public override Reply Answer(BackendRequest request) =>
        Reply.Json(new { game = AskedFor(request).Select(level => level.game) });

    internal static IEnumerable<LevelFile> AskedFor(BackendRequest request) =>
        ServedTables.Levels().Values.Where(level => request.Field("gid") is null || level.game.gid == request.Number("gid"));
}
