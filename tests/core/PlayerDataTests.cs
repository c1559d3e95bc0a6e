/*
 * Checks the player's saved state: currencies, boosters, hearts, levels, streaks, the piggy bank,
 * offers and event episodes. Tests about restarts run several sessions in one Sandbox, so that a
 * later session finds what an earlier one stored and starts with a shifted clock. The others use a
 * single session and skip time within it. Grant and SpendHearts go through the same
 * PlayerDataManager calls for a reward and for a lost heart.
 */
using EarnedBy = Velmora.Game.Services.AppEventManager.ItemEarnedBy;

namespace Velmora.Tests;

public sealed class PlayerDataTests
{
    private static PlayerDataManager Player => PlayerDataManager.Instance;

    [Fact]
    public void CurrenciesBoostersAndHeartsSurviveAKillAndHeartsRefillWhileAway()
    {
        using var sandbox = new Sandbox();
        sandbox.Run(game =>
        {
            game.Start().Step();
            // The negative coin grant, the unknown item 99 and the overspending must do no harm:
            // soft coins and hammers end at 0, not below.
            Grant(ServerItemIndex.Coin, 250);
            Grant(ServerItemIndex.Coin, -5);
            Grant(ServerItemIndex.BoosterShuffle, 3);
            Grant(ServerItemIndex.BoosterHammer, -9);
            Grant((ServerItemIndex)99, 1);
            Player.DecreaseSoftCoin(5000);
            SpendHearts(4);
            game.Step();
            game.Kill();
        });
        sandbox.Run(game =>
        {
            // Spending 4 of 5 hearts leaves 1. At one heart per 30 minutes, 65 minutes away add 2,
            // which gives the 3 expected below.
            game.Start(new() { Now = game.Options.Now.AddMinutes(65) }).Step();
            Assert.Equal((350, 0, 3), (Player.Coin, Player.SoftCoin, Player.HeartCount));
            Assert.Equal([0, 1, 4, 1, 1, 1, 1, 1], Player.BoosterCount);
            Assert.False(Player.IsFirstAppInstall);
            Assert.Equal(65, (Clock.Now - Player.lastLoginDateTime).TotalMinutes, 0.1);
        });
        sandbox.Run(game =>
        {
            // The clock was set back a day: the wait for the next heart is still half an hour.
            game.Start(new() { Now = game.Options.Now.AddDays(-1) }).Step();
            Assert.Equal((3, 1800), (Player.HeartCount, Player.GetHeartRemainTimeSec()));
        });
    }

    /// <summary>
    /// Nine losses take only the five hearts there are. Of the 45 minutes that follow, 30 earn a
    /// heart and the other 15 are not carried over, so the wait is a full 1800 s again.
    /// </summary>
    [Fact]
    public void ARefillRestartsThePeriodAndUnlimitedTimeAddsUp() => Sandbox.Play(game =>
    {
        game.Start().Step();
        game.SkipTime(TimeSpan.FromMinutes(20));
        SpendHearts(9);
        Assert.Equal((0, 1800), (Player.HeartCount, Player.GetHeartRemainTimeSec()));

        game.SkipTime(TimeSpan.FromMinutes(45));
        game.Step();
        Assert.Equal((1, 1800), (Player.HeartCount, Player.GetHeartRemainTimeSec()));

        // 30 minutes and 2 hours add up to 150 minutes. While they run, the count reads 5 and a
        // loss takes nothing. No frame passes before the check, so the end time can be compared
        // exactly.
        Grant(ServerItemIndex.UnlimitHeartMinute, 30);
        Grant(ServerItemIndex.UnlimitHeartHour, 2);
        SpendHearts(1);
        Assert.Equal((5, Clock.Now.AddMinutes(150)), (Player.HeartCount, Player.UnlimitHeartEndDateTime));
    });

    /// <summary>
    /// Winning level 7 while on 7 leads to 8, but winning 3 again leaves 7. On the last level, or
    /// beyond it, the number stays and the cleared flag is set. When the maximum has since grown
    /// from 40 to 60, winning 40 opens 41 and takes the flag back.
    /// </summary>
    [Fact]
    public void AWinMovesOnButNeverBack() => Sandbox.Play(game =>
    {
        game.Start().Step();
        (int Current, bool Cleared, int MaxLevel, int Won, int Next, bool ClearedAfter)[] cases =
        [
            (7, false, 40, 7, 8, false),
            (7, false, 40, 3, 7, false),
            (40, false, 40, 40, 40, true),
            (50, false, 40, 50, 50, true),
            (40, true, 60, 40, 41, false),
        ];
        foreach (var row in cases)
        {
            (Player.CurrentLevelNo, Player.AllLevelCleared, ServerDataTable.MAX_LEVEL) = (row.Current, row.Cleared, row.MaxLevel);
            // The result is read from the preferences rather than the properties, so the test also
            // proves that the win was saved.
            Player.UpdateLevelScore(row.Won, 0, 0);
            Assert.Equal((row.Next, row.ClearedAfter), (Prefs.GetInt("LocalGid"), Prefs.GetBool("AllClearedLevel")));
        }
    });

    [Fact]
    public void TheStreakStopsAtThreeAndAContinueRestoresIt() => Sandbox.Play(game =>
    {
        game.Start().Step();
        // Below the event's start level a win doesn't count.
        Player.IncreaseWinningStreakCount();
        Assert.Equal(0, Player.WinningStreakCount);

        Player.CurrentLevelNo = ServerDataTable.WinningStreakEventStartLevel;
        // Four wins bring the streak only to 3, and that is the value the restore must bring back
        // after the reset.
        for (var win = 0; win < 4; win++)
            Player.IncreaseWinningStreakCount();
        Player.ResetWinningStreakCount();
        Assert.Equal(0, Player.WinningStreakCount);
        Player.RestoreWinningStreakCount();
        Assert.Equal(3, Prefs.GetInt("WinningStreakCount"));
    });

    /// <summary>
    /// The bank opens only after the last of its stages, 10 in the first step and 20 in the second;
    /// the loop checks that it is still closed before each one. The 5000 jewels are cut to the
    /// capacity. A third step closes the bank, and the maximum then reads 400.
    /// </summary>
    [Fact]
    public void ThePiggyBankGrowsTwiceAndThenEnds() => Sandbox.Play(game =>
    {
        game.Start().Step();
        foreach (var (stages, capacity) in new[] { (10, 700), (20, 1000) })
        {
            Player.IncreasePiggyBankStep();
            for (var stage = 0; stage < stages; stage++)
            {
                Assert.False(Player.IsEnablePiggyBank());
                Player.PiggyBankClearedStage();
            }
            Player.IncreasePiggyBankJewel(5000);
            Assert.Equal((true, capacity), (Player.IsEnablePiggyBank(), Player.PiggyBankJewel));
        }
        Player.IncreasePiggyBankStep();
        Assert.Equal((false, false, 400),
            (Player.IsEnablePiggyBank(), Player.IsPiggyBankFull(), Player.GetCurrentPiggyBankMaxJewel()));
    });

    [Fact]
    public void OffersAndDailyLimitsRunByTheClockAcrossRestarts()
    {
        using var sandbox = new Sandbox();
        sandbox.Run(game =>
        {
            // Prepare plants a save text that breaks off in the middle, which must lead to no
            // offer rather than a failed start.
            game.Start(new() { Prepare = () => Prefs.SetString("SpecialOfferSaveData", "[null, damaged") }).Step();
            Assert.Equal(-1, Player.GetAvailableSpecialOfferIndex());
            Player.specialOfferSaveDatas[0].Start();
            Player.specialOfferSaveDatas[0].Purchased();
            Player.specialOfferSaveDatas[1].Start();
            Player.SetBuyHeartCharge2HourProduct();
            Player.RemainAdViewByCoinShop = 2;
            Player.SaveADViewByCoinShop();
        });
        sandbox.Run(game =>
        {
            game.Start(new() { Now = game.Options.Now.AddHours(11) }).Step();
            // Offer 0 was bought and offer 1 is still running, so 1 is the index found. The 2
            // remaining ad views and the heart purchase still stand.
            Assert.Equal((1, 2, false), State());
            // A running starter pack hides the special offer, although that offer hasn't ended.
            Player.StartStarterPack();
            Assert.Equal(-1, Player.GetAvailableSpecialOfferIndex());
            Player.PurchasedStarterPack();
        });
        sandbox.Run(game =>
        {
            game.Start(new() { Now = game.Options.Now.AddHours(15) }).Step();
            Assert.Equal((-1, 5, true), State());
            Assert.False(Player.IsStarterPackAvailable());
        });

        static (int, int, bool) State() =>
            (Player.GetAvailableSpecialOfferIndex(), Player.RemainAdViewByCoinShop, Player.CanBuyHeartCharge2HourProduct());
    }

    [Fact]
    public void AnEventEpisodeLastsFourDaysAndTheNextOpensThreeDaysAfterIt() => Sandbox.Play(game =>
    {
        game.Start().Step();
        ServerDataTable.Instance.LoadTableSpecEpisodeData(null, [new() { episode = 10001 }, new() { episode = 10002 }]);
        Player.CurrentEventEpisodeNo = 10001;
        Player.StartEventEpisode();

        // Each question moves the clock on, so the hours add up: 95 is within the four days of 96
        // hours, 97 is past them. ToArray makes the skips happen once and in order before the
        // comparison.
        Assert.Equal([false, true], new[] { 95, 2 }.Select(hours => After(hours, Player.IsExpiredEventEpisode)).ToArray());
        Player.EndEventEpisode(isCleared: false);
        // Counted from the end of the episode: 71 hours are too few, and the 72nd completes the
        // three days.
        Assert.Equal([false, true], new[] { 71, 1 }.Select(hours => After(hours, Player.CanPlayNextEpisode)).ToArray());

        bool After(int hours, Func<bool> ask)
        {
            game.SkipTime(TimeSpan.FromHours(hours));
            return ask();
        }
    });

    private static void Grant(ServerItemIndex item, int count) => Player.RewardServerItem(item, count, EarnedBy.Other_Reward);

    /// <summary>
    /// Takes hearts one by one, as separate losses would, so a count above what the player has also
    /// tests the floor at 0.
    /// </summary>
    private static void SpendHearts(int count)
    {
        for (var heart = 0; heart < count; heart++)
            Player.DecreaseHeart(AppEventManager.PlayerAction.Game_Over, 1);
    }
}
