/*
 * Checks how the date drives the two events, the Halloween season and the anniversary. The clock
 * is set when the engine or game starts, and the tests move it with SkipTime or by starting
 * another run of the same sandbox. Season coins and packs are read through the player data, while
 * the anniversary keeps its own save, which the tests load by hand before asking it anything.
 */
namespace Velmora.Tests;

public sealed class EventStateTests
{
    private static Save1stHappyAnniversary Anniversary => PlayerDataManager.Instance.happyAnniversarySaveData;

    /// <summary>
    /// The season runs from 19 October 00:00 up to, but not including, 2 November 00:00, which is
    /// the 14 days shown at its start. The anniversary changes the title alone: costume and
    /// remaining time stay as on a plain day.
    /// </summary>
    [Theory]
    [InlineData("2025-10-18 23:59", "Title", "MainChar_2", "00:00:00")]
    [InlineData("2025-10-19 00:00", "TitleHalloween", "MainChar_2_Halloween", "14D 00H")]
    [InlineData("2025-11-01 23:59", "TitleHalloween", "MainChar_2_Halloween", "00:01:00")]
    [InlineData("2025-11-02 00:00", "Title", "MainChar_2", "00:00:00")]
    [InlineData("2021-08-26 00:00", "Title_1stHappyAnniversary", "MainChar_2", "00:00:00")]
    public void TheCalendarDecidesTheTitleAndTheCostume(
        string now, string title, string costume, string left) => Sandbox.Play(game =>
    {
        game.StartEngine(new() { Now = DateTime.Parse(now) });
        Anniversary.Load();
        Assert.Equal((title, costume, left),
            (SeasonEventData.GetSeasonEventTitleSceneName(), SeasonEventData.GetSpawnedMainCharName(2),
                SeasonEventData.GetRemainTime()));
    });

    [Fact]
    public void SeasonCoinsAndPacksLastForOneEvent()
    {
        using var sandbox = new Sandbox();
        sandbox.Run(game =>
        {
            game.Start(new() { Now = new(2025, 10, 20) }).Step();
            var player = PlayerDataManager.Instance;
            // The first call answers true and marks the event as seen, so the second answers
            // false. The order within the tuple matters.
            Assert.Equal((true, false), (player.IsNewSeasonEvent(), player.IsNewSeasonEvent()));
            player.IncreaseSeasonEventCoin(9);
            player.listIsBuyedSeasonEventPackage[1] = true;
            player.SaveSeasonEventPackageBuyInfo();

            // Three losses still leave an offer of 1 coin, so the prize has a floor. The 9 coins
            // already earned are not touched, as the next run shows.
            for (var loss = 0; loss < 3; loss++)
                SeasonEventData.DecreaseSeasonEventCoin();
            Assert.Equal("Halloween: win this level to earn 1 x Pumpkin Coin!",
                LocalizingStringManager.Instance.GetLangValue("SEASONAL_EVENT_GAME_START_DESC",
                    LocalizingConvertType.SeasonEvent));
        });
        // The days must run in this order, because both read the same saves and the second finds
        // the event over and its data reset.
        foreach (var (day, coins, bought) in new[] { (1, 9, true), (2, 0, false) })
        {
            sandbox.Run(game =>
            {
                game.Start(new() { Now = new(2025, 11, day) }).Step();
                var player = PlayerDataManager.Instance;
                Assert.Equal((coins, bought), (player.SeasonEventCoin, player.listIsBuyedSeasonEventPackage[1]));
            });
        }
    }

    /// <summary>
    /// The end is a midnight that depends on the first load: 24 days on from 30 August, but only 7
    /// from 20 September.
    /// </summary>
    [Theory]
    [InlineData("2021-08-30 10:00", "2021-09-23")]
    [InlineData("2021-09-20 15:00", "2021-09-27")]
    public void TheFirstSightingFixesThePlayersOwnEnd(string seen, string end) => Sandbox.Play(game =>
    {
        game.StartEngine(new() { Now = DateTime.Parse(seen) });
        Anniversary.Load();
        Assert.True(Anniversary.IsStartedEvent());
        Assert.StartsWith(
            $$"""{"strEventEndDateTime":"\"{{end}} 00:00:00\"","ViewedTutorial":false,"lastRecvDayOfYear":0,"BonusIndex":0,""",
            Prefs.GetString("1stHappyAnniversary"));

        // A fresh object loads one second before the end. Had it worked out a new end from the
        // current time instead of reading the saved one, the event would still be running a second
        // later.
        var reloaded = new Save1stHappyAnniversary();
        game.SkipTime(DateTime.Parse(end) - Clock.Now - TimeSpan.FromSeconds(1));
        reloaded.Load();
        Assert.True(reloaded.IsStartedEvent());
        game.SkipTime(TimeSpan.FromSeconds(1));
        Assert.False(reloaded.IsStartedEvent());
    });

    [Fact]
    public void EachDayHasItsOwnBonusAndItsOwnTrackOfWins() => Sandbox.Play(game =>
    {
        game.StartEngine(new() { Now = new(2021, 9, 1, 23, 59, 0) });
        // Two entries have the wrong type. The 4 tickets beside them must survive, which the final
        // sum depends on.
        Prefs.SetString("1stHappyAnniversary", """{"SpinTicketCount": 4, "BonusIndex": "damaged", "IsRewardedSpinTicket": []}""");
        Anniversary.Load();
        // Each pass lands on 23:59 of a new date. The seven bonuses run out before the eighth day,
        // but the wins of that day still count.
        for (var day = 0; day < 8; day++)
        {
            Assert.Equal(day < 7, Anniversary.CanRecvDailyBonus());
            Anniversary.RecvTodayBonus();
            Assert.False(Anniversary.CanRecvDailyBonus());

            for (var win = 0; win < 10; win++)
                Anniversary.OnGameCleared();
            // Ten wins open the first two rewards only. Taking reward 1 gives 2 tickets and closes
            // it until the next day, so eight days add 16 to the 4 at the start.
            Assert.Equal([true, true, false, false], Enumerable.Range(0, 4).Select(Anniversary.CanRecvSpinTicketReward));
            Assert.Equal(2, Anniversary.OnRewardSpinTicketByGameClearCount(1));
            Assert.False(Anniversary.CanRecvSpinTicketReward(1));
            game.SkipTime(TimeSpan.FromDays(1));
        }
        Assert.Equal(4 + 8 * 2, Anniversary.SpinTicketCount);
    });
}
