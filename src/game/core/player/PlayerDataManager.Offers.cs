/*
 * Decides which paid offers are open to the player and keeps their state in Prefs: a starter pack,
 * four special-offer slots, a heart product sold once a day and the coin shop's paid videos.
 * LoadOffers must run before the slots are searched, because the array starts out with null
 * entries. Starting or buying a slot changes it, moves the level for the next offer and saves all
 * slots through the manager's Instance.
 */
namespace Velmora.Game.Core;

public sealed partial class PlayerDataManager
{
    public const int MAX_SPECIAL_OFFER = 4;

    private const int StarterPackDays = 7;
    private const int DailyAdViewsByCoinShop = 5;

    public readonly SpecialOfferSaveData[] specialOfferSaveDatas = new SpecialOfferSaveData[MAX_SPECIAL_OFFER];
    public bool enableStarterPack = true;
    public DateTime starterPackEndDateTime;

    /// <summary>The level from which the next special offer may start.</summary>
    public int SpecialOfferRestartPlayableLevel { get; set; }

    /// <summary>The videos that the coin shop still pays for today.</summary>
    public int RemainAdViewByCoinShop { get; set; }

    public bool IsStarterPackAvailable() => enableStarterPack && starterPackEndDateTime > Clock.Now;

    public void StartStarterPack()
    {
        starterPackEndDateTime = Clock.Now.AddDays(StarterPackDays);
        SaveTime("StarterPackEndTime", starterPackEndDateTime);
    }

    public void PurchasedStarterPack()
    {
        enableStarterPack = false;
        Prefs.SetBool("EnableStarterPack", false);
    }

    /// <summary>The first running offer that is not bought; -1 when there is none or the starter pack is on offer.</summary>
    public int GetAvailableSpecialOfferIndex() => IsStarterPackAvailable()
        ? -1
        : Array.FindIndex(specialOfferSaveDatas, static offer => !offer.AlreadyPurchased && offer.EndDateTime > Clock.Now);

    public void SaveSpecialOffer()
    {
        Prefs.SetInt("SpecialOfferRestartPlayableLevel", SpecialOfferRestartPlayableLevel);
        Prefs.SetString("SpecialOfferSaveData", Json.Write(specialOfferSaveDatas));
    }

    /// <summary>
    /// With no purchase stored, the default is today's number minus 2, which cannot equal today's.
    /// After a purchase on day 40 the product is refused on day 40 and sold again on day 41.
    /// </summary>
    public bool CanBuyHeartCharge2HourProduct() =>
        Prefs.GetInt("HeartChargePackDayOfYear", Clock.Now.DayOfYear - 2) != Clock.Now.DayOfYear;

    public void SetBuyHeartCharge2HourProduct() => Prefs.SetInt("HeartChargePackDayOfYear", Clock.Now.DayOfYear);

    public void SaveADViewByCoinShop() => Prefs.SetInt("RemainCountAdViewByCoinShop", RemainAdViewByCoinShop);

    private void LoadOffers()
    {
        enableStarterPack = Prefs.GetBool("EnableStarterPack", true);
        // Without a saved time the end is the current moment, and the strict comparison in
        // IsStarterPackAvailable keeps the pack off until StartStarterPack runs.
        starterPackEndDateTime = LoadTime("StarterPackEndTime", Clock.Now);
        SpecialOfferRestartPlayableLevel = Prefs.GetInt("SpecialOfferRestartPlayableLevel");

        // Missing, null and surplus entries are evened out here: if two slots were saved, they
        // keep places 0 and 1, and places 2 and 3 get new ones.
        var saved = Json.Read<SpecialOfferSaveData?[]>(Prefs.GetString("SpecialOfferSaveData")) ?? [];
        for (var slot = 0; slot < MAX_SPECIAL_OFFER; slot++)
            specialOfferSaveDatas[slot] = saved.ElementAtOrDefault(slot) ?? new();
        SaveSpecialOffer();
    }

    private void LoadAdViewsByCoinShop()
    {
        var today = Clock.Now.DayOfYear;
        // Must be read before the next line stores today, or each start would look like a later
        // one of the same day and the five views would not be refilled.
        var startedToday = Prefs.GetInt("PrevDayOfYearAdViewByCoinShop", today - 1) == today;
        Prefs.SetInt("PrevDayOfYearAdViewByCoinShop", today);
        RemainAdViewByCoinShop = startedToday
            ? Prefs.GetInt("RemainCountAdViewByCoinShop", DailyAdViewsByCoinShop)
            : DailyAdViewsByCoinShop;
        SaveADViewByCoinShop();
    }

    /// <summary>One special-offer slot; a new one has just ended.</summary>
    public sealed class SpecialOfferSaveData
    {
        private const int OfferHours = 12;
        private const int LevelsAfterStart = 30;
        private const int LevelsAfterPurchase = 20;

        public DateTime EndDateTime => Utils.UnixTimeStampToDateTime(EndTimeStamp);
        public int EndTimeStamp { get; set; } = Utils.ConvertToTimestamp(Clock.Now);
        public bool AlreadyPurchased { get; set; }

        public void Start()
        {
            AlreadyPurchased = false;
            EndTimeStamp = Utils.ConvertToTimestamp(Clock.Now.AddHours(OfferHours));
            SaveWithNextOfferAfter(LevelsAfterStart);
        }

        public void Purchased()
        {
            AlreadyPurchased = true;
            SaveWithNextOfferAfter(LevelsAfterPurchase);
        }

        /// <summary>
        /// Both callers overwrite the same threshold: starting an offer at level 50 sets it to 80,
        /// and buying at level 55 pulls it back to 75.
        /// </summary>
        private static void SaveWithNextOfferAfter(int levels)
        {
            Instance.SpecialOfferRestartPlayableLevel = Instance.CurrentLevelNo + levels;
            Instance.SaveSpecialOffer();
        }
    }
}
