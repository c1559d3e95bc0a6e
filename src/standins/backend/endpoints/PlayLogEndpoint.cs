namespace Velmora.StandIns;

/// <summary>Takes the level log and the resume notice; the request log is all the record that they need.</summary>
public sealed class PlayLogEndpoint() : GameServerEndpoint("game/game_start", "game/game_end", "game/resume")
{
    public override Reply Answer(BackendRequest request) => Done;
}
