namespace Velmora.Game.Editor;

/// <summary>A level record to store.</summary>
public sealed class ReqPacketSaveGameData(MapData level) : ReqPacketMapTool
{
    /// <summary>The values of <see cref="type"/>: for a level that the server lacks, and for one that it holds.</summary>
    public const string Insert = "IN", Update = "UP";

    public string collect_data = level.GetCollectJsonFormat();
    public int game_mode = (int)level.target;
    public int gid = level.gid;
    public int map_count = level.SubMapCount;
    public string map_mode = level.GetParamJsonFormat();
    public int move_count = level.moveCount;
    public int res_level = level.bonusOpenConditionLevel;
    public int res_star = level.bonusOpenConditionStarCount;
    public int star_point_1 = level.scorePoint[0];
    public int star_point_2 = level.scorePoint[1];
    public int star_point_3 = level.scorePoint[2];
    public string type = "";
}
