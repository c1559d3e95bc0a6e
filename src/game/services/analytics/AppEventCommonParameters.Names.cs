/*
 * Turns game enums and flags into the texts that analytics events carry. The methods are plain
 * lookups apart from GetPlatformName, which reads GlobalSetting.storeMarket, so they can be called
 * in any order. Values without a text of their own fall into a catch-all that differs by method:
 * "N/A", "Etc", "NONE" or "ETC". The ValueOf lookups and the senders in AppEventManager put the
 * results into events, so changing a text here changes what is reported.
 */
using static Velmora.Game.Services.AppEventManager;

namespace Velmora.Game.Services;

// The names under which analytics knows the game's stores, scenes, boosters and items.
public static partial class AppEventCommonParameters
{
    public const string NotAvailable = "N/A";

    private const string CoinSpinName = "Feature : Coin Spin";

    public static string YesNo(bool answer) => answer ? "YES" : "NO";

    /// <summary>
    /// Null and empty both become "N/A", so a missing campaign name still goes out as a readable
    /// value.
    /// </summary>
    public static string TextOrUnknown(string? text) => string.IsNullOrEmpty(text) ? NotAvailable : text;

    public static string GetPlatformName() => GlobalSetting.storeMarket switch
    {
        StoreMarket.GooglePlay => "Mobile Android",
        StoreMarket.AppStore => "Mobile iOS",
        StoreMarket.AmazonStore => "Mobile Amazon",
        StoreMarket.OneStore => "Mobile OneStore",
        StoreMarket.Canvas => "Facebook Canvas",
        _ => NotAvailable,
    };

    public static string GetWhereSceneType(SceneType sceneType) => sceneType switch
    {
        SceneType.Lobby => "Lobby",
        SceneType.Game => "In-game",
        _ => "Etc",
    };

    /// <summary>
    /// Null, RandomBox, BonusBox, CommonEventPack and SeasonSpinEvent have no arm and read "N/A",
    /// as does a new category until it gets one.
    /// </summary>
    public static string GetCoinCategroyString(CoinCategory byWhere) => byWhere switch
    {
        CoinCategory.InGameItem => "In-Game Item",
        CoinCategory.Heart => "Heart",
        CoinCategory.Move => "Move+",
        CoinCategory.DailySpin => "Daily Spin",
        CoinCategory.PlayBonusGame => "Play Bonus Game",
        CoinCategory.EventPopup => "Event Popup",
        CoinCategory.AutomaticPopup => "Automatic Popup",
        CoinCategory.PreBooster => "Pre Booster",
        CoinCategory.DailyBonusLevel => "Daily Bonus Level Game",
        _ => NotAvailable,
    };

    /// <summary>
    /// These texts are separate from the ones for server items: CandyPack is "Candy Bomb" here,
    /// while BoosterCandyPack is "Candy Pack" in GerServerItemNameForAppEvent.
    /// </summary>
    public static string GetBoosterName(Booster.BoosterType boosterType) => boosterType switch
    {
        Booster.BoosterType.Hammer => "Magic Hammer",
        Booster.BoosterType.CandyPack => "Candy Bomb",
        Booster.BoosterType.Shuffle => "Sweet Shuffle",
        Booster.BoosterType.HBomb => "H Bomb",
        Booster.BoosterType.VBomb => "V Bomb",
        Booster.BoosterType.PrePlusMove => "Pre Booster : Move+3",
        Booster.BoosterType.PreHBomb => "Pre Booster : 4x1block+2",
        Booster.BoosterType.PreSimpleBomb => "Pre Booster : 3X3block+2",
        Booster.BoosterType.Move5 => "Move+5",
        Booster.BoosterType.Move1 => "Move+1",
        _ => "NONE",
    };

    /// <summary>
    /// The range arm compares the enum's numbers, so moving or inserting members between
    /// BoosterHBomb and SoftCoin changes which ones go out under their own name and which as "ETC".
    /// forStepSpin matters for None alone.
    /// </summary>
    public static string GetServerItemRewardType(ServerItemIndex itemIndex, bool forStepSpin) => itemIndex switch
    {
        ServerItemIndex.None => forStepSpin ? CoinSpinName : "None",
        ServerItemIndex.Coin or ServerItemIndex.BoosterHammer or ServerItemIndex.BoosterCandyPack
            or (>= ServerItemIndex.BoosterHBomb and <= ServerItemIndex.SoftCoin) => itemIndex.ToString(),
        _ => "ETC",
    };

    public static string GerServerItemNameForAppEvent(ServerItemIndex itemIndex) => itemIndex switch
    {
        ServerItemIndex.None => CoinSpinName,
        ServerItemIndex.Coin or ServerItemIndex.SoftCoin => itemIndex.ToString(),
        ServerItemIndex.BoosterHammer => "Magic Hammer",
        ServerItemIndex.BoosterCandyPack => "Candy Pack",
        ServerItemIndex.BoosterHBomb => "Horizontal Bomb",
        ServerItemIndex.BoosterVBomb => "Vertical Bomb",
        ServerItemIndex.PreBoosterPlusMove => "PreBooster PlusMove",
        ServerItemIndex.PreBoosterHBomb => "PreBooster 4x1 Pack",
        ServerItemIndex.PreBoosterSimpleBomb => "PreBooster 3x3 Pack",
        _ => "ETC",
    };

    /// <summary>
    /// Three of BoosterHammer give "Magic Hammer +3". The count is appended to the catch-all too,
    /// as in "ETC +1".
    /// </summary>
    public static string GetServerItemRewardTypeSpecific(ServerItemIndex itemIndex, int rewardCount, int buffTime = 0) =>
        $"{GerServerItemNameForAppEvent(itemIndex)} +{rewardCount}";
}
