/*
 * Deals with the event episode, the season event and the anniversary during a visit to the lobby.
 * OnSceneShow calls the steps in a fixed order: LeaveExpiredEventEpisode runs before the room is
 * loaded, because it can change which episode that is, and the offers follow once the room is up.
 * Each step checks the player's data first and does nothing when its event is not due.
 */
namespace Velmora.Game.Screens;

// The live events' share in a visit to the lobby.
public sealed partial class SceneLobby
{
    private static readonly TimeSpan CoinPackLeadTime = TimeSpan.FromHours(24);

    private static Save1stHappyAnniversary Anniversary => Player.happyAnniversarySaveData;

    private static void OfferEventCoinPack()
    {
        // An event with 23 hours left qualifies and one with 25 does not; the player must also be
        // in the event's episode and not have been shown the pack.
        if (Player is { IsPlayingEventEpisode: true, IsShowedEventCoinPack: false }
            && BuildUpManager.IsEventEpisode(Player.PlayingEpisodeNo)
            && Player.CurrentEventEpisodeEndDateTime - Clock.Now < CoinPackLeadTime)
            Open(PopupType.PopupEventEpisodeCoinPack);
    }

    private static void AnnounceSeasonEvent()
    {
        if (Player.IsNewSeasonEvent())
        {
            Open(PopupType.PopupSeasonEventOpenAlarm);
        }
        else if (SeasonEventData.IsPlayingSeasonEvent() && seasonEventPackageOpen && !Player.IsReceivedSeasonEventSpecialBonus)
        {
            OpenSeasonPacks();
            // The flag is static, so later visits skip this automatic opening; the lobby's button
            // still opens the packs.
            seasonEventPackageOpen = false;
        }
    }

    private static void OpenSeasonPacks() =>
        Popups.Create<PopupSeasonEventPackageShop>(PopupType.PopupSeasonEventPackageSale)?.Open();

    private static void OfferAnniversaryBonus()
    {
        // A new player meets the story first.
        var isPastOpening = !firstLobby || BuildUpManager.GetSavedBuildIndex(1, 0) != 0;
        if (isPastOpening && Anniversary.IsStartedEvent() && Anniversary.CanRecvDailyBonus())
            Popups.Create(PopupType.Popup1stHappyAnniversaryDailyBonus)?.SetDisableBackKey().BaseOpen();
    }

    private void LeaveExpiredEventEpisode()
    {
        if (!Player.IsPlayingEventEpisode || !Player.IsExpiredEventEpisode())
            return;
        Player.EndEventEpisode(isCleared: false);
        Popups.Create<PopupEventEpisodeInfo>(PopupType.PopupEventEpisodeInfoExpired)?.Open(Player.CurrentEventEpisodeNo);
        // OnSceneShow loads PlayingEpisodeNo next, from the cached bundle if there is one. The
        // number therefore goes back to the normal episode and the event's bundle is dropped
        // before that happens.
        Player.PlayingEpisodeNo = Player.CurrentEpisodeNo;
        room.UnloadCachedBundle();
    }

    private void StartEventEpisode()
    {
        var isFirst = Player.CurrentEventEpisodeNo == 0;
        if (Player.CurrentEpisodeNo <= 1 || !(isFirst || Player.CanPlayNextEpisode()))
            return;
        // A stored 0 means that no event episode has been played, so numbering begins one above
        // EVENT_EPISODE_STARTING_NO; after that each new event adds 1 to the stored number.
        Player.CurrentEventEpisodeNo = (isFirst ? BuildUpManager.EVENT_EPISODE_STARTING_NO : Player.CurrentEventEpisodeNo) + 1;
        Player.StartEventEpisode();
        room.ButtonEnterEventEpisode?.SetActive(true);

        var card = Popups.Create<PopupEventEpisodeInfo>(PopupType.PopupEventEpisodeInfoEnter);
        card?.SetOKEvent(() => OpenEpisodePicker(SelectEpisodeType.Event));
        card?.Open(Player.CurrentEventEpisodeNo);
    }
}
