namespace Velmora.Game.Editor;

/// <summary>A board record to store, as board <c>mid</c> of its level.</summary>
public sealed class ReqPacketSaveMapData(int gid, int mid, GoalTarget goalTarget, MapBoardData boardData) : ReqPacketMapTool
{
    /// <summary>The <c>mid</c> of a board that the server does not hold yet.</summary>
    public const int Append = 0;

    public string board_data = boardData.GetBoardJsonFormat(goalTarget);
    public string drop = boardData.GetDropJsonFormat();
    public string drop_block_prob = boardData.GetDropBlockProbJsonFormat();
    public int gid = gid;
    public string map_param = boardData.GetMapParamJsonFormat();
    public int mid = mid;
    public string moving = boardData.GetMovingJsonFormat();
    public string road = boardData.GetRoadJsonFormat();
    public string rotation = boardData.GetRotaitonJsonFormat();
}
