/*
 * Plays through the anniversary event: its daily gifts, its prize wheel and its end. Sessions
 * start at a chosen date and reach the lobby, and the tests then click through popups and compare
 * the change in the player's belongings, written as text such as "coin+100". The calendar test
 * keeps one sandbox over many sessions, since the gifts already claimed must be remembered. The
 * wheel tests also read the analytics events that were sent.
 */
using static Velmora.Tests.ShopScripts;

namespace Velmora.Tests;

public sealed class AnniversaryTests
{
    private const string Spin = "EVENT_SPIN_BUTTON";

    /// <summary>
    /// Day 0 of the event in these tests; the other dates are counted from here.
    /// </summary>
    private static readonly DateTime FirstDay = new(2021, 8, 26, 9, 0, 0);

    [Fact]
    public void SevenDaysPaySevenGiftsAndThenTheEventRunsOut()
    {
        string[] gifts =
        [
            "minutes+30 ticket+1", "coin+100 Shuffle+1 PreHBomb+1 PreSimpleBomb+1", "soft+1000",
            "minutes+60 ticket+1", "CandyPack+2", "HBomb+3", "coin+200 ticket+1 Hammer+1 PreSimpleBomb+1",
        ];
        using var sandbox = new Sandbox();
        foreach (var (day, gift) in gifts.Index())
        {
            // Each day is a new session on the same saved data, so the next gift depends on what
            // was saved the day before.
            sandbox.Run(game =>
            {
                Arrive(game, FirstDay.AddDays(day)).Back();
                Assert.Equal(gift, Gains(() => game.Click("POPUP_REWARD_CLAIM")));
                game.Click("POPUP_REWARD_CLAIM");
                // The tutorial shows up on the first visit only and has to be finished before the
                // wheel's popup appears.
                if (day == 0)
                {
                    game.PassUntil(() => RunUITotorial.IsActiveTutorial);
                    game.Click("Anniversary");
                    game.Click("TUTORIAL_GOT_IT");
                }
                game.AwaitPopup(PopupType.Popup1stHappyAnniversarySpin);
            });
        }
        // Day 27 is the last of 28. The button is still there but no popup opens, as the seven
        // gifts are used up. One day later the button is gone too.
        foreach (var (days, isRunning) in ((int, bool)[])[(27, true), (28, false)])
        {
            sandbox.Run(game =>
            {
                Arrive(game, FirstDay.AddDays(days)).Pass(1);
                Assert.Equal((PopupType.PopupNone, isRunning), (game.Popup, game.Reachable("Anniversary") is not null));
            });
        }
    }

    /// <summary>
    /// Counts how many of the rolls 0 to 999 fall on each segment, in segment order. The counts add
    /// up to 1000, so the first segment comes up once in a thousand rolls.
    /// </summary>
    [Fact]
    public void ARollPicksItsSegmentByWeight() => Assert.Equal([1, 180, 160, 130, 59, 195, 60, 215],
        Enumerable.Range(0, 1000).CountBy(Popup1stHappyAnniversarySpin.SegmentOf).OrderBy(n => n.Key).Select(n => n.Value));

    [Fact]
    public void TheWheelPaysWhatItPointsAt() => Sandbox.Play(game =>
    {
        // Ordered by the segments' places among the wheel's children, which is how they are looked
        // up below.
        string[] prizes =
            ["coin+300", "PreHBomb+1", "soft+500", "Hammer+1", "coin+100", "PreSimpleBomb+1", "soft+1000", "minutes+30"];
        game.ReachLobby(options: new() { Now = FirstDay });
        Anniversary.IncreaseSpinTicket(4);
        game.Click("Anniversary");
        for (var spin = 0; spin < 4; spin++)
        {
            // The ticket is taken as soon as the wheel starts, while the prize arrives only with
            // the reward popup.
            Assert.Equal("ticket-1", Gains(() => game.Click(Spin)));
            game.Pass(6.3f);
            var wheel = PopupManager.Instance.CurrentPopup!.Node.Find("Wheel")!;
            // After turning, the segment whose first child stands highest on the screen is the one
            // pointed at.
            var top = wheel.Children.MaxBy(segment => segment.Children[0].Position.Y)!;
            Assert.Equal(prizes[top.SiblingIndex], Gains(() => game.AwaitPopup(PopupType.PopupRewardItems)));
            // The reported index counts from 1, the segments from 0.
            Assert.Equal($"{top.SiblingIndex + 1}", Sent.Values("DAILY_SPIN_COLLECTED", "REWARD_INDEX")[spin]);
            game.Click("POPUP_REWARD_CLAIM");
        }
    });

    [Fact]
    public void ASpinForCoinsCannotBeInterrupted() => Sandbox.Play(game =>
    {
        game.ReachLobby(options: new() { Now = FirstDay });
        // Kept for the end, when closing the popups has to bring the same music back.
        var lobbyMusic = Sound.CurrentMusic;
        Anniversary.GameClearCount = 3;
        // One coin short of the price of 50: the click must take nothing and open the coin shop.
        Player.SetCoin(49);
        game.Click("Anniversary");
        Assert.Empty(Gains(() => game.Click(Spin)));
        game.AwaitPopup(PopupType.PopupShopCoin);
        game.Back();

        Player.SetCoin(100);
        Assert.Equal("coin-50", Gains(() =>
        {
            // The second click on the button must not charge again, and claiming, opening the
            // information, going back and clicking outside must do nothing while the wheel turns.
            foreach (var button in (string[])[Spin, Spin, "BtnClaim", "Info"])
                game.Click(button);
            game.Back();
            game.Click(new Vector2(5, 5));
            game.Pass(1);
        }));
        Assert.Equal((PopupType.Popup1stHappyAnniversarySpin, "HappyAnniversaryEvent"), (game.Popup, Sound.CurrentMusic));
        game.Click("POPUP_REWARD_CLAIM");
        // A single entry confirms that a single spin was started.
        Assert.Equal(["Jewel"], Sent.Values("EVENT_SPIN_INFO", "SPIN_TYPE"));
        Assert.Equal(["100"], Sent.Values("EVENT_SPIN_INFO", "PLAYER_COIN_BALANCE_BEFORE_EVENT"));

        // The same button that was ignored during the spin now pays one ticket, and then it
        // disappears.
        Assert.Equal("ticket+1", Gains(() => game.Click("BtnClaim")));
        game.Click("POPUP_REWARD_CLAIM");
        game.Pass(1);
        Assert.Null(game.Reachable("BtnClaim"));
        game.DismissPopups();
        Assert.Equal(lobbyMusic, Sound.CurrentMusic);
    });

    /// <summary>Starts the game as a player who has cleaned the first room.</summary>
    private static Session Arrive(Session game, DateTime now) =>
        game.ReachLobby(options: new() { Now = now, Prepare = () => Session.SaveRoom(1, 1, 5) });
}
