/*
 * Takes pictures of the shops, the timed offers and the seasonal events by playing through them as
 * a player would. Each public method is a tour that ShotsVerb runs by itself; it reaches the lobby
 * at a chosen episode, then mixes clicks with direct changes to the player's data. Open creates a
 * popup and hands over to Show, which waits and shoots. Neither closes anything, so a tour must go
 * back or dismiss popups itself before an unrelated picture.
 */
namespace Velmora.Playtest;

/// <summary>The shops, the offers and the two live events.</summary>
public sealed class ShopGallery : Gallery
{
    private static PlayerDataManager Player => PlayerDataManager.Instance;

    public void CoinShop()
    {
        Game.ReachLobby(8);
        Game.Click("CoinShop");
        Show("shop");
        Game.Click("SHOP_MORE_OFFERS");
        Show("shop-all");
        Game.Click("CoinPackage_4");
        Show("store-sheet");
        Game.Back();
        Open(PopupType.PopupInAppPurchaseFailed, "purchase-failed");
    }

    public void Hearts()
    {
        // The heart count is set to zero before the session begins, so the lobby is reached with
        // no hearts left.
        Game.ReachLobby(8, Game.Options with { Prepare = () => Prefs.SetInt("HeartCount", 0) });
        Open(PopupType.PopupHeartCharge2Hour, "unlimited-hearts");
        // Leaving the unlimited-hearts popup leads to the heart shop, which is why the next
        // picture needs no Open.
        Game.Back();
        Show("heart-shop");
    }

    public void Offers()
    {
        Game.ReachLobby(30).DismissPopups();
        Open(PopupType.PopupStarterPack, "starter-pack");
        foreach (var slot in (int[])[0, 3])
        {
            Game.DismissPopups();
            // The offer is started before its popup opens, so the popup has a running offer to
            // show. Slots count from 0 but picture names from 1: slots 0 and 3 give
            // special-offer-1 and special-offer-4.
            Player.specialOfferSaveDatas[slot].Start();
            PopupSpecialOffer.OpenSlot(slot);
            Show($"special-offer-{slot + 1}");
        }
        Game.DismissPopups();
        Open(PopupType.PopupLikeFanPage, "fan-page");
        Game.Click("FAN_PAGE_BUTTON");
        Game.DismissPopups();
        // Waits until the notice text has left the screen, or it would appear in the next picture.
        Game.PassUntil(() => !Game.Shows(Settings.Text("social.fanPage")), description: "the browser's notice to go");
        Open(PopupType.PopupLikeFanPage, "fan-page-visited");
        Game.DismissPopups();
        Open(PopupType.PopupEventEpisodeCoinPack, "event-coin-pack");
        Game.Back();
        Show("event-coin-pack-question");
    }

    public void PiggyBank()
    {
        Game.ReachLobby(30).DismissPopups();
        Player.IncreasePiggyBankJewel(180);
        Open(PopupType.PopupPiggyBank, "piggy-bank");
        Game.Click("Info");
        Show("piggy-bank-info", 3.5f);
        Game.DismissPopups();
        // Adds to the 180 from before, 580 asked for in all, to bring the bank to its full state.
        Player.IncreasePiggyBankJewel(400);
        Open(PopupType.PopupPiggyBank, "piggy-bank-full");
    }

    public void Halloween()
    {
        Game.ReachLobby(8, Game.Options with { Now = new(2025, 10, 19, 10, 0, 0) });
        Show("season-opening");
        Game.DismissPopups();
        Game.Click("SeasonPacks");
        Show("season-packs");
        Game.Buy(StoreProductType.SeasonEventPack2);
        Show("season-packs-bought");
        Game.DismissPopups();
        Player.IncreaseSeasonEventCoin(25);
        Game.Click("SeasonShop");
        Show("season-info", 2.5f);
        Game.Click("TUTORIAL_GOT_IT");
        Game.Click("Exchange8");
        Game.Click("POPUP_REWARD_CLAIM");
        Show("season-shop", 4);
    }

    public void Anniversary()
    {
        Game.ReachLobby(8, Game.Options with { Now = new(2021, 9, 1, 10, 0, 0) });
        var saved = Player.happyAnniversarySaveData;
        (saved.BonusIndex, saved.GameClearCount, saved.IsRewardedSpinTicket[0]) = (3, 12, true);
        Open(PopupType.Popup1stHappyAnniversaryDailyBonus, "anniversary-gifts");
        Game.Click("SecondBox");
        Show("anniversary-gift-box");
        Game.Click("POPUP_REWARD_CLAIM");
        Game.DismissPopups();
        Game.Click("Anniversary");
        Show("anniversary-wheel-info", 3.5f);
        Game.Back();
        Show("anniversary-wheel");
        Game.Click("EVENT_SPIN_BUTTON");
        // Waits for the wheel to stop; the prize picture follows 1.5 seconds later, 7.9 seconds
        // after the click.
        Show("anniversary-wheel-stopped", 6.4f);
        Show("anniversary-wheel-prize");
    }

    private void Open(PopupType kind, string name)
    {
        PopupManager.Instance.Create(kind)!.BaseOpen();
        Show(name);
    }

    private void Show(string name, float seconds = 1.5f)
    {
        Game.Pass(seconds);
        Shoot(name);
    }
}
