/*
 * Holds the three currency balances and the record of payments, and mirrors them in Prefs. Each
 * increase or decrease works out a new balance and hands it to a setter, which stores and flushes
 * it through SaveBalance and then updates the property. LoadCurrencies and LoadPayInfo must run
 * before any change, since a change made to the unloaded zero would overwrite the saved figure.
 */
namespace Velmora.Game.Core;

public sealed partial class PlayerDataManager
{
    private const int DefaultCoin = 100;
    private const int DefaultSoftCoin = 1000;

    /// <summary>The bought currency. Setting it changes memory only; <see cref="SetCoin"/> also saves.</summary>
    public int Coin { get; set; }

    /// <summary>Earned in levels and spent on decoration.</summary>
    public int SoftCoin { get; set; }

    /// <summary>Earned and spent during one season event.</summary>
    public int SeasonEventCoin { get; set; }

    public int PayCount { get; set; }
    public float PayTotalDollar { get; set; }
    public int LastPayUnixTimeStamp { get; set; }

    public void IncreaseCoin(int incCoin) => SetCoin(Coin + incCoin);

    /// <summary>
    /// Stops at zero and does not report a shortfall: taking 50 from 30 leaves 0, so a caller that
    /// must refuse the purchase has to compare first.
    /// </summary>
    public void DecreaseCoin(int decCoin) => SetCoin(Math.Max(0, Coin - decCoin));

    public void SetCoin(int coin) => Coin = SaveBalance("QCC", coin);

    public void IncreaseSoftCoin(int incCoin) => SetSoftCoin(SoftCoin + incCoin);

    public void DecreaseSoftCoin(int decCoin) => SetSoftCoin(Math.Max(0, SoftCoin - decCoin));

    public void SetSoftCoin(int coin) => SoftCoin = SaveBalance("SOFT_QCC", coin);

    public void IncreaseSeasonEventCoin(int incCoin) => SetSeasonEventCoin(SeasonEventCoin + incCoin);

    public void DecreaseSeasonEventCoin(int decCoin) => SetSeasonEventCoin(Math.Max(0, SeasonEventCoin - decCoin));

    public bool IsPayUser() => PayCount > 0;

    /// <summary>Counts a completed purchase.</summary>
    public void RecordPayment(float dollars)
    {
        PayCount++;
        // Kept to whole cents, because the coin shop compares the total with exact prices.
        PayTotalDollar = (float)Math.Round((double)PayTotalDollar + dollars, 2);
        LastPayUnixTimeStamp = UtcSeconds;
        SavePayInfo();
    }

    public void SavePayInfo()
    {
        Prefs.SetInt("P_Count", PayCount);
        Prefs.SetFloat("P_Total", PayTotalDollar);
        Prefs.SetInt("P_Date", LastPayUnixTimeStamp);
    }

    private void SetSeasonEventCoin(int coin) => SeasonEventCoin = SaveBalance("SEASON_EVENT_QCC", coin);

    /// <summary>
    /// Returns the balance it was given, so that a setter can save and assign in one expression.
    /// </summary>
    private static int SaveBalance(string key, int balance)
    {
        Prefs.SetInt(key, balance);
        Prefs.Flush();
        return balance;
    }

    private void LoadCurrencies()
    {
        // The defaults serve a player with no saved balance; one who has spent everything has a
        // stored 0 and keeps it.
        Coin = Prefs.GetInt("QCC", DefaultCoin);
        SoftCoin = Prefs.GetInt("SOFT_QCC", DefaultSoftCoin);
        SeasonEventCoin = Prefs.GetInt("SEASON_EVENT_QCC");
        LoadSeasonEvent();
    }

    private void LoadPayInfo()
    {
        PayCount = Prefs.GetInt("P_Count");
        PayTotalDollar = Prefs.GetFloat("P_Total");
        LastPayUnixTimeStamp = Prefs.GetInt("P_Date");
    }
}
