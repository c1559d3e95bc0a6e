namespace Velmora.Game.Screens;

/// <summary>One entry of the season calendar: the event's days, its texts and its costumes.</summary>
public sealed record SeasonEventInfoData(
    int startMonth, int startDay, int endMonth, int endDay,
    string eventNameLocalizingKey, string symbolNameLocalizingKey,
    string titleSceneName, string charName1, string charName2)
{
    public DateTime GetStartDateTime() => new(Clock.Now.Year, startMonth, startDay);

    /// <summary>The midnight that ends the event's last day.</summary>
    public DateTime GetEndDateTime() => new DateTime(Clock.Now.Year, endMonth, endDay).AddDays(1);
}
