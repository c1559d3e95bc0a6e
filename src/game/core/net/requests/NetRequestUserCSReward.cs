namespace Velmora.Game.Core;

/// <summary>Fetches and acknowledges the notices that support has left for the player.</summary>
public static class NetRequestUserCSReward
{
    public static void Request(WebCommand<ResPacketUserCSReward>.NetReqCompleteHandler handler) =>
        WebCommand<ResPacketUserCSReward>.MakeForm("user/get_user_notice", new ReqPacketBase(), handler).Push();

    public static void RequestRewarded(int nid) =>
        WebCommand<ResPacketBase>.MakeForm("user/read_user_notice", new ReqPackageUserCSRewarded { nid = nid.ToString() }).Push();
}
