/*
 * Reports the end of a level to the analytics and updates the session statistics beside it. A win
 * goes through ReportClear, a loss through ReportGameOver and a quit straight to ReportFailure;
 * each ends in ReportPlayDetails.
 */
namespace Velmora.Game.Level;

public sealed partial class GameMain
{
    private void ReportClear()
    {
        Stats.sessionGameClearCount++;
        Stats.didClearLastPlayedLevel = 1;
        Analytics.SendAppEventLevelClear(MapData.main.gid, Stars, score, moveCount);
        Analytics.SendAppEventLevelClearScore(MapData.main.gid, Stars, score, moveCount);
        ReportPlayDetails(GameFailResultReason.Clear);
        // A win ends the run of failures, both in memory and in the preferences.
        SetReportedFailStreak(0);
        Prefs.SetInt(LocalDataString.GetString(StringIndex.IsDecreasingLife), 0);
    }

    private void ReportGameOver()
    {
        if (Player.IsFirstPlayer)
            Stats.firstSessionFailCheck = false;
        // The streak grows here and not in ReportFailure, so a manual quit does not add to it
        // through that method.
        SetReportedFailStreak(Stats.countFailStreak + 1);
        Stats.didPlayerQuit = 0;
        ReportFailure(GameFailResultReason.Other);
    }

    private void ReportFailure(GameFailResultReason reason)
    {
        Stats.sessionGameFailCount++;
        Stats.didClearLastPlayedLevel = 0;
        Analytics.SendAppEventLevelFail(MapData.main.gid, StarPoint, score, moveCount, countOfEachTargetCount);
        ReportPlayDetails(reason);
    }

    private void ReportPlayDetails(GameFailResultReason reason)
    {
        // The cleared flag is derived from the reason, so callers cannot pass a pair that
        // disagrees.
        var (gid, cleared) = (MapData.main.gid, reason == GameFailResultReason.Clear);
        Analytics.SendAppEventCreateSpecialBlock(gid, cleared);
        Analytics.SendAppEventMISCUnMatchedMove(reason, gid);
        Analytics.SendAppEventShuffleOccurred(gid, cleared, shuffleOccurredCount);
    }

    /// <summary>
    /// The inner assignment updates Stats and its value is what gets stored, which keeps the two
    /// equal.
    /// </summary>
    private static void SetReportedFailStreak(int count) => Prefs.SetInt("CountFailStreak", Stats.countFailStreak = count);
}
