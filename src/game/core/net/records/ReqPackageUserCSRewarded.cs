namespace Velmora.Game.Core;

/// <summary>Tells the server that a notice's reward was granted.</summary>
public sealed class ReqPackageUserCSRewarded : ReqPacketBase
{
    public string nid = "";
}
