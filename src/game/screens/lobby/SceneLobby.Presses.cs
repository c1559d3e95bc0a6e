/*
 * Answers the presses on the lobby's buttons; the layout code passes these methods as click
 * handlers when it creates them. They open a popup, or have the room switch episode or play its
 * blueprint effect. The two timed packs are checked again at the press, because a button can still
 * be on screen when its offer ends. While a tutorial is active, the play and anniversary buttons
 * end it before going on.
 */
namespace Velmora.Game.Screens;

public sealed partial class SceneLobby
{
    public void OnPressStartLevel()
    {
        if (RunUITotorial.IsActiveTutorial)
            LobbyManager.Instance.SetTutorial(LobbyManager.PlayTutorial, false);
        PopupGameStart.OpenForCurrentLevel();
    }

    public void OnPressPiggyBank() => Open(PopupType.PopupPiggyBank);

    public void OnPressStarterPack()
    {
        if (Player.IsStarterPackAvailable())
            Open(PopupType.PopupStarterPack);
    }

    public void OnPressSpecialOffer()
    {
        if (Player.GetAvailableSpecialOfferIndex() is >= 0 and var slot)
            PopupSpecialOffer.OpenSlot(slot);
    }

    public void OnPressShopCoin()
    {
        AppEventManager.m_TempBox.ShopAccessWay = "Shop btn";
        Shell.OnPopupShopCoin(null);
    }

    public void OnPressLikeFanPage() => Open(PopupType.PopupLikeFanPage);

    public void OnPressKpCP() => Open(PopupType.PopupCrossPromotion);

    /// <summary>
    /// The picker opens on the tab that matches the episode shown in the room.
    /// </summary>
    public void OnPressSelectEpisode() => OpenEpisodePicker(
        BuildUpManager.IsEventEpisode(BuildUpManager.EpisodeNo) ? SelectEpisodeType.Event : SelectEpisodeType.Normal);

    public void OnPressShowBlueprint() => room.StartAnimateEpisodeBlueprintEffect();

    public void OnPressEnterEventEpisode() => room.SwitchEpisode(Player.CurrentEventEpisodeNo);

    public void OnPressExitEventEpisode() => room.SwitchEpisode(Player.CurrentEpisodeNo);

    public void OnPressSeasonEventShop()
    {
        // Hiding the dot settles this visit; clearing the static flag keeps OnCreate from showing
        // it again on later ones.
        ObjSeasonEventSaleNotiIcon.SetActive(false);
        AlarmFreeSeasonEventSaleNotification = false;
        Open(PopupType.PopupSeasonEventShop);
    }

    public void OnPressSeasonEventSale() => OpenSeasonPacks();

    public void OnPress1stHappyAnniversary()
    {
        if (!RunUITotorial.IsActiveTutorial)
        {
            OpenWheel();
            return;
        }

        LobbyManager.Instance.SetTutorial(LobbyManager.AnniversaryTutorial, false);
        // The explanation comes first here, and the wheel opens from its close event.
        Popups.Create(PopupType.Popup1stHappyAnniversarySpinTutorial)?.SetCloseEvent(OpenWheel).BaseOpen();

        static void OpenWheel() => Open(PopupType.Popup1stHappyAnniversarySpin);
    }

    private static void OpenEpisodePicker(SelectEpisodeType tab)
    {
        // The tab is static state of the popup, so it is set before the popup is created and can
        // read it.
        PopupSelectEpisode.CurrentEpisodeType = tab;
        Popups.Create(PopupType.PopupSelectEpisode)?.SetBlocking(touchBlock: false, show: true).BaseOpen();
    }
}
