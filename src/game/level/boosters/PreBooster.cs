/*
 * Lets the player mark a booster for the coming level, buying one with coins if none is owned. A
 * press goes through UseBooster, which buys if needed and then flips the mark. The mark lives in
 * two Player arrays, which Refresh reads back when the toggle appears; GameMain later reads
 * runPreBooster to apply and spend the booster.
 */
namespace Velmora.Game.Level;

/// <summary>A toggle of the level-start popup. Marking spends nothing: the level does when it applies the booster.</summary>
public sealed class PreBooster : Booster
{
    private const int priceCoin = 20;

    /// <summary>
    /// The slot of this type in the Player arrays, set on the first frame; Refresh and the mark
    /// methods need it.
    /// </summary>
    private int preBoosterIndex;

    /// <summary>What the coins went on, for the analytics.</summary>
    private string PurchaseName => boosterType switch
    {
        BoosterType.PrePlusMove => "Plus Move",
        BoosterType.PreHBomb => "4*1 Booster Pack",
        _ => "3X3 Booster Pack",
    };

    public static Node Template(BoosterType type)
    {
        var toggle = new PreBooster { boosterType = type };
        var button = MakeButton(() => toggle.UseBooster(false), LitPlate(), Pic("icons/check", 40).At(34, -32));
        return button.And(toggle).Named(type.ToString()).Node;
    }

    public void Refresh()
    {
        // Marking again also sets runPreBooster, which the level clears on use while
        // markPreBooster stays. A remembered choice is thus armed for the next level as long as
        // one is owned.
        if (Player.markPreBooster[preBoosterIndex] && Owned > 0)
            MarkBooster();
        else
            UnMarkBooster(isOnDisable: true);
    }

    public void MarkBooster()
    {
        StoreMark(true);
        ShowMark(true);
    }

    /// <param name="isOnDisable">The mark is only hidden: it shows again when the player owns the booster.</param>
    public void UnMarkBooster(bool isOnDisable)
    {
        if (!isOnDisable)
            StoreMark(false);
        ShowMark(false);
    }

    public override void UseBooster(bool isTutorial)
    {
        // After a purchase the press goes on to mark the booster, so one press both buys and
        // selects.
        if (Owned == 0 && !Buy())
            return;
        if (onSelect)
        {
            UnMarkBooster(isOnDisable: false);
            return;
        }
        SoundSFX.Play(SFXIndex.GameItemButtonClickCandyBomb);
        MarkBooster();
    }

    /// <summary>The back key does not touch the toggles.</summary>
    public override void CancelBooster() { }

    public override void UpdateTextBoosterCount()
    {
        base.UpdateTextBoosterCount();
        buttonBuy.SetActive(false);
        priceObj.SetActive(Owned == 0);
        // The count gives way to the check mark while the booster is selected.
        buttonNumberObj.SetActive(Owned > 0 && !onSelect);
    }

    public override void UpdatTextBoosterCountZero()
    {
        base.UpdatTextBoosterCountZero();
        priceObj.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        // The index has to be known before Refresh reads the mark, or the toggle would use slot 0.
        preBoosterIndex = Player.GetPreBoosterIndex(boosterType);
        Caching();
        SetImage();
        SetPrice(priceCoin.ToString());
        Refresh();
    }

    private void StoreMark(bool marked) =>
        Player.markPreBooster[preBoosterIndex] = Player.runPreBooster[preBoosterIndex] = marked;

    private void ShowMark(bool marked)
    {
        // Set before the texts are updated, because UpdateTextBoosterCount reads it to show or
        // hide the count.
        onSelect = marked;
        selectEffect.SetActive(marked);
        UpdateTextBoosterCount();
    }

    private bool Buy()
    {
        // Kept from before the payment, since the analytics report the balance on both sides of
        // it.
        var before = Player.Coin;
        if (before < priceCoin)
        {
            OpenCoinShop(AppEventManager.CoinCategory.PreBooster);
            return false;
        }
        Player.DecreaseCoin(priceCoin);
        Player.BoosterCount[(int)boosterType]++;
        Player.SaveBoosterData();
        var analytics = AppEventManager.Instance;
        analytics.SendAppEventPreBoosterPurchased(MapData.main.gid, AppEventCommonParameters.GetBoosterName(boosterType));
        analytics.SendAppEventCoinConsumed(priceCoin, -1, before, Player.Coin, AppEventManager.CoinCategory.PreBooster,
            PurchaseName, 0);
        return true;
    }
}
