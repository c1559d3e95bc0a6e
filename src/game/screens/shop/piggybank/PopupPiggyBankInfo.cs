/*
 * Fills a three-step window about the piggy bank, borrowing PopupPiggyBank.Pig with a share of 1
 * for the full picture.
 */
namespace Velmora.Game.Screens;

/// <summary>Explains the piggy bank.</summary>
public sealed class PopupPiggyBankInfo : StepsPopup
{
    protected override void Build() => BuildWindow(Title("PIGGY_BANK_TITLE"),
        Step("night", Victory(), "PIGGY_BANK_INFO_STEP_1"),
        Step("sea", PopupPiggyBank.Pig(1).Scaled(0.76f), "PIGGY_BANK_INFO_STEP_2"),
        Step("mint", Pic("shop/coins:row3", 200, 162).At(0, 10), "PIGGY_BANK_INFO_STEP_3"));
}
