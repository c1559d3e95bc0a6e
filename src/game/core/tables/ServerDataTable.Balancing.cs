/*
 * Turns a run of wins or losses into a change to a level's move budget. Each result raises one
 * counter, clears the other and writes both to Prefs, so a win ends a run of losses and a loss
 * ends a run of wins. LoadDynamicBalancingData brings back the counters and the two balance
 * tables; until it has run, the tables are empty and both getters give 0.
 */
namespace Velmora.Game.Core;

public sealed partial class ServerDataTable
{
    private DynamicBalance_Suc dynamicBalancingDataSuccess = new();
    private DynamicBalance_Try dynamicBalancingDataTry = new();

    /// <summary>Levels won in a row.</summary>
    public int DynamicBalancingWinningStreakCount { get; private set; }

    /// <summary>Levels lost or abandoned in a row.</summary>
    public int DynamicBalancingTryCount { get; private set; }

    /// <summary>The moves that a run of wins takes from a level's budget.</summary>
    public int GetDynamicBalancingDecreaseMoveCount(int level) => DynamicBalancingWinningStreakCount > 0
        ? dynamicBalancingDataSuccess.At(level, DynamicBalancingWinningStreakCount - 1)
        : 0;

    /// <summary>The moves that a run of losses adds to a level's budget.</summary>
    public int GetDynamicBalancingIncreaseMoveCount(int level) => dynamicBalancingDataTry.At(level, DynamicBalancingTryCount);

    public void IncreaseDynamicBalancingWinningStreakCount()
    {
        // The decrease getter subtracts 1 to get its column, so a third win in a row reads suc_3,
        // at index 2.
        DynamicBalancingWinningStreakCount++;
        DynamicBalancingTryCount = 0;
        SaveDynamicBalancingData();
    }

    public void IncreaseDynamicBalancingTryCount()
    {
        DynamicBalancingWinningStreakCount = 0;
        // The increase getter uses this count as the column itself: 0 reads try_0, and the first
        // loss reads try_1.
        DynamicBalancingTryCount++;
        SaveDynamicBalancingData();
    }

    public void SaveDynamicBalancingData()
    {
        Prefs.SetInt("DynamicBalancingWinningStreakCount", DynamicBalancingWinningStreakCount);
        Prefs.SetInt("DynamicBalancingTryCount", DynamicBalancingTryCount);
    }

    public void LoadDynamicBalancingData()
    {
        DynamicBalancingWinningStreakCount = Prefs.GetInt("DynamicBalancingWinningStreakCount");
        DynamicBalancingTryCount = Prefs.GetInt("DynamicBalancingTryCount");
        // A null result becomes an empty table, whose lookups give 0.
        dynamicBalancingDataSuccess =
            Json.Read<DynamicBalance_Suc>(Utils.GetResourcesStringFile("Table/DynamicBalance_Suc")) ?? new();
        dynamicBalancingDataTry =
            Json.Read<DynamicBalance_Try>(Utils.GetResourcesStringFile("Table/DynamicBalance_Try")) ?? new();
    }
}
