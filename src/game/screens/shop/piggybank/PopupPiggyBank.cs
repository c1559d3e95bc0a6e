/*
 * Shows the piggy bank's fill level and sells its contents once it is full. Build creates both the
 * normal and the full pig, and OnFirstFrame then reads the player's step and balance to choose the
 * visible one, the store product and the texts. A press on the buy button passes that product to
 * Purchases.Buy, whose success callback pays out the coins, advances the bank's step and starts
 * the coin effect that closes the popup.
 */
using static Velmora.Game.Services.AppEventManager;
using static Velmora.Game.Screens.ShopKit;

namespace Velmora.Game.Screens;

/// <summary>Shows how full the piggy bank is, and sells it once it is full.</summary>
public sealed class PopupPiggyBank : Popup
{
    /// <summary>
    /// The top porthole picture is kept for a full bank, and anything less is rounded up over the
    /// four steps below it. A share of 0 gives fill0, 0.3 gives ceil(1.2) = fill2, 0.99 gives
    /// fill4, and 1 or more gives fill5.
    /// </summary>
    private const int PortholeLevels = 5;

    /// <summary>
    /// Indexed by the clamped bank step, so the length of this array also limits which product and
    /// funnel event OnFirstFrame can pick.
    /// </summary>
    private static readonly int[] SaleRates = [70, 60, 50];

    private Node ObjPiggyBankNormal = null!, ObjPiggyBankFull = null!, ObjSaleTag = null!;
    private Label TextJewelCount = null!, TextDesc = null!, TextPrice = null!, TextSaleRate = null!;
    private Button ButtonBuy = null!;
    private Slider gauge = null!;
    private StoreProductType currentStoreProductType;

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// The cast comes before the division, because dividing two integers would give 0 until the
    /// bank is full.
    /// </summary>
    private static float Share => (float)Player.PiggyBankJewel / Player.GetCurrentPiggyBankMaxJewel();

    /// <summary>The bank, 240 by 210, with a porthole that shows how much of it is filled.</summary>
    public static Image Pig(float share) => Pic(share < 1 ? "lobby/piggy-bank" : "lobby/piggy-bank:full").With(
        Pic($"shop/porthole:fill{(share < 1 ? MathF.Ceiling(share * (PortholeLevels - 1)) : PortholeLevels)}").At(40, -14));

    public void OnPressButtonBuy()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        Purchases.Buy(currentStoreProductType, OnPurchaseSuccess);
    }

    public void OnPressPiggyBankInfo() => PopupManager.Instance.Create(PopupType.PopupPiggyBankInfo)?.BaseOpen();

    protected override void Build()
    {
        Node.Add(MainView = Dialog(Title("PIGGY_BANK_TITLE"), OnEventClose,
            Spotlit("night", 560, 300, new(0, 24),
                Group(ObjPiggyBankNormal = Pig(Share).Floating().Node, ObjPiggyBankFull = Pig(1).Beckoning(pause: 0.6f).Node)
                    .At(0, 24).Scaled(1.08f),
                gauge = ProgressBar(400, 38, Tone.Amber).At(10, -112)
                    .With(Pic("icons/coin", 58).At(Anchors.Left, -4, 0), TextJewelCount = Outlined(null, 25, 300)),
                ObjSaleTag = Seal(out TextSaleRate).At(-200, 74).Node,
                InfoButton(OnPressPiggyBankInfo).At(Anchors.TopRight, -42, -42)),
            TextDesc = Ink(null, 24, 550, 66),
            ButtonBuy = BuyButton(out TextPrice, OnPressButtonBuy)).At(0, -44));
        DefaultTweeningButtons.Add(ButtonBuy.Node);
    }

    protected override void OnFirstFrame()
    {
        // A step past the table stays on the last entry: step 5 becomes 2, which sells
        // PiggyBankStep1 + 2 at 50% off. The enum arithmetic needs the step members of both
        // StoreProductType and PurchaseTypeOfPopup to have consecutive values.
        var (step, isFull) = (Math.Clamp(Player.PiggyBankStep, 0, SaleRates.Length - 1), Player.IsPiggyBankFull());
        currentStoreProductType = StoreProductType.PiggyBankStep1 + step;
        ObjPiggyBankFull.SetActive(isFull);
        ObjPiggyBankNormal.SetActive(!isFull);
        ObjSaleTag.SetActive(isFull);
        ButtonBuy.Interactable = isFull;
        LocalizingStringManager.Instance.SetLangValue(TextDesc, isFull ? "PIGGY_BANK_POP_UP_DESC_2" : "PIGGY_BANK_POP_UP_DESC_1");
        TextSaleRate.Text = $"{SaleRates[step]}% off";
        TextPrice.ShowPrice(currentStoreProductType);
        TextJewelCount.Text = $"{Player.PiggyBankJewel}/{Player.GetCurrentPiggyBankMaxJewel()}";
        gauge.Value = Share;
        AppEventManager.Instance.SendAppEventPurchaseFunnelPopupShown(PurchaseTypeOfPopup.PiggyBankStep1 + step);
    }

    private void OnPurchaseSuccess()
    {
        // Read before the step advances, so that the reward and the effect use the same amount
        // whatever IncreasePiggyBankStep does to the balance.
        var coins = Player.PiggyBankJewel;
        Player.RewardServerItem(ServerItemIndex.Coin, coins, ItemEarnedBy.PiggyBank, holdOnUpdateCoin: true);
        Player.IncreasePiggyBankStep();
        // The popup is closed through the callback given to the effect, not here, because the full
        // pig's node is handed to the effect and has to outlive this method.
        UIManager.Instance.ShowGetCoinEffect(ObjPiggyBankFull, Vector2.Zero, this.CloseIfOpen, coins);
        SceneLobby.Current?.UpdatePiggyBankButtonState();
    }
}
