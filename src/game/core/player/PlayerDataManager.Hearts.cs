namespace Velmora.Game.Core;

public sealed partial class PlayerDataManager
{
    public const int MaxHeartCount = 5;
    public const int DefaultHeartCount = 5;
    public const int HeartRefillTimeMin = 30;

    private const int HeartRefillSeconds = HeartRefillTimeMin * 60;

    /// <summary>When the running refill period began. True UTC, so that a change of time zone gives no hearts.</summary>
    private int lastHeartTick;

    public int HeartCount { get; private set; } = DefaultHeartCount;
    public DateTime UnlimitHeartEndDateTime { get; private set; }

    private static int UtcSeconds => Utils.ConvertToTimestamp(Clock.UtcNow);

    public bool IsUnlimitHeart() => Clock.Now < UnlimitHeartEndDateTime;

    /// <summary>Seconds until the next heart.</summary>
    public int GetHeartRemainTimeSec() => Math.Max(0, HeartRefillSeconds - (UtcSeconds - lastHeartTick));

    /// <summary>Adds hearts up to the maximum; <paramref name="autoInc"/> restarts the refill period.</summary>
    public void IncreaseHeart(int incHeart, AppEventManager.ItemEarnedBy earnedBy, bool autoInc = false)
    {
        var credited = Math.Min(incHeart, MaxHeartCount - HeartCount);
        AppEventManager.Instance.SendAppEventHeartEarned(credited, earnedBy);
        HeartCount += credited;
        if (autoInc)
            lastHeartTick = UtcSeconds;
        SaveHeartData();
    }

    /// <summary>Spends one heart on a lost or abandoned level, unless hearts are unlimited.</summary>
    public void DecreaseHeart(AppEventManager.PlayerAction playerAction, int gid)
    {
        if (HeartCount <= 0 || IsUnlimitHeart())
            return;
        if (HeartCount == MaxHeartCount)
            lastHeartTick = UtcSeconds;
        HeartCount--;
        SaveHeartData();

        AppEventManager.Instance.SendAppEventHeartConsumed(playerAction, gid);
        if (HeartCount == 0)
            AppEventManager.Instance.SendAppEventHeartNoMoreHearts(lastPlayedLevel);
        ScheduleHeartFullNotice();
    }

    /// <summary>Starts unlimited hearts, or lengthens the period that is running.</summary>
    public void SetUnlimitHeart(int timeSec, AppEventManager.ItemEarnedBy earnedBy)
    {
        UnlimitHeartEndDateTime = (IsUnlimitHeart() ? UnlimitHeartEndDateTime : Clock.Now).AddSeconds(timeSec);
        if (HeartCount < MaxHeartCount)
            IncreaseHeart(MaxHeartCount, earnedBy);
        SaveHeartData();
        Outside.Services.Notifications.Cancel((int)LocalNotificationID.HeartFull);
    }

    /// <summary>Grants a heart for each whole refill period that has passed; the rest of a period is not carried over.</summary>
    public void RefreshHeartTime(AppEventManager.ItemEarnedBy earnedBy)
    {
        var periods = (UtcSeconds - lastHeartTick) / HeartRefillSeconds;
        if (periods <= 0)
            return;
        IncreaseHeart(periods, earnedBy, autoInc: true);
        if (SceneControlManager.Instance.CurrentSceneType == SceneType.Lobby)
            SoundSFX.Play(SFXIndex.GetLife);
    }

    public void SaveHeartData()
    {
        Prefs.SetInt("HeartCount", HeartCount);
        Prefs.SetInt("HeartTick", lastHeartTick);
        SaveTime("UnlimitHeartEndTime", UnlimitHeartEndDateTime);
    }

    private void LoadHearts()
    {
        HeartCount = Prefs.GetInt("HeartCount", DefaultHeartCount);
        lastHeartTick = Prefs.GetInt("HeartTick", UtcSeconds);
        UnlimitHeartEndDateTime = LoadTime("UnlimitHeartEndTime", Clock.Now);

        // A tick in the future means that the clock was set back.
        if (lastHeartTick > UtcSeconds)
            lastHeartTick = UtcSeconds;
        else
            RefreshHeartTime(AppEventManager.ItemEarnedBy.Timed_Replenish__x__While_Gone);
        SaveHeartData();
    }

    private void ScheduleHeartFullNotice()
    {
        var secondsUntilFull = GetHeartRemainTimeSec() + HeartRefillSeconds * (MaxHeartCount - HeartCount - 1);
        var texts = LocalizingStringManager.Instance;
        UIManager.Instance.SetLocalNotification((int)LocalNotificationID.HeartFull,
            texts.GetLangValue("LOCAL_PUSH_HEART_FULL_TITLE"), texts.GetLangValue("LOCAL_PUSH_HEART_FULL_DESC"),
            Clock.Now.AddSeconds(secondsUntilFull), reschedule: false);
    }
}
