/*
 * Translates between a level's fields and the two compact strings of its record, collect_data and
 * map_mode. Read fills an instance whose constructor has already run Reset, so whatever the record
 * leaves out keeps its default. The two formatters write the syntax that Read takes apart: entries
 * part at commas, a code or key ends at a colon, and weights part at slashes.
 */
using static Velmora.Game.Board.LevelText;

namespace Velmora.Game.Board;

// The texts of the level record: its goals and its mode parameters.
public sealed partial class MapData
{
    private const string ReducingKey = "ReducingMoveCount";
    private const string KeepShowKey = "KeepShow";
    private const string ProbKey = "Prob";
    private const string ThrowProbKey = "ThrowProb";
    private const string DirectionKey = "Direction";

    public string GetCollectJsonFormat() =>
        string.Join(',',
            collectBlocks.Where(goal => goal.blockType != "" && goal.count > 0).Select(goal => goal.GetJsonFormat()));

    /// <summary>
    /// The switch applies to target alone, so the reducing prefix precedes any mode's text: a
    /// digging level with 2 and direction 3 gives "ReducingMoveCount:2,Direction:3".
    /// </summary>
    public string GetParamJsonFormat() => (reducingMoveCount > 0 ? $"{ReducingKey}:{reducingMoveCount}," : "") + target switch
    {
        _ when HasBringDowns(target) =>
            $"{KeepShowKey}:{keepShowBringDownObjectCount},{ProbKey}:{string.Join('/', dropBringDownProb)}",
        GoalTarget.RescueVS => $"{ThrowProbKey}:{string.Join('/', bossThrowObsProbs)}",
        GoalTarget.Digging => $"{DirectionKey}:{diggingScrollDirection}",
        _ => "",
    };

    private void Read(PacketGameLevelData record, IEnumerable<PacketGameMapData?> boards)
    {
        receivedServerMapCount = record.map_count;
        gid = record.gid;
        target = (GoalTarget)record.game_mode;
        moveCount = orgMoveCount = record.move_count;
        scorePoint = [record.star_point_1, record.star_point_2, record.star_point_3];
        (bonusOpenConditionLevel, bonusOpenConditionStarCount) = (record.res_level, record.res_star);

        // Zip pairs by position and stops at the shorter side: entries past the fourth goal are
        // dropped, and a malformed entry leaves its goal unset yet uses up the place.
        foreach (var (goal, entry) in collectBlocks.Zip(Entries(record.collect_data, ',')))
            if (entry.Split(':') is [var code, var count])
                (goal.blockType, goal.count) = (code, Number(count));

        // Reset left one default board here. Null boards are skipped and later ones move up, so an
        // index need not equal mid - 1.
        listBoardData.Clear();
        listBoardData.AddRange(boards.OfType<PacketGameMapData>().Select(board => new MapBoardData(board)));

        // Needs target set above, because all keys but the reducing one count only in their own
        // mode.
        foreach (var entry in Entries(record.map_mode, ','))
            ReadModeParameter(entry);
    }

    private void ReadModeParameter(string entry)
    {
        if (ValueOf(ReducingKey) is { } reducing)
            reducingMoveCount = Number(reducing);
        else if (HasBringDowns(target) && ValueOf(KeepShowKey) is { } keepShow)
            keepShowBringDownObjectCount = Number(keepShow);
        else if (HasBringDowns(target) && ValueOf(ProbKey) is { } weights)
            ReadWeights(weights.Split('/'), dropBringDownProb);
        else if (target == GoalTarget.RescueVS && ValueOf(ThrowProbKey) is { } throwWeights)
            ReadWeights(throwWeights.Split('/'), bossThrowObsProbs);
        else if (target == GoalTarget.Digging && ValueOf(DirectionKey) is { } direction)
            diggingScrollDirection = Number(direction);

        // The extra 1 skips the colon: "Direction:2" yields "2".
        string? ValueOf(string key) => Starts(entry, key) ? After(entry, key.Length + 1) : null;
    }
}
