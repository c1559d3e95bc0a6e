namespace Velmora.StandIns;

/// <summary>Sends the editor every board record, or those of the level that it names.</summary>
public sealed class LoadBoardsEndpoint() : GameServerEndpoint("load_map")
{
    public override Reply Answer(BackendRequest request) => Reply.Json(
        new { map = LoadLevelsEndpoint.AskedFor(request).SelectMany(level => level.game_map.OrderBy(board => board.mid)) });
}
