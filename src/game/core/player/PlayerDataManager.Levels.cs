namespace Velmora.Game.Core;

public sealed partial class PlayerDataManager
{
    /// <summary>The start-of-level bonus of a streak of 1, 2 and 3.</summary>
    public static readonly int[] WinningStreakRewardBuffId = [4, 5, 6];

    private const int MaxWinningStreak = 3;

    /// <summary>Progress steps 0 and 1 come before any level is won.</summary>
    private const int FirstLevelProgressStep = 2;

    private static readonly int[] progressLevels = [1, 4, 7, 10, 13, 16, 19, 22, 25, 28, 31];

    /// <summary>The level last started from the level-start popup.</summary>
    public int lastPlayedLevel = -1;

    /// <summary>Failures in a row on the current level; the level controller counts and saves them.</summary>
    public int lastLevelStreakFailCount;

    public int winningStreakCount;

    public int backupWinningStreakCount { get; private set; }

    /// <summary>The next level to play.</summary>
    public int CurrentLevelNo { get; set; } = 1;

    /// <summary>The last level that exists has been cleared.</summary>
    public bool AllLevelCleared { get; set; }

    public int WinningStreakCount => winningStreakCount;

    public void SaveCurrentLevel()
    {
        Prefs.SetInt("LocalGid", CurrentLevelNo);
        Prefs.SetBool("AllClearedLevel", AllLevelCleared);
    }

    /// <summary>A level was won: the player moves on if it was the current one. Score and stars are not kept.</summary>
    public void UpdateLevelScore(int gid, int score, int starPoint)
    {
        if (gid == CurrentLevelNo)
        {
            AllLevelCleared = gid >= ServerDataTable.MAX_LEVEL;
            if (!AllLevelCleared)
                CurrentLevelNo++;
            if (Array.IndexOf(progressLevels, gid) is >= 0 and var position)
                QAppEvent.ReportProgress(FirstLevelProgressStep + position);
        }
        SaveCurrentLevel();
        Prefs.Flush();
    }

    public bool IsEnableWinningStreakEvent() =>
        ServerDataTable.WinningStreakEventEnabled && CurrentLevelNo >= ServerDataTable.WinningStreakEventStartLevel;

    public void IncreaseWinningStreakCount()
    {
        if (IsEnableWinningStreakEvent())
            SetWinningStreak(Math.Min(MaxWinningStreak, winningStreakCount + 1));
    }

    /// <summary>Ends the streak, but remembers it in case the player continues the level.</summary>
    public void ResetWinningStreakCount()
    {
        backupWinningStreakCount = winningStreakCount;
        SetWinningStreak(0);
    }

    public void RestoreWinningStreakCount() => SetWinningStreak(backupWinningStreakCount);

    /// <summary>The moves that the streak takes from a level's budget.</summary>
    public int GetWinningStreakDecreaseMoveCount() => (IsEnableWinningStreakEvent() ? winningStreakCount : 0) switch
    {
        1 => ServerDataTable.WinningStreakEventDecreaseMoveCount_1,
        2 => ServerDataTable.WinningStreakEventDecreaseMoveCount_2,
        3 => ServerDataTable.WinningStreakEventDecreaseMoveCount_3,
        _ => 0,
    };

    private void SetWinningStreak(int count)
    {
        winningStreakCount = count;
        Prefs.SetInt("WinningStreakCount", count);
    }

    private void LoadLevelProgress()
    {
        CurrentLevelNo = Prefs.GetInt("LocalGid", 1);
        AllLevelCleared = Prefs.GetBool("AllClearedLevel");
    }

    private void LoadStreaks()
    {
        winningStreakCount = Prefs.GetInt("WinningStreakCount");
        lastLevelStreakFailCount = Prefs.GetInt("lastLevelStreakFailCount");
    }
}
