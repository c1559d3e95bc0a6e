/*
 * Keeps what the player bought and received in a season event, and clears it when the game loads
 * while no event is running. Loading reads the saved flags first and then either keeps them or
 * overwrites them with cleared ones. Separately, IsNewSeasonEvent remembers in Prefs the event it
 * last saw.
 */
namespace Velmora.Game.Core;

public sealed partial class PlayerDataManager
{
    private const int SeasonPackCount = 3;

    /// <summary>Which packs were bought in the running season event.</summary>
    public readonly bool[] listIsBuyedSeasonEventPackage = new bool[SeasonPackCount];

    public bool IsReceivedSeasonEventSpecialBonus { get; set; }

    public void SaveSeasonEventPackageBuyInfo(bool reset = false)
    {
        if (reset)
        {
            Array.Clear(listIsBuyedSeasonEventPackage);
            IsReceivedSeasonEventSpecialBonus = false;
        }
        for (var pack = 0; pack < SeasonPackCount; pack++)
            Prefs.SetBool(SeasonPackKey(pack), listIsBuyedSeasonEventPackage[pack]);
        Prefs.SetBool("IsReceivedSeasonEventSpecialBonus", IsReceivedSeasonEventSpecialBonus);
    }

    /// <summary>True only the first time that it is asked during an event.</summary>
    public bool IsNewSeasonEvent()
    {
        // Must be read before the next line stores the current event, or the two would be equal on
        // every call and no event would count as new.
        var previous = (SeasonEventType)Prefs.GetInt("KEY_PREV_SEASON_EVENT");
        Prefs.SetInt("KEY_PREV_SEASON_EVENT", (int)SeasonEventData.CurrentSeasonEvent);
        return SeasonEventData.IsPlayingSeasonEvent() && previous != SeasonEventData.CurrentSeasonEvent;
    }

    /// <summary>
    /// Saved keys count from 1: pack 0 is stored under SeasonEventPackageBuyChecker_1.
    /// </summary>
    private static string SeasonPackKey(int pack) => $"SeasonEventPackageBuyChecker_{pack + 1}";

    private void LoadSeasonEvent()
    {
        for (var pack = 0; pack < SeasonPackCount; pack++)
            listIsBuyedSeasonEventPackage[pack] = Prefs.GetBool(SeasonPackKey(pack));
        IsReceivedSeasonEventSpecialBonus = Prefs.GetBool("IsReceivedSeasonEventSpecialBonus");
        if (SeasonEventData.IsPlayingSeasonEvent())
            return;

        // Season coins, packs and the bonus last for one event.
        SetSeasonEventCoin(0);
        Prefs.SetBool("FirstSeasonEvent", true);
        SaveSeasonEventPackageBuyInfo(reset: true);
    }
}
