/*
 * Gives callers a typed name for each saved counter, so that a key is chosen by member and not by
 * a typed-out string.
 */
namespace Velmora.Game.Services;

/// <summary>A saved counter whose preference key <see cref="LocalDataString"/> knows.</summary>
public enum StringIndex
{
    /// <summary>
    /// Values follow position: OCCTokenCount is 0 and OCCEnterDungeon 1. Inserting a member shifts
    /// the numbers of those after it.
    /// </summary>
    OCCTokenCount, OCCEnterDungeon, OCCLastDungeonOpenTime, OCCID, OCCDidAnyBoosterUse, OCCDidUseRetryChance,
    OCCIsClearOneCoinChallenge, OCCIsOpeningDungeon, OCCCurrentLevel, OCCDungeonOpenCount, OCCFirstGetTokenTime,
    OCCTokenCountSwitch, OCCLevelCountForTokenTime, OCCDungeonLevelFailCount, OCCDungeonLevelPlayCount,
    OCCClearCountPerDungeonLevel, OCCFailCountPerDungeonLevel, OCCMidRewardCountInDungeon, OCCMidRewardCountInEvent,
    OCCMidRewardFailedCount, AbnormalTermination, IsDecreasingLife, IsResetOneCoinChallenge, LastPlayedGid, LastQuestResetTime,
    HowManyTimesInAWeekResetQuest, LastResetQuestCountTime,
}
