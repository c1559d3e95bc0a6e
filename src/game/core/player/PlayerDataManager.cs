namespace Velmora.Game.Core;

/// <summary>The one owner of the player's state. It lives on the device only, and every change is saved at once.</summary>
public sealed partial class PlayerDataManager : MonoSingleton<PlayerDataManager>
{
    public readonly Save1stHappyAnniversary happyAnniversarySaveData = new();

    public bool IsOnSoundBGM { get; set; } = true;
    public bool IsOnSoundEffect { get; set; } = true;

    /// <summary>The game runs in a desktop window, never on a tablet.</summary>
    public bool IsIPad => false;

    protected override void OnFirstFrame()
    {
        LoadFirstLaunch();
        LoadCurrencies();
        LoadHearts();
        LoadBoosters();
        LoadPayInfo();
        LoadLevelProgress();
        LoadLastLogin();
        LoadEpisodes();
        LoadPiggyBank();
        LoadOffers();
        LoadAdViewsByCoinShop();
        LoadStreaks();
        ServerDataTable.Instance.LoadDynamicBalancingData();
        LoadInstallState();
        LoadOptionSound();
        ServerDataTable.Instance.LoadTableFromLocalFile();
        Utils.SetCustomKeyForCrashReport("FirstPlayer", IsFirstPlayer);
        Utils.SetCustomKeyForCrashReport("DeviceID", GetDeviceID());
        InitLocalNotification();
    }

    protected override void OnPhysicsStep()
    {
        if (HeartCount < MaxHeartCount && !IsUnlimitHeart())
            RefreshHeartTime(AppEventManager.ItemEarnedBy.Timed_Replenish__x__While_Playing);
    }

    /// <summary>Saves the two sound switches and makes them heard.</summary>
    public void SaveOptionSound()
    {
        Prefs.SetInt("SoundBGM", IsOnSoundBGM ? 1 : 0);
        Prefs.SetInt("SoundEffect", IsOnSoundEffect ? 1 : 0);
        ApplyOptionSound();
    }

    private void LoadOptionSound()
    {
        IsOnSoundBGM = Prefs.GetInt("SoundBGM", 1) == 1;
        IsOnSoundEffect = Prefs.GetInt("SoundEffect", 1) == 1;
        ApplyOptionSound();
    }

    private void ApplyOptionSound()
    {
        Sound.MusicVolume = IsOnSoundBGM ? 1 : 0;
        Sound.EffectsMuted = !IsOnSoundEffect;
    }

    private static void InitLocalNotification()
    {
        var notifications = Outside.Services.Notifications;
        if (!notifications.IsReady)
            notifications.SetUp("GameChannel", $"{GameConfigValue.ProductName} Channel", GameConfigValue.ProductName);
        if (notifications.IsReady)
            notifications.DismissAll();
        UIManager.Instance.SetRetentionLocalNotification();
    }

    // Local time counted as UTC: saved end times rely on it.
    private static DateTime LoadTime(string key, DateTime fallback) =>
        Prefs.Has(key) ? Utils.UnixTimeStampToDateTime(Prefs.GetInt(key)) : fallback;

    private static void SaveTime(string key, DateTime time) => Prefs.SetInt(key, Utils.ConvertToTimestamp(time));
}
