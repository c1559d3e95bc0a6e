/*
 * Reports what happens around a level: its start, clear, failure, reset, shuffles, rating and the
 * popup after a win. Each send method fills an EventParameters set and hands it to SendAppEvent
 * with an event name and an optional number, which only the social network receives. Arguments
 * supply part of the data and the shared static m_TempBox the rest, so the box must already
 * describe the game being reported. WinResult and UsedItems build the groups that both clear
 * events include. The sets are built before SendAppEvent runs, so an exception while building one
 * reaches the caller and is not caught by Deliver.
 */
using static AppEventCommonParam.ParamType;
using static AppEventCommonParam.ParamTypeIncGID;
using static Velmora.Game.Services.AppEventCommonParameters;

namespace Velmora.Game.Services;

// The events of a level's start and end.
public sealed partial class AppEventManager
{
    /// <summary>
    /// Fixes how many ITEM_TYPE_USED_ keys UsedItems writes, whatever the number of boosters used.
    /// </summary>
    private const int ReportedItemCount = 5;
    private const float ProgressWithoutGoals = 100;

    /// <summary>
    /// Measured at the moment of reading, so the event has to be sent when the level ends. Halves
    /// round away from zero: 12.5 seconds gives 13, where the default rounding would give 12. A
    /// clock set back during the game would make the difference negative, and Math.Max turns that
    /// into 0.
    /// </summary>
    private static int PlayTimeSeconds =>
        Math.Max(0, (int)Math.Round((Clock.Now - m_TempBox.dateTimeGameStart).TotalSeconds, MidpointRounding.AwayFromZero));

    /// <summary>
    /// The field has three states: 0 gives NotAvailable, 1 gives yes and any other value gives no.
    /// </summary>
    private static string AreaTutorial =>
        m_TempBox.didAreaTutorialPlay == 0 ? NotAvailable : YesNo(m_TempBox.didAreaTutorialPlay == 1);

    /// <summary>
    /// The earlier counts and records come from the caller here, while the clear events take theirs
    /// from m_TempBox. The null means that there is no number to sum.
    /// </summary>
    public void SendAppEventLevelStart(int gid, int prevPlayCount, int prevClearCount, int prevFailCount, int prevStar,
        int prevHighScore) => SendAppEvent("LEVEL_STARTED_M", null, new(gid)
    {
        LEVEL_NUMBER, LEVEL_GAME_MODE, LEVEL_PLAY_TYPE, PLATFORM,
        { "PREVIOUSLY_PLAYED_COUNT", prevPlayCount },
        { "PREVIOUSLY_CLEARED_COUNT", prevClearCount },
        { "PREVIOUSLY_FAIL_COUNT", prevFailCount },
        { "PREVIOUS_RECORD_NUMBER_OF_STARS", prevStar },
        { "PREVIOUS_RECORD_HIGH_SCORE", prevHighScore },
        PLAYER_HEART_REMAINS, PLAYER_DAYS_SINCE_INSTALL, TimeStamp, PLAYER_COIN_BALANCE_BEFORE_EVENT,
    });

    /// <summary>
    /// The star count is both the number to sum and, through WinResult, a parameter.
    /// </summary>
    public void SendAppEventLevelClear(int gid, int getStarCount, int getScore, int remainMoveCount) =>
        SendAppEvent("LEVEL_CLEARED_M", getStarCount, new(gid)
        {
            LEVEL_NUMBER, LEVEL_GAME_MODE, IS_FIRST_CLEAR, LEVEL_PLAY_TYPE, WinResult(getStarCount, getScore),
            { "PLAYTIME_IN_SECONDS", PlayTimeSeconds },
            { "NUMBER_OF_MOVES_LEFT", remainMoveCount },
            UsedItems(), PLAYER_HEART_REMAINS, TimeStamp,
            { "AREA_TUTORIAL", AreaTutorial },
        });

    /// <summary>
    /// Sums the score where SendAppEventLevelClear sums the stars. IS_HIGH_SCORE needs
    /// prevGameBestScore to hold the best from before this game. A best of 0 reads NotAvailable,
    /// and the comparison is strict, so scoring 5000 against a best of 5000 reads no.
    /// </summary>
    public void SendAppEventLevelClearScore(int gid, int getStarCount, int getScore, int remainMoveCount) =>
        SendAppEvent("LEVEL_CLEAR_SCORE_M", getScore, new(gid)
        {
            LEVEL_NUMBER, LEVEL_PLAY_TYPE, LEVEL_GAME_MODE, IS_FIRST_CLEAR, WinResult(getStarCount, getScore),
            { "IS_HIGH_SCORE", m_TempBox.prevGameBestScore == 0 ? NotAvailable : YesNo(m_TempBox.prevGameBestScore < getScore) },
            { "NUMBER_OF_MOVES_LEFT", remainMoveCount },
            UsedItems(), PLAYER_HEART_REMAINS, TimeStamp,
        });

    /// <summary>
    /// The number to sum is the share of the goals reached. In didPlayerQuit, -1 reads "YES", 0
    /// reads "NO" and any other value reads "YES-retry".
    /// </summary>
    public void SendAppEventLevelFail(int gid, int getStarCount, int getScore, int remainMoveCount,
        int[] countOfEachTargetRemainCount)
    {
        // The targets are merged into one figure, so the event does not tell which of them was
        // left unfinished.
        var goalsLeft = Utils.SaturatedSum(countOfEachTargetRemainCount);
        // Has to belong to the same level as the remaining counts passed in, or the share below
        // means nothing.
        var goals = m_TempBox.totalCollectCount;
        // With 10 goals and 3 left this gives 1 - 3/10 = 0.7. Without the float cast the integer
        // division would give 0 and the progress 1. The test for goals above 0 also prevents a
        // division by zero.
        var progress = goals > 0 ? 1 - (float)goalsLeft / goals : ProgressWithoutGoals;
        SendAppEvent("LEVEL_FAILED_M", progress, new(gid)
        {
            LEVEL_NUMBER, LEVEL_GAME_MODE, LEVEL_PLAY_TYPE,
            { "LEVEL_OBJECTIVE_LEFT", goalsLeft },
            NUMBER_OF_ITEMS_USED,
            { "GAME_RESULT_SCORE", getScore },
            { "PLAYTIME_IN_SECONDS", PlayTimeSeconds },
            { "NUMBER_OF_MOVES_LEFT", remainMoveCount },
            { "DID_PLAYER_QUIT", m_TempBox.didPlayerQuit switch { -1 => "YES", 0 => "NO", _ => "YES-retry" } },
            { "AREA_TUTORIAL", AreaTutorial },
            PLAYER_HEART_REMAINS, TimeStamp,
        });
    }

    /// <summary>
    /// Does not check that no move was used; the caller decides that before calling.
    /// </summary>
    public void SendAppEventLevelResetWithoutUsingMove(int gid) => SendAppEvent("LEVEL_RESET_WITHOUT_USING_MOVE_M", null, new(gid)
    {
        PLATFORM, PLAYER_HEART_REMAINS, DID_PLAYER_EVER_PAY, PLAYER_DAYS_SINCE_INSTALL, PLAYER_DAYS_SINCE_LAST_SESSION_END,
        LEVEL_NUMBER, LEVEL_GAME_MODE, PLAYER_COIN_BALANCE_BEFORE_EVENT,
    });

    /// <summary>
    /// Reports once per finished game how many moves matched nothing, along with how the game
    /// ended.
    /// </summary>
    public void SendAppEventMISCUnMatchedMove(GameFailResultReason resultReason, int gid)
    {
        // Read once, so the number to sum and HOW_MANY_TIMES carry the same value.
        var count = m_TempBox.GameUnMatchedMoveBlockCount;
        // A game without such moves sends no event, so the events cannot be used to count games.
        if (count == 0)
            return;
        // Only a clear and the manual quit button are told apart; every other reason, including
        // one added to the enum later, reads "Failed".
        var finishedAs = resultReason switch
        {
            GameFailResultReason.Clear => "Cleared",
            GameFailResultReason.UserManualQuitButton => "Dropped",
            _ => "Failed",
        };
        SendAppEvent("MISC_PERFORM_UNMATCHED_MOVE_M", count, new(gid)
        {
            { "HOW_MANY_TIMES", count },
            { "FINISHED_LEVEL_AS", finishedAs },
            LEVEL_NUMBER, PLAYER_DAYS_SINCE_INSTALL, PLAYER_LEVEL_HIGHEST_PLAYABLE,
            { "USED_HOW_MANY_MOVES", m_TempBox.UsedMoveCount },
            PLAYER_DAYS_SINCE_LAST_LOGIN, Spending,
        });
    }

    /// <summary>
    /// Sends even when shuffleCount is 0, unlike the unmatched move event, which skips a zero
    /// count.
    /// </summary>
    public void SendAppEventShuffleOccurred(int gid, bool isClearStage, int shuffleCount) =>
        SendAppEvent("MISC_SHUFFLE_OCCURRED_M", shuffleCount, new(gid)
        {
            TimeStamp, LEVEL_NUMBER, LEVEL_PLAY_TYPE, LEVEL_GAME_MODE, IS_THIS_LEVEL_EVER_CLEARED,
            { "HOW_MANY_TIMES", shuffleCount },
            { "DID_CLEAR", YesNo(isClearStage) },
            NUMBER_OF_ITEMS_USED,
        });

    /// <summary>Builds the parameters of an event that no report asks for, and sends nothing.</summary>
    public EventParameters SendAppEventCreateSpecialBlock(int gid, bool isClearStage) => new(gid)
    {
        TimeStamp, LEVEL_NUMBER, LEVEL_PLAY_TYPE, LEVEL_GAME_MODE, IS_THIS_LEVEL_EVER_CLEARED,
        { "DID_CLEAR", YesNo(isClearStage) },
        NUMBER_OF_ITEMS_USED,
    };

    /// <summary>
    /// Needs stageClearedPopupClosedAction to be set before the call, and takes no gid because it
    /// reports no level.
    /// </summary>
    public void SendAppEventPopupLevelCleared()
    {
        // Null is the mark for sending nothing and belongs to None alone. A value that is not
        // listed takes the last arm, which is not null, so its event still goes out.
        var action = m_TempBox.stageClearedPopupClosedAction switch
        {
            StageClearPopupClosedAction.None => null,
            StageClearPopupClosedAction.Next => "Next",
            StageClearPopupClosedAction.Invite => "Invite",
            StageClearPopupClosedAction.Close => "X",
            _ => "",
        };
        if (action is null)
            return;
        SendAppEvent("POPUP_LEVEL_CLEARED", 0, new()
        {
            { "PLAYER_ACTION", action },
            { "PREVIOUSLY_PLAYED_COUNT", m_TempBox.prevGamePlayCount },
        });
    }

    /// <summary>
    /// A good answer counts 1 and a bad one 0, so 7 good answers out of 10 sum to 7 and the average
    /// is the share of good ones.
    /// </summary>
    public void SendAppEventLevelRatingAnswer(int gid, bool isGood, int getStar) =>
        SendAppEvent("LEVEL_RATING_ANSWER_M", OneIf(isGood), new(gid)
        {
            DID_PLAYER_EVER_PAY, PLAYER_DAYS_SINCE_INSTALL, PREVIOUSLY_FAIL_COUNT, LEVEL_NUMBER,
            { "HOW_MANY_STARS", getStar },
            { "WHAT_BUTTON_CLICKED", isGood ? "GOOD" : "BAD" },
        });

    /// <summary>
    /// Meant to be called for a player who ignores the question as well: the sum divided by the
    /// number of events is the response rate only if the zeros are sent too.
    /// </summary>
    public void SendAppEventLevelRatingConversionRate(int gid, bool isRespond, int getStar) =>
        SendAppEvent("LEVEL_RATING_CONVERSION_RATE_M", OneIf(isRespond), new(gid)
        {
            DID_PLAYER_EVER_PAY, PLAYER_DAYS_SINCE_INSTALL, PREVIOUSLY_FAIL_COUNT, LEVEL_NUMBER,
            { "DID_PLAYER_RESPOND", YesNo(isRespond) },
            { "HOW_MANY_STARS", getStar },
        });

    /// <summary>
    /// Nested into the sets of both clear events, so a key changed here changes in both. The play
    /// count and the stars must still be those from before this win when it is called.
    /// </summary>
    private static EventParameters WinResult(int stars, int score) => new()
    {
        { "GAME_RESULT_NUMBER_OF_STARS", stars },
        { "GAME_RESULT_SCORE", score },
        { "PREVIOUSLY_PLAYED_COUNT", m_TempBox.prevGamePlayCount },
        PREVIOUSLY_FAIL_COUNT,
        { "PREVIOUS_RECORD_NUMBER_OF_STARS", m_TempBox.prevGameStar },
    };

    /// <summary>
    /// Lists the boosters in the order of use and pads with the name of NONE. After two boosters,
    /// keys 1 and 2 hold their names and keys 3 to 5 hold NONE's; a sixth booster is left out,
    /// though the same keys are always present.
    /// </summary>
    private static EventParameters UsedItems()
    {
        // Must be a list even when no booster was used, because its Count is read below.
        var used = m_TempBox.listUsedBoosterOrder;
        var items = new EventParameters { NUMBER_OF_ITEMS_USED };
        // The list counts from 0 and the keys from 1, so used[0] becomes ITEM_TYPE_USED_1.
        for (var i = 0; i < ReportedItemCount; i++)
            items.Add($"ITEM_TYPE_USED_{i + 1}", GetBoosterName(i < used.Count ? used[i] : Booster.BoosterType.NONE));
        return items;
    }
}
