/*
 * Plays a limited-time event room from its download to its reward, and through expiry, a lost
 * connection and the countdown. StartEvent saves a player in room 2 with the event open, and
 * EnterEventRoom goes on through the popup until the event room is on screen. The tests then
 * compare the room shown by BuildUpManager with the progress and balances in PlayerDataManager,
 * which must not drift apart.
 */
using static Velmora.Playtest.Session;

namespace Velmora.Tests;

public sealed class EventEpisodeTests
{
    private const int Event = 10001;

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    [Fact]
    public void AnEventRoomIsDownloadedBuiltAtItsOwnPricesAndPaysMore() => Sandbox.Play(game =>
    {
        // Object 1 is the one thing left to build, so a single build finishes the room and brings
        // up the reward.
        EnterEventRoom(game, unbuilt: 1);
        var (coins, softCoins) = (Player.Coin, Player.SoftCoin);
        var price = Room.episodePrefab!.GetData(1)!.table.price;
        game.Build(1);
        Assert.False(Player.IsPlayingEventEpisode);
        game.SkipScene();
        game.Click("POPUP_REWARD_CLAIM");
        // The build costs the price read beforehand and the reward adds 1000 soft coins and 100
        // coins. The episode number stays 2, because finishing an event room doesn't advance
        // normal progress.
        Assert.Equal((coins + 100, softCoins - price + 1000, 2), (Player.Coin, Player.SoftCoin, Player.CurrentEpisodeNo));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ExpiryCancelsTheBuildAndBringsBackTheNormalRoom(bool isChooserOpen) => Sandbox.Play(game =>
    {
        EnterEventRoom(game, unbuilt: [1, 2]);
        var balance = Player.SoftCoin;
        var card = game.OpenBuildCard(1);
        if (isChooserOpen)
            game.DropIcon(card);
        // This jump takes the clock past the end of the event while a build is still open. The
        // balance must stay as it was, so a cancelled build costs nothing.
        game.SkipTime(TimeSpan.FromHours(97));
        game.Click("BUTTON_OK");
        game.Pass(2);

        Assert.Equal((2, 2, balance), (BuildUpManager.EpisodeNo, Player.PlayingEpisodeNo, Player.SoftCoin));
        Assert.Null(game.Reachable("Apply"));
        Assert.Equal(Vector2.Zero, Room.AnchorBottomRight.AnchoredPosition);
    });

    [Fact]
    public void AFailedDownloadLeavesThePlayerInTheRoomOnScreen() => Sandbox.Play(game =>
    {
        StartEvent(game);
        game.Click("Close");
        // The network goes down only after room 2 has loaded, so the failure belongs to the event
        // download alone.
        Device.IsOnline = false;
        game.Click(Room.ButtonEnterEventEpisode!);
        game.AwaitPopup(PopupType.PopupConnectionLost);
        game.Step();
        Assert.Equal((2, 2, false), (BuildUpManager.EpisodeNo, Player.PlayingEpisodeNo, UIManager.Instance.IsModalLoading));
    });

    [Fact]
    public void TheEnterButtonCountsDownOnTheLastDayOnly() => Sandbox.Play(game =>
    {
        StartEvent(game);
        game.Click("Close");
        var onButton = LocalizingStringManager.Instance.GetLangValue("EVENT_EPISODE_BUTTON_1");
        (double SecondsLeft, string Shown, string Button)[] cases =
            [(86400.5, "1D 00H", onButton), (86399.5, "23:59:59", "23:59:59"), (-1, "00:00:00", "00:00:00")];
        foreach (var (secondsLeft, shown, button) in cases)
        {
            // Skips to the point where the given time is left; -1 lands one second past the end
            // and must show zeros. The cases run from most to least time left because the clock
            // moves forward. A day is 86400 seconds, so half a second less switches the button
            // from its text to 23:59:59.
            game.SkipTime(Player.CurrentEventEpisodeEndDateTime - Clock.Now - TimeSpan.FromSeconds(secondsLeft));
            game.Step();
            var texts = (Room.TextEventEpisodeRemainTime!.Text, Room.TextEnterButtonEventEpisodeRemainTime!.Text);
            Assert.Equal((shown, button), texts);
        }
        Assert.False(Room.ButtonEnterEventEpisode!.ActiveSelf);
    });

    private static void StartEvent(Session game, params int[] unbuilt) => game.ReachRoom(() =>
    {
        Prefs.SetInt("CurrentEpisode", 2);
        SaveRoom(2, 0);
        SaveRoom(Event, 1, unbuilt);
    });

    private static void EnterEventRoom(Session game, params int[] unbuilt)
    {
        StartEvent(game, unbuilt);
        game.Click("EVENT_EPISODE_ENTER_BUTTON");
        game.Pass(1);
        Assert.True(game.Shows("Download"));
        // Enter is needed twice: the first click, made while Download is shown, leaves the player
        // in room 2, and the second changes the room.
        game.Click("Enter");
        game.Pass(1);
        Assert.Equal(2, BuildUpManager.EpisodeNo);
        game.Click("Enter");
        game.PassUntil(() => BuildUpManager.EpisodeNo == Event);
    }
}
