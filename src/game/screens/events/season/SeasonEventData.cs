namespace Velmora.Game.Screens;

/// <summary>The calendar of the yearly events, and what the running one changes in the game.</summary>
public static class SeasonEventData
{
    private const string CoinsPerLevelKey = "GetNumberOfSeasonEventCoinUserCanGet";
    private const int MinCoinsPerLevel = 1;
    private const int MaxCoinsPerLevel = 3;

    private static readonly Dictionary<SeasonEventType, SeasonEventInfoData> dicSeasonEventInfoData = new()
    {
        [SeasonEventType.Halloween] = new(startMonth: 10, startDay: 19, endMonth: 11, endDay: 1,
            "SEASONAL_EVENT_HALLOWEEN_NAME", "SEASONAL_EVENT_HALLOWEEN_SYMBOL",
            "TitleHalloween", "MainChar_1_Halloween", "MainChar_2_Halloween"),
    };

    private static SeasonEventType currentSeasonEvent = SeasonEventType.NotChecked;

    /// <summary>The event that ran at the last refresh, so that none begins or ends in the middle of a level.</summary>
    public static SeasonEventType CurrentSeasonEvent
    {
        get
        {
            if (currentSeasonEvent == SeasonEventType.NotChecked)
                RefreshCurrentSeasonEventType();
            return currentSeasonEvent;
        }
        set => currentSeasonEvent = value;
    }

    private static SeasonEventInfoData? Running => InfoOf(CurrentSeasonEvent);

    public static void RefreshCurrentSeasonEventType() => currentSeasonEvent =
        dicSeasonEventInfoData.Keys.FirstOrDefault(type => IsSeasonEvent(Clock.Now, type), SeasonEventType.None);

    public static bool IsPlayingSeasonEvent() => CurrentSeasonEvent != SeasonEventType.None;

    public static bool IsSeasonEvent(DateTime date, SeasonEventType type) =>
        GetPeriodStartDateTime(type) <= date && date < GetPeriodEndDateTime(type);

    public static DateTime GetPeriodStartDateTime(SeasonEventType type) => InfoOf(type)?.GetStartDateTime() ?? Clock.Now;

    public static DateTime GetPeriodEndDateTime(SeasonEventType type) => InfoOf(type)?.GetEndDateTime() ?? Clock.Now;

    public static string GetRemainTime() =>
        Utils.ConvertToTimeFormatString2((int)(GetPeriodEndDateTime(CurrentSeasonEvent) - Clock.Now).TotalSeconds);

    public static string GetSeasonEventTitleSceneName() => PlayerDataManager.Instance.happyAnniversarySaveData.IsStartedEvent()
        ? "Title_1stHappyAnniversary"
        : Running?.titleSceneName ?? "Title";

    public static string? GetSeasonEventName() => Running is { } info ? TextOf(info.eventNameLocalizingKey) : null;

    /// <summary>The name of the running event's coin.</summary>
    public static string? GetSeasonEventSymbolName() => Running is { } info ? TextOf(info.symbolNameLocalizingKey) : null;

    public static string? GetSeasonEventCoinSprite() =>
        CurrentSeasonEvent == SeasonEventType.Halloween ? UIManager.Instance.SpriteSeasonEventCoinHalloween : null;

    /// <summary>A key's text with the event's placeholders filled; outside an event the names are left out.</summary>
    public static string GetConvertedLocalizingString(string key) => TextOf(key)
        .Replace("{EVENTCOINCOUNT}", GetNumberOfSeasonEventCoinUserCanGet().ToString())
        .Replace("{EVENTCOIN}", GetSeasonEventSymbolName())
        .Replace("{EVENTNAME}", GetSeasonEventName());

    /// <summary>The template of a main character, in the running event's costume.</summary>
    public static string GetSpawnedMainCharName(int charNo) =>
        charNo == 1 ? Running?.charName1 ?? "MainChar_1" : Running?.charName2 ?? "MainChar_2";

    /// <summary>The season coins that the next cleared level pays.</summary>
    public static int GetNumberOfSeasonEventCoinUserCanGet() =>
        Math.Clamp(Prefs.GetInt(CoinsPerLevelKey, MaxCoinsPerLevel), MinCoinsPerLevel, MaxCoinsPerLevel);

    /// <summary>A level was lost or abandoned: the next clear pays one coin less.</summary>
    public static void DecreaseSeasonEventCoin() =>
        Prefs.SetInt(CoinsPerLevelKey, Math.Max(MinCoinsPerLevel, GetNumberOfSeasonEventCoinUserCanGet() - 1));

    public static void ResetSeasonEventCoin() => Prefs.SetInt(CoinsPerLevelKey, MaxCoinsPerLevel);

    private static SeasonEventInfoData? InfoOf(SeasonEventType type) => dicSeasonEventInfoData.GetValueOrDefault(type);

    private static string TextOf(string key) => LocalizingStringManager.Instance.GetLangValue(key);
}
