/*
 * Drives the options popup through its buttons and checks the effect on sound, clipboard, log-in,
 * quitting and the back key. The sound test needs two runs in one sandbox to show that the
 * switches are saved. The last test compares the game's version with the store's and checks the
 * banner that follows in the lobby.
 */
using static Velmora.Game.Services.MarketVersionChecker;

namespace Velmora.Tests;

public sealed class OptionsTests
{
    [Fact]
    public void SoundSwitchesActAtOnceAndAreRemembered()
    {
        using var sandbox = new Sandbox();
        sandbox.Run(game =>
        {
            game.ReachLobby().Click("Options");
            game.Click("music");
            game.Click("sound");
            Assert.Equal((0f, true), (Sound.MusicVolume, Sound.EffectsMuted));
        });
        sandbox.Run(game =>
        {
            game.ReachLobby().Click("Options");
            // This click turns effects on again, which works only if the first run's mute was
            // saved; the music, left alone, must still be silent.
            game.Click("sound");
            Assert.Equal((0f, false), (Sound.MusicVolume, Sound.EffectsMuted));
        });
    }

    [Fact]
    public void TheLobbysOptionsCopyTheIdRefuseToLogInOfflineAndQuit() => Sandbox.Play(game =>
    {
        game.ReachLobby(options: new() { Offline = true }).Click("Options");
        game.Click("Copy");
        Assert.Equal($"DeviceID : {PlayerDataManager.GetDeviceID()}", Device.Clipboard);
        game.Click("SETTING_LOG_IN");
        Assert.Equal((PopupType.PopupConnectionLost, false), (game.Popup, UIManager.Instance.IsModalLoading));
        // Closes the connection popup, so that the quit button of the options beneath it can be
        // clicked.
        game.Back();
        game.Click("SETTING_QUIT_APP");
        Assert.True(App.IsQuitRequested);
    });

    [Fact]
    public void TheBackKeyClosesThePrivacyPanelAndNotTheOptionsBeneathIt() => Sandbox.Play(game =>
    {
        game.ReachLobby().Click("Options");
        game.Click("SETTING_PRIVACY");
        game.Back();
        game.Pass(1);
        Assert.Equal((PopupType.PopupSetting, false), (game.Popup, PopupManager.Instance.PopupPP.IsActive));
    });

    /// <summary>
    /// Parts are compared as numbers with spaces ignored: 10 beats 3, though as text it would sort
    /// first. An unreadable part or a fourth one does not make the store's version newer, and a
    /// version of two parts raises no banner.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", " 1.2. 10 ", VersionState.OldVersion)]
    [InlineData("1.3.0", "1.2.10", VersionState.None)]
    [InlineData("1.2.0", "1.2.x.7", VersionState.EqualMarketVersion)]
    [InlineData("1.2.3", "2.0", VersionState.None)]
    public void OnlyANewerVersionInTheStoreShowsTheBanner(string ours, string stores, VersionState state) =>
        Sandbox.Play(game =>
    {
        // The store's version is part of the back end's settings, while our own version and the
        // alarm limit are set after the title and before the lobby, where the result is read.
        game.ReachTitle(new() { Settings = $$"""{ "backend": { "storeVersion": "{{stores}}" } }""" });
        (GlobalSetting.ConfigData.AppVersion, ServerDataTable.StoreUpdateAlarmVersion) = (ours, int.MaxValue);
        game.Click(Session.StartButton);
        game.AwaitScene(SceneType.Lobby);
        Assert.Equal(state, UIManager.Instance.VersionChecker!.CurrentVersionState);
        Assert.Equal(state == VersionState.OldVersion ? 1 : 0, BannerManager.Instance.OpenedBannerCount);
    });
}
