/*
 * Runs a savings bank that fills with jewels up to a cap and is sold three times in a row, with
 * caps of 400, 700 and 1000. PiggyBankStep selects both the cap and the condition that opens the
 * bank, and a purchase moves it on and empties the bank. The methods that change progress save it
 * at once, while setting a property alone needs a call to SavePiggyBank afterwards.
 */
namespace Velmora.Game.Core;

public sealed partial class PlayerDataManager
{
    private const int PiggyBankFinished = -1;
    private const int PiggyBankOpenLevel = 27;
    private const int StagesBeforeSecondPiggyBank = 10;
    private const int StagesBeforeThirdPiggyBank = 20;

    public static readonly int[] PiggyBankMaxJewelBySteps = [400, 700, 1000];

    /// <summary>0, 1 or 2 while there are banks left to buy, then -1.</summary>
    public int PiggyBankStep { get; set; }

    public int PiggyBankJewel { get; set; }

    /// <summary>Levels won since the last bank was bought.</summary>
    public int PiggyBankClearedStageCount { get; set; }

    /// <summary>The hint about the bank is still due.</summary>
    public bool FirstPiggyBank { get; set; } = true;

    /// <summary>The hint about a full bank is still due.</summary>
    public bool FirstPiggyBankFull { get; set; } = true;

    /// <summary>
    /// The first bank opens by the player's level, the later ones by levels won since the previous
    /// purchase, so the third needs 20 wins after the second was bought.
    /// </summary>
    public bool IsEnablePiggyBank() => PiggyBankStep switch
    {
        0 => CurrentLevelNo >= PiggyBankOpenLevel,
        1 => PiggyBankClearedStageCount >= StagesBeforeSecondPiggyBank,
        2 => PiggyBankClearedStageCount >= StagesBeforeThirdPiggyBank,
        _ => false,
    };

    /// <summary>
    /// The clamp keeps the index valid once the step is -1: the cap is then that of step 0, 400.
    /// </summary>
    public int GetCurrentPiggyBankMaxJewel() =>
        PiggyBankMaxJewelBySteps[Math.Clamp(PiggyBankStep, 0, PiggyBankMaxJewelBySteps.Length - 1)];

    public bool IsPiggyBankFull() => PiggyBankJewel >= GetCurrentPiggyBankMaxJewel();

    public void IncreasePiggyBankJewel(int incValue)
    {
        // A gain beyond the cap is lost: in the first bank, 390 jewels plus 20 gives 400.
        PiggyBankJewel = Math.Min(GetCurrentPiggyBankMaxJewel(), PiggyBankJewel + incValue);
        SavePiggyBank();
    }

    public void PiggyBankClearedStage()
    {
        PiggyBankClearedStageCount++;
        SavePiggyBank();
    }

    /// <summary>The bank was bought: the next one starts empty.</summary>
    public void IncreasePiggyBankStep()
    {
        PiggyBankJewel = 0;
        PiggyBankClearedStageCount = 0;
        PiggyBankStep = PiggyBankStep is 0 or 1 ? PiggyBankStep + 1 : PiggyBankFinished;
        SavePiggyBank();
    }

    public void SavePiggyBank()
    {
        Prefs.SetInt("PiggyBankStep", PiggyBankStep);
        Prefs.SetInt("PiggyBankJewel", PiggyBankJewel);
        Prefs.SetInt("PiggyBankClearedStage", PiggyBankClearedStageCount);
        Prefs.SetBool("FirstPiggyBank", FirstPiggyBank);
        Prefs.SetBool("FirstPiggyBankFull", FirstPiggyBankFull);
    }

    private void LoadPiggyBank()
    {
        PiggyBankStep = Prefs.GetInt("PiggyBankStep");
        PiggyBankJewel = Prefs.GetInt("PiggyBankJewel");
        PiggyBankClearedStageCount = Prefs.GetInt("PiggyBankClearedStage");
        FirstPiggyBank = Prefs.GetBool("FirstPiggyBank", true);
        FirstPiggyBankFull = Prefs.GetBool("FirstPiggyBankFull", true);
    }
}
