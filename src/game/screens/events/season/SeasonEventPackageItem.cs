/*
 * Shows one pack and carries out its purchase. SetData must come first, since the other steps read
 * the pack from data. A press goes to Purchases, whose success callback grants the rewards, saves
 * the ownership and starts two coin effects. The card turns to sold out only when both effects
 * have landed.
 */
using static Velmora.Game.Screens.ShopKit;

namespace Velmora.Game.Screens;

/// <summary>One season pack, which can be bought once in an event.</summary>
public sealed partial class SeasonEventPackageItem : Component
{
    private PopupSeasonEventPackageShop.SeasonEventPackageData data = null!;
    /// <summary>
    /// Each is true from the purchase until its own coin effect has landed.
    /// </summary>
    private bool animateGetCoin, animateGetSeasonEventCoin;

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    public void SetData(PopupSeasonEventPackageShop.SeasonEventPackageData pack)
    {
        data = pack;
        LocalizingStringManager.Instance.SetLangValue(TextName, pack.packLocalizingKeyName, LocalizingConvertType.SeasonEvent);
        picture.Picture = $"events/treats:pack{pack.index + 1}";
        ShowSoldOut(Player.listIsBuyedSeasonEventPackage[pack.index]);
        TextRewardValueCoin.Text = $"{pack.Coins}";
        TextRewardValueSeasonEventCoin.Text = $"{pack.SeasonCoins}";
        // The boosters of a pack share one count, so the first one's amount stands for them all.
        TextRewardValueBooster.Text = AmountOf(pack.Boosters[0]);
        boosterIcons.With(pack.Boosters.Select(booster => Pic(IconOf(booster.item_index), 52)));
        textSaleRate.Text = PercentOff(pack.saleRate);
        TextRatedPrice.ShowPrice(pack.storeProductType);
        TextOrgPrice.ShowPriceBeforeSale(pack.storeProductType, pack.saleRate);
    }

    public void OnEventPressBuy()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        Purchases.Buy(data.storeProductType, OnPurchaseSuccess);
    }

    private void OnPurchaseSuccess()
    {
        // The offer stays visible until the coins have landed, so the button is disabled at once
        // to prevent another purchase meanwhile.
        ButtonBuy.Interactable = false;
        foreach (var (item, value) in data.rewardData)
        {
            Player.RewardServerItem(
                item, value, AppEventManager.ItemEarnedBy.SeasonEventPackage, Player.CurrentLevelNo, holdOnUpdateCoin: true);
        }
        // Must precede UpdateBonusButton below, which reads this list to see whether a pack is
        // still missing.
        Player.listIsBuyedSeasonEventPackage[data.index] = true;
        Player.SaveSeasonEventPackageBuyInfo();

        // Both flags are raised before either effect starts; otherwise the first landing could
        // find the other flag still false and end the sequence early.
        animateGetCoin = animateGetSeasonEventCoin = true;
        UIManager.Instance.ShowGetCoinEffect(ObjRewardTypeCoin, Vector2.Zero, () => Landed(ref animateGetCoin), data.Coins);
        UIManager.Instance.ShowGetSeasonEventCoinEffect(
            ObjRewardTypeSeasonEventCoin, Vector2.Zero, () => Landed(ref animateGetSeasonEventCoin), data.SeasonCoins);
        (PopupManager.Instance.CurrentPopup as PopupSeasonEventPackageShop)?.UpdateBonusButton();
    }

    /// <summary>
    /// Clears the flag of the effect that called and goes on only if the other is down too. If the
    /// coins land first, animateGetSeasonEventCoin is still true and the method returns; the season
    /// coins' landing then finishes the job.
    /// </summary>
    private void Landed(ref bool isFlying)
    {
        isFlying = false;
        if (animateGetCoin || animateGetSeasonEventCoin)
            return;
        ShowSoldOut(true);
        if (SceneLobby.Current is not null)
            UIManager.Instance.SetCoinCurrencyMenuLayer(false);
    }

    private void ShowSoldOut(bool isOwned)
    {
        ObjSoldOut.SetActive(isOwned);
        offer.SetActive(!isOwned);
    }
}
