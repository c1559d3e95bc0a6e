namespace Velmora.Game.Core;

/// <summary>The scene that is never unloaded: it holds the long-lived managers and runs the start-up.</summary>
public sealed class SceneFirstLoad(SceneType firstScene) : SceneClass
{
    /// <summary>The device that the ad platform must treat as a test device.</summary>
    private static string TestDeviceIds => Settings.Text("app.testDeviceId");

    // Hooks run in this order: the player's state is loaded before the shell starts the services, and the start-up comes last.
    public static Node Template(SceneType firstScene) => new Node("FirstLoad").With(
        new PersistentManagerSystemComponent(),
        new LocalizingStringManager(),
        new NetworkManager(),
        new IRVManager(),
        new SceneControlManager(),
        new PopupManager(),
        new BannerManager(),
        new PlayerDataManager(),
        new AppEventManager(),
        new AdNetworkManager(),
        new FacebookManager(),
        new LogReporterToParse(),
        new UIManager(),
        new UIOverlayEffectManager(),
        MainCharacter.CreatePool(),
        new SceneFirstLoad(firstScene));

    protected override void OnFirstFrame()
    {
        App.TargetFrameRate = GlobalSetting.FPS;
        GlobalSetting.LoadConfigData();
        SceneControlManager.Instance.CurrentScene = this;
        SceneControlManager.Instance.CurrentSceneType = SceneType.FirstLoad;
        UIManager.Instance.HideCoinCurrencyMenuLayer(true);
        PlayerDataManager.Instance.happyAnniversarySaveData.Load();
        AdsStartUp.Run(TestDeviceIds, LoadFirstScene);
    }

    private void LoadFirstScene()
    {
        if (firstScene == SceneType.Title)
            SceneControlManager.Instance.LoadTitleScene();
        else
            Scenes.Load(firstScene.ToString());
    }
}
