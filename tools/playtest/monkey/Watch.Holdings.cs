/*
 * Checks the player's balances and progress against the amounts last recorded. CheckHoldings gives
 * Hold each figure with the least it may be, and Hold tests it before recording it. Outing passes
 * one dictionary to the new Watch of each run, which carries amounts across restarts, whereas
 * hasSeenSave starts false in every Watch.
 */
namespace Velmora.Playtest;

// Nothing that the player has is lost.
public sealed partial class Watch
{
    private readonly Dictionary<string, long> holdings;
    private bool hasSeenSave;

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>What can be spent, but must not shrink from one run to the next.</summary>
    private static IEnumerable<(string, long)> Balances() =>
    [
        ("Coins", Player.Coin),
        ("Soft coins", Player.SoftCoin),
        ("Hearts", Player.HeartCount),
        ("Piggy bank jewels", Player.PiggyBankJewel),
        .. Player.BoosterCount.Select((count, type) => ($"{(Booster.BoosterType)type}", (long)count)),
    ];

    /// <summary>What never shrinks.</summary>
    private static IEnumerable<(string, long)> Progress() =>
    [
        ("The level", Player.CurrentLevelNo),
        ("The room", Player.CurrentEpisodeNo),
        ("The event room", Player.CurrentEventEpisodeNo),
        ("Purchases", Player.PayCount),
        .. ServerDataTable.Instance.m_dicTableEpisode.Keys.Select(room => ($"Objects in room {room}",
            Enumerable.Range(0, Session.MostRoomObjects).LongCount(index => BuildUpManager.GetSavedBuildIndex(room, index) != 0))),
    ];

    private void CheckHoldings()
    {
        // Only a run's first check compares with the previous run: 500 coins recorded and 450 now
        // fails. Later checks allow spending down to 0. A name not yet recorded counts as 0.
        foreach (var (name, amount) in Balances())
            Hold(name, amount, least: hasSeenSave ? 0 : holdings.GetValueOrDefault(name));
        foreach (var (name, amount) in Progress())
            Hold(name, amount, least: holdings.GetValueOrDefault(name));
        Hold("Season coins", Player.SeasonEventCoin, least: 0);
        Hold("Spin tickets", Player.happyAnniversarySaveData.SpinTicketCount, least: 0);
        Require(Player.HeartCount <= PlayerDataManager.MaxHeartCount, $"There are {Player.HeartCount} hearts.");
        hasSeenSave = true;
    }

    private void Hold(string name, long amount, long least)
    {
        // The message reads the earlier amount, so the new one is stored only afterwards.
        Require(amount >= least, $"{name} went from {holdings.GetValueOrDefault(name)} to {amount}.");
        holdings[name] = amount;
    }
}
