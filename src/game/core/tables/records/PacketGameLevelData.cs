/*
 * Carries one level's settings as flat fields, either left at their defaults or copied from a
 * MapData.
 */
namespace Velmora.Game.Core;

/// <summary>One level as the server and the table copies hold it.</summary>
public sealed class PacketGameLevelData
{
    public string ab_test = "a";
    public string collect_data = "";
    public int game_mode;
    public int gid;
    public int map_count;
    public string map_mode = "";
    public int move_count;
    public int res_level;
    public int res_star;
    public int star_point_1;
    public int star_point_2;
    public int star_point_3;

    /// <summary>
    /// Must be written out, because declaring the other constructor removes the implicit one.
    /// </summary>
    public PacketGameLevelData()
    {
    }

    /// <summary>
    /// Copies everything but ab_test, which stays "a".
    /// </summary>
    public PacketGameLevelData(MapData mapData)
    {
        collect_data = mapData.GetCollectJsonFormat();
        game_mode = (int)mapData.target;
        gid = mapData.gid;
        map_count = mapData.SubMapCount;
        map_mode = mapData.GetParamJsonFormat();
        move_count = mapData.moveCount;
        res_level = mapData.bonusOpenConditionLevel;
        res_star = mapData.bonusOpenConditionStarCount;
        // The three star fields come from indexes 0 to 2, so scorePoint needs at least three
        // entries or this throws.
        star_point_1 = mapData.scorePoint[0];
        star_point_2 = mapData.scorePoint[1];
        star_point_3 = mapData.scorePoint[2];
    }
}
