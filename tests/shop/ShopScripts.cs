using static Velmora.Game.Level.Booster.BoosterType;

namespace Velmora.Tests;

/// <summary>What the tests of the shops and events share.</summary>
internal static class ShopScripts
{
    /// <summary>Videos are offered, and no popup opens by itself.</summary>
    public const int QuietLevel = 8;

    public const string FunnelEvent = "PURCHASE_FUNNEL_POPUP_SHOWN_M_1";

    public static PlayerDataManager Player => PlayerDataManager.Instance;

    public static Save1stHappyAnniversary Anniversary => Player.happyAnniversarySaveData;

    public static void Open(PopupType kind) => PopupManager.Instance.Create(kind)!.BaseOpen();

    /// <summary>What the player gains and loses while something happens, as in "coin+200 Hammer+1".</summary>
    public static string Gains(Action action)
    {
        var before = Belongings();
        action();
        return string.Join(" ", Belongings().Zip(before, (now, then) => (now.Name, Change: now.Count - then.Count))
            .Where(entry => entry.Change != 0).Select(entry => $"{entry.Name}{entry.Change:+0;-0}"));
    }

    private static List<(string Name, int Count)> Belongings() =>
    [
        ("coin", Player.Coin), ("soft", Player.SoftCoin), ("season", Player.SeasonEventCoin), ("heart", Player.HeartCount),
        ("minutes", 10 * (int)Math.Round(Math.Max(0, (Player.UnlimitHeartEndDateTime - Clock.Now).TotalMinutes) / 10)),
        ("ticket", Anniversary.SpinTicketCount),
        .. new[] { Hammer, CandyPack, HBomb, VBomb, Shuffle, PreHBomb, PreSimpleBomb }
            .Select(booster => ($"{booster}", Player.BoosterCount[(int)booster])),
    ];
}
