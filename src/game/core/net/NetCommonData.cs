namespace Velmora.Game.Core;

/// <summary>Values that every game-server request shares.</summary>
public static class NetCommonData
{
    /// <summary>The server's name for the store that this build is made for.</summary>
    public static string GetStoreMarket() => GlobalSetting.storeMarket switch
    {
        StoreMarket.AppStore => "ios",
        StoreMarket.AmazonStore => "amazon",
        StoreMarket.OneStore => "onestore",
        StoreMarket.Canvas => "f",
        _ => "android",
    };
}
