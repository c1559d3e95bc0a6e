/*
 * Fills the options dialog and carries out its buttons. Open sets what depends on where the popup
 * was opened, OnEnable copies the saved sound choices into the toggles, and OnFrame follows the
 * log-in state. The sound handlers write to the player's data and save at once, so closing the
 * popup has nothing left to store.
 */
namespace Velmora.Game.Services;

/// <summary>The options: sound, the social log-in, privacy and help, and a way out of the level or of the game.</summary>
public sealed partial class PopupSetting : Popup
{
    public UIOptionButton.OptionMenuType type { get; private set; }

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    public void Open(UIOptionButton.OptionMenuType menuType)
    {
        BaseOpen();
        type = menuType;
        deviceID.Text = PlayerDataManager.GetDeviceID();
        DebugBuildVersion.Text = BuildNumber.VersionLine;
        buttonHome.SetActive(type == UIOptionButton.OptionMenuType.Lobby);
        buttonQuit.SetActive(type == UIOptionButton.OptionMenuType.Game);
    }

    /// <summary>The toggles are on while their sound is off.</summary>
    public void OnToggleSoundBGMButton(bool changed)
    {
        Click();
        Player.IsOnSoundBGM = !changed;
        Player.SaveOptionSound();
    }

    /// <summary>
    /// The click comes last: played earlier, it would be among the effects that StopEffects ends,
    /// and here it is played under the new setting.
    /// </summary>
    public void OnToggleSoundEffectButton(bool changed)
    {
        Player.IsOnSoundEffect = !changed;
        if (changed)
            Sound.StopEffects();
        Player.SaveOptionSound();
        Click();
    }

    /// <summary>
    /// Logging out needs no network check and closes the popup. Logging in while offline only opens
    /// the connection popup, if one can be created; otherwise the loading view goes up before the
    /// log-in call.
    /// </summary>
    public void OnPressButtonFacebook()
    {
        Click();
        if (FacebookManager.Instance.IsLogin)
        {
            FacebookManager.Instance.CallFBLogout();
            OnEventClose();
        }
        else if (IRVManager.CurrentNetStatus == NetStatus.Offline)
        {
            PopupManager.Instance.Create(PopupType.PopupConnectionLost)?.BaseOpen();
        }
        else
        {
            UIManager.Instance.ShowLoading();
            FacebookManager.Instance.CallFBLogin(AppEventManager.FacebookLoginFromWhere.Option_Popup);
        }
    }

    public void OnPressTitle()
    {
        Click();
        App.Quit();
    }

    public void OnPressGameQuit()
    {
        Click();
        // Outside a level GameMain.main is not touched, since the scene is checked first. While
        // the first board is still being set, the press does nothing but click.
        if (SceneControlManager.Instance.CurrentSceneType == SceneType.Game && !GameMain.main.isFirstBoardSetting)
            GameMain.main.OnPressButtonExit();
    }

    public void OnPressCopyToClipboard()
    {
        Device.Clipboard = $"DeviceID : {PlayerDataManager.GetDeviceID()}";
        Outside.Services.Toast.Show(LocalizingStringManager.Instance.GetLangValue("SETTING_COPY_PRESS_DESC"));
    }

    public void OnPressSupport() => PopupManager.Instance.PopupPP.SetActive(true);

    public void OnPressFAQ() => Outside.Services.Browser.Open(Settings.Text("options.faqPage"));

    protected override void OnEnable()
    {
        // Negated because a toggle that is on means silence. Set silently, as the handlers would
        // play a click and save again.
        ToggleSoundBGMButton.SetSilently(!Player.IsOnSoundBGM);
        ToggleSoundEffectButton.SetSilently(!Player.IsOnSoundEffect);
    }

    protected override void OnFrame()
    {
        // Checked each frame, so a log-in that completes while the popup is open swaps the entries
        // without any notification.
        buttonLogIn.SetActive(!FacebookManager.Instance.IsLogin);
        buttonLogOut.SetActive(FacebookManager.Instance.IsLogin);
    }

    private static void Click() => SoundSFX.Play(SFXIndex.ButtonClick);
}
