namespace Velmora.Game.Core;

/// <summary>The fields that every request carries.</summary>
public class ReqPacketBase : PacketBase
{
    public string platform = NetCommonData.GetStoreMarket();
    public string device_id = PlayerDataManager.GetDeviceID();
    public string user_version = GlobalSetting.ConfigData.AppVersionNumber.ToString();
    public string access_token = FacebookManager.fbAccessToken ?? "";

    /// <summary>1 asks for a gzip-compressed response.</summary>
    public int zip;
}
