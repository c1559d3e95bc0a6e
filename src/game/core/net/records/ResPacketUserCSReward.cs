namespace Velmora.Game.Core;

/// <summary>The answer to the request for the player's notices.</summary>
public sealed class ResPacketUserCSReward : ResPacketBase
{
    /// <summary>0 on success.</summary>
    public int error_code;

    public PackageDataUserCSReward? data;
}
