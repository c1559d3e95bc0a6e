/*
 * Runs a board shuffle as a routine that waits for the board to rest, asks Controller to shuffle,
 * then completes or cancels the booster by the outcome. UseBooster enters through the enable
 * check, while a purchase enters through OfferForSale and Run, which grants one item first. Both
 * paths meet in StartShuffle.
 */
namespace Velmora.Game.Level;

/// <summary>Shuffles the board. It needs no aim, and with none owned a press buys one and uses it.</summary>
public sealed class BoosterShuffle : Booster
{
    private const int itemCount = 1;
    private const int itemPrice = 10;

    private bool usingBooster;

    public BoosterShuffle() => boosterType = BoosterType.Shuffle;

    public override void ForceStart()
    {
        base.ForceStart();
        SetPrice($"x{itemPrice}");
    }

    public override void UseBooster(bool isTutorial)
    {
        if (CheckEnableBoosterForShuffle(isTutorial))
            StartShuffle(isTutorial);
    }

    /// <summary>
    /// A tutorial skips the check for a shuffle already under way, but still has to pass
    /// CheckEnableBooster.
    /// </summary>
    public bool CheckEnableBoosterForShuffle(bool isTutorial) => (isTutorial || !usingBooster) && CheckEnableBooster(isTutorial);

    public override void UpdateTextBoosterCount()
    {
        base.UpdateTextBoosterCount();
        buttonBuy.SetActive(false);
        priceObj.SetActive(Owned == 0);
        buttonNumberObj.SetActive(Owned > 0);
    }

    public void OnPressBuyItem()
    {
        // Too few coins lead to the shop and nothing is granted; exactly 10 coins are enough.
        if (Player.Coin < itemPrice)
        {
            OpenCoinShop(AppEventManager.CoinCategory.InGameItem);
            return;
        }
        Run();
        Player.DecreaseCoin(itemPrice);
    }

    /// <summary>Grants a bought shuffle and uses it at once.</summary>
    public void Run()
    {
        Player.IncreaseBoosterData(boosterType, itemCount, AppEventManager.ItemEarnedBy.Purchased_with_Coins);
        SoundSFX.Play(SFXIndex.Shuffle);
        StartShuffle(false);
    }

    protected override void OfferForSale() => OnPressBuyItem();

    private void StartShuffle(bool isTutorial)
    {
        base.UseBooster(isTutorial);
        Run(Shuffle());
    }

    private IEnumerator<Wait> Shuffle()
    {
        // Stays set until the outcome is handled, so a second press outside a tutorial is refused
        // meanwhile.
        usingBooster = true;
        UpdateTextBoosterCount();
        selectEffect.SetActive(true);
        yield return Controller.UntilBoardRests();
        SoundSFX.Play(SFXIndex.Shuffle);
        yield return Run(Controller.ShuffleBooster());
        // The booster completes only if the controller reports that a shuffle took place.
        if (Controller.DidBoosterShuffle)
            CompleteUseBooster();
        else
            CancelBooster();
        usingBooster = false;
    }
}
