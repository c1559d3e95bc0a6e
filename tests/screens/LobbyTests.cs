/*
 * Checks what the lobby puts in front of the player: notices with gifts, offers and their timers,
 * introductions and event episodes. Prepare plants saved values or backend data, ReachLobby opens
 * the scene, and the tests then look at the current popup and at which buttons can be reached.
 * Offers and episodes also end with time, which SkipTime brings about.
 */
using static Velmora.Tests.ScreenScripts;

namespace Velmora.Tests;

public sealed class LobbyTests
{
    [Fact]
    public void NoticesComeOneAtATimeAndOneWithAnUnknownItemBlocksNothing() => Sandbox.Play(game =>
    {
        PackageDataUserCSRewardData[] notices =
        [
            new() { nid = 1, item_idx = 99, item_count = 1, message = "Odd" },
            new() { nid = 2, item_idx = (int)ServerItemIndex.BoosterHammer, item_count = 4, message = "Sorry" },
        ];
        game.ReachLobby(options: new() { Prepare = () => BackendFiles.Write("notices.json", notices) });
        game.Pass(2);
        // One hammer is the starting stock. The 4 of the second notice make it 5 only after the
        // first is closed.
        Assert.Equal((true, 1), (game.Shows("Odd"), Player.BoosterCount[0]));

        game.Back();
        game.PassUntil(() => game.Shows("Sorry"));
        game.Pass(1);
        Assert.Equal(5, Player.BoosterCount[0]);
        // Both notices are gone from the backend, the odd one too, so neither returns at the next
        // visit.
        Assert.Empty(BackendFiles.Read<PackageDataUserCSRewardData[]>("notices.json")!);
    });

    /// <summary>
    /// The starter pack begins at level 21, the piggy bank at 100 and the special offer at 101. The
    /// last two rows switch the starter pack off.
    /// </summary>
    [Theory]
    [InlineData(20, false, "")]
    [InlineData(21, false, "StarterPack")]
    [InlineData(100, true, "PiggyBank")]
    [InlineData(101, true, "SpecialOffer PiggyBank")]
    public void OffersBeginAtTheirLevelsAndTheirButtonsGoWhenTheyEnd(int level, bool hasPack, string buttons) =>
        Sandbox.Play(game =>
    {
        game.ReachLobby(level, new() { Prepare = () => Prefs.SetBool("EnableStarterPack", !hasPack) }).DismissPopups();
        game.Pass(1);
        string Shown() => string.Join(' ',
            "StarterPack SpecialOffer PiggyBank".Split(' ').Where(name => game.Reachable(name) is not null));
        Assert.Equal(buttons, Shown());
        // Read one second after the start: the starter pack runs for 7 days and the special offer
        // for 12 hours.
        Assert.Equal((level == 21, level == 101), (game.Shows("6D 23H"), game.Shows("11:59:")));

        // Seven days end both timed offers. The piggy bank has no end and keeps its button.
        game.SkipTime(TimeSpan.FromDays(7));
        game.Step();
        Assert.Equal(level >= 100 ? "PiggyBank" : "", Shown());
    });

    /// <summary>
    /// The second run uses the same saves, so the introduction must have been recorded as seen.
    /// </summary>
    [Fact]
    public void TheStreakIsIntroducedOnceAndLeadsToTheLevel()
    {
        using var sandbox = new Sandbox();
        sandbox.Run(game =>
        {
            game.ReachLobby(15).Click("TUTORIAL_GOT_IT");
            game.AwaitPopup(PopupType.PopupGameStart);
        });
        sandbox.Run(game => Assert.Equal(PopupType.PopupNone, game.ReachLobby().Popup));
    }

    [Fact]
    public void AnEventEpisodeStartsFromTheSecondRoomAndIsLeftWhenItHasRunOut() => Sandbox.Play(game =>
    {
        game.ReachLobby(options: new() { Prepare = () => Prefs.SetInt("CurrentEpisode", 2) });
        Assert.Equal((10001, PopupType.PopupEventEpisodeInfoEnter), (Player.CurrentEventEpisodeNo, game.Popup));

        var level = game.Enter(OneMatch(10));
        // Enter starts an ordinary level, so the event episode is marked as the one being played
        // by hand. After 97 hours it has run out, and leaving the level puts the player back in
        // episode 2.
        Player.PlayingEpisodeNo = 10001;
        game.SkipTime(TimeSpan.FromHours(97));
        level.OnEventExitYes();
        game.AwaitScene(SceneType.Lobby);
        Assert.Equal((false, 2), (Player.IsPlayingEventEpisode, Player.PlayingEpisodeNo));
        Assert.Equal(PopupType.PopupEventEpisodeInfoExpired, Stage.Find<PopupEventEpisodeInfo>()?.popupType);
    });

    [Fact]
    public void ThePlayTutorialLetsOnlyItsButtonBePressed() => Sandbox.Play(game =>
    {
        game.ReachLobby();
        LobbyManager.Instance.SetTutorial(LobbyManager.PlayTutorial, true);
        game.Pass(1);
        // Options is out of reach only while the tutorial runs. Pressing Play ends it.
        Assert.Null(game.Reachable("Options"));
        game.Click("Play");
        Assert.Equal((false, PopupType.PopupGameStart), (RunUITotorial.IsActiveTutorial, game.Popup));
        game.DismissPopups();
        game.Click("Options");
    });
}
