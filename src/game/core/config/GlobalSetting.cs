namespace Velmora.Game.Core;

/// <summary>Frame rates, the store and the app's version.</summary>
public static class GlobalSetting
{
    /// <summary>The frame rate while something animates.</summary>
    public const int FPS = 60;

    /// <summary>The frame rate once a turn has settled.</summary>
    public const int LOW_FPS = 60;

    public static readonly StoreMarket storeMarket = StoreMarket.GooglePlay;

    public static ConfigJson ConfigData { get; private set; } = new();

    /// <summary>Reads the app's version; the defaults stay when it is missing or is not three numbers.</summary>
    public static void LoadConfigData()
    {
        var config = Json.Read<ConfigJson>(Utils.GetResourcesStringFile("config.json.android"));
        if (config is null || Utils.ParseVersionNumber(config.AppVersion) is not { } number)
            return;
        var parts = config.AppVersion.Split('.');
        config.AppVersionNumber = number;
        config.AppContentVersion = $"{parts[0]}.{parts[1]}";
        config.AppVersionCode = int.Parse(parts[0]) * ConfigJson.MajorVersionUnit;
        ConfigData = config;
    }
}
