/*
 * Holds the option table as static settings and answers simple questions about them. ApplyOptions
 * copies the rows into m_dicTableOption, and the three Read methods then move each known key into
 * its field through SetOptionValue. The initial values serve until a key arrives. Because an
 * absent key changes nothing, a setting can keep the value of an earlier table even though the
 * dictionary holds only the latest rows.
 */
namespace Velmora.Game.Core;

public sealed partial class ServerDataTable
{
    /// <summary>Coins for five more moves after a loss.</summary>
    public const int PRICE_COIN_CONTINUE_GAME = 50;

    /// <summary>Episodes up to this one ship with the app; later ones are downloaded.</summary>
    public const int MAX_LOCAL_EPISODE = 3;

    /// <summary>The level that opens each tutorial page.</summary>
    public static readonly int[] TutorialOpenLevel = new int[7];

    public static int MAX_LEVEL = 40;
    public static int MAX_EPISODE = 3;

    /// <summary>The shortest break, in minutes, after which a new session begins.</summary>
    public static int SessionTimeMinute = 10;

    public static string EpisodeBundleFilePath = "";
    public static string EpisodeImageFilePath = "";

    /// <summary>The first level with rewarded videos; 0 switches them off.</summary>
    public static int RewardedAdGameLevel;

    public static int InterstitalAdGameLevel;
    /// <summary>
    /// This 5 holds only until options are first applied, because ReadAdOptions sets the field to 0
    /// before it looks for the key.
    /// </summary>
    public static int InterstitalAdGameClearCount = 5;
    public static int InterstitialAdGameLevelStep1, InterstitialAdGameClearCountStep1;
    public static int InterstitialAdGameLevelStep2, InterstitialAdGameClearCountStep2;
    public static int InterstitialAdGameLevelStep3, InterstitialAdGameClearCountStep3;
    public static int InterstitialAdTimeIntervalSec;

    public static string LowTierCountryList = "";
    public static int LowTierCountryInterstitialAdGameClearCount;
    public static int LowTierCountryInterstitialAdGameLevel;
    public static int LowTierCountryRewardedAdGameLevel;
    public static int LowTierCountryInterstitialAdTimeIntervalSec;

    public static bool WinningStreakEventEnabled;
    public static int WinningStreakEventStartLevel;
    public static int WinningStreakEventDecreaseMoveCount_1;
    public static int WinningStreakEventDecreaseMoveCount_2;
    public static int WinningStreakEventDecreaseMoveCount_3;

    public static int KpCrossPromotionStartEpisode;
    public static int KpCrossPromotionEndEpisode;
    public static string KpCrossPromotionExceptionCountryList = "";
    public static int KpCrossPromotionTrackingType;

    /// <summary>An app whose version number is below this one looks for an update in the store.</summary>
    public static int StoreUpdateAlarmVersion;

    public static bool DynamicBalancingOnOff;
    public static bool EnableFacebookLikeButton;

    /// <summary>The option table as it came.</summary>
    public readonly Dictionary<string, string> m_dicTableOption = [];

    /// <summary>
    /// Null means not parsed since the last ApplyOptions; the next call to IsEnableLocalPush fills
    /// it.
    /// </summary>
    private List<int>? listEnabledLocalPushIndex;

    /// <summary>
    /// MAX_LEVEL itself is open: with 40, level 40 can be played and 41 is locked.
    /// </summary>
    public static bool IsLockedLevel(int gid) => gid > MAX_LEVEL;

    public static int GetLimitLevel() => MAX_LEVEL;

    /// <summary>The tutorial page that a level opens; -1 when it has none.</summary>
    public int GetTutorialIndex(int level) => Array.IndexOf(TutorialOpenLevel, level);

    public bool IsEnableLocalPush(int index)
    {
        // The text is parsed once and then reused. "1,3" enables indexes 1 and 3, a part that is
        // not a number counts as 0, and an absent key gives an empty list, so no index is enabled.
        listEnabledLocalPushIndex ??= m_dicTableOption.TryGetValue("LOCAL_PUSH_ENABLE_INDEX", out var indexes)
            ? [.. indexes.Split(',').Select(ParseOrZero)]
            : [];
        return listEnabledLocalPushIndex.Contains(index);
    }

    public bool IsEnableKpCrossPromotion()
    {
        var episode = PlayerDataManager.Instance.CurrentEpisodeNo;
        // Two zeros mean no episode limit. Otherwise both ends are included: 3 and 5 allow
        // episodes 3, 4 and 5.
        return (KpCrossPromotionStartEpisode == 0 && KpCrossPromotionEndEpisode == 0)
            || (KpCrossPromotionStartEpisode <= episode && episode <= KpCrossPromotionEndEpisode);
    }

    private void ApplyOptions(PacketDataOption[] rows)
    {
        // Both the dictionary and the parsed push list must be emptied here, or answers from the
        // previous table would outlive it.
        m_dicTableOption.Clear();
        listEnabledLocalPushIndex = null;
        // When two rows share an id, the later one wins.
        foreach (var row in rows)
            m_dicTableOption[row.option_id] = row.option_value;

        // The readers look only in the dictionary, so they must run after it is filled.
        ReadContentOptions();
        ReadAdOptions();
        ReadEventOptions();
    }

    private void ReadContentOptions()
    {
        SetOptionValue("MAX_LEVEL", ref MAX_LEVEL);
        SetOptionValue("SESSION_TIME_MINUTE", ref SessionTimeMinute);
        // Pages count from 0 but keys from 1, so index 0 reads TUTORIAL_LV_1 and index 6 reads
        // TUTORIAL_LV_7. The value goes straight into the array element, which GetTutorialIndex
        // searches.
        for (var page = 0; page < TutorialOpenLevel.Length; page++)
            SetOptionValue($"TUTORIAL_LV_{page + 1}", ref TutorialOpenLevel[page]);
        SetOptionValue("BUNDLE_PATH", ref EpisodeBundleFilePath);
        SetOptionValue("FILE_PATH", ref EpisodeImageFilePath);
        SetOptionValue("MAX_EPISODE", ref MAX_EPISODE);
        SetOptionValue("DYNAMIC_BALANCING_ON_OFF", ref DynamicBalancingOnOff);

        // Must follow the general MAX_EPISODE read, which would otherwise overwrite it. With 12
        // there and 10 here the result is 10; an absent, unreadable or zero value here keeps the
        // 12.
        if (ParseOrZero(m_dicTableOption.GetValueOrDefault("MAX_EPISODE_ANDROID")) is > 0 and var maxEpisode)
            MAX_EPISODE = maxEpisode;
        // A null parse result leaves the previous version threshold in place.
        if (Utils.ParseVersionNumber(m_dicTableOption.GetValueOrDefault("UPDATE_ALARM_MIN_VERSION")) is { } version)
            StoreUpdateAlarmVersion = version;
    }

    private void ReadAdOptions()
    {
        // Without this reset, a table that lacks AD_INT_COUNT_ANDROID would keep the initial 5 or
        // an earlier table's count; with it, the count becomes 0.
        InterstitalAdGameClearCount = 0;
        SetOptionValue("AD_INT_GAME_LEVEL", ref InterstitalAdGameLevel);
        SetOptionValue("AD_REWARD_GAME_LEVEL", ref RewardedAdGameLevel);
        SetOptionValue("AD_INT_COUNT_ANDROID", ref InterstitalAdGameClearCount);
        SetOptionValue("LOW_TIER_COUNTRY_CODE_LIST", ref LowTierCountryList);
        SetOptionValue("LOW_TIER_INT_COUNT", ref LowTierCountryInterstitialAdGameClearCount);
        SetOptionValue("LOW_TIER_INT_GAME_LEVEL", ref LowTierCountryInterstitialAdGameLevel);
        SetOptionValue("LOW_TIER_REWARD_GAME_LEVEL", ref LowTierCountryRewardedAdGameLevel);
        SetOptionValue("LOW_TIER_INT_TIME_INTERVAL_SEC", ref LowTierCountryInterstitialAdTimeIntervalSec);
        SetOptionValue("STEP1_INT_GAME_LEVEL", ref InterstitialAdGameLevelStep1);
        SetOptionValue("STEP1_INT_COUNT_ALL", ref InterstitialAdGameClearCountStep1);
        SetOptionValue("STEP2_INT_GAME_LEVEL", ref InterstitialAdGameLevelStep2);
        SetOptionValue("STEP2_INT_COUNT_ALL", ref InterstitialAdGameClearCountStep2);
        SetOptionValue("STEP3_INT_GAME_LEVEL", ref InterstitialAdGameLevelStep3);
        SetOptionValue("STEP3_INT_COUNT_ALL", ref InterstitialAdGameClearCountStep3);
        SetOptionValue("STEP3_INT_TIME_INTERVAL_SEC", ref InterstitialAdTimeIntervalSec);
    }

    private void ReadEventOptions()
    {
        // The two switches in this method turn on only for the text "1"; the number settings go
        // through ParseOrZero.
        SetOptionValue("WINNING_STREAK_EVENT_ON_OFF", ref WinningStreakEventEnabled);
        SetOptionValue("WINNING_STREAK_EVENT_START_LEVEL", ref WinningStreakEventStartLevel);
        SetOptionValue("WINNING_STREAK_EVENT_MOVE_DECREASE_COUNT_1", ref WinningStreakEventDecreaseMoveCount_1);
        SetOptionValue("WINNING_STREAK_EVENT_MOVE_DECREASE_COUNT_2", ref WinningStreakEventDecreaseMoveCount_2);
        SetOptionValue("WINNING_STREAK_EVENT_MOVE_DECREASE_COUNT_3", ref WinningStreakEventDecreaseMoveCount_3);
        SetOptionValue("CROSS_PROMOTION_START_EPISODE", ref KpCrossPromotionStartEpisode);
        SetOptionValue("CROSS_PROMOTION_END_EPISODE", ref KpCrossPromotionEndEpisode);
        SetOptionValue("CROSS_PROMOTION_EXCEPT_COUNTRY", ref KpCrossPromotionExceptionCountryList);
        SetOptionValue("CROSSPRMOTION_TRACKING_TYPE", ref KpCrossPromotionTrackingType);
        SetOptionValue("ENABLE_FACEBOOK_LIKE_BUTTON", ref EnableFacebookLikeButton);
    }

    // An absent key leaves its setting as it was.
    private void SetOptionValue(string key, ref string setting) => setting = m_dicTableOption.GetValueOrDefault(key, setting);

    /// <summary>
    /// A key that is present but unreadable sets 0, while an absent key keeps the old number.
    /// </summary>
    private void SetOptionValue(string key, ref int setting) =>
        setting = m_dicTableOption.TryGetValue(key, out var text) ? ParseOrZero(text) : setting;

    /// <summary>
    /// The match is exact: "1" is true, and any other text that is present, such as "true" or "0",
    /// sets false.
    /// </summary>
    private void SetOptionValue(string key, ref bool setting) =>
        setting = m_dicTableOption.TryGetValue(key, out var text) ? text == "1" : setting;

    /// <summary>
    /// Null, empty, non-numeric and overflowing text all give 0; "3000000000" does not fit an int,
    /// so it gives 0 too.
    /// </summary>
    private static int ParseOrZero(string? text) => int.TryParse(text, out var number) ? number : 0;
}
