/*
 * Writes the state of a room into the saved settings and has the game show it. EveryRoom and
 * MixedRooms reach the room scene once, then save and reload room after room through ShootRoom.
 * The other tours play through building, the ending and the event room, and shoot along the way.
 * What they save goes in through the callback of ReachRoom, so the scene opens on it.
 */
using static Velmora.Playtest.Session;

namespace Velmora.Playtest;

/// <summary>The rooms, the steps of building in them, and their popups.</summary>
public sealed class RoomGallery : Gallery
{
    private const int FirstEvent = 10001;

    public void EveryRoom()
    {
        Game.ReachRoom(() => SaveRoom(1, 0));
        foreach (var episode in ServerDataTable.Instance.m_dicTableEpisode.Keys)
        {
            // The bound is inclusive because variant 0 is the shabby state, which comes on top of
            // the VariantCount finished looks.
            for (var variant = 0; variant <= RoomArt.VariantCount; variant++)
            {
                SaveRoom(episode, variant);
                ShootRoom(episode, variant == 0 ? "shabby" : $"variant-{variant}");
            }
        }
    }

    /// <summary>Each room with its looks mixed in two ways, for any mix must look right together.</summary>
    public void MixedRooms()
    {
        Game.ReachRoom(() => SaveRoom(1, 0));
        foreach (var episode in ServerDataTable.Instance.m_dicTableEpisode.Keys)
        {
            for (var mix = 1; mix <= 2; mix++)
            {
                SaveMixedRoom(episode, mix);
                ShootRoom(episode, $"mix-{mix}");
            }
        }
    }

    /// <summary>Shows the room as saved, without its interface.</summary>
    private void ShootRoom(int episode, string look)
    {
        // The room is already on the stage, so new settings show only after a reload. The
        // interface is hidden after that, for the reload has to be done before the room is
        // touched.
        var reload = Room.Run(Room.ReloadEpisodeBundle(episode));
        Game.PassUntil(() => reload.IsDone);
        Game.Step(2);
        Room.HideAllUIInSelectObjectTime(hide: true, exceptHideBuildButton: false);
        Game.Pass(1);
        Shoot($"room-{episode:000}-{look}");
    }

    public void FirstBuild()
    {
        Game.ReachFirstScene();
        foreach (var speaker in new[] { "mira", "tobin", "client" })
        {
            Game.Pass(7);
            Shoot($"story-{speaker}");
            Game.Click("Advance");
        }
        Game.SkipScene();
        Game.Pass(0.9f);
        Shoot("blueprint-turning");
        Game.Pass(1.3f);
        Shoot("blueprint");
        Game.SkipScene();
        Game.Pass(1);
        Shoot("build-hint");
        // The card is kept, since the same one is dropped after the picture of the hint.
        var card = Game.OpenBuildCard(0);
        Game.Pass(0.6f);
        Shoot("build-drag-hint");
        Game.DropIcon(card);
        Game.SkipScene();
        Game.Pass(1);
        Shoot("build-offers");
        Game.DropIcon(Game.OpenBuildCard(2));
        Shoot("build-chooser");
    }

    public void TooFewCoins()
    {
        Game.ReachRoom(() => SaveRoom(1, 2, unbuilt: [9, 11, 12, 14, 15]));
        // Takes coins away before the card is opened, so that the drag below ends in a refusal and
        // not in a build.
        PlayerDataManager.Instance.DecreaseSoftCoin(900);
        var card = Game.OpenBuildCard(9);
        Game.Drag(ScreenPointOf(card.ObjDragIcon), ScreenPointOf(card.ObjTarget));
        Game.Step(6);
        Shoot("build-too-few-coins");
    }

    public void Ending()
    {
        // Object 15 is the only one left unbuilt, so building it completes the room and sets off
        // the ending.
        Game.ReachRoom(() => SaveRoom(1, 3, unbuilt: 15));
        Game.Build(15, variant: 3);
        Game.SkipScene();
        Game.Pass(4.2f);
        Shoot("ending-replay");
        Game.Click("POPUP_REWARD_CLAIM");
        Game.Pass(2);
        Shoot("popup-rating");
        Game.Click("POPUP_RATING_LATER");
        Game.Pass(1.5f);
        Shoot("picker");
        Game.Click("Previous");
        Game.Pass(1);
        Shoot("picker-cleared");
        // Previous has led to the first page, so the names start at 2. The last round shows one
        // page more than there are episodes.
        for (var page = 2; page <= ServerDataTable.MAX_EPISODE + 1; page++)
        {
            Game.Click("Next");
            Game.Pass(1);
            Shoot($"picker-page-{page}");
        }
    }

    public void EventEpisode()
    {
        Game.ReachRoom(() =>
        {
            // Both the running episode and the event's room are saved before the scene opens, as
            // the tour goes from one to the other.
            Prefs.SetInt("CurrentEpisode", 2);
            SaveRoom(2, 0);
            SaveRoom(FirstEvent, 0);
        });
        Game.Pass(1.5f);
        Shoot("popup-event-episode");
        Game.Click("EVENT_EPISODE_ENTER_BUTTON");
        Game.Pass(1.5f);
        Shoot("picker-event");
        Game.Click("Enter");
        Game.Pass(1);
        Game.Click("Enter");
        Game.Pass(1);
        Shoot("lobby-event-room");
        // Moves the clock on by five days while the event room is open, then gives the game half a
        // minute to notice that the event is over.
        Game.SkipTime(TimeSpan.FromDays(5));
        Game.Pass(30);
        Shoot("popup-event-episode-expired");
    }

    private static void SaveMixedRoom(int episode, int mix)
    {
        SaveRoom(episode, 1);
        var name = BuildUpManager.GetEpisodeFormatStringName(episode);
        // Gives neighbouring objects different looks, from 1 to VariantCount and so never the
        // shabby 0. With three variants, objects 1, 2 and 3 get looks 2, 3, 1 in mix 1 and 1, 3, 2
        // in mix 2. These values overwrite the plain variant 1 that SaveRoom has just written.
        for (var index = 1; index < MostRoomObjects; index++)
            Prefs.SetInt($"{name}-{index}", (index * mix + mix - 1) % RoomArt.VariantCount + 1);
    }
}
