/*
 * Spends the player's house coins on objects for the open room and moves to the room that is
 * wanted next. Play goes to the wanted room first and only then hands Build one of the affordable
 * offers. Both methods wait through AnswerUntil, whose Answer calls PickWantedRoom each time it
 * finds the episode picker showing, so the picker is worked one click at a time.
 */
using static Velmora.Playtest.Session;

namespace Velmora.Playtest;

public sealed partial class Traveller
{
    private const float PageTurnSeconds = 1;

    /// <summary>A running event room comes first, because it does not wait.</summary>
    private static int WantedRoom => Player.IsPlayingEventEpisode ? Player.CurrentEventEpisodeNo : Player.CurrentEpisodeNo;

    /// <summary>None while the lobby's tutorial insists on a level.</summary>
    private static int[] AffordableOffers =>
        RunUITotorial.IsActiveTutorial ? [] : [.. Offers.Where(index => PriceOf(index) <= Player.SoftCoin)];

    private static int PriceOf(int index) => EpisodePrefab.GetProbPrice(BuildUpManager.EpisodeNo, index);

    private void Build(int index)
    {
        // Held in a local so that the wait and the checks below still ask about this room if
        // EpisodeNo changes meanwhile.
        var room = BuildUpManager.EpisodeNo;
        // Variants count from 1, because a saved index of 0 means that nothing is built: with
        // three variants the roll 0 to 2 becomes 1 to 3.
        game.Build(index, variant: chance.Next(RoomArt.VariantCount) + 1);
        game.PassUntil(() => BuildUpManager.GetSavedBuildIndex(room, index) != 0, description: $"object {index} of room {room}");
        if (!BuildUpManager.IsEpisodeEnded(room))
            return;

        Tell($"Room {room} is finished after level {LevelsWon}, with {Player.SoftCoin} house coins to spare.");
        if (record is not null)
            game.SaveScreenshot(Path.Combine(record, $"room-{room:000}.png"));
        AnswerUntil(() => game.Popup == PopupType.PopupRewardItems, "the room's reward");
    }

    private void GoToWantedRoom()
    {
        var wanted = WantedRoom;
        game.Click(Player.IsPlayingEventEpisode ? "EnterEvent" : "Episodes");
        AnswerUntil(() => BuildUpManager.EpisodeNo == wanted, $"room {wanted}");
    }

    /// <summary>Takes one step in the picker: to the right tab, a page on, or into the room, which may have to download.</summary>
    private void PickWantedRoom()
    {
        game.Pass(PageTurnSeconds);
        if (game.Popup != PopupType.PopupSelectEpisode)
            return;
        // A room without a page lies under the other tab. A page whose Enter button is out of
        // reach is approached by the side it lies on: left of the middle of the screen means
        // Previous.
        if (Stage.FindAll<EpisodePage>().Find(each => each.episodeNo == WantedRoom) is not { } page)
            game.Click(Player.IsPlayingEventEpisode ? "SELECT_EPISODE_TAB_EVENT" : "SELECT_EPISODE_TAB_NORMAL");
        else if (page.Node.Find("Enter") is { } enter && CanReach(enter))
            game.Click(enter);
        else
            game.Click(ScreenPointOf(page).X < Screen.Width / 2f ? "Previous" : "Next");
    }
}
