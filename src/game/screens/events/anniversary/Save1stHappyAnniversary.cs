namespace Velmora.Game.Screens;

/// <summary>The anniversary event's state: the player's own end date, the daily bonus, and the tickets for the wheel.</summary>
public sealed class Save1stHappyAnniversary : SaveService
{
    public const int BonusDays = 7;

    public static readonly DateTime baseEventStartDateTime = new(2021, 8, 26);
    public static readonly DateTime baseEventEndDateTime = new(2021, 9, 23);

    /// <summary>The wins in one day that earn each of the clear rewards.</summary>
    public static readonly int[] ClearsForReward = [3, 10, 20];

    public readonly int[] SpinTicketRewardCount = [1, 2, 3];

    /// <summary>The player's own end, as a JSON date; empty until the event is first seen.</summary>
    public string strEventEndDateTime = "";

    public bool ViewedTutorial;
    public int lastRecvDayOfYear;

    /// <summary>The daily bonuses claimed so far.</summary>
    public int BonusIndex;

    public int SpinTicketCount;
    public bool[] IsRewardedSpinTicket = new bool[ClearsForReward.Length];

    /// <summary>Levels won on <see cref="GameClearRewardDayOfYear"/>.</summary>
    public int GameClearCount;

    public int PlayedSpinCount;
    public int GameClearRewardDayOfYear;

    public DateTime eventEndDateTime { get; private set; }

    protected override string saveKey => "1stHappyAnniversary";

    private static int Today => Clock.Now.DayOfYear;

    /// <summary>Whether the event runs for this player. The first sighting fixes the player's own end.</summary>
    public bool IsStartedEvent()
    {
        if (Clock.Now < baseEventStartDateTime || Clock.Now >= eventEndDateTime)
            return false;
        if (strEventEndDateTime.Length == 0)
            FixPersonalEnd();
        return true;
    }

    public string GetEventRemainTimeString() =>
        Utils.ConvertToTimeFormatString2((int)(eventEndDateTime - Clock.Now).TotalSeconds);

    public bool CanRecvDailyBonus() => lastRecvDayOfYear != Today && BonusIndex < BonusDays;

    public void RecvTodayBonus()
    {
        BonusIndex++;
        lastRecvDayOfYear = Today;
        Save();
    }

    public void IncreaseSpinTicket(int count)
    {
        SpinTicketCount += count;
        Save();
    }

    public void DecreaseSpinTicket()
    {
        SpinTicketCount = Math.Max(0, SpinTicketCount - 1);
        PlayedSpinCount++;
        Save();
    }

    public void OnGameCleared()
    {
        if (!IsStartedEvent())
            return;
        CheckGameClearRewardReset();
        GameClearCount++;
        Save();
    }

    public bool CanRecvSpinTicketReward(int rewardIndex) =>
        rewardIndex >= 0 && rewardIndex < ClearsForReward.Length
        && !IsRewardedSpinTicket[rewardIndex] && GameClearCount >= ClearsForReward[rewardIndex];

    public bool RemainSpinTicketReward() =>
        CanRecvSpinTicketReward(0) || CanRecvSpinTicketReward(1) || CanRecvSpinTicketReward(2);

    /// <summary>The player holds a ticket, or can claim one.</summary>
    public bool HasSpinWaiting() => SpinTicketCount > 0 || RemainSpinTicketReward();

    /// <summary>Claims a clear reward and returns the tickets that it paid.</summary>
    public int OnRewardSpinTicketByGameClearCount(int rewardIndex)
    {
        IsRewardedSpinTicket[rewardIndex] = true;
        IncreaseSpinTicket(SpinTicketRewardCount[rewardIndex]);
        return SpinTicketRewardCount[rewardIndex];
    }

    /// <summary>On a new day the wins are counted from zero and the clear rewards can be earned again.</summary>
    public void CheckGameClearRewardReset()
    {
        if (GameClearRewardDayOfYear == Today)
            return;
        GameClearCount = 0;
        Array.Clear(IsRewardedSpinTicket);
        GameClearRewardDayOfYear = Today;
        Save();
    }

    protected override void onLoad()
    {
        Array.Resize(ref IsRewardedSpinTicket, ClearsForReward.Length);
        CheckGameClearRewardReset();
        eventEndDateTime = strEventEndDateTime.Length == 0 ? baseEventEndDateTime : JsonToDateTime(strEventEndDateTime);
    }

    // A player who comes late still gets the days that the daily bonus needs.
    private void FixPersonalEnd()
    {
        var weekAhead = Clock.Now.AddDays(BonusDays);
        eventEndDateTime = weekAhead > baseEventEndDateTime ? weekAhead.Date : baseEventEndDateTime;
        strEventEndDateTime = DateTimeToJson(eventEndDateTime);
        Save();
    }
}
