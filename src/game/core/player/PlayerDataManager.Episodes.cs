/*
 * Keeps the player's place in the normal episodes and runs the cycle of timed event episodes.
 * StartEventEpisode opens a window with an end time, EndEventEpisode closes it and sets the
 * earliest start of the next, and CanPlayNextEpisode tests that moment. Nothing here ends an event
 * when its time runs out: IsExpiredEventEpisode only reports it. State lives in properties
 * mirrored to Prefs, from which LoadEpisodes restores it.
 */
namespace Velmora.Game.Core;

public sealed partial class PlayerDataManager
{
    private const int EventEpisodeHours = 96;
    /// <summary>
    /// Counted from the actual end, not the planned one: an event started on day 0 and cleared
    /// after 24 hours allows the next at hour 96, one ended at hour 96 at hour 168.
    /// </summary>
    private const int HoursBetweenEventEpisodes = 72;

    /// <summary>The highest normal episode that the player has opened.</summary>
    public int CurrentEpisodeNo { get; set; } = 1;

    /// <summary>The event episode in play or last played.</summary>
    public int CurrentEventEpisodeNo { get; set; }

    /// <summary>The episode whose room the lobby shows; not saved.</summary>
    public int PlayingEpisodeNo { get; set; } = 1;

    /// <summary>The last normal episode that exists is finished.</summary>
    public bool AllClearedEpisode { get; set; }

    public bool IsPlayingEventEpisode { get; set; }
    public bool IsShowedEventCoinPack { get; set; }
    public DateTime CurrentEventEpisodeEndDateTime { get; private set; }
    public DateTime NextEventEpisodeStartDateTime { get; private set; }

    /// <summary>
    /// Call this after changing the episode numbers or flags, whose setters do not save. The event
    /// times and IsShowedEventCoinPack are written elsewhere.
    /// </summary>
    public void SaveCurrentEpisodeNo()
    {
        Prefs.SetInt("CurrentEpisode", CurrentEpisodeNo);
        Prefs.SetInt("CurrentEventEpisode", CurrentEventEpisodeNo);
        Prefs.SetBool("AllClearedEpisode", AllClearedEpisode);
        Prefs.SetBool("IsPlayingEventEpisode", IsPlayingEventEpisode);
        Utils.SetCustomKeyForCrashReport("Episode", CurrentEpisodeNo);
        Utils.SetCustomKeyForCrashReport("EventEpisode", CurrentEventEpisodeNo);
        Utils.SetCustomKeyForCrashReport("AllCleared", AllClearedEpisode);
    }

    /// <summary>
    /// Leaves CurrentEventEpisodeNo as it is, so set the number first for the save below to store
    /// it.
    /// </summary>
    public void StartEventEpisode()
    {
        IsPlayingEventEpisode = true;
        IsShowedEventCoinPack = false;
        Prefs.SetBool("IsShowedEventCoinPack", false);
        SetEventEpisodeEnd(Clock.Now.AddHours(EventEpisodeHours));
        SaveCurrentEpisodeNo();
        UIManager.Instance.CancelNewEventEpisodeLocalNotification();
        UIManager.Instance.SetEventEpisodeExpiredAlarmLocalNotification();
    }

    /// <summary>
    /// Also true when no event is running; at the exact end time a running event still counts as
    /// open.
    /// </summary>
    public bool IsExpiredEventEpisode() => !IsPlayingEventEpisode || Clock.Now > CurrentEventEpisodeEndDateTime;

    /// <summary>Ends the event episode. The pause before the next is the same whether it was cleared or ran out.</summary>
    public void EndEventEpisode(bool isCleared)
    {
        IsPlayingEventEpisode = false;
        // Pulls the end back to now, so an event cleared early does not keep its later deadline.
        SetEventEpisodeEnd(Clock.Now);
        NextEventEpisodeStartDateTime = Clock.Now.AddHours(HoursBetweenEventEpisodes);
        SaveTime("NextEventEpisodeStartDateTime", NextEventEpisodeStartDateTime);
        UIManager.Instance.CancelEventEpisodeExpiredAlarmLocalNotification();
        if (BuildUpManager.ExistNextEventEpisode())
            UIManager.Instance.SetNewEventEpisodeLocalNotification();
        SaveCurrentEpisodeNo();
    }

    /// <summary>Whether the next event episode can be started now.</summary>
    public bool CanPlayNextEpisode() =>
        !IsPlayingEventEpisode && Clock.Now >= NextEventEpisodeStartDateTime && BuildUpManager.ExistNextEventEpisode();

    private void SetEventEpisodeEnd(DateTime end)
    {
        CurrentEventEpisodeEndDateTime = end;
        SaveTime("CurrentEventEpisodeEndDateTime", end);
    }

    private void LoadEpisodes()
    {
        // Missing times default to the past, so a new player has no pause to wait out.
        var yesterday = Clock.Now.AddDays(-1);
        CurrentEpisodeNo = Prefs.GetInt("CurrentEpisode", 1);
        CurrentEventEpisodeNo = Prefs.GetInt("CurrentEventEpisode");
        AllClearedEpisode = Prefs.GetBool("AllClearedEpisode");
        IsPlayingEventEpisode = Prefs.GetBool("IsPlayingEventEpisode");
        CurrentEventEpisodeEndDateTime = LoadTime("CurrentEventEpisodeEndDateTime", yesterday);
        NextEventEpisodeStartDateTime = LoadTime("NextEventEpisodeStartDateTime", yesterday);
        IsShowedEventCoinPack = Prefs.GetBool("IsShowedEventCoinPack");
        // Must follow the loads above, since it chooses between the two numbers by the restored
        // flag.
        PlayingEpisodeNo = IsPlayingEventEpisode ? CurrentEventEpisodeNo : CurrentEpisodeNo;
    }
}
