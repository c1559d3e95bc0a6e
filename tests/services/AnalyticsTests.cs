/*
 * Checks the events the game reports: their names, their parameters and which sinks receive them.
 * Each test but one reaches the title, sends events through the hub or builds parameters directly,
 * and reads the results from the lists in Sent. Those lists already hold events from the start of
 * the game, so tests look at the last entries or skip the count taken beforehand. Details of the
 * current play wait in the static m_TempBox, which must be filled before the events that use it.
 */
using AppEventCommonParam;
using static Velmora.Game.Services.AppEventManager;

namespace Velmora.Tests;

public sealed class AnalyticsTests
{
    private static AppEventManager Hub => AppEventManager.Instance;

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    [Fact]
    public void EachSinkGetsAnEventInItsOwnForm() => Sandbox.Play(game =>
    {
        game.ReachTitle();
        // B is given twice: it keeps its first place but takes the later value 7. Analytics
        // receives texts, the social network typed values with the sum, and the publisher the bare
        // name.
        Hub.SendAppEvent("MIXED", 2.5f, new() { { "B", 1 }, { "A", 0.5f }, ParamType.VERSION_MOBILE_CLIENT, { "B", 7 } });
        Hub.SendAppEventPreBoosterBuyAndStock();
        game.Pass(1);

        var config = GlobalSetting.ConfigData;
        // The last analytics entry is still MIXED, because the booster event goes to the other two
        // sinks only.
        Assert.Matches("""^{"B":"7","A":"0.5","VERSION_MOBILE_CLIENT":"\d+(\.\d+){3}"}$""",
            Json.Write(Sent.ToAnalytics[^1].Parameters));
        Assert.Equal(
            $$$"""{"valueToSum":2.5,"parameters":{"B":7,"A":0.5,"VERSION_MOBILE_CLIENT":"{{{config.AppContentVersion}}}"}}""",
            Json.Write(Sent.ToSocialNetwork[^2].Details));
        Assert.Equal("PREBOOSTER_BUY_AND_STOCK", Sent.ToSocialNetwork[^1].Name);
        Assert.Equal(["MIXED", "PREBOOSTER_BUY_AND_STOCK"], Sent.ToPublisher[^2..]);
    });

    [Fact]
    public void EveryBuilderSendsAnEventOfItsOwn() => Sandbox.Play(game =>
    {
        game.ReachTitle();
        // The builders below are called without a game having been played, so what they read from
        // the box is set here.
        m_TempBox.GameUnMatchedMoveBlockCount = 1;
        m_TempBox.stageClearedPopupClosedAction = StageClearPopupClosedAction.Next;
        var before = Sent.ToSocialNetwork.Count;

        var builders = typeof(AppEventManager).GetMethods()
            .Where(method => method.Name.StartsWith("SendAppEvent") && method.Name != "SendAppEvent")
            .Where(method => method.ReturnType == typeof(void));
        // A builder added later is picked up by its name and void return, and then the expected
        // count of 66 distinct names has to change with it.
        foreach (var builder in builders)
            builder.Invoke(Hub, [.. builder.GetParameters().Select(parameter => SampleOf(parameter.ParameterType))]);

        Assert.Equal(66, Sent.ToSocialNetwork.Skip(before).DistinctBy(sent => sent.Name).Count());

        // Enums, arrays and interfaces come first because Convert.ChangeType cannot turn a 1 into
        // them. The rest become 1, "1" or true, whichever the parameter takes.
        static object SampleOf(Type type) =>
            type.IsEnum ? Enum.ToObject(type, 1)
            : type.IsArray ? new[] { 1 }
            : type.IsInterface ? new Dictionary<string, string> { ["a"] = "b" }
            : Convert.ChangeType(1, type);
    });

    [Fact]
    public void AWinReportsItsTimeAndItsFirstFiveBoostersInOrder() => Sandbox.Play(game =>
    {
        game.ReachTitle();
        m_TempBox.InitGamePlay();
        // Six boosters in an order unlike that of their numbers: the event counts all six but
        // names the first five as they were used, leaving out kind 2.
        m_TempBox.listUsedBoosterOrder.AddRange(((int[])[0, 9, 1, 3, 4, 2]).Select(kind => (Booster.BoosterType)kind));
        // Reported as 43 seconds. Rounding halves to the even number, as Math.Round does by
        // default, would give 42.
        game.SkipTime(TimeSpan.FromSeconds(42.5));
        Hub.SendAppEventLevelClear(gid: 1, getStarCount: 2, getScore: 9000, remainMoveCount: 4);

        Assert.Equal(
        [
            "LEVEL_NUMBER=1", $"LEVEL_GAME_MODE={MapData.GetGoalTarget(1)}", "IS_FIRST_CLEAR=YES", "LEVEL_PLAY_TYPE=Normal",
            "GAME_RESULT_NUMBER_OF_STARS=2", "GAME_RESULT_SCORE=9000", "PREVIOUSLY_PLAYED_COUNT=0", "PREVIOUSLY_FAIL_COUNT=0",
            "PREVIOUS_RECORD_NUMBER_OF_STARS=0", "PLAYTIME_IN_SECONDS=43", "NUMBER_OF_MOVES_LEFT=4", "NUMBER_OF_ITEMS_USED=6",
            "ITEM_TYPE_USED_1=Magic Hammer", "ITEM_TYPE_USED_2=Move+5", "ITEM_TYPE_USED_3=Candy Bomb", "ITEM_TYPE_USED_4=H Bomb",
            "ITEM_TYPE_USED_5=V Bomb", "PLAYER_HEART_REMAINS=0", "TIME_STAMP_DAY=WED", "TIME_STAMP_TIME_IN_A_DAY=10:00",
            "AREA_TUTORIAL=N/A",
        ], Sent.ToAnalytics[^1].Parameters.Select(entry => $"{entry.Key}={entry.Value}"));
    });

    [Fact]
    public void CommonParametersRoundAndMarkTheUnknown() => Sandbox.Play(game =>
    {
        game.ReachTitle();
        // A player who never paid has an average of 0, but -1 for the days since a purchase that
        // does not exist.
        Assert.Equal<object>([0, -1],
            [Value(ParamType.PLAYER_AVERAGE_PRICE_PER_PURCHASE), Value(ParamType.PLAYER_DAYS_SINCE_LAST_PURCHASE)]);
        (Player.PayCount, Player.PayTotalDollar) = (4, 1);
        // One dollar over four purchases is 0.25, rounded up to one decimal.
        Assert.Equal(0.3f, Value(ParamType.PLAYER_AVERAGE_PRICE_PER_PURCHASE));

        Hub.RestartSessionClock();
        game.SkipTime(TimeSpan.FromSeconds(61));
        // 61 seconds are reported as 70, the next full ten, while minutes are cut down to 1.
        Assert.Equal<object>([70, 1], [Value(ParamType.SESSION_TIME_IN_SECONDS), Value(ParamType.SESSION_TIME_IN_MINUTES)]);

        (string Saved, int Hours, int Days)[] sessionEnds =
            [("", -1, -1), ("not a date", -1, -1), ("2025-03-11 23:30:00", 10, 1), ("2025-03-12 12:00:00", -100, -101)];
        foreach (var (saved, hours, days) in sessionEnds)
        {
            Prefs.SetString("SessionEndDateTime", saved);
            Assert.Equal(hours, Value(ParamType.PLAYER_HOURS_SINCE_LAST_SESSION_END));
            Assert.Equal(days, Value(ParamType.PLAYER_DAYS_SINCE_LAST_SESSION_END));
        }

        Player.CurrentLevelNo = ServerDataTable.MAX_LEVEL;
        // A player standing at the last level counts as having cleared it. Three parameters are
        // asked for and two come out, since PLAYER_UID adds no entry.
        Assert.Equal<object>(["NO", "YES"], new EventParameters(ServerDataTable.MAX_LEVEL)
        {
            ParamType.PLAYER_UID, ParamTypeIncGID.IS_FIRST_CLEAR, ParamTypeIncGID.IS_THIS_LEVEL_EVER_CLEARED,
        }.Select(entry => entry.Value));

        // Builds a set with this one parameter and reads it back under its name.
        static object Value(ParamType kind) => new EventParameters { kind }[kind.ToString()];
    });

    /// <summary>
    /// Single underscores become spaces, and the marked ones turn into signs that a C# name cannot
    /// hold: x a colon, y a dash, z a plus.
    /// </summary>
    [Theory]
    [InlineData("NULL", "N/A")]
    [InlineData("Timed_Replenish__x__While_Gone", "Timed Replenish : While Gone")]
    [InlineData("Friend_Help__y__Normal", "Friend Help - Normal")]
    [InlineData("Free__z_5_Moves_for_First_Time_Failure", "Free +5 Moves for First Time Failure")]
    public void ValueNamesBecomeReadableTexts(string name, string text) => Assert.Equal(text, GetLogTypeString(name));

    [Fact]
    public void ACheaterIsSilentFromOneSessionStartToTheNextHonestOne() => Sandbox.Play(game =>
    {
        game.ReachTitle();
        var before = Sent.ToAnalytics.Count;
        // The stock is judged only at a session start. With 1000 hammers the shop event still goes
        // out and the start is held back; with 999 the shop event is still silent and the start is
        // sent again.
        foreach (var hammers in (int[])[1000, 999])
        {
            Player.UpdateBoosterData(Booster.BoosterType.Hammer, hammers);
            Hub.SendAppEventShopEnter();
            // The hammer count doubles as the hours value, which shows below which of the two
            // starts was sent.
            Hub.SendAppEventPlayerSessionStart(hammers, SessionStartedAs.Resumed);
        }

        Assert.Equal(["SHOP_ENTER", "PLAYER_SESSION_START_M"], Sent.ToAnalytics.Skip(before).Select(sent => sent.Name));
        Assert.Equal(["999"], Sent.Values("PLAYER_SESSION_START_M", "PLAYER_HOURS_SINCE_LAST_SESSION_END"));
    });

    [Fact]
    public void ALongStayIsNotReportedButStartsTheNextOne() => Sandbox.Play(game =>
    {
        game.ReachTitle();
        // Stays of 600 seconds or more, and negative ones from a clock set back, are dropped. Each
        // call still restarts the measurement: the second reports 599 and not 1199, the last 3 and
        // not -2.
        foreach (var seconds in (int[])[600, 599, -5, 3])
        {
            game.SkipTime(TimeSpan.FromSeconds(seconds));
            Hub.SendAppEventTimeSpent(SceneType.Lobby, 1);
        }
        Assert.Equal(["599", "3"], Sent.Values("TIME_SPENT_M_2", "TIME_SPENT_IN_SECOND"));
    });
}
