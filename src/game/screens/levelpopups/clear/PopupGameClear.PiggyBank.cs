/*
 * Adds a win's jewels to the piggy bank and plays the scene for it. FillPiggyBank stores the
 * jewels before the first wait, so leaving early loses none, and then sends four coins to the bank
 * and hides the panel again. ShakePiggyBank answers when the last coin lands.
 */
namespace Velmora.Game.Screens;

public sealed partial class PopupGameClear
{
    private const int PiggyCoinsShown = 4;
    private const float PiggyUnfoldTime = 0.3f, PiggyCountDelay = 0.65f, PiggyShowTime = 1.9f, TingTime = 0.75f;

    /// <summary>The jewels that a win adds, by the bank's step.</summary>
    private static readonly int[] JewelsPerClear = [20, 35, 40];

    /// <summary>Asks the lobby to present the piggy bank: after its first jewels, and when it is first found full.</summary>
    public static bool OpenPiggyBankPopup { get; set; }

    private IEnumerator<Wait> FillPiggyBank()
    {
        Unfold(ObjGroupPiggyBank, PiggyUnfoldTime);
        // Both are taken before the increase: the count starts from the old number, and a win that
        // fills the bank still shows the normal one.
        var (before, wasFull) = (Player.PiggyBankJewel, Player.IsPiggyBankFull());
        // The flag is read before it is cleared below, so each of the two occasions asks for the
        // popup once.
        OpenPiggyBankPopup = wasFull ? Player.FirstPiggyBankFull : Player.FirstPiggyBank;
        if (wasFull)
            Player.FirstPiggyBankFull = false;
        else
            Player.FirstPiggyBank = false;
        // Steps past the table use its last entry: step 5 becomes index 2 and adds 40.
        Player.IncreasePiggyBankJewel(JewelsPerClear[Math.Min(Player.PiggyBankStep, JewelsPerClear.Length - 1)]);

        ObjPiggyBankNormal.SetActive(!wasFull);
        ObjPiggyBankFull.SetActive(wasFull);
        TextPiggyBankJewel.Text = Utils.GetCurrencyNumberString(before);
        yield return Wait.NextStep;

        var landed = 0;
        UIManager.Instance.ShowGetCoinEffectToTarget(
            isSoftCoin: false, PiggyCoinsShown, GoalRowPoint, PopupPoint(PositionPiggyBankToJewel),
            PopupManager.Instance.popupCanvas, LowJump, targetTweenObject: null, enableEndSound: false, () =>
            {
                // The callback counts coins, so the shake waits for the fourth, and it is skipped
                // if the popup has gone meanwhile.
                if (++landed == PiggyCoinsShown && !IsDestroyed)
                    ShakePiggyBank(wasFull);
            });
        if (!wasFull)
            CountUp(TextPiggyBankJewel, before, Player.PiggyBankJewel, PiggyCountDelay);
        yield return Wait.Seconds(PiggyShowTime);
        ObjGroupPiggyBank.SetActive(false);
    }

    private void ShakePiggyBank(bool isFull)
    {
        if (!isFull)
        {
            AnimatorPiggyBankNormal.Play("PiggyBank");
            return;
        }

        AnimatorPiggyBankFull.Play("PiggyBank_Full");
        ObjPiggyBankFull.ShowEffect(SpawnStringEffectType.PiggyBankJewelTing, TingTime);
        SoundSFX.PlayCap(SFXIndex.PiggyBankJewelTing);
    }
}
